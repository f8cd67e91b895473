namespace PetMerge.Engine.Tweening;

/// <summary>The easing curves the game's animations use. Tweens default to <see cref="OutQuad"/>.</summary>
public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InSine,
    OutSine,
    InOutSine,
    InBack,
    OutBack,
    InOutBack,
    InBounce,
    OutBounce,
}
