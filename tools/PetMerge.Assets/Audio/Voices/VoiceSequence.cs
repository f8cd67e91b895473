using PetMerge.Assets.Audio.Dsp;

namespace PetMerge.Assets.Audio.Voices;

/// <summary>Several calls one after another with a pause between them ("arf-arf", "mew-mew").</summary>
public static class VoiceSequence
{
    public static float[] Render(double gap, params VoiceShape[] calls)
    {
        var total = calls.Sum(c => c.Duration) + gap * (calls.Length - 1);
        var samples = new float[AudioFormat.Samples(total)];
        var start = 0.0;
        foreach (var call in calls)
        {
            FormantVoice.RenderInto(samples, start, call);
            start += call.Duration + gap;
        }
        return samples;
    }
}
