namespace PetMerge.Game.Save;

/// <summary>One pet level of the theme: its catalogue row and the decoration its pets wear.</summary>
[Serializable]
public sealed class PetData
{
    public enum PetType
    {
        Cat = 1,
        Dog = 2,
        Dinosaur = 3,
    }

    public enum CageType
    {
        Default = 0,
        Buy = 1,
        Gift = 2,
        Special = 3,
        Upgrade = 4,
        Unknown = 5,
    }

    /// <summary>The theme the record was made for (0 when made while no theme was current); kept, never read.</summary>
    public PetType petType;

    /// <summary>Pet level 1 to 40, the key of the record.</summary>
    public int petIndex;

    /// <summary>Decoration 1 to 30 worn by pets of this level; 0 for none.</summary>
    public int decorateIndex;

    public int purchaseCount;
    public int diamondPurchaseCount;
}
