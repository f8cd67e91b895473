namespace PetMerge.Game.Save;

/// <summary>A boost item waiting in the warehouse.</summary>
[Serializable]
public sealed class BoostInfoData
{
    /// <summary>Income multiple: 2, 4, 10 or 50.</summary>
    public int boostMutiple;

    /// <summary>Duration as the store writes it: a whole number and "m", "h" or "d" ("5m").</summary>
    public string? timeType;

    /// <summary>The same duration in seconds.</summary>
    public int boostTime;

    public bool isActivation;
}
