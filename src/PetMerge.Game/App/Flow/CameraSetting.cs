using System.Globalization;
using PetMerge.Engine.Core;
using PetMerge.Engine.Rendering;
using PetMerge.Game.Runtime;

namespace PetMerge.Game.App.Flow;

/// <summary>
/// Fits the world camera to the screen: type 1 shows the design height (16.68 world units with the defaults),
/// type 0 the design width.
/// </summary>
public sealed class CameraSetting : Component
{
    public int type = 1;
    public float designWidth = 3614f;
    public float designHeight = 1668f;

    protected override void Start() => Fit();

    /// <summary>Refits when the window changes shape.</summary>
    protected override void OnEnable() => Host.Resized += OnResized;

    protected override void OnDisable() => Host.Resized -= OnResized;

    private void OnResized(System.Numerics.Vector2 _) => Fit();

    public void Fit()
    {
        Camera? camera = GetComponent<Camera>();
        if (camera is null) return;
        float width = Host.ScreenSize.X, height = Host.ScreenSize.Y;
        var log = GameContext.Current.Log;
        log.Write(string.Create(CultureInfo.InvariantCulture, $"screenHeight = {height} screenWidth = {width}"));
        camera.OrthographicSize = OrthographicSize(width, height);
        log.Write(string.Create(CultureInfo.InvariantCulture, $"new orthographicSize = {camera.OrthographicSize}"));
    }

    public float OrthographicSize(float screenWidth, float screenHeight) => type != 0
        ? designHeight / 100f * 0.5f
        : designWidth / (screenWidth / screenHeight * 2f) / 100f;
}
