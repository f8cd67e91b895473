using SkiaSharp;

namespace PetMerge.Assets.Pets;

/// <summary>What a pet wears at its neck because of its level tier: its band goes behind the head, its bow or bell in front.</summary>
public interface INeckwear
{
    void Behind(SKCanvas canvas, HeadPose head);
    void Front(SKCanvas canvas, HeadPose head);
}
