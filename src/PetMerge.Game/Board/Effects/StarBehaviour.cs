using System.Numerics;
using PetMerge.Engine.Core;
using PetMerge.Engine.Rendering;
using PetMerge.Engine.Tweening;
using PetMerge.Engine.Ui;
using PetMerge.Game.Runtime;

namespace PetMerge.Game.Board.Effects;

/// <summary>
/// The experience stars (the component on "StarControl"): they burst from where experience was earned and fly on a
/// curve into the player-level icon. Its children are the pool of star pictures.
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
            star.TweenLocalMove(burst, BurstSeconds);
            star.TweenScale(size, BurstSeconds);
            Host.Tweens.Delay(BurstSeconds, () => Fly(star, target), star);
        }
    }

    private void Fly(SceneObject star, Vector2 target)
    {
        Vector2[] path = Bezier2Path(star.Position, Vector2.Zero, target);
        Host.Tweens.Sequence()
            .Append(star.TweenPath(path, FlightSeconds))
            .Append(star.TweenScale(0f, VanishSeconds))
            .AppendCallback(() =>
            {
                star.LocalPosition = Vector2.Zero;
                animatingItem.Remove(star);
            });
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
        int n = (int)pointCount;
        var points = new Vector2[n];
        for (int k = 1; k <= n; k++) points[k - 1] = Bezier2(start, control, end, k / pointCount);
        return points;
    }

    public static Vector2 Bezier2(Vector2 start, Vector2 control, Vector2 end, float t) =>
        (1 - t) * (1 - t) * start + 2 * t * (1 - t) * control + t * t * end;
}
