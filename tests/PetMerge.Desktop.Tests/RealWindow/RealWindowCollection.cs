namespace PetMerge.Desktop.Tests.RealWindow;

/// <summary>
/// Tests that open a window or use MonoGame's process-wide state (its sound pool) run one at a time: windows on one
/// display open at the same place, so a synthetic click meant for one lands on another; each game's frames slow the
/// others' software rendering; and MonoGame's audio bookkeeping is not made for two loops at once.
/// </summary>
[CollectionDefinition(Name)]
public sealed class RealWindowCollection
{
    public const string Name = "Real window";
}
