using System.Numerics;
using PetMerge.Engine.Rendering;

namespace PetMerge.Engine.Effects;

/// <summary>
/// One state of a <see cref="FrameAnimator"/>: sprite frames shown at a steady rate, scale keys interpolated in a
/// straight line between them, or both. Its length is the longer of the two.
/// </summary>
public sealed class AnimationClip
{
    public AnimationClip(IReadOnlyList<Sprite> frames, float framesPerSecond, bool loop)
        : this(frames, framesPerSecond, [], loop) { }

    public AnimationClip(IReadOnlyList<ScaleKey> scaleKeys, bool loop)
        : this([], 1f, scaleKeys, loop) { }

    public AnimationClip(IReadOnlyList<Sprite> frames, float framesPerSecond, IReadOnlyList<ScaleKey> scaleKeys, bool loop)
    {
        if (frames.Count > 0 && !(framesPerSecond > 0)) throw new ArgumentOutOfRangeException(nameof(framesPerSecond));
        for (int i = 1; i < scaleKeys.Count; i++)
            if (scaleKeys[i].Time < scaleKeys[i - 1].Time) throw new ArgumentException("Scale keys go in time order", nameof(scaleKeys));
        Frames = [.. frames];
        FramesPerSecond = framesPerSecond;
        ScaleKeys = [.. scaleKeys];
        Loop = loop;
        Length = Math.Max(Frames.Length / framesPerSecond, ScaleKeys.Length > 0 ? ScaleKeys[^1].Time : 0f);
    }

    public Sprite[] Frames { get; }

    public float FramesPerSecond { get; }

    public ScaleKey[] ScaleKeys { get; }

    public bool Loop { get; }

    /// <summary>Seconds of one play.</summary>
    public float Length { get; }

    /// <summary>The frame shown <paramref name="time"/> seconds into a play (the last one from the end on), or null without frames.</summary>
    public Sprite? FrameAt(float time) =>
        Frames.Length == 0 ? null : Frames[Math.Clamp((int)(time * FramesPerSecond), 0, Frames.Length - 1)];

    /// <summary>The scale <paramref name="time"/> seconds into a play, or null without scale keys.</summary>
    public Vector2? ScaleAt(float time)
    {
        if (ScaleKeys.Length == 0) return null;
        if (time <= ScaleKeys[0].Time) return ScaleKeys[0].Scale;
        for (int i = 1; i < ScaleKeys.Length; i++)
        {
            ScaleKey a = ScaleKeys[i - 1], b = ScaleKeys[i];
            if (time > b.Time) continue;
            float span = b.Time - a.Time;
            return span > 0 ? Vector2.Lerp(a.Scale, b.Scale, (time - a.Time) / span) : b.Scale;
        }
        return ScaleKeys[^1].Scale;
    }
}

/// <summary>The object's local scale at a moment of a clip.</summary>
public readonly record struct ScaleKey(float Time, Vector2 Scale);
