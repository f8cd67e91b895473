using System.Numerics;
using PetMerge.Engine.Core;
using PetMerge.Engine.Drawing;
using PetMerge.Engine.Effects;
using PetMerge.Engine.Ui;
using PetMerge.Game.App.UiKit;

namespace PetMerge.Game.App.Flow;

/// <summary>Lays out the game scene's loading screen on its own canvas above every page.</summary>
public static class LoadingScreenBuilder
{
    public const int SortOrder = 5_000;
    public static readonly Color Backdrop = Color.FromHex("#FFF1DF");

    public static TransitionLoading Build(Scene scene)
    {
        Canvas canvas = UiFactory.Canvas(scene, "TransitionLoading", SortOrder);
        UiFactory.Cover(canvas.Owner, "Backdrop", "fade_cover", Backdrop);
        Image gif = UiFactory.Image(canvas.Owner, "gifImg", "gif_1_01", new Vector2(0, 80));
        FrameAnimator animator = gif.Owner.AddComponent<FrameAnimator>();
        LoadingAnimations.AddStates(animator, TransitionLoading.Animations);
        Image bubble = UiFactory.Image(canvas.Owner, "TipBubble", "tip_bubble", new Vector2(0, -200), new Vector2(900, 170));
        bubble.Type = ImageType.Sliced;
        Label tips = UiFactory.Label(canvas.Owner, "tipsText", "", 40, new Vector2(0, -200), new Vector2(820, 130));
        TransitionLoading loading = canvas.Owner.AddComponent<TransitionLoading>();
        loading.gifImg = gif;
        loading.tipsText = tips;
        loading.gifAnimation = animator;
        // The screen covers the game scene from its first drawn frame, while the scene uncovers: with its tip.
        loading.ShowRandTips();
        return loading;
    }
}
