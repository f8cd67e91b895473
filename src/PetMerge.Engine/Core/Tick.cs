namespace PetMerge.Engine.Core;

/// <summary>One fixed step of the game: 50 a second. <see cref="Index"/> counts steps since the run began.</summary>
public readonly record struct Tick(long Index)
{
    public const int PerSecond = 50;
    public const float Seconds = 1f / PerSecond;
}
