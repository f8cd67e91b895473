using PetMerge.Engine;
using PetMerge.Game.Runtime;

namespace PetMerge.Game.App;

/// <summary>Delivers the game's messages by name to the objects of the running scene.</summary>
public sealed class SceneMessenger(EngineHost host) : ISceneMessenger
{
    public void Send(string objectName, string methodName, object? argument) =>
        host.Scenes.Current.Send(objectName, methodName, argument);
}
