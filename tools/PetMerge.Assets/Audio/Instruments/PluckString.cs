using PetMerge.Assets.Audio.Dsp;

namespace PetMerge.Assets.Audio.Instruments;

/// <summary>A plucked string (Karplus–Strong: a noise burst circulating in a tuned, damped delay line), tuned
/// exactly with an all-pass fraction. Sounds like a little harp or ukulele.</summary>
public sealed class PluckString(double brightness = 0.5, double sustain = 0.996) : IInstrument
{
    private const double Release = 0.06;

    public void Play(float[] buffer, double start, double held, double frequency, double velocity)
    {
        var ring = held + 1.2;
        var span = NoteSpan.Of(buffer, start, ring + Release);
        // The averaging filter delays by half a sample; the all-pass carries the remaining fraction.
        var period = AudioFormat.SampleRate / frequency - 0.5;
        var length = Math.Max(2, (int)Math.Floor(period));
        var fraction = Math.Max(period - length, 0.05);
        var allPass = (1 - fraction) / (1 + fraction);
        var line = new float[length];
        var noise = new NoiseSource((ulong)(start * 7919) * 31 + (ulong)(frequency * 13));
        var soften = Biquad.LowPass(frequency * (2 + 10 * brightness));
        for (var i = 0; i < length; i++)
        {
            line[i] = soften.Process(noise.Next());
        }
        var mean = line.Average();
        for (var i = 0; i < length; i++)
        {
            line[i] -= mean;
        }
        var index = 0;
        var previous = 0.0;
        var apIn = 0.0;
        var apOut = 0.0;
        // Higher notes lose energy faster per second in a real string; keep their ring comparable instead.
        var loss = Math.Pow(sustain, 220.0 / frequency);
        for (var i = 0; i < span.Count; i++)
        {
            var t = NoteSpan.Time(i);
            var current = line[index];
            var averaged = 0.5 * (current + previous) * loss;
            previous = current;
            var tuned = allPass * (averaged - apOut) + apIn;
            apIn = averaged;
            apOut = tuned;
            line[index] = (float)tuned;
            if (++index == length)
            {
                index = 0;
            }
            var damp = t < ring ? 1 : Math.Max(0, 1 - (t - ring) / Release);
            var attack = Math.Min(1, t / 0.002);
            buffer[span.First + i] += (float)(current * velocity * damp * attack * 1.6);
        }
    }
}
