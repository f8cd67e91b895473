namespace PetMerge.Desktop.Tests.RealWindow;

/// <summary>
/// Tests that start the game run one at a time: windows on one display open at the same place, so a synthetic click
/// meant for one lands on another, and each game's frames slow the others' software rendering.
/// </summary>
[CollectionDefinition(Name)]
public sealed class RealWindowCollection
{
    public const string Name = "Real window";
}
