/*
 * Places one bar of kick, snare and hat or shaker hits into a buffer, with the style choosing
 * positions, levels and sounds. Bar numbers are absolute, counted from the start of the song, and
 * Timeline converts each sixteenth to seconds. The drums and hats flags work separately, and a
 * fill sounds only when drums is set.
 */
using PetMerge.Assets.Audio.Instruments;

namespace PetMerge.Assets.Audio.Music;

/// <summary>One bar of percussion in each style, and the little snare fill that closes a section.</summary>
public static class DrumPatterns
{
    private const double KickLevel = 0.45;
    private const double SnareLevel = 0.22;
    private const double HatLevel = 0.22;

    public static void Bar(float[] buffer, DrumStyle style, Timeline time, int bar, bool drums, bool hats, bool fill)
    {
        var s = bar * Notation.BarLength;
        if (drums)
        {
            var kicks = style switch
            {
                DrumStyle.Gentle => new[] { 0 },
                DrumStyle.Pop => [0, 8, 10],
                _ => [0, 8],
            };
            foreach (var k in kicks)
            {
                // The extra Pop kick at 10 is softer, 0.27 against 0.45, so the main beats stay in
                // front.
                DrumKit.Kick(buffer, time.Time(s + k), KickLevel * (k == 10 ? 0.6 : 1));
            }
            if (style != DrumStyle.Gentle)
            {
                var level = style == DrumStyle.Shuffle ? SnareLevel * 0.7 : SnareLevel;
                DrumKit.Snare(buffer, time.Time(s + 4), level);
                // The fill has its own hit at 12, so the regular one is left out to avoid doubling
                // it.
                if (!fill)
                {
                    DrumKit.Snare(buffer, time.Time(s + 12), level);
                }
                if (style == DrumStyle.March)
                {
                    DrumKit.Snare(buffer, time.Time(s + 15), level * 0.45);
                }
            }
            // Gentle gets the fill as well, and has no other snare.
            if (fill)
            {
                for (var p = 12; p < 16; p++)
                {
                    // Rises over the last beat in four steps: 0.5, 0.65, 0.8 and 0.95 of
                    // SnareLevel.
                    DrumKit.Snare(buffer, time.Time(s + p), SnareLevel * (0.5 + 0.15 * (p - 12)));
                }
            }
        }
        if (hats)
        {
            for (var p = 0; p < Notation.BarLength; p += 2)
            {
                // Positions 2, 6, 10 and 14, the off-beat eighths, are the loud ones.
                var accent = p % 4 == 2 ? 1.0 : 0.6;
                switch (style)
                {
                    case DrumStyle.Shuffle:
                        DrumKit.Shaker(buffer, time.Time(s + p), HatLevel * 1.2 * accent);
                        break;
                    case DrumStyle.Gentle:
                        DrumKit.Shaker(buffer, time.Time(s + p), HatLevel * 0.8 * accent);
                        break;
                    default:
                        DrumKit.Hat(buffer, time.Time(s + p), HatLevel * accent);
                        break;
                }
            }
        }
    }

    /// <summary>The downbeat of the closing chord.</summary>
    public static void Final(float[] buffer, Timeline time, int bar)
    {
        DrumKit.Kick(buffer, time.Time(bar * Notation.BarLength), KickLevel);
    }
}
