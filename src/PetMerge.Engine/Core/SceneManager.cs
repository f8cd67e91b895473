namespace PetMerge.Engine.Core;

/// <summary>
/// Scenes by name. <see cref="Load"/> takes effect at the end of the frame: the current scene is destroyed whole and
/// the new one built by its registered builder. Objects moved to <see cref="Persistent"/> live on.
/// </summary>
public sealed class SceneManager
{
    private readonly Dictionary<string, Action<Scene>> builders = [];
    private readonly EngineHost host;
    private string? pending;
    private Action? betweenScenes;

    internal SceneManager(EngineHost host)
    {
        this.host = host;
        Persistent = new Scene("Persistent", host, persistent: true);
        Current = new Scene("Empty", host);
    }

    public Scene Current { get; private set; }

    public Scene Persistent { get; }

    public void Register(string name, Action<Scene> builder) => builders[name] = builder;

    /// <summary>
    /// Replaces the current scene at the end of this frame. <paramref name="betweenScenes"/> runs once the old scene
    /// is gone and before the new one is built: the moment to let go of what only the old scene used.
    /// </summary>
    public void Load(string name, Action? betweenScenes = null)
    {
        if (!builders.ContainsKey(name)) throw new ArgumentException($"No scene is registered as {name}", nameof(name));
        pending = name;
        this.betweenScenes = betweenScenes;
    }

    /// <summary>Keeps a root object (and its subtree) alive across scene changes.</summary>
    public void KeepAcrossScenes(SceneObject obj)
    {
        if (obj.Parent is not null) throw new InvalidOperationException("Only root objects can be kept across scenes");
        if (obj.Scene == Persistent) return;
        obj.Scene!.RemoveRoot(obj);
        obj.SetSceneRecursive(Persistent);
        Persistent.AddRoot(obj);
    }

    /// <summary>Applies a pending load; returns whether a new scene was built.</summary>
    internal bool ApplyPendingLoad()
    {
        if (pending is null) return false;
        string name = pending;
        Action? between = betweenScenes;
        pending = null;
        betweenScenes = null;
        Current.Unload();
        between?.Invoke();
        Current = new Scene(name, host);
        builders[name](Current);
        return true;
    }
}
