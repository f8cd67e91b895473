namespace PetMerge.Engine.Tweening;

/// <summary>
/// Moves one value from where it stands when the tween starts to <see cref="To"/>: a position, a scale, an angle, a
/// colour, an alpha or a fill, reached through a getter and a setter.
/// </summary>
public sealed class ValueTween<T> : Tween where T : struct
{
    private readonly Func<T> getter;
    private readonly Action<T> setter;
    private readonly Func<T, T, float, T> lerp;
    private readonly double duration;

    internal ValueTween(Func<T> getter, Action<T> setter, Func<T, T, float, T> lerp, T to, double duration)
        : base(Ease.OutQuad)
    {
        this.getter = getter;
        this.setter = setter;
        this.lerp = lerp;
        this.duration = Math.Max(0, duration);
        To = to;
    }

    public T From { get; private set; }

    /// <summary>Where the value goes; a new end takes effect the next time the tween plays (see <see cref="TweenRunner.Restart"/>).</summary>
    public T To { get; set; }

    public override double Duration => duration;

    protected override void OnBegin() => From = getter();

    protected override void Render(double position) =>
        setter(lerp(From, To, duration > 0 ? (float)(position / duration) : 1f));
}
