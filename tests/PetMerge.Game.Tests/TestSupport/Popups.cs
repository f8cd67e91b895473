using PetMerge.Engine.Core;
using PetMerge.Engine.Ui;
using PetMerge.Game.Pages.Popup;

namespace PetMerge.Game.Tests.TestSupport;

/// <summary>The popup page as a player meets it: what shows, and the free answer (open the gift as it is, collect, close).</summary>
internal static class Popups
{
    public static PopupControl Of(Scene scene) => scene.Find(PopupControl.ObjectName)!.GetComponent<PopupControl>()!;

    /// <summary>The dialog on show, or none.</summary>
    public static SceneObject? ShowingView(Scene scene)
    {
        PopupControl popup = Of(scene);
        return popup.IsShowing ? popup.bg.Children.FirstOrDefault(v => v.ActiveSelf) : null;
    }

    /// <summary>The control a player presses to get past the dialog without an advertisement.</summary>
    public static SceneObject? FreeAnswer(Scene scene)
    {
        PopupControl popup = Of(scene);
        return ShowingView(scene) switch
        {
            null => null,
            var v when v == popup.petUpgradeView => popup.maxPet.ActiveSelf ? popup.maxPet.Find("btnOpen") : popup.curPet.Find("btn"),
            var v when v == popup.offlineIncomeView => v.Find("btnCollect"),
            var v => v.Find("btnClose"),
        };
    }

    /// <summary>Taps the free answer while a dialog shows (a closed dialog may uncover a waiting offline income); returns how many.</summary>
    public static int Dismiss(Scene scene, Action<SceneObject> tapUi)
    {
        int answered = 0;
        while (FreeAnswer(scene) is SceneObject control)
        {
            tapUi(control);
            Assert.True(++answered < 5, "the popup keeps showing");
        }
        return answered;
    }

    public static System.Numerics.Vector2 ScreenOf(SceneObject uiElement)
    {
        uiElement.Scene!.Host.Ui.SyncLayout();
        return uiElement.GetComponent<RectTransform>()!.ScreenRect.Center;
    }
}
