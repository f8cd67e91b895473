/*
 * Checks how sequences lay tweens, pauses and callbacks on one timeline and play them as the host
 * advances. Each test builds its tweens on objects of a fresh TestEngine, then steps time by
 * chosen frame lengths and reads positions, scales or a log of callbacks. Building alone moves
 * nothing: values change only inside Advance. Most tweens are linear so that the expected values
 * can be worked out by hand.
 */
using System.Numerics;
using PetMerge.Engine.Core;
using PetMerge.Engine.Tests.Support;
using PetMerge.Engine.Tweening;

namespace PetMerge.Engine.Tests.Tweening;

public sealed class SequenceTests
{
    [Fact]
    public void Steps_run_in_timeline_order_and_callbacks_fire_when_reached()
    {
        using var engine = new TestEngine();
        SceneObject a = engine.Create("A"), b = engine.Create("B");
        var log = new List<string>();
        var seq = engine.Host.Tweens.Sequence()
            .AppendCallback(() => log.Add("start"))
            .Append(a.TweenLocalMoveX(1f, 0.5f).SetEase(Ease.Linear).OnComplete(() => log.Add("a done")))
            .Join(b.TweenLocalMoveX(2f, 1f).SetEase(Ease.Linear).OnComplete(() => log.Add("b done")))
            .AppendInterval(0.5)
            .AppendCallback(() => log.Add("after interval"))
            .InsertCallback(0.25, () => log.Add("inserted"))
            .OnComplete(() => log.Add("complete"));
        // The joined tween starts together with a and ends at 1.0, later than a, so the pause runs
        // from 1.0 to 1.5. InsertCallback takes an absolute time and adds no length.
        Assert.Equal(1.5, seq.Duration, 9);

        engine.Host.Advance(0.25);
        Assert.Equal(["start", "inserted"], log);
        // At 0.25 s a is halfway through its 0.5 s to 1, and b a quarter of the way to 2.
        Assert.Equal(0.5f, a.LocalPosition.X);
        Assert.Equal(0.5f, b.LocalPosition.X);
        engine.Host.Advance(0.5);
        Assert.Equal(["start", "inserted", "a done"], log);
        engine.Host.Advance(0.5);
        Assert.Equal(["start", "inserted", "a done", "b done"], log);
        engine.Host.Advance(0.5);
        Assert.Equal(["start", "inserted", "a done", "b done", "after interval", "complete"], log);
        Assert.True(seq.IsComplete);
    }

    [Fact]
    public void A_long_frame_plays_every_step_it_passes_in_order()
    {
        using var engine = new TestEngine();
        SceneObject pet = engine.Create("Pet");
        var log = new List<string>();
        engine.Host.Tweens.Sequence()
            .Append(pet.TweenScale(1.2f, 0.08f).OnComplete(() => log.Add($"up {pet.LocalScale.X}")))
            .Append(pet.TweenScale(1f, 0.01f).OnComplete(() => log.Add($"down {pet.LocalScale.X}")))
            .OnComplete(() => log.Add("done"));
        // One frame far longer than the 0.09 s sequence. The scales in the log show that each step
        // is set to its exact end before its callback runs.
        engine.Host.Advance(1.0);
        Assert.Equal(["up 1.2", "down 1", "done"], log);
    }

    [Fact]
    public void Chained_steps_continue_from_where_the_previous_one_ended()
    {
        // The pet's idle squash: each step starts from the scale the one before left.
        using var engine = new TestEngine();
        SceneObject pet = engine.Create("Pet");
        engine.Host.Tweens.Sequence()
            .Append(pet.TweenScale(new Vector2(1.1f, 0.8f), 0.05f))
            .Append(pet.TweenScale(new Vector2(0.8f, 1.1f), 0.1f).SetEase(Ease.Linear))
            .Append(pet.TweenScale(1f, 0.25f));
        engine.Host.Advance(0.05);
        Assert.Equal(new Vector2(1.1f, 0.8f), pet.LocalScale);
        engine.Host.Advance(0.05);
        // Halfway through the second step X falls from 1.1 towards 0.8 and Y rises from 0.8
        // towards 1.1, so both pass 0.95. Start values read at build time would be 1 and give
        // other numbers.
        Assert.Equal(0.95f, pet.LocalScale.X, 5);
        Assert.Equal(0.95f, pet.LocalScale.Y, 5);
        engine.Host.Advance(0.5);
        Assert.Equal(Vector2.One, pet.LocalScale);
    }

