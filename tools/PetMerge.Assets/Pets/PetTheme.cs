using SkiaSharp;

namespace PetMerge.Assets.Pets;

/// <summary>
/// A theme's pet set: its two name forms, its glow colours and a painter for each level. <see cref="Zoom"/>
/// enlarges the whole drawing about the picture's centre so the pets fill their pictures (the wide dinosaurs
/// already do) while every effect stays inside.
/// </summary>
public sealed record PetTheme(string Name, string Number, int Seed, SKColor[] Glows, Func<int, IPetPainter> Painter, Func<int, string> KindName)
{
    public float Zoom { get; init; } = 1f;

    public static readonly PetTheme Cat = new("Cat", "s1", 11,
        new[] { "ffb27f", "ff9fc0", "ffd36e", "d9a8ff", "ff9a8a" }.Select(Tone.Hex).ToArray(),
        level => new FurPetPainter(CatKinds.All[level - 1]), level => CatKinds.All[level - 1].Name) { Zoom = 1.05f };

    public static readonly PetTheme Dog = new("Dog", "s2", 23,
        new[] { "7cc8ff", "ffd889", "9fe0c0", "a9b8ff", "ffb08a" }.Select(Tone.Hex).ToArray(),
        level => new FurPetPainter(DogKinds.All[level - 1]), level => DogKinds.All[level - 1].Name) { Zoom = 1.05f };

    public static readonly PetTheme Dinosaur = new("Dinosaur", "s3", 37,
        new[] { "b4e67a", "ffc860", "8ee8c8", "ffe27a", "c6ee8a" }.Select(Tone.Hex).ToArray(),
        level => new DinoPetPainter(DinosaurKinds.All[level - 1]), level => DinosaurKinds.All[level - 1].Name) { Zoom = 1.04f };

    public static IReadOnlyList<PetTheme> All => [Cat, Dog, Dinosaur];
}
