using System.Numerics;
using PetMerge.Engine.Core;
using PetMerge.Engine.Rendering;
using PetMerge.Engine.Tweening;
using PetMerge.Engine.Ui;
using PetMerge.Game.Runtime;

namespace PetMerge.Game.Board.Effects;

/// <summary>
/// The experience stars (the component on "StarControl"): they burst from where experience was earned and fly on a
/// curve into the player-level icon. Its children are the pool of star pictures; each keeps its burst and its flight
/// and plays them again the next time it flies, so a shower of stars allocates nothing.
/// </summary>
public sealed class StarBehaviour : Component
{
    public const float BurstSeconds = 0.3f;
    public const float FlightSeconds = 0.5f;
    public const float VanishSeconds = 0.05f;

    /// <summary>The player-level icon on the experience bar; when the bar is not built the stars fly to <see cref="fallbackTarget"/>.</summary>
    public RectTransform? levelIcon;

    /// <summary>World point the stars fly to without a level icon (the top bars' corner).</summary>
    public Vector2 fallbackTarget;

    public float pointCount = 5f;
    public readonly List<SceneObject> animatingItem = [];

    private readonly Dictionary<SceneObject, StarFlight> flights = [];

    public void ShowStar(Vector2 position, int exp)
    {
        Owner.Position = position;
        Vector2 target = Target();
        var random = GameContext.Current.Random;
        for (int i = 0; i < exp; i++)
        {
            if (animatingItem.Count >= Owner.Children.Count) break;
            SceneObject star;
            do star = Owner.Children[random.Range(0, Owner.Children.Count)];
            while (animatingItem.Contains(star));
            animatingItem.Add(star);
            star.LocalPosition = Vector2.Zero;
            var burst = new Vector2(BurstOffset(random), BurstOffset(random));
            float size = random.Range(0.5f, 1f);
            if (!flights.TryGetValue(star, out StarFlight? flight)) flights[star] = flight = new StarFlight(this, star);
            flight.Burst(burst, size, target);
        }
    }

    /// <summary>The fall back into the pool once a star has reached the icon.</summary>
    private void Landed(SceneObject star)
    {
        star.LocalPosition = Vector2.Zero;
        animatingItem.Remove(star);
    }

    private Vector2 Target()
    {
        if (levelIcon is { Owner.IsDestroyed: false } icon && Scene.FindComponent<Camera>() is Camera camera)
            return camera.ScreenToWorldPoint(icon.ScreenPosition);
        return fallbackTarget;
    }

    /// <summary>With even chance left or right (up or down): a real in [−1, −0.3] or in [0.3, 1].</summary>
    private static float BurstOffset(PetMerge.Engine.Randomness.IRandomSource random) =>
        random.Range(0, 2) == 0 ? random.Range(-1f, -0.3f) : random.Range(0.3f, 1f);

    /// <summary>The flight path: the curve at t = 1/5, 2/5 … 1, ending exactly at <paramref name="end"/>.</summary>
    public Vector2[] Bezier2Path(Vector2 start, Vector2 control, Vector2 end)
    {
        var points = new Vector2[(int)pointCount];
        Bezier2Path(start, control, end, points);
        return points;
    }

    /// <summary>The flight path into <paramref name="points"/>, which holds <see cref="pointCount"/> of them.</summary>
    public void Bezier2Path(Vector2 start, Vector2 control, Vector2 end, Span<Vector2> points)
    {
        for (int k = 1; k <= points.Length; k++) points[k - 1] = Bezier2(start, control, end, k / pointCount);
    }

    public static Vector2 Bezier2(Vector2 start, Vector2 control, Vector2 end, float t) =>
        (1 - t) * (1 - t) * start + 2 * t * (1 - t) * control + t * t * end;

    /// <summary>
    /// One star's animations, made the first time it flies: the burst (out to its spot while it grows, then the flight
    /// starts) and the flight (along the curve to the icon, then it vanishes and lands).
    /// </summary>
    private sealed class StarFlight
    {
        private readonly StarBehaviour stars;
        private readonly SceneObject star;
        private readonly Sequence burst;
        private readonly ValueTween<Vector2> burstMove;
        private readonly ValueTween<Vector2> burstScale;
        private readonly Sequence flight;
        private readonly PathTween path;
        private readonly Vector2[] wayPoints;
        private Vector2 target;

        public StarFlight(StarBehaviour stars, SceneObject star)
        {
            this.stars = stars;
            this.star = star;
            TweenRunner tweens = stars.Host.Tweens;
            burstMove = star.TweenLocalMove(Vector2.Zero, BurstSeconds);
            burstScale = star.TweenScale(1f, BurstSeconds);
            burst = tweens.Sequence().Append(burstMove).Join(burstScale).AppendCallback(Fly);
            burst.Kill();
            wayPoints = new Vector2[(int)stars.pointCount];
            path = star.TweenPath(wayPoints, FlightSeconds);
            flight = tweens.Sequence().Append(path).Append(star.TweenScale(0f, VanishSeconds)).AppendCallback(() => stars.Landed(star));
            flight.Kill();
        }

        public void Burst(Vector2 to, float size, Vector2 flightTarget)
        {
            target = flightTarget;
            burstMove.To = to;
            burstScale.To = new Vector2(size);
            stars.Host.Tweens.Restart(burst);
        }

        private void Fly()
        {
            stars.Bezier2Path(star.Position, Vector2.Zero, target, wayPoints);
            path.SetWayPoints(wayPoints);
            stars.Host.Tweens.Restart(flight);
        }
    }
}
