using PetMerge.Assets.Audio.Dsp;

namespace PetMerge.Assets.Audio.Instruments;

/// <summary>The sample range a note covers inside a buffer, clipped to the buffer.</summary>
public readonly record struct NoteSpan(int First, int Count)
{
    public static NoteSpan Of(float[] buffer, double start, double length)
    {
        var first = (int)Math.Round(start * AudioFormat.SampleRate);
        var end = Math.Min(buffer.Length, first + AudioFormat.Samples(length));
        first = Math.Max(first, 0);
        return new NoteSpan(first, Math.Max(0, end - first));
    }

    /// <summary>Seconds from the note's own start at sample <paramref name="i"/> of the span.</summary>
    public static double Time(int i) => (double)i / AudioFormat.SampleRate;
}
