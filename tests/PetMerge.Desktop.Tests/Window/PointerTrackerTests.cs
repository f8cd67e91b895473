/*
 * Plays pointer samples, as a frame loop would deliver them, into a PointerTracker whose three
 * callbacks write text into one list. The list then shows both which events came out and their
 * order. Whole-number coordinates keep that text the same in any culture.
 */
using System.Numerics;
using PetMerge.Desktop.Window;

namespace PetMerge.Desktop.Tests.Window;

public sealed class PointerTrackerTests
{
    private readonly List<string> events = [];
    private readonly PointerTracker tracker;

    public PointerTrackerTests() => tracker = new PointerTracker(
        p => events.Add($"down {p.X},{p.Y}"), p => events.Add($"move {p.X},{p.Y}"), p => events.Add($"up {p.X},{p.Y}"));

    [Fact]
    public void A_press_drag_and_release_sampled_per_frame_give_one_down_the_moves_and_one_up()
    {
        tracker.Sample(false, new Vector2(5, 5)); // hovering moves too: the wheel needs to know where the pointer is
        tracker.Sample(false, new Vector2(5, 5));
        tracker.Sample(true, new Vector2(10, 10));
        tracker.Sample(true, new Vector2(10, 10)); // held still: nothing new
        tracker.Sample(true, new Vector2(14, 12));
        tracker.Sample(true, new Vector2(20, 12));
        // Position and button change in the same sample: the result is one "up" at the new point,
        // with no "move" before it.
        tracker.Sample(false, new Vector2(21, 12));
        tracker.Sample(false, new Vector2(21, 12));
        tracker.Sample(false, new Vector2(30, 30));

        Assert.Equal(["move 5,5", "down 10,10", "move 14,12", "move 20,12", "up 21,12", "move 30,30"], events);
    }

    [Fact]
    public void Minimising_mid_drag_releases_where_the_pointer_was_last_seen_and_only_once()
    {
        tracker.Sample(true, new Vector2(1, 1));
        tracker.Sample(true, new Vector2(3, 4));
        // Cancel takes no position, so the "up" must use the last sampled point, 3,4. The second
        // call finds nothing pressed and adds nothing.
        tracker.Cancel();
        tracker.Cancel();
        tracker.Sample(false, new Vector2(3, 4));

        Assert.Equal(["down 1,1", "move 3,4", "up 3,4"], events);
    }
}
