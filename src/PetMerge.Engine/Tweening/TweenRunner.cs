namespace PetMerge.Engine.Tweening;

/// <summary>Runs every live tween and sequence once per frame.</summary>
public sealed class TweenRunner
{
    public void Update(float dt)
    {
    }
}
