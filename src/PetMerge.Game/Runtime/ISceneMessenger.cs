namespace PetMerge.Game.Runtime;

/// <summary>
/// Delivers a message by name to the scene object of that name at once (at most one argument); the scene layer
/// implements it over the engine's scene. A message to an object that does not exist is dropped.
/// </summary>
public interface ISceneMessenger
{
    void Send(string objectName, string methodName, object? argument);
}
