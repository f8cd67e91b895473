/*
 * Draws a wheel of light and two large reward pictures, and hands them to the asset output through
 * Surface.Picture. Each picture starts with a soft glow and puts its subject on top, so the order
 * of the calls inside a callback matters.
 */
using PetMerge.Assets.Art;
using PetMerge.Assets.Board;
using SkiaSharp;

namespace PetMerge.Assets.Interface;

/// <summary>The celebration pages' pieces: the turning light behind the picture and the big reward pictures of
/// the reward page (heart coins and diamonds; boost rewards use their boost icons).</summary>
public sealed class LevelUpPageGenerator : IAssetGenerator
{
    public const string Folder = "Scenes/GameScene/Pics/LevelUpPage";

    public string Name => "celebration pages";

    public void Generate(AssetOutput output)
    {
        Surface.Picture(output, Folder, "light_rays", 640, 640, c =>
        {
            Brush.Glow(c, 320, 320, 320, Tint.Alpha(Tint.Hex("#FFF3B0"), 0.75f), 0.2f);
            // The gradient shares its centre with the rotation, so each ray fades alike, reaching
            // zero opacity at 320, the picture's edge.
            using var shader = SKShader.CreateRadialGradient(new SKPoint(320, 320), 320,
                [Tint.Alpha(Tint.Hex("#FFFBE6"), 0.85f), Tint.Alpha(Tint.Hex("#FFE68A"), 0.5f), Tint.Hex("#FFE68A").WithAlpha(0)], [0.1f, 0.55f, 1f], SKShaderTileMode.Clamp);
            using var paint = new SKPaint { Shader = shader, IsAntialias = true };
            for (var k = 0; k < 14; k++)
            {
                c.Save();
                // Rays stand 360 / 14, about 25.7 degrees, apart and are about 10.7 wide, which
                // leaves gaps of some 15. Save and Restore keep each angle absolute instead of
                // adding to the last.
                c.RotateDegrees(k * 360f / 14f, 320, 320);
                using var ray = new SKPath();
                ray.MoveTo(320, 320);
                ray.LineTo(290, 0);
                ray.QuadTo(320, -8, 350, 0);
                ray.Close();
                c.DrawPath(ray, paint);
                c.Restore();
            }
        });
        Surface.Picture(output, Folder, "reward_heartcoin", 240, 240, c =>
        {
            Brush.Glow(c, 120, 120, 118, Tint.Alpha(Tint.Hex("#FFD6E4"), 0.9f), 0.4f);
            Emblems.HeartCoin(c, 120, 120, 84, 8f);
        });
        Surface.Picture(output, Folder, "reward_diamond", 240, 240, c =>
        {
            Brush.Glow(c, 120, 120, 118, Tint.Alpha(Tint.Hex("#D2EEFF"), 0.9f), 0.4f);
            Emblems.Gem(c, 120, 126, 170, 8f);
        });
    }
}
