using PetMerge.Engine.Core;
using PetMerge.Engine.Rendering;

namespace PetMerge.Engine.Effects;

/// <summary>Something that shows one sprite, which a <see cref="FrameAnimator"/> can flip through frames: a world sprite or a UI image.</summary>
public interface ISpriteTarget
{
    SceneObject Owner { get; }

    Sprite? Sprite { get; set; }
}
