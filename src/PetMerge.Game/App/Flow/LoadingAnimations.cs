/*
 * Builds looping clips for a frame animator by asking the resource manager for numbered pictures,
 * so the pictures must be loaded before the states are added.
 */
using PetMerge.Engine.Effects;
using PetMerge.Engine.Rendering;
using PetMerge.Game.App.Resources;

namespace PetMerge.Game.App.Flow;

/// <summary>The looping loading animations: state "gif_K" plays the pictures "gif_K_01", "gif_K_02", ... in turn.</summary>
public static class LoadingAnimations
{
    public const float FramesPerSecond = 12f;

    public static void AddStates(FrameAnimator animator, int count)
    {
        for (int k = 1; k <= count; k++)
        {
            var frames = new List<Sprite>();
            // The first missing number ends the clip: with 01, 02 and 04 present, only two frames
            // play.
            for (int i = 1; ResourcesManager.Manager.GetSprite($"gif_{k}_{i:D2}") is Sprite s; i++) frames.Add(s);
            // A number without pictures gets no state, so callers check HasState before playing.
            if (frames.Count > 0) animator.AddState("gif_" + k, new AnimationClip(frames, FramesPerSecond, loop: true));
        }
    }
}
