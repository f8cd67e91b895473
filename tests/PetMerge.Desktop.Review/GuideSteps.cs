using System.Numerics;
using PetMerge.Engine.Core;
using PetMerge.Engine.Rendering;
using PetMerge.Engine.Ui;
using PetMerge.Game.Board.Links;
using PetMerge.Game.Board.Seats;
using PetMerge.Game.Guide;

namespace PetMerge.Desktop.Review;

/// <summary>
/// The guide's pictures of the review run, for a new installation: the first overlay as the cats open, the second
/// after two taps on the basket, then each hint in turn (after the cage under the second overlay was tapped), asked
/// for at its stage as the game asks for it.
/// </summary>
internal static class GuideSteps
{
    public static readonly string[] Names =
    [
        "guide-first", "guide-second", "guide-hint-2", "guide-hint-3", "guide-hint-4", "guide-hint-5", "guide-hint-6",
        "guide-hint-7", "guide-hint-8", "guide-hint-9", "guide-hint-10",
    ];

    /// <summary>The steps run once the guide's layer shows (the first overlay enables it).</summary>
    public static bool Ready(Scene scene) => Guide(scene)?.canvas.Enabled == true;

    public static Action<Scene> Open(int index) => scene =>
    {
        if (index == 1)
        {
            Vector2 basket = scene.Find("btnBasketContol")!.GetComponent<RectTransform>()!.ScreenRect.Center;
            Tap(scene, basket);
            Tap(scene, basket);
        }
        else if (index == 2)
        {
            SeatControl seats = scene.Find("Seats")!.GetComponent<SeatControl>()!;
            Vector2 cage = seats.unlockSeats[1].GetComponent<SeatBehaviour>()!.petPos.Position;
            Tap(scene, scene.FindComponent<Camera>()!.WorldToScreenPoint(cage));
            BoardGuide.ShowGuideInStage(2); // as the next cage the player opens asks
        }
        else if (index > 2)
        {
            BoardGuide.CompleteGuideInStage(index - 1, 0);
            BoardGuide.ShowGuideInStage(index);
        }
    };

    private static GuideManager? Guide(Scene scene) => scene.Find(GuideManager.ObjectName)?.GetComponent<GuideManager>();

    private static void Tap(Scene scene, Vector2 screen)
    {
        scene.Host.PointerDown(screen);
        scene.Host.PointerUp(screen);
    }
}
