/*
 * Checks what stops when tweens are killed one by one, by object or all together, and what happens
 * when their object is destroyed. Each test starts tweens in a TestEngine, ends them midway, then
 * advances further to prove that nothing moves or calls back afterwards.
 */
using System.Numerics;
using PetMerge.Engine.Core;
using PetMerge.Engine.Tests.Support;
using PetMerge.Engine.Tweening;

namespace PetMerge.Engine.Tests.Tweening;

public sealed class TweenKillTests
{
    [Fact]
    public void Killing_stops_where_the_tween_is_and_completing_jumps_to_the_end()
    {
        using var engine = new TestEngine();
        SceneObject a = engine.Create("A"), b = engine.Create("B");
        int aDone = 0, bDone = 0;
        var ta = a.TweenLocalMoveX(10f, 1f).SetEase(Ease.Linear).OnComplete(() => aDone++);
        var tb = b.TweenLocalMoveX(10f, 1f).SetEase(Ease.Linear).OnComplete(() => bDone++);
        engine.Host.Advance(0.5);
        ta.Kill();
        tb.Kill(complete: true);
        // The extra second would carry a on to 10 if the kill had not held, and would expose a
        // second completion of b.
        engine.Host.Advance(1);
        Assert.Equal(5f, a.LocalPosition.X);
        Assert.Equal(10f, b.LocalPosition.X);
        Assert.Equal((0, 1), (aDone, bDone));
        Assert.Equal(TweenState.Killed, ta.State);
        Assert.True(tb.IsComplete);
    }

    [Fact]
    public void Killing_an_objects_tweens_stops_its_tweens_and_the_sequences_that_move_it_but_no_others()
    {
        using var engine = new TestEngine();
        SceneObject pet = engine.Create("Pet"), other = engine.Create("Other");
        int seqDone = 0;
        engine.Host.Tweens.Sequence()
            .Append(other.TweenLocalMoveX(1f, 1f))
            .Join(pet.TweenScale(2f, 1f))
            .OnComplete(() => seqDone++);
        pet.TweenLocalMoveY(3f, 1f);
        var untouched = other.TweenRotate(90f, 1f);
        // A delay moves nothing, so the target is what ties it to the pet and lets KillTweens find
        // it.
        var tagged = engine.Host.Tweens.Delay(0.5f, () => seqDone += 100, target: pet);
        engine.Host.Advance(0.25);
        Vector2 scale = pet.LocalScale;

        // The three are the sequence, the Y move and the tagged delay. A sequence counts once, and
        // one step on the pet is enough to stop it whole, including its step on the other object.
        Assert.Equal(3, pet.KillTweens());
        engine.Host.Advance(1);
        Assert.Equal(scale, pet.LocalScale);
        // The delay would have added 100, so zero shows that neither callback ran.
        Assert.Equal(0, seqDone);
        Assert.True(untouched.IsComplete);
        Assert.False(tagged.IsActive);
        Assert.Equal(0, pet.KillTweens());
    }

    [Fact]
    public void Killing_with_completion_runs_every_remaining_callback_of_a_sequence()
    {
        using var engine = new TestEngine();
        SceneObject gift = engine.Create("FlyGift");
        var log = new List<string>();
        engine.Host.Tweens.Sequence()
            .Append(gift.TweenScale(1.2f, 0.05f))
            .AppendInterval(0.05)
            .AppendCallback(() => log.Add("shrink"))
            .Append(gift.TweenScale(0f, 0.2f))
            .OnComplete(() =>
            {
                log.Add("back home");
                gift.TweenScale(1f, 0.1f); // started by the completion: not among the tweens being killed
            });
        engine.Host.Advance(0.01);
        // Completing plays the rest of the timeline at once, with callbacks in order, and counts
        // as one kill.
        Assert.Equal(1, gift.KillTweens(complete: true));
        Assert.Equal(["shrink", "back home"], log);
        // The tween started by the completion callback has not moved yet. Had it been killed with
        // completion as well, the scale would already be 1.
        Assert.Equal(Vector2.Zero, gift.LocalScale);
        engine.Host.Advance(0.2);
        Assert.Equal(Vector2.One, gift.LocalScale);
    }

    [Fact]
    public void A_tween_or_sequence_whose_object_is_destroyed_stops_without_completing()
    {
        using var engine = new TestEngine();
        SceneObject pet = engine.Create("Pet"), seat = engine.Create("Seat");
        int done = 0;
        var single = pet.TweenScale(2f, 1f).OnComplete(() => done++);
        var seq = engine.Host.Tweens.Sequence()
            .Append(seat.TweenLocalMoveX(1f, 1f))
            .Append(pet.TweenLocalMoveX(1f, 1f))
            .OnComplete(() => done++);
        var endless = engine.Host.Tweens.Sequence().Append(pet.TweenRotate(360f, 1f)).SetLoops(-1);
        engine.Host.Advance(0.5);
        // The step that moves the pet in seq is not reached until 1 s, yet the sequence must stop
        // now.
        pet.Destroy();
        engine.Host.Advance(0.1);
        engine.Host.Advance(3);
        Assert.Equal(0, done);
        Assert.False(single.IsActive || seq.IsActive || endless.IsActive);
        // Endless sequences never finish by themselves, so one left behind would keep this count
        // above zero.
        Assert.Equal(0, engine.Host.Tweens.PlayingCount);
    }

    [Fact]
    public void Killing_every_tween_leaves_nothing_playing()
    {
        using var engine = new TestEngine();
        SceneObject pet = engine.Create("Pet");
        pet.TweenScale(2f, 1f);
        engine.Host.Advance(0.1);
        // Started after the last frame, so KillAll has to reach tweens that have not yet been
        // advanced as well as those in play.
        pet.TweenRotate(2f, 1f);
        engine.Host.Tweens.KillAll();
        engine.Host.Advance(0.1);
        Assert.Equal(0, engine.Host.Tweens.PlayingCount);
    }
}
