/*
 * Fills a scene with the camera, the room background and one canvas that holds the title and the
 * theme choice page. Both are children of the canvas, so its aspect cap is set on their shared
 * parent.
 */
using System.Numerics;
using PetMerge.Engine.Core;
using PetMerge.Engine.Drawing;
using PetMerge.Engine.Ui;
using PetMerge.Game.App.ThemeChoice;
using PetMerge.Game.App.UiKit;
using PetMerge.Game.Board.Layout;
using PetMerge.Game.Texts;

namespace PetMerge.Game.App.Scenes;

/// <summary>"HomeScene": the title and the theme choice page over a calm background.</summary>
public static class HomeSceneBuilder
{
    public static void Build(Scene scene)
    {
        SceneBuilders.Camera(scene);
        SceneBuilders.Room(scene, "bg01");
        Canvas canvas = UiFactory.Canvas(scene, "HomeCanvas", 0);
        canvas.MaxAspect = BoardView.MaxPlayAspect;
        // Anchored to the middle of the canvas's top edge, so the title stays 390 units below that
        // edge at whatever height the canvas has.
        Image title = UiFactory.Image(canvas.Owner, "Title", SceneBuilders.TitlePicture.Chinese, new Vector2(0, -390), anchor: new Vector2(0.5f, 1f));
        title.ShowPicture(SceneBuilders.TitlePicture);
        title.Owner.LocalScale = new Vector2(0.7f);
        ThemeChoosePageBuilder.Build(canvas.Owner, closable: false);
    }
}
