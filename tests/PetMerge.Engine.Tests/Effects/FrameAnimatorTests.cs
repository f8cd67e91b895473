/*
 * FrameAnimator is driven with hand-picked time steps, and the tests read what it writes to its
 * own object: the sprite of a SpriteRenderer or an Image, or the local scale. A state has to be
 * added under a name before Play can start it. Play shows the first frame at once, and
 * Host.Advance moves the clip on from there.
 */
using System.Numerics;
using PetMerge.Engine.Effects;
using PetMerge.Engine.Rendering;
using PetMerge.Engine.Tests.Support;
using PetMerge.Engine.Ui;

namespace PetMerge.Engine.Tests.Effects;

public sealed class FrameAnimatorTests
{
    private static readonly Sprite[] Dots = [EffectTestSprites.Square("gif_1_01"), EffectTestSprites.Square("gif_1_02"), EffectTestSprites.Square("gif_1_03")];

    [Fact]
    public void A_looping_state_flips_frames_at_its_rate_and_wraps()
    {
        using var engine = new TestEngine();
        var obj = engine.Create("Loading");
        var sprite = obj.AddComponent(new SpriteRenderer());
        var animator = obj.AddComponent(new FrameAnimator());
        animator.AddState("Loading", new AnimationClip(Dots, framesPerSecond: 4, loop: true));
        animator.Play("Loading");
        Assert.Equal("gif_1_01", sprite.Sprite?.Name);

        // At 4 frames a second each 0.25 second step moves one frame, and the third step wraps
        // from the last dot to the first.
        string[] expected = ["gif_1_02", "gif_1_03", "gif_1_01", "gif_1_02"];
        foreach (string name in expected)
        {
            engine.Host.Advance(0.25);
            Assert.Equal(name, sprite.Sprite?.Name);
        }
        Assert.True(animator.IsPlaying);
    }

    [Fact]
    public void A_state_drives_a_UI_image_as_well()
    {
        using var engine = new TestEngine();
        var dots = engine.Create("LoadingDots");
        var image = dots.AddComponent(new Image());
        var animator = dots.AddComponent(new FrameAnimator());
        animator.AddState("Loading", new AnimationClip(Dots, framesPerSecond: 2, loop: false));
        animator.Play("Loading");
        engine.Host.Advance(0.5);
        Assert.Equal("gif_1_02", image.Sprite?.Name);
        // Five more seconds would be ten frames, but a clip that does not loop holds its last one.
        engine.Host.Advance(5);
        Assert.Equal("gif_1_03", image.Sprite?.Name);
    }

    [Fact]
    public void A_scale_state_interpolates_its_keys_holds_the_last_and_stops()
    {
        using var engine = new TestEngine();
        var pet = engine.Create("pet");
        var animator = pet.AddComponent(new FrameAnimator());
        animator.AddState("PetAnimation", new AnimationClip(
            [new ScaleKey(0, Vector2.One), new ScaleKey(0.2f, new Vector2(1.2f, 0.8f)), new ScaleKey(0.4f, Vector2.One)], loop: false));
        animator.Play("PetAnimation");
        // Halfway between the keys at 0 and 0.2, so X is halfway from 1 to 1.2 and Y halfway from
        // 1 to 0.8.
        engine.Host.Advance(0.1);
        Assert.Equal(1.1f, pet.LocalScale.X, 4);
        Assert.Equal(0.9f, pet.LocalScale.Y, 4);
        // The clip is now at 0.3, halfway back from 1.2 to 1.
        engine.Host.Advance(0.2);
        Assert.Equal(1.1f, pet.LocalScale.X, 4);
        // Far past the last key at 0.4, the scale must rest exactly on that key and the animator
        // must stop.
        engine.Host.Advance(1);
        Assert.Equal(Vector2.One, pet.LocalScale);
        Assert.False(animator.IsPlaying);

        animator.Play("PetAnimation"); // plays again from the start
        Assert.True(animator.IsPlaying);
        // A name that was never added throws instead of being ignored.
        Assert.Throws<KeyNotFoundException>(() => animator.Play("Idle"));
    }
}
