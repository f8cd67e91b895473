namespace PetMerge.Assets.Audio.Dsp;

/// <summary>A small mono room (parallel damped combs into series all-passes, the classic Schroeder–Moorer
/// layout). It softens the synth voices and gives chimes a tail.</summary>
public sealed class Reverb
{
    private static readonly int[] CombLengths = [1116, 1188, 1277, 1356, 1422, 1491, 1557, 1617];
    private static readonly int[] AllPassLengths = [556, 441, 341, 225];

    private readonly double feedback;
    private readonly double damping;

    /// <param name="roomSize">0 (small) to 1 (large hall).</param>
    /// <param name="damping">0 (bright) to 1 (dull tail).</param>
    public Reverb(double roomSize, double damping)
    {
        feedback = 0.7 + 0.28 * Math.Clamp(roomSize, 0, 1);
        this.damping = Math.Clamp(damping, 0, 1) * 0.4;
    }

    /// <summary>The wet signal alone, as long as the input.</summary>
    public float[] Process(ReadOnlySpan<float> input)
    {
        var wet = new float[input.Length];
        foreach (var length in CombLengths)
        {
            var line = new float[length];
            var index = 0;
            var store = 0.0;
            for (var i = 0; i < input.Length; i++)
            {
                var output = line[index];
                store = output * (1 - damping) + store * damping;
                line[index] = (float)(input[i] * 0.015 + store * feedback);
                wet[i] += output;
                if (++index == length)
                {
                    index = 0;
                }
            }
        }
        foreach (var length in AllPassLengths)
        {
            var line = new float[length];
            var index = 0;
            for (var i = 0; i < wet.Length; i++)
            {
                var buffered = line[index];
                var value = wet[i];
                line[index] = value + buffered * 0.5f;
                wet[i] = buffered - value;
                if (++index == length)
                {
                    index = 0;
                }
            }
        }
        return wet;
    }

    /// <summary>Mixes the room into <paramref name="samples"/> in place.</summary>
    public void Apply(float[] samples, double wetLevel)
    {
        var wet = Process(samples);
        Mastering.MixInto(samples, wet, 0, wetLevel);
    }
}
