using PetMerge.Assets.Art;
using SkiaSharp;

namespace PetMerge.Assets.Board;

/// <summary>Each theme's accent colours and the number form its picture names use ("s1", "s2", "s3").</summary>
public sealed record ThemeLook(string Number, SKColor Accent, SKColor Soft, SKColor Deep)
{
    public static readonly ThemeLook Cat = new("s1", Tint.Hex("#FFAE85"), Tint.Hex("#FFF0DC"), Tint.Hex("#E27D5A"));
    public static readonly ThemeLook Dog = new("s2", Tint.Hex("#7FC4F2"), Tint.Hex("#F4DDAE"), Tint.Hex("#4E97D6"));
    public static readonly ThemeLook Dinosaur = new("s3", Tint.Hex("#8CD07A"), Tint.Hex("#F7C45A"), Tint.Hex("#5BA65A"));

    public static IReadOnlyList<ThemeLook> All { get; } = [Cat, Dog, Dinosaur];
}
