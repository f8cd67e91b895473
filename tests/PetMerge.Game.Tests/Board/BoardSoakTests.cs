using System.Numerics;
using PetMerge.Engine.Core;
using PetMerge.Game.Board.Pets;
using PetMerge.Game.Board.Seats;
using PetMerge.Game.Economy;
using Xunit.Abstractions;

using PetMerge.Game.Tests.TestSupport;

namespace PetMerge.Game.Tests.Board;

/// <summary>
/// A scripted player, seeded, plays hours of game time on the headless clock: taps the basket and the cages, drags
/// open pets onto random seats, and now and then leaves the game for a while. The board's records always match the
/// pets on it, and heart coins never go down (nothing is bought on the board).
/// </summary>
public sealed class BoardSoakTests(ITestOutputHelper output)
{
    private const double Step = 0.1;

    [Theory]
    [InlineData(11, 3.0)]
    [InlineData(23, 3.0)]
    public void A_scripted_player_plays_for_hours_without_a_fault(int seed, double hours)
    {
        using var game = new BoardGame(seed: seed);
        var script = new Random(seed);
        ulong coins = HeartCoin.Instence.GetHeartCoin();
        int merges = 0, taps = 0, drags = 0, aways = 0;
        for (double t = 0; t < hours * 3600; t += 1)
        {
            int roll = script.Next(100);
            if (roll < 25) { game.Basket.BasketDidClick(); taps++; }
            else if (roll < 50 && Pick(game, script, open: false) is SeatBehaviour caged) { game.TapSeat(caged.SeatNumber); taps++; }
            else if (roll < 90 && Pick(game, script, open: true) is SeatBehaviour from)
            {
                SeatBehaviour to = game.Seats.unlockSeats[script.Next(game.Seats.unlockSeats.Count)].GetComponent<SeatBehaviour>()!;
                int level = from.curPet!.GetComponent<PetBehaviour>()!.petLevel;
                bool same = to.curPet?.GetComponent<PetBehaviour>() is { petLevel: var l } && l == level && to != from;
                Drag(game, from, to);
                drags++;
                if (same) merges++;
            }
            else if (roll == 99 && script.Next(20) == 0)
            {
                game.Host.SetPaused(true);
                game.Game.Platform.LocalClock.Advance(TimeSpan.FromSeconds(script.Next(30, 900)));
                game.Host.SetPaused(false);
                aways++;
            }
            Popups.Dismiss(game.Scene, o => game.Game.Tap(Popups.ScreenOf(o)));
            for (int i = 0; i < 10; i++) game.Host.Advance(Step);
            game.Game.Platform.LocalClock.Advance(TimeSpan.FromSeconds(1));

            ulong now = HeartCoin.Instence.GetHeartCoin();
            Assert.True(now >= coins, $"heart coins fell from {coins} to {now} at {t} s");
            coins = now;
            AssertRecordsMatchTheBoard(game, t);
        }
        output.WriteLine($"level {Experience.Instence.GetCurrentLevel()}, highest pet {PetManager.Manager.GetMaxPetLevel()}, " +
            $"{merges} merges, {drags} drags, {taps} taps, {aways} times away, {coins} heart coins");
        Assert.True(Experience.Instence.GetCurrentLevel() > 5, "hours of play raise the player level");
        Assert.True(merges > 100);
    }

    private static SeatBehaviour? Pick(BoardGame game, Random script, bool open)
    {
        var seats = game.Seats.unlockSeats.Select(s => s.GetComponent<SeatBehaviour>()!)
            .Where(s => s.curPet?.GetComponent<PetBehaviour>() is PetBehaviour p && p.isStartTimer == open && s.seatData is not null)
            .ToList();
        return seats.Count == 0 ? null : seats[script.Next(seats.Count)];
    }

    /// <summary>Presses on the pet, moves over a few frames and lets go on the other seat's marker.</summary>
    private static void Drag(BoardGame game, SeatBehaviour from, SeatBehaviour to)
    {
        Vector2 a = game.ScreenOf(from.petPos.Position), b = game.ScreenOf(to.petPos.Position);
        game.Host.PointerDown(a);
        game.Host.Advance(BoardGame.Frame);
        for (int i = 1; i <= 4; i++)
        {
            game.Host.PointerMove(Vector2.Lerp(a, b, i / 4f));
            game.Host.Advance(BoardGame.Frame);
        }
        game.Host.PointerUp(b);
        game.Host.Advance(BoardGame.Frame);
    }

    /// <summary>Once the board is at rest, each seat's record holds the level of the pet standing on it, or nothing.</summary>
    private static void AssertRecordsMatchTheBoard(BoardGame game, double t)
    {
        foreach (SceneObject seatObject in game.Seats.unlockSeats)
        {
            SeatBehaviour seat = seatObject.GetComponent<SeatBehaviour>()!;
            PetBehaviour? pet = seat.curPet?.GetComponent<PetBehaviour>();
            Assert.True(seatObject.Children.Count <= 2, $"{seatObject.Name} holds two pets at {t} s");
            Assert.Equal(pet is null ? 0 : pet.petLevel, seat.seatData?.petIndex ?? 0);
            Assert.Equal(pet is not null, seat.HasPet());
            if (pet is not null) Assert.Equal(pet.isStartTimer, seat.seatData!.isOpenCage);
        }
    }
}
