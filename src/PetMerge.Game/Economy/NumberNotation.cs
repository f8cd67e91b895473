namespace PetMerge.Game.Economy;

/// <summary>How amounts of four digits and more are written; the player picks one on the options page.</summary>
public enum NumberNotation
{
    /// <summary>A unit letter per three digits: "12.34K", "1.23M".</summary>
    Short = 0,

    /// <summary>Three significant digits and a power of ten: "1.23e4".</summary>
    Scientific = 1,

    /// <summary>Three significant digits and a power of ten that is a multiple of three: "12.3e3".</summary>
    Engineering = 2,
}
