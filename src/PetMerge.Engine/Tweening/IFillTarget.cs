using PetMerge.Engine.Core;

namespace PetMerge.Engine.Tweening;

/// <summary>A picture shown partly, from 0 (nothing) to 1 (whole): progress bars and timers.</summary>
public interface IFillTarget
{
    SceneObject Owner { get; }

    float FillAmount { get; set; }
}
