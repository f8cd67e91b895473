using PetMerge.Assets.Art;
using SkiaSharp;

namespace PetMerge.Assets.Backgrounds;

/// <summary>The sixteen board backgrounds "bg01" to "bg16". They are drawn at half the 1080 x 1920 design size
/// (540 x 960) and shown scaled up: the scenes are soft, so the upscale costs nothing visible, and a quarter of
/// the pixels keeps the common set quick to load. The middle, where the seats stand, is kept light and calm.</summary>
public sealed class BackgroundGenerator : IAssetGenerator
{
    public const string Folder = "Scenes/GameScene/Pics/Bg";
    public const int Width = 540;
    public const int Height = 960;

    public string Name => "backgrounds";

    private static readonly Action<Scenery>[] Scenes =
    [
        SceneSunnyRoom.Draw, SceneGarden.Draw, SceneBeach.Draw, SceneSnow.Draw,
        SceneNightSky.Draw, SceneCandyLand.Draw, SceneForest.Draw, SceneAutumn.Draw,
        SceneBlossom.Draw, SceneUnderwater.Draw, SceneSunset.Draw, SceneClouds.Draw,
        SceneKitchen.Draw, SceneLavender.Draw, SceneRainbow.Draw, ScenePlayroom.Draw,
    ];

    public void Generate(AssetOutput output)
    {
        Parallel.For(0, Scenes.Length, i =>
            Surface.Picture(output, Folder, $"bg{i + 1:D2}", Width, Height, c => Scenes[i](new Scenery(c, 1000 + i))));
    }
}
