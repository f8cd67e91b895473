/*
 * Life stages of a tween, which starts as Running, the zero value.
 */
namespace PetMerge.Engine.Tweening;

public enum TweenState
{
    Running,
    Complete,
    Killed,
}
