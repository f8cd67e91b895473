/*
 * Fills the first scene in two stages. The audio, play-time, ads, transition and disk-full notice
 * objects come first, and the transition cover is switched on straight after them. Then the title
 * pictures start loading, and the camera, splash behaviour, room and canvas are built, with the
 * loading dots last on the canvas.
 */
using System.Numerics;
using PetMerge.Engine.Core;
using PetMerge.Engine.Drawing;
using PetMerge.Engine.Rendering;
using PetMerge.Engine.Ui;
using PetMerge.Game.App.Audio;
using PetMerge.Game.App.Flow;
using PetMerge.Game.App.Notice;
using PetMerge.Game.App.Resources;
using PetMerge.Game.App.UiKit;
using PetMerge.Game.Board.Layout;
using PetMerge.Game.Host;
using PetMerge.Game.Stats;
using PetMerge.Game.Texts;

namespace PetMerge.Game.App.Scenes;

/// <summary>The first scene: the objects that live for the whole run, then the title over a background.</summary>
public static class SplashSceneBuilder
{
    public static void Build(Scene scene)
    {
        AudioObjectBuilder.Build(scene);
        PlayTimeCounter.Build(scene);
        AdsManager.Build(scene);
        // Kept in a local because its panel is switched on below, after the disk-full notice is
        // built.
        TransitionManager transition = TransitionManager.Build(scene);
        DiskFullNoticeBuilder.Build(scene);
        transition.transPanel.SetActive(true); // the first frame starts covered, then uncovers
        // The title's folder decodes on a worker while the background loads.
        ResourcesManager.Manager.Prefetch(ResourcesManager.SplashFolders);
        SceneBuilders.Camera(scene);
        scene.CreateObject("Splash").AddComponent<SplashBehavior>();
        SceneBuilders.Room(scene, "bg01");

        Canvas canvas = UiFactory.Canvas(scene, "SplashCanvas", 0);
        canvas.MaxAspect = BoardView.MaxPlayAspect;
        UiFactory.Image(canvas.Owner, "Title", SceneBuilders.TitlePicture.Chinese, new Vector2(0, 180)).ShowPicture(SceneBuilders.TitlePicture);
        BuildLoadingDots(canvas.Owner);
    }

    private static void BuildLoadingDots(SceneObject parent)
    {
        RectTransform root = UiFactory.Rect(parent, "Loading", new Vector2(0, -420), new Vector2(200, 60));
        var dots = new SceneObject[3];
        for (int i = 0; i < 3; i++)
        {
            // For i = 0, 1, 2 the x is -60, 0, 60, which centres the row on its root; dots 32 wide
            // leave 28 units between neighbours.
            dots[i] = UiFactory.Image(root.Owner, "dot" + (i + 1), "loading_dot", new Vector2((i - 1) * 60, 0), new Vector2(32, 32)).Owner;
            // Scale 0 hides the dot at the start without disabling its object.
            dots[i].LocalScale = Vector2.Zero;
        }
        // The dots are handed over from left to right, so dot1 is the leftmost.
        LoadingBehaviour loading = root.Owner.AddComponent<LoadingBehaviour>();
        (loading.dot1, loading.dot2, loading.dot3) = (dots[0], dots[1], dots[2]);
    }
}
