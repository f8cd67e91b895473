using PetMerge.Engine.Core;

namespace PetMerge.Engine.Effects;

/// <summary>
/// Named animation states played by name, as the level-40 pets' "PetAnimation" and the loading screen's dots are:
/// each frame update shows the state's frame on the object's <see cref="ISpriteTarget"/> (a sprite or an image) and
/// sets the object's scale from the state's scale keys. A state that does not loop holds its last frame and stops.
/// </summary>
public sealed class FrameAnimator : Component
{
    private readonly Dictionary<string, AnimationClip> states = new(StringComparer.Ordinal);
    private AnimationClip? clip;
    private float time;

    public string? CurrentState { get; private set; }

    public bool IsPlaying { get; private set; }

    public void AddState(string name, AnimationClip state) => states.Add(name, state);

    public bool HasState(string name) => states.ContainsKey(name);

    /// <summary>Plays a state from its start (again, if it is the one playing); throws for a state never added.</summary>
    public void Play(string state)
    {
        clip = states.TryGetValue(state, out AnimationClip? c) ? c : throw new KeyNotFoundException($"{Owner.Name} has no animation state {state}");
        CurrentState = state;
        time = 0;
        IsPlaying = true;
        Apply();
    }

    /// <summary>Stops where the animation is.</summary>
    public void Stop() => IsPlaying = false;

    protected internal override void Update(float dt)
    {
        if (!IsPlaying || clip is null) return;
        time += dt;
        if (time >= clip.Length)
        {
            if (clip.Loop && clip.Length > 0) time %= clip.Length;
            else
            {
                time = clip.Length;
                IsPlaying = false;
            }
        }
        Apply();
    }

    private void Apply()
    {
        if (clip!.FrameAt(time) is { } frame && Owner.GetComponent<ISpriteTarget>() is { } target) target.Sprite = frame;
        if (clip.ScaleAt(time) is { } scale) Owner.LocalScale = scale;
    }
}
