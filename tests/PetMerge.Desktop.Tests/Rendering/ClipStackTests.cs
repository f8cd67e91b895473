/*
 * Checks how a stack of clips turns float rectangles into whole-pixel ones that stay inside the
 * screen and inside each other. Every test starts from the 200x100 screen set in the constructor.
 * Push and Pop both return the clip now in force, so the expected values depend on the order of
 * the calls.
 */
using Microsoft.Xna.Framework;
using PetMerge.Desktop.Rendering;
using PetMerge.Engine.Drawing;

namespace PetMerge.Desktop.Tests.Rendering;

public sealed class ClipStackTests
{
    private readonly ClipStack clips = new();

    public ClipStackTests() => clips.Reset(200, 100);

    [Fact]
    public void Nested_clips_intersect_and_popping_restores_the_outer_one()
    {
        Assert.Equal(new Rectangle(0, 0, 200, 100), clips.Current);
        Assert.Equal(new Rectangle(10, 10, 100, 50), clips.Push(new RectF(10, 10, 100, 50)));
        // The pushed rectangle runs to (160, 120) but the outer clip ends at (110, 60), which
        // leaves 50 by 40.
        Assert.Equal(new Rectangle(60, 20, 50, 40), clips.Push(new RectF(60, 20, 100, 100)));
        Assert.Equal(new Rectangle(10, 10, 100, 50), clips.Pop());
        Assert.Equal(new Rectangle(0, 0, 200, 100), clips.Pop());
    }

    /// <summary>
    /// Edges are rounded, not sizes: 10.4 to 30.6 becomes 10 to 31, so a width of 20.2 gives 21.
    /// </summary>
    [Theory]
    [InlineData(-50f, -50f, 100f, 100f, 0, 0, 50, 50)] // clamped to the back buffer
    [InlineData(10.4f, 10.6f, 20.2f, 20.2f, 10, 11, 21, 20)] // edges round to the nearest pixel
    [InlineData(150f, 20f, 200f, 30f, 150, 20, 50, 30)]
    public void A_clip_is_whole_pixels_inside_the_screen(float x, float y, float w, float h, int ex, int ey, int ew, int eh) =>
        Assert.Equal(new Rectangle(ex, ey, ew, eh), clips.Push(new RectF(x, y, w, h)));

    [Fact]
    public void Disjoint_clips_leave_nothing_visible_until_popped()
    {
        clips.Push(new RectF(0, 0, 50, 50));
        Rectangle inner = clips.Push(new RectF(60, 60, 10, 10));
        Assert.True(inner.Width == 0 || inner.Height == 0);
        Assert.Equal(new Rectangle(0, 0, 50, 50), clips.Pop());
    }

    [Fact]
    public void An_unmatched_pop_is_an_error_and_a_new_frame_forgets_unpopped_clips()
    {
        Assert.Throws<InvalidOperationException>(() => clips.Pop());
        clips.Push(new RectF(0, 0, 5, 5));
        clips.Reset(300, 300);
        Assert.Equal(new Rectangle(0, 0, 300, 300), clips.Current);
    }
}
