/*
 * Checks the board's small decisions one by one, without a scene: what a cage holds, when the
 * basket drops, what letting go of a pet means, which seat it lands on and which sound plays.
 * ScriptedRandom hands out the given numbers and keeps the ranges it was asked for, so a test can
 * check the odds themselves; SeededRandom gives repeatable draws for the longer loops.
 */
using System.Numerics;
using PetMerge.Engine.Randomness;
using PetMerge.Game.Board.Rules;
using PetMerge.Game.Save;

namespace PetMerge.Game.Tests.Board;

public class BoardRulesTests
{
    /// <summary>
    /// The rows fit 30 less the whole part of 0.6 times the highest level: for 4 that is 2.4, cut
    /// to 2, giving 28; for 40 it is 24, giving 6.
    /// </summary>
    [Theory]
    [InlineData(4, 28)]
    [InlineData(10, 24)]
    [InlineData(20, 18)]
    [InlineData(30, 12)]
    [InlineData(40, 6)]
    public void The_gift_chance_is_one_in_thirty_less_the_truncated_share_of_the_highest_level(int highest, int oneIn)
    {
        var plain = new ScriptedRandom(1);
        Assert.Equal(new CageDrop(1, PetData.CageType.Default), DropChoice.Choose(highest, plain));
        Assert.Equal((0, oneIn), plain.IntRanges.Single());

        // A first draw of 0 means a gift and the second draw is its level. The upper bound is
        // exclusive, so at highest level 10 the range (2, 8) gives levels 2 to 7.
        var gift = new ScriptedRandom(0, highest - 3);
        Assert.Equal(new CageDrop(highest - 3, PetData.CageType.Gift), DropChoice.Choose(highest, gift));
        Assert.Equal((2, highest - 2), gift.IntRanges[1]);
    }

    [Fact]
    public void Low_highest_levels_drop_plain_cages_and_level_four_gifts_hold_level_two()
    {
        var random = new SeededRandom(7);
        for (int i = 0; i < 500; i++)
            Assert.Equal(new CageDrop(1, PetData.CageType.Default), DropChoice.Choose(3, random));
        // At one in 28, 2000 draws can be expected to hold some seventy gifts, so both kinds get
        // checked.
        for (int i = 0; i < 2000; i++)
        {
            CageDrop drop = DropChoice.Choose(4, random);
            Assert.Equal(drop.Kind == PetData.CageType.Gift ? 2 : 1, drop.Level);
        }
    }

    [Fact]
    public void The_basket_drops_on_every_eleventh_step_and_counts_down_from_ten()
    {
        var basket = new BasketCountdown();
        Assert.Equal("10", basket.CountdownText);
        var drops = new List<int>();
        for (int step = 1; step <= 33; step++)
            if (basket.Step()) drops.Add(step);
        Assert.Equal([11, 22, 33], drops);
        Assert.Equal("10", basket.CountdownText);
        Assert.Equal(0f, basket.Fill);

        // Priming leaves a 1 on the counter: the next step only uses it up, and the one after
        // drops.
        basket.PrimeForGuide();
        Assert.Equal("1", basket.CountdownText);
        Assert.Equal(0.9f, basket.Fill);
        Assert.False(basket.Step());
        Assert.True(basket.Step());
    }

    /// <summary>
    /// The closed cage in the third row refuses the pet although both levels are 5; the levels
    /// count only once the target is open.
    /// </summary>
    [Theory]
    [InlineData(false, false, false, 5, 0, DragOutcome.Return)]
    [InlineData(true, false, false, 5, 0, DragOutcome.Move)]
    [InlineData(true, true, false, 5, 5, DragOutcome.ReturnSilently)]
    [InlineData(true, true, true, 5, 5, DragOutcome.Merge)]
    [InlineData(true, true, true, 5, 6, DragOutcome.Swap)]
    public void A_drop_resolves_by_the_target_seat(bool found, bool hasPet, bool open, int dragged, int target, DragOutcome outcome) =>
        Assert.Equal(outcome, DragRules.Resolve(found, hasPet, open, dragged, target));

    /// <summary>
    /// The result stays caged only if it is above the highest level and not above 40, so 40 after
    /// 39 is caged and 41 after 40 is not.
    /// </summary>
    [Theory]
    [InlineData(8, 7, PetData.CageType.Unknown)]
    [InlineData(8, 9, PetData.CageType.Default)]
    [InlineData(8, 8, PetData.CageType.Default)]
    [InlineData(40, 39, PetData.CageType.Unknown)]
    [InlineData(41, 40, PetData.CageType.Default)]
    public void A_merge_into_a_new_level_up_to_forty_stays_caged(int newLevel, int highest, PetData.CageType kind) =>
        Assert.Equal(kind, DragRules.MergeResultKind(newLevel, highest));

    [Fact]
    public void A_dropped_pet_lands_on_the_nearest_seat_in_reach_but_never_its_own()
    {
        Vector2[] markers = [new(0, 0), new(1.5f, 0), new(3f, 0)];
        Assert.Equal(2, SeatPicker.Pick(markers, homeIndex: 0, new Vector2(2.8f, 0)));
        // The pet's own marker is nearest but is skipped, and the one 1.4 away is still in reach.
        // In the next check it is 2.0 away and out of reach.
        Assert.Equal(1, SeatPicker.Pick(markers, homeIndex: 0, new Vector2(0.1f, 0)));
        Assert.Equal(-1, SeatPicker.Pick(markers, homeIndex: 0, new Vector2(-0.5f, 0)));
        Assert.Equal(-1, SeatPicker.Pick(markers, homeIndex: 2, new Vector2(6f, 0)));
    }

    [Fact]
    public void Put_down_calls_are_one_of_eight_per_theme()
    {
        var random = new ScriptedRandom(8);
        Assert.Equal("s2_08", DropSounds.Pick("s2", random));
        Assert.Equal((1, 9), random.IntRanges.Single());
    }
}