    [Fact]
    public void An_endless_linear_pulse_restarts_each_loop_from_its_first_start_values()
    {
        // The guide hand: 0.8 over 0.2 s, 1.2 over 0.2 s, 1 over 0.1 s, forever.
        using var engine = new TestEngine();
        SceneObject hand = engine.Create("Hand");
        int callbacks = 0;
        var pulse = engine.Host.Tweens.Sequence()
            .Append(hand.TweenScale(0.8f, 0.2f).SetEase(Ease.Linear))
            .Append(hand.TweenScale(1.2f, 0.2f).SetEase(Ease.Linear))
            .Append(hand.TweenScale(1f, 0.1f).SetEase(Ease.Linear))
            .AppendCallback(() => callbacks++)
            .SetLoops(-1);

        // (frame length, time after it, scale then): frames may span several loops.
        (double frame, double now, float scale)[] samples =
            [(0.1, 0.1, 0.9f), (0.3, 0.4, 1.2f), (0.45, 0.85, 1.1f), (0.6, 1.45, 1.1f), (2.8, 4.25, 0.9f), (0.15, 4.4, 1.2f)];
        foreach ((double frame, double now, float scale) in samples)
        {
            engine.Host.Advance(frame);
            // Frame lengths add up with rounding errors, so the scale is compared within a
            // tolerance.
            Assert.True(Math.Abs(scale - hand.LocalScale.X) < 1e-4, $"at {now} s the scale is {hand.LocalScale.X}, not {scale}");
        }
        Assert.Equal(8, callbacks); // one per loop ended: at 0.5, 1.0, ... 4.0 s
        Assert.True(pulse.IsActive);
    }

    [Fact]
    public void A_finite_loop_count_completes_once_at_the_end_of_the_last_loop()
    {
        using var engine = new TestEngine();
        SceneObject light = engine.Create("Light");
        int completed = 0;
        light.TweenRotate(360f, 1f).SetEase(Ease.Linear).SetLoops(3).OnComplete(() => completed++);
        engine.Host.Advance(2.25);
        // After 2.25 s two turns are over and the third is a quarter done: 360 * 0.25 = 90.
        Assert.Equal(90f, light.LocalRotation, 3);
        Assert.Equal(0, completed);
        engine.Host.Advance(0.75);
        // The end value stays at 360 and is not wrapped to 0.
        Assert.Equal(360f, light.LocalRotation);
        Assert.Equal(1, completed);
    }

    [Fact]
    public void A_delayed_call_runs_once_after_its_time_and_can_be_cancelled()
    {
        using var engine = new TestEngine();
        int hint = 0, cancelled = 0;
        engine.Host.Tweens.Delay(0.8f, () => hint++);
        var cancel = engine.Host.Tweens.Delay(0.8f, () => cancelled++);
        engine.Host.Advance(0.75);
        Assert.Equal(0, hint);
        // Cancelled before its time is up, so its callback must never run, however far time
        // advances.
        cancel.Kill();
        engine.Host.Advance(0.05);
        // The long extra frame takes time well past 0.8 s and would expose a second run.
        engine.Host.Advance(5);
        Assert.Equal(1, hint);
        Assert.Equal(0, cancelled);
    }

    [Fact]
    public void A_tween_started_from_a_callback_is_timed_from_that_moment()
    {
        using var engine = new TestEngine();
        SceneObject pet = engine.Create("Pet");
        engine.Host.Tweens.Delay(0.5f, () => pet.TweenLocalMoveX(1f, 1f).SetEase(Ease.Linear));
        engine.Host.Advance(0.5);
        // The new tween begins at the moment the callback fires, at 0.5 s. Counting from the start
        // of that frame would already have moved the pet by half.
        Assert.Equal(0f, pet.LocalPosition.X);
        engine.Host.Advance(0.25);
        Assert.Equal(0.25f, pet.LocalPosition.X, 5);
    }

    [Fact]
    public void Only_fresh_finite_tweens_can_join_a_sequence()
    {
        using var engine = new TestEngine();
        SceneObject pet = engine.Create("Pet");
        var playing = pet.TweenScale(2f, 1f);
        engine.Host.Advance(0.1);
        var seq = engine.Host.Tweens.Sequence();
        Assert.Throws<InvalidOperationException>(() => seq.Append(playing));
        // An endless tween has no end at which a following step could start.
        Assert.Throws<ArgumentException>(() => seq.Append(pet.TweenRotate(90f, 1f).SetLoops(-1)));
        var nested = pet.TweenLocalMoveX(1f, 1f);
        seq.Append(nested);
        // A tween belongs to one sequence at most, so a second Append is refused even though it
        // has not played yet.
        Assert.Throws<InvalidOperationException>(() => engine.Host.Tweens.Sequence().Append(nested));
        // Zero loops is out of range; -1 means endless.
        Assert.Throws<ArgumentOutOfRangeException>(() => pet.TweenScale(1f, 1f).SetLoops(0));
    }
}
