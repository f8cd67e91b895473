using System.Numerics;
using PetMerge.Engine.Core;
using PetMerge.Game.Board.Seats;
using PetMerge.Game.Pages.ExperienceBar;

namespace PetMerge.Game.Board.Effects;

/// <summary>
/// What the board does with experience just earned, by a merge or an opened cage: stars fly to the level icon; a
/// level-up reveals the next seat and tells the experience bar; the bar always refreshes.
/// </summary>
public static class ExperienceRewards
{
    public static void Show(Scene scene, Vector2 from, int gain, bool isLevelUp)
    {
        scene.Find("StarControl")?.GetComponent<StarBehaviour>()?.ShowStar(from, gain);
        if (isLevelUp)
        {
            scene.Find("Seats")?.GetComponent<SeatControl>()?.UnlockNewSeat(true);
            scene.Send(ExpBarBehaviour.ObjectName, nameof(ExpBarBehaviour.LevelUp));
        }
        scene.Send(ExpBarBehaviour.ObjectName, nameof(ExpBarBehaviour.UpdateExpUI));
    }
}
