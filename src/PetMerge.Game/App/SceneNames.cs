namespace PetMerge.Game.App;

/// <summary>The scenes of the game, by the names they are loaded under.</summary>
public static class SceneNames
{
    public const string Splash = "SplashScene";
    public const string Home = "HomeScene";
    public const string Game = "GameScene";
}
