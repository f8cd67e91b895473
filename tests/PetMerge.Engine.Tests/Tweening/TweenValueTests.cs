/*
 * Checks tweens by stepping a test engine's clock by hand and comparing values after each step.
 * Each test makes its own engine, creates scene objects in it, starts tweens on them or through
 * the host's tween set, and then calls Host.Advance with a number of seconds. The steps land on
 * simple fractions of the duration, so the expected numbers follow from the ease curve. Nothing
 * moves between calls to Advance or Frames, which makes the order of setup, advance and assert
 * part of each test.
 */
using System.Numerics;
using PetMerge.Engine.Core;
using PetMerge.Engine.Drawing;
using PetMerge.Engine.Rendering;
using PetMerge.Engine.Tests.Support;
using PetMerge.Engine.Tweening;

namespace PetMerge.Engine.Tests.Tweening;

public sealed class TweenValueTests
{
    [Fact]
    public void A_tween_reads_its_start_when_it_starts_and_eases_out_quad_by_default()
    {
        using var engine = new TestEngine();
        SceneObject pet = engine.Create("Pet");
        pet.LocalPosition = new Vector2(0, 2);
        var tween = pet.TweenLocalMoveY(6f, 1f).SetDelay(0.5f);
        pet.LocalPosition = new Vector2(1, 4); // moved again before the delay ran out: the tween starts from here

        engine.Host.Advance(0.25);
        Assert.Equal(new Vector2(1, 4), pet.LocalPosition);
        engine.Host.Advance(0.25); // starts
        engine.Host.Advance(0.5);
        // Halfway through, out-quad gives 1 - 0.5 * 0.5 = 0.75, so Y is 5.5. A start value read
        // when the tween was made, Y = 2, would give 5 instead.
        Assert.Equal(4 + 2 * 0.75f, pet.LocalPosition.Y, 4);
        // X keeps the value set by hand, so a Y tween must not write the whole position back from
        // an old copy.
        Assert.Equal(1f, pet.LocalPosition.X);
        engine.Host.Advance(0.5);
        Assert.Equal(new Vector2(1, 6), pet.LocalPosition);
        Assert.True(tween.IsComplete);
        Assert.Equal(0, engine.Host.Tweens.PlayingCount);
    }

    [Fact]
    public void Each_kind_of_tween_reaches_its_value_through_its_ease()
    {
        using var engine = new TestEngine();
        SceneObject parent = engine.Create("Board");
        parent.LocalPosition = new Vector2(10, 0);
        SceneObject pet = engine.Create("Pet", parent);
        var sprite = pet.AddComponent(new SpriteRenderer { Color = new Color(1, 0, 0, 1) });
        var bar = pet.AddComponent(new FillBar());
        float value = 3f;

        // The target is in world space: the pet starts at its parent's (10, 0), is halfway at (12,
        // 2), and so has the local position (2, 2).
        pet.TweenMove(new Vector2(14, 4), 1f).SetEase(Ease.Linear);
        pet.TweenScale(2f, 1f).SetEase(Ease.InQuad);
        pet.TweenRotate(360f, 1f).SetEase(Ease.Linear);
        sprite.TweenFade(0f, 1f).SetEase(Ease.Linear);
        bar.TweenFill(1f, 1f).SetEase(Ease.Linear);
        // No ease is set here, so the default out-quad applies: 3 + 2 * 0.75 = 4.5 at half time.
        engine.Host.Tweens.To(() => value, v => value = v, 5f, 1f);
        engine.Host.Advance(0.5);

        Assert.Equal(new Vector2(12, 2), pet.Position);
        Assert.Equal(new Vector2(2, 2), pet.LocalPosition);
        // In-quad at half time gives 0.25, so the scale has gone from 1 to 1.25 on both axes.
        Assert.Equal(new Vector2(1.25f), pet.LocalScale);
        Assert.Equal(180f, pet.LocalRotation);
        Assert.Equal(new Color(1, 0, 0, 0.5f), sprite.Color);
        Assert.Equal(0.5f, bar.FillAmount);
        Assert.Equal(4.5f, value);

        engine.Host.Advance(0.5);
        // A full turn ends at 360 and is not wrapped to 0.
        Assert.Equal(360f, pet.LocalRotation);
        Assert.Equal(0f, sprite.Color.A);
        Assert.Equal(5f, value);
    }

    [Fact]
    public void An_overshooting_ease_passes_its_target_and_settles_on_it()
    {
        using var engine = new TestEngine();
        SceneObject pet = engine.Create("Pet");
        pet.TweenScale(1.2f, 0.3f).SetEase(Ease.OutBack);
        engine.Host.Advance(0.2);
        // Two thirds of the way through, the out-back curve is above 1, so progress must not be
        // clamped to the range 0 to 1.
        Assert.True(pet.LocalScale.X > 1.2f);
        engine.Host.Advance(0.1);
        Assert.Equal(new Vector2(1.2f), pet.LocalScale);
    }

    [Fact]
    public void A_zero_length_tween_jumps_to_its_value_at_the_next_update_and_completes()
    {
        using var engine = new TestEngine();
        SceneObject cage = engine.Create("Cage");
        int completed = 0;
        cage.TweenScale(0f, 0f).OnComplete(() => completed++);
        // Starting the tween changes nothing by itself, even with no duration; the value is
        // written by the next update.
        Assert.Equal(Vector2.One, cage.LocalScale);
        engine.Host.Advance(0.001);
        Assert.Equal(Vector2.Zero, cage.LocalScale);
        // Extra frames would expose a callback that fires again after completion.
        engine.Frames(2);
        Assert.Equal(1, completed);
    }

    [Fact]
    public void A_path_is_followed_at_constant_speed_from_the_current_position()
    {
        using var engine = new TestEngine();
        SceneObject star = engine.Create("Star");
        star.Position = new Vector2(0, 0);
        // Segments of 3, then 1: at a quarter of the time the star is 1 along the first; at 0.875 it is on the second.
        star.TweenPath([new Vector2(3, 0), new Vector2(3, 1)], 1f).SetEase(Ease.Linear);
        engine.Host.Advance(0.25);
        Assert.Equal(1f, star.Position.X, 4);
        Assert.Equal(0f, star.Position.Y, 4);
        engine.Host.Advance(0.625);
        Assert.Equal(new Vector2(3f, 0.5f), star.Position);
        // This step runs 0.375 seconds beyond the end, and the star must stop on the last point.
        engine.Host.Advance(0.5);
        Assert.Equal(new Vector2(3, 1), star.Position);
    }

    [Fact]
    public void A_tween_of_an_object_outside_any_scene_is_refused()
    {
        using var engine = new TestEngine();
        SceneObject gone = engine.Create("Gone");
        gone.Destroy();
        engine.Host.Advance(0.001);
        Assert.Throws<InvalidOperationException>(() => gone.TweenScale(2f, 1f));
        // Killing is allowed where starting is refused: it reports zero tweens and does not throw.
        Assert.Equal(0, gone.KillTweens());
    }

    /// <summary>
    /// The least a fill tween needs, a component with a settable amount, so the test does not
    /// depend on a drawn image.
    /// </summary>
    private sealed class FillBar : Component, IFillTarget
    {
        public float FillAmount { get; set; }
    }
}
