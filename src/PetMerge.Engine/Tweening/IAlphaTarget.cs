using PetMerge.Engine.Core;

namespace PetMerge.Engine.Tweening;

/// <summary>Something with one opacity that can be faded, such as a group of UI elements.</summary>
public interface IAlphaTarget
{
    SceneObject Owner { get; }

    float Alpha { get; set; }
}
