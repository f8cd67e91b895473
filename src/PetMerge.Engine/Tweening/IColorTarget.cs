using PetMerge.Engine.Core;
using PetMerge.Engine.Drawing;

namespace PetMerge.Engine.Tweening;

/// <summary>Something drawn with a tint colour that can be faded or recoloured: a sprite, an image, a label.</summary>
public interface IColorTarget
{
    SceneObject Owner { get; }

    Color Color { get; set; }
}
