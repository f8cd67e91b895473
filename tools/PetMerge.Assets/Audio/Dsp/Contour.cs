namespace PetMerge.Assets.Audio.Dsp;

/// <summary>A value that moves through key points over a sound's normalised time (0 = start, 1 = end), with
/// smooth (cosine) steps between points: pitch glides, formant moves and loudness shapes.</summary>
public sealed class Contour
{
    private readonly (double Time, double Value)[] points;

    /// <param name="pairs">time, value, time, value… with times ascending from 0 to 1.</param>
    public Contour(params double[] pairs)
    {
        if (pairs.Length < 2 || pairs.Length % 2 != 0)
        {
            throw new ArgumentException("A contour needs time/value pairs.", nameof(pairs));
        }
        points = new (double, double)[pairs.Length / 2];
        for (var i = 0; i < points.Length; i++)
        {
            points[i] = (pairs[2 * i], pairs[2 * i + 1]);
            if (i > 0 && points[i].Time < points[i - 1].Time)
            {
                throw new ArgumentException("Contour times must ascend.", nameof(pairs));
            }
        }
    }

    public static Contour Constant(double value) => new(0, value, 1, value);

    public double At(double time)
    {
        if (time <= points[0].Time)
        {
            return points[0].Value;
        }
        for (var i = 1; i < points.Length; i++)
        {
            if (time <= points[i].Time)
            {
                var (t0, v0) = points[i - 1];
                var (t1, v1) = points[i];
                var f = t1 > t0 ? (time - t0) / (t1 - t0) : 1;
                return v0 + (v1 - v0) * (0.5 - 0.5 * Math.Cos(Math.PI * f));
            }
        }
        return points[^1].Value;
    }

    /// <summary>The same shape with every value multiplied (a formant contour for a smaller animal).</summary>
    public Contour Scaled(double factor)
    {
        var pairs = new double[points.Length * 2];
        for (var i = 0; i < points.Length; i++)
        {
            pairs[2 * i] = points[i].Time;
            pairs[2 * i + 1] = points[i].Value * factor;
        }
        return new Contour(pairs);
    }
}
