using PetMerge.Engine.Core;

namespace PetMerge.Engine.Assets;

/// <summary>
/// Object templates by resource folder and name ("Scenes/GameScene/Prefabs/Cat" + "Cat07"). A template is code that
/// builds an object (usually from sprites) in a scene, under a parent or at the root.
/// </summary>
public sealed class TemplateStore
{
    private readonly Dictionary<string, List<(string Name, Func<Scene, SceneObject?, SceneObject> Build)>> folders =
        new(StringComparer.Ordinal);

    public void Register(string folder, string name, Func<Scene, SceneObject?, SceneObject> build)
    {
        string key = folder.Trim('/');
        if (!folders.TryGetValue(key, out var list)) folders[key] = list = [];
        if (list.Exists(t => t.Name == name)) throw new ArgumentException($"{key}/{name} is registered twice", nameof(name));
        list.Add((name, build));
    }

    public bool Has(string folder, string name) => Find(folder, name) is not null;

    /// <summary>The names registered under a folder, in registration order.</summary>
    public IReadOnlyList<string> NamesIn(string folder) =>
        folders.TryGetValue(folder.Trim('/'), out var list) ? list.ConvertAll(t => t.Name) : [];

    /// <summary>Builds the template <paramref name="name"/> of <paramref name="folder"/>; throws when none is registered.</summary>
    public SceneObject Instantiate(string folder, string name, Scene scene, SceneObject? parent = null) =>
        (Find(folder, name) ?? throw new KeyNotFoundException($"No template {folder.Trim('/')}/{name}"))(scene, parent);

    /// <summary>Builds a template by its full path ("Scenes/GameScene/Prefabs/CatalogPet").</summary>
    public SceneObject Instantiate(string path, Scene scene, SceneObject? parent = null)
    {
        string p = path.Trim('/');
        int slash = p.LastIndexOf('/');
        return Instantiate(slash < 0 ? "" : p[..slash], p[(slash + 1)..], scene, parent);
    }

    private Func<Scene, SceneObject?, SceneObject>? Find(string folder, string name) =>
        folders.TryGetValue(folder.Trim('/'), out var list) ? list.Find(t => t.Name == name).Build : null;
}
