namespace PetMerge.Game.Save;

/// <summary>What a new game starts with: six empty seats, forty pet levels and the thirty decorations' prices.</summary>
internal static class NewGameContents
{
    public const int FirstSeats = 6;
    public const int PetLevels = 40;
    public const int DecorationCount = 30;

    /// <summary>Decoration prices in diamonds by the last decoration number of each band.</summary>
    private static readonly (int LastIndex, int Price)[] PriceBands = [(6, 1), (12, 3), (18, 6), (24, 9), (30, 12)];

    public static DecorateData Decoration(int index) => new()
    {
        decorateIndex = index,
        isUnlock = index <= 3,
        price = Array.Find(PriceBands, band => index <= band.LastIndex).Price,
    };

    /// <summary>The theme's number as the pet records store it; 0 while no theme is current.</summary>
    public static PetData.PetType PetTypeOf(Theme theme) =>
        theme is Theme.Cat or Theme.Dog or Theme.Dinosaur ? (PetData.PetType)(int)theme : 0;
}
