using System.Numerics;
using PetMerge.Engine.Core;
using PetMerge.Game.Board.Game;
using PetMerge.Game.Pages.ExperienceBar;

namespace PetMerge.Game.Board.Effects;

/// <summary>
/// What the board does with experience just earned, by a merge or an opened cage: stars fly to the level icon; a
/// level-up reveals the next seat and tells the experience bar; the bar always refreshes.
/// </summary>
public static class ExperienceRewards
{
    public static void Show(GameControl game, Vector2 from, int gain, bool isLevelUp)
    {
        Scene scene = game.Scene;
        game.stars.ShowStar(from, gain);
        if (isLevelUp)
        {
            game.seatControl.UnlockNewSeat(true);
            scene.Send(ExpBarBehaviour.ObjectName, nameof(ExpBarBehaviour.LevelUp));
        }
        scene.Send(ExpBarBehaviour.ObjectName, nameof(ExpBarBehaviour.UpdateExpUI));
    }
}
