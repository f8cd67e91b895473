using System.Numerics;

namespace PetMerge.Engine.Tweening;

/// <summary>
/// Moves a point along straight segments at constant speed: from where it stands when the tween starts through each
/// way point in turn. The ease shapes the progress along the whole path.
/// </summary>
public sealed class PathTween : Tween
{
    private readonly Func<Vector2> getter;
    private readonly Action<Vector2> setter;
    private readonly Vector2[] points;
    private readonly float[] distances;
    private readonly double duration;

    internal PathTween(Func<Vector2> getter, Action<Vector2> setter, ReadOnlySpan<Vector2> wayPoints, double duration)
        : base(Ease.OutQuad)
    {
        if (wayPoints.Length == 0) throw new ArgumentException("A path needs at least one way point", nameof(wayPoints));
        this.getter = getter;
        this.setter = setter;
        this.duration = Math.Max(0, duration);
        points = new Vector2[wayPoints.Length + 1];
        wayPoints.CopyTo(points.AsSpan(1));
        distances = new float[points.Length];
    }

    public override double Duration => duration;

    /// <summary>The way points, after the start point read when the tween began.</summary>
    public ReadOnlySpan<Vector2> WayPoints => points.AsSpan(1);

    /// <summary>Other way points, as many as before, for the next time the tween plays (see <see cref="TweenRunner.Restart"/>).</summary>
    public void SetWayPoints(ReadOnlySpan<Vector2> wayPoints)
    {
        if (wayPoints.Length != points.Length - 1)
            throw new ArgumentException($"The path has {points.Length - 1} way points", nameof(wayPoints));
        wayPoints.CopyTo(points.AsSpan(1));
    }

    protected override void OnBegin()
    {
        points[0] = getter();
        for (int i = 1; i < points.Length; i++)
            distances[i] = distances[i - 1] + Vector2.Distance(points[i - 1], points[i]);
    }

    protected override void Render(double position) =>
        setter(PointAt(duration > 0 ? (float)(position / duration) : 1f));

    private Vector2 PointAt(float fraction)
    {
        float total = distances[^1];
        if (total <= 0f) return points[^1];
        // An overshooting ease stops at the ends of the path rather than leaving it.
        float along = Math.Clamp(fraction, 0f, 1f) * total;
        int i = 1;
        while (i < points.Length - 1 && distances[i] < along) i++;
        float segment = distances[i] - distances[i - 1];
        float t = segment > 0f ? (along - distances[i - 1]) / segment : 1f;
        return Vector2.Lerp(points[i - 1], points[i], t);
    }
}
