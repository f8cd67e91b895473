namespace PetMerge.Game.Save;

/// <summary>One of the 30 decorations: copies bought and worn, and its price in diamonds.</summary>
[Serializable]
public sealed class DecorateData
{
    /// <summary>Decoration number 1 to 30, the key of the record.</summary>
    public int decorateIndex;

    public int totalCount;
    public int usedCount;

    /// <summary>Set for decorations 1 to 3 in a new game; kept, never read.</summary>
    public bool isUnlock;

    public int price;
}
