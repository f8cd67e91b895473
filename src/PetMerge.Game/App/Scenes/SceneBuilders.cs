using PetMerge.Engine.Core;
using PetMerge.Engine.Rendering;
using PetMerge.Game.App.Flow;
using PetMerge.Game.App.Resources;
using PetMerge.Game.Board.Game;
using PetMerge.Game.Board.Layout;
using PetMerge.Game.Texts;

namespace PetMerge.Game.App.Scenes;

/// <summary>Pieces every scene has.</summary>
public static class SceneBuilders
{
    /// <summary>The game's title picture; its ribbon has the Chinese name or the English motto drawn in.</summary>
    public static readonly Words TitlePicture = new("title_logo", "title_logo_en");

    /// <summary>The world camera, fitted to the design height.</summary>
    public static Camera Camera(Scene scene)
    {
        SceneObject obj = scene.CreateObject("Main Camera");
        Camera camera = obj.AddComponent<Camera>();
        obj.AddComponent<CameraSetting>();
        return camera;
    }

    /// <summary>"Background": the room behind everything, across the whole window (<paramref name="picture"/> or none yet).</summary>
    public static RoomBackground Room(Scene scene, string? picture = null)
    {
        SceneObject obj = scene.CreateObject("Background");
        SpriteRenderer renderer = obj.AddComponent<SpriteRenderer>();
        renderer.SortingOrder = DrawOrder.Background;
        RoomBackground room = obj.AddComponent<RoomBackground>();
        room.picture = renderer;
        if (picture is not null) room.Show(picture);
        return room;
    }
}
