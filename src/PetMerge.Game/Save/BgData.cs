namespace PetMerge.Game.Save;

/// <summary>The board backgrounds owned, in order of purchase, and the one shown.</summary>
[Serializable]
public sealed class BgData
{
    public List<int>? purchaseBgList = [];

    public int currentBg = 1;
}
