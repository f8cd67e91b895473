using System.Numerics;
using PetMerge.Engine.Core;

namespace PetMerge.Engine.Tweening;

/// <summary>
/// Tweens of an object's transform, each counted among the object's tweens. World moves go through
/// <see cref="SceneObject.Position"/> (root space), local ones through <see cref="SceneObject.LocalPosition"/>.
/// </summary>
public static class SceneObjectTweens
{
    public static ValueTween<Vector2> TweenMove(this SceneObject obj, Vector2 to, double duration) =>
        Runner(obj).To(() => obj.Position, v => obj.Position = v, to, duration).SetTarget(obj);

    public static ValueTween<float> TweenMoveX(this SceneObject obj, float to, double duration) =>
        Runner(obj).To(() => obj.Position.X, x => obj.Position = obj.Position with { X = x }, to, duration).SetTarget(obj);

    public static ValueTween<float> TweenMoveY(this SceneObject obj, float to, double duration) =>
        Runner(obj).To(() => obj.Position.Y, y => obj.Position = obj.Position with { Y = y }, to, duration).SetTarget(obj);

    public static ValueTween<Vector2> TweenLocalMove(this SceneObject obj, Vector2 to, double duration) =>
        Runner(obj).To(() => obj.LocalPosition, v => obj.LocalPosition = v, to, duration).SetTarget(obj);

    public static ValueTween<float> TweenLocalMoveX(this SceneObject obj, float to, double duration) =>
        Runner(obj).To(() => obj.LocalPosition.X, x => obj.LocalPosition = obj.LocalPosition with { X = x }, to, duration).SetTarget(obj);

    public static ValueTween<float> TweenLocalMoveY(this SceneObject obj, float to, double duration) =>
        Runner(obj).To(() => obj.LocalPosition.Y, y => obj.LocalPosition = obj.LocalPosition with { Y = y }, to, duration).SetTarget(obj);

    public static ValueTween<Vector2> TweenScale(this SceneObject obj, float to, double duration) =>
        obj.TweenScale(new Vector2(to), duration);

    public static ValueTween<Vector2> TweenScale(this SceneObject obj, Vector2 to, double duration) =>
        Runner(obj).To(() => obj.LocalScale, v => obj.LocalScale = v, to, duration).SetTarget(obj);

    /// <summary>Turns the local rotation to <paramref name="degrees"/> the long way if need be: 0 to 360 is a full turn.</summary>
    public static ValueTween<float> TweenRotate(this SceneObject obj, float degrees, double duration) =>
        Runner(obj).To(() => obj.LocalRotation, r => obj.LocalRotation = r, degrees, duration).SetTarget(obj);

    /// <summary>Moves along straight segments through the way points (world positions) at constant speed.</summary>
    public static PathTween TweenPath(this SceneObject obj, ReadOnlySpan<Vector2> wayPoints, double duration) =>
        Runner(obj).Path(() => obj.Position, v => obj.Position = v, wayPoints, duration).SetTarget(obj);

    /// <summary>Moves along straight segments through the way points (local positions) at constant speed.</summary>
    public static PathTween TweenLocalPath(this SceneObject obj, ReadOnlySpan<Vector2> wayPoints, double duration) =>
        Runner(obj).Path(() => obj.LocalPosition, v => obj.LocalPosition = v, wayPoints, duration).SetTarget(obj);

    /// <summary>Stops every tween and sequence that animates the object; with <paramref name="complete"/> they first jump to their ends.</summary>
    public static int KillTweens(this SceneObject obj, bool complete = false) =>
        obj.Scene is Scene scene ? scene.Host.Tweens.KillTweensOf(obj, complete) : 0;

    internal static TweenRunner Runner(SceneObject obj) =>
        (obj.Scene ?? throw new InvalidOperationException($"{obj.Name} is not in a scene and cannot be tweened")).Host.Tweens;
}
