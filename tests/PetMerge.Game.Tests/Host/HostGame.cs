/*
 * Builds a BoardGame with the given FakeHost as its activity and links the host back to the
 * engine, which Watched and Rated need.
 */
using PetMerge.Game.Save;
using PetMerge.Game.Tests.Board;

namespace PetMerge.Game.Tests.Host;

/// <summary>A game scene over the fake host, optionally over a prepared save.</summary>
internal static class HostGame
{
    public static BoardGame Start(FakeHost host, Action<SaveData>? savedGame = null, Action<BoardGame>? beforeEntering = null,
        int seed = 5, string? dataFolder = null)
    {
        var game = new BoardGame(seed: seed, savedGame: savedGame, activity: host, dataFolder: dataFolder, beforeEntering: g =>
        {
            // Linked before the caller's callback, which may already use host.Engine.
            host.Engine = g.Host;
            beforeEntering?.Invoke(g);
        });
        host.Engine = game.Host;
        return game;
    }
}
