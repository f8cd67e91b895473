/*
 * Render walks the form part by part and keeps a running bar count, which turns each section's own
 * positions into positions in the song. Every part writes its chords, then its tune, then its
 * drums. Tune, chords and pad go into one buffer, bass and percussion into another, so that reverb
 * can be applied to the first alone. The two are then mixed and the result is faded, and that
 * order matters.
 */
using PetMerge.Assets.Audio.Dsp;
using PetMerge.Assets.Audio.Instruments;

namespace PetMerge.Assets.Audio.Music;

/// <summary>Plays a <see cref="SongPlan"/> through its band into one mono buffer: tune, counter-tune, chords,
/// pad, bass and percussion, a room reverb on the tuned parts, and a fade over the closing chord.</summary>
public static class SongRenderer
{
    /// <summary>
    /// Seconds kept after the last bar line, giving late notes and reverb room to ring; the fade
    /// stretches over them too.
    /// </summary>
    private const double Tail = 2.5;

    public static float[] Render(SongPlan plan)
    {
        var time = new Timeline(plan.Tempo, plan.Swing);
        var totalBars = plan.Form.Sum(p => p.Section.Bars);
        // A bar line falls on a beat, which swing doesn't move, so the length depends on tempo and
        // bar count alone: 40 bars at 100 beats a minute give 96 seconds plus the tail.
        var length = AudioFormat.Samples(time.Time(totalBars * Notation.BarLength) + Tail);
        var tuned = new float[length];
        var rhythm = new float[length];
        var pad = new SawPad(1300, 0.35);
        var bass = new SynthBass();
        var bar = 0;
        // NaN means no part with the Ending layer has been met.
        var fadeFrom = double.NaN;
        foreach (var part in plan.Form)
        {
            var section = part.Section;
            var offset = bar * Notation.BarLength;
            var ending = part.Layers.HasFlag(Layers.Ending);
            var finalBar = ending ? bar + section.Bars - 1 : int.MaxValue;
            foreach (var chord in section.Chords)
            {
                var start = offset + chord.Start;
                var closing = start >= finalBar * Notation.BarLength;
                if (part.Layers.HasFlag(Layers.Comp))
                {
                    if (closing)
                    {
                        Accompaniment.FinalChord(tuned, plan, time, start, chord);
                    }
                    else
                    {
                        Accompaniment.Comp(tuned, plan, time, start, chord);
                    }
                }
                if (part.Layers.HasFlag(Layers.Pad))
                {
                    Accompaniment.Pad(tuned, plan, time, start, chord, pad);
                }
                if (part.Layers.HasFlag(Layers.Bass))
                {
                    Accompaniment.Bass(rhythm, plan, time, start, chord, bass, closing);
                }
            }
            PlayTune(tuned, plan, time, offset, section, part.Layers);
            for (var b = 0; b < section.Bars; b++)
            {
                var absolute = bar + b;
                if (absolute == finalBar)
                {
                    if (part.Layers.HasFlag(Layers.Drums))
                    {
                        DrumPatterns.Final(rhythm, time, absolute);
                    }
                    // The last bar of the ending has no pattern and no hats, only the kick above
                    // if drums play.
                    continue;
                }
                // In a four-bar ending the last bar is skipped above, so the fill moves to the
                // third, leading into the final chord.
                var closesSection = b == section.Bars - 1 || (ending && absolute == finalBar - 1);
                DrumPatterns.Bar(rhythm, plan.DrumStyle, time, absolute, part.Layers.HasFlag(Layers.Drums),
                    part.Layers.HasFlag(Layers.Hats), closesSection && part.Layers.HasFlag(Layers.Drums));
            }
            if (ending)
            {
                fadeFrom = time.Time(finalBar * Notation.BarLength);
            }
            bar += section.Bars;
        }
        // Must run before the mix, or the bass and drums would get reverb as well.
        new Reverb(plan.ReverbSize, 0.45).Apply(tuned, plan.ReverbWet);
        Mastering.MixInto(tuned, rhythm, 0, 1);
        // Fading after the mix brings both buffers down together. Without an ending, the fade
        // starts at the song's last bar.
        FadeOut(tuned, double.IsNaN(fadeFrom) ? time.Time((totalBars - 1) * Notation.BarLength) : fadeFrom);
        return tuned;
    }

    private static void PlayTune(float[] buffer, SongPlan plan, Timeline time, int offset, Section section, Layers layers)
    {
        foreach (var note in section.Melody)
        {
            if (note.Midi is not int midi)
            {
                // The next note's Start already counts the rest's length, so skipping it leaves
                // the gap.
                continue;
            }
            var start = offset + note.Start;
            // Down-beats a touch louder, as a player phrases; slightly detached notes so repeats re-articulate.
            var accent = note.Start % Notation.BarLength == 0 ? 1.0 : note.Start % 4 == 0 ? 0.9 : 0.8;
            var at = time.Time(start);
            // At 100 beats a minute a quarter note spans 0.6 seconds and is held for 0.552.
            var held = time.Span(start, note.Length) * 0.92;
            var frequency = Pitch.Frequency(midi + plan.Transpose);
            if (layers.HasFlag(Layers.Lead))
            {
                plan.Lead.Play(buffer, at, held, frequency, plan.LeadLevel * accent);
            }
            if (layers.HasFlag(Layers.Counter))
            {
                // Doubling the frequency raises the note an octave.
                plan.Counter.Play(buffer, at, held, frequency * 2, plan.CounterLevel * accent);
            }
        }
    }

    /// <summary>From <paramref name="from"/> seconds to the end, a smooth fall to silence.</summary>
    private static void FadeOut(float[] samples, double from)
    {
        var first = (int)(from * AudioFormat.SampleRate);
        var count = samples.Length - first;
        for (var i = 0; i < count; i++)
        {
            // Half a cosine wave: the factor is 1 at the first sample, 0.5 halfway and just above
            // 0 at the last, with no sudden step at the start.
            samples[first + i] *= (float)(0.5 + 0.5 * Math.Cos(Math.PI * i / count));
        }
    }
}
