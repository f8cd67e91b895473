/*
 * Checks that Tweens.Restart replays a finished, killed or still playing tween or sequence using
 * the same object. A restarted tween takes its start value from where the scene object is when it
 * begins again, and its end value from what is set at that time. Tests therefore move the object
 * or change the ends between two runs.
 */
using System.Numerics;
using PetMerge.Engine.Core;
using PetMerge.Engine.Tests.Support;
using PetMerge.Engine.Tweening;

namespace PetMerge.Engine.Tests.Tweening;

public sealed class TweenRestartTests
{
    [Fact]
    public void A_restarted_tween_plays_again_from_where_its_object_stands_and_completes_again()
    {
        using var engine = new TestEngine();
        SceneObject pet = engine.Create("Pet");
        int done = 0;
        var rise = pet.TweenLocalMoveX(10f, 1f).SetEase(Ease.Linear).OnComplete(() => done++);
        engine.Host.Advance(1.5);
        pet.LocalPosition = new Vector2(4f, 0f);

        Assert.Same(rise, engine.Host.Tweens.Restart(rise));
        Assert.Equal(1, engine.Host.Tweens.PlayingCount);
        engine.Host.Advance(0.5);
        // The second run goes from 4 to 10, so its middle is 4 + 6 * 0.5 = 7. Reusing the first
        // start value would give 5.
        Assert.Equal(7f, pet.LocalPosition.X, 4);
        engine.Host.Advance(0.5);
        // The callback given at creation stays attached and fires once per run.
        Assert.Equal((10f, 2), (pet.LocalPosition.X, done));
        Assert.Equal(0, engine.Host.Tweens.PlayingCount);
    }

    [Fact]
    public void Restarting_a_killed_or_still_playing_tween_plays_it_once_from_now_after_the_tweens_made_before()
    {
        using var engine = new TestEngine();
        SceneObject pet = engine.Create("Pet");
        var grow = pet.TweenScale(3f, 1f).SetEase(Ease.Linear);
        var other = pet.TweenScale(2f, 1f).SetEase(Ease.Linear);
        engine.Host.Advance(0.5);
        engine.Host.Tweens.Restart(grow); // still playing: its old run stops, the new one writes last
        engine.Host.Advance(0.5);
        Assert.Equal(1, engine.Host.Tweens.PlayingCount);
        // "other" ends at 2 first, then the restarted tween begins from there and is halfway to 3.
        Assert.Equal(2.5f, pet.LocalScale.X, 4);

        // A kill is not final: the same tween can be restarted and is active at once.
        grow.Kill();
        engine.Host.Tweens.Restart(grow);
        Assert.True(grow.IsActive);
        pet.KillTweens();
        Assert.Equal(0, engine.Host.Tweens.PlayingCount);
        // It had already completed at its end value of 2, and restarting grow does not revive it.
        Assert.False(other.IsActive);
    }

    [Fact]
    public void A_restarted_sequence_plays_every_step_again_with_new_ends_but_its_steps_cannot_restart_alone()
    {
        using var engine = new TestEngine();
        SceneObject star = engine.Create("Star");
        var calls = 0;
        var move = star.TweenLocalMoveX(2f, 0.5f).SetEase(Ease.Linear);
        var path = star.TweenLocalPath([new Vector2(0f, 4f)], 0.5f).SetEase(Ease.Linear);
        Sequence flight = engine.Host.Tweens.Sequence().Append(move).Append(path).AppendCallback(() => calls++);
        // The steps take 1.0 s together; the extra 0.1 s makes sure the callback at the end is
        // passed.
        engine.Host.Advance(1.1);
        Assert.Equal((new Vector2(0f, 4f), 1), (star.LocalPosition, calls));

        star.LocalPosition = Vector2.Zero;
        // New ends are set on the steps themselves, before the restart, and the sequence picks
        // them up when it plays them again.
        move.To = -2f;
        path.SetWayPoints([new Vector2(1f, 1f)]);
        engine.Host.Tweens.Restart(flight);
        engine.Host.Advance(0.5);
        Assert.Equal(-2f, star.LocalPosition.X, 4);
        engine.Host.Advance(0.6);
        Assert.Equal((new Vector2(1f, 1f), 2), (star.LocalPosition, calls));
        // A step is timed by its sequence, so restarting it alone is refused.
        Assert.Throws<InvalidOperationException>(() => engine.Host.Tweens.Restart(move));
        // The path was made with one point and accepts only the same number again.
        Assert.Throws<ArgumentException>(() => path.SetWayPoints([Vector2.One, Vector2.Zero]));
    }
}
