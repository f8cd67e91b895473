/*
 * Pins how GameClock turns frames of any length into fixed ticks of 0.02 s, with at most five
 * ticks a frame. The first tests drive the clock alone; the last one runs a component in a host to
 * show that its hooks follow the same counts.
 */
using PetMerge.Engine.Core;
using PetMerge.Engine.Tests.Support;
using PetMerge.Engine.Time;

namespace PetMerge.Engine.Tests.Time;

public sealed class GameClockTests
{
    /// <summary>
    /// Three frames of 0.5 s hold 75 ticks of real time, but the cap leaves 3 * 5 = 15.
    /// </summary>
    [Theory]
    [InlineData(60, 1.0 / 60, 50)] // one second at 60 frames a second
    [InlineData(30, 1.0 / 30, 50)]
    [InlineData(144, 1.0 / 144, 50)]
    [InlineData(600, 1.0 / 60, 500)] // ten seconds: no drift
    [InlineData(3, 0.5, 15)] // long frames: five ticks at most each, the rest dropped
    [InlineData(1, 10.0, 5)]
    [InlineData(10, 0.0, 0)]
    public void Frames_of_real_time_give_the_ticks_real_time_would_give_up_to_the_cap(int frames, double frameSeconds, long ticks)
    {
        var clock = new GameClock();
        for (int i = 0; i < frames; i++) clock.BeginFrame(frameSeconds);
        Assert.Equal(ticks, clock.TickCount);
        Assert.Equal(frames, clock.FrameCount);
    }

    [Fact]
    public void A_long_frame_drops_its_debt_instead_of_catching_up_later()
    {
        var clock = new GameClock();
        Assert.Equal(GameClock.MaxTicksPerFrame, clock.BeginFrame(1.0));
        // Had the 45 ticks beyond the cap been kept, this frame would run five more. Instead two
        // frames of 0.01 s are needed to fill one tick.
        Assert.Equal(0, clock.BeginFrame(0.01));
        Assert.Equal(1, clock.BeginFrame(0.01));
        // A negative frame length gives no ticks and does not throw.
        Assert.Equal(0, clock.BeginFrame(-1));
    }

    [Fact]
    public void The_host_runs_components_for_every_tick_and_frame_of_the_clock()
    {
        using var engine = new TestEngine();
        var counter = engine.Create("Timer").AddComponent(new TickCounter());
        engine.Host.Run(2.0);
        Assert.Equal(100, counter.Ticks);
        Assert.Equal(120, counter.Frames);
        // Tick indices start at 1 and have no gaps or repeats.
        Assert.Equal(Enumerable.Range(1, 100).Select(i => (long)i), counter.Indices);

        engine.Host.Advance(1.0);
        // One frame of a full second adds only the capped five ticks.
        Assert.Equal(105, counter.Ticks);
    }

    private sealed class TickCounter : Component
    {
        public int Ticks { get; private set; }

        public int Frames { get; private set; }

        public List<long> Indices { get; } = [];

        protected internal override void FixedTick(in Tick tick)
        {
            Ticks++;
            Indices.Add(tick.Index);
        }

        protected internal override void Update(float dt) => Frames++;
    }
}
