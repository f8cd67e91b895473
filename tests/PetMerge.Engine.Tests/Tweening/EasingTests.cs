/*
 * Checks the easing curves at their midpoint, their ends and their range. The second test walks
 * the whole Ease enum, so a newly added curve is covered without editing it.
 */
using PetMerge.Engine.Tweening;

namespace PetMerge.Engine.Tests.Tweening;

public sealed class EasingTests
{
    [Theory]
    [InlineData(Ease.Linear, 0.5)]
    [InlineData(Ease.OutQuad, 0.75)]
    [InlineData(Ease.InQuad, 0.25)]
    [InlineData(Ease.InOutQuad, 0.5)]
    [InlineData(Ease.OutCubic, 0.875)]
    [InlineData(Ease.InOutSine, 0.5)]
    [InlineData(Ease.OutBounce, 0.765625)]
    public void Curves_have_their_textbook_value_at_the_midpoint(Ease ease, double half) =>
        Assert.Equal(half, Easing.Evaluate(ease, 0.5), 6);

    [Fact]
    public void Every_curve_starts_at_0_and_ends_at_1_and_only_back_curves_leave_that_range()
    {
        foreach (Ease ease in Enum.GetValues<Ease>())
        {
            Assert.Equal(0, Easing.Evaluate(ease, 0), 9);
            Assert.Equal(1, Easing.Evaluate(ease, 1), 9);
            double[] samples = [.. Enumerable.Range(1, 99).Select(i => Easing.Evaluate(ease, i / 100.0))];
            bool leaves = samples.Any(v => v < 0 || v > 1);
            // The pattern binds tighter than ==, so this reads as leaves == (ease is one of the
            // three): back curves must leave 0 to 1, and the others must not.
            Assert.True(leaves == ease is Ease.InBack or Ease.OutBack or Ease.InOutBack, $"{ease}");
        }
        Assert.True(Easing.Evaluate(Ease.OutBack, 0.7) > 1.05);
    }
}
