using PetMerge.Engine.Core;
using PetMerge.Engine.Rendering;
using PetMerge.Game.App.Flow;

namespace PetMerge.Game.App.Scenes;

/// <summary>Pieces every scene has.</summary>
public static class SceneBuilders
{
    /// <summary>The world camera, fitted to the design height.</summary>
    public static Camera Camera(Scene scene)
    {
        SceneObject obj = scene.CreateObject("Main Camera");
        Camera camera = obj.AddComponent<Camera>();
        obj.AddComponent<CameraSetting>();
        return camera;
    }
}
