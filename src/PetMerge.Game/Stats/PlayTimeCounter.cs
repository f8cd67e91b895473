using PetMerge.Engine.Core;

namespace PetMerge.Game.Stats;

/// <summary>
/// Counts the seconds the game runs, on an object kept across scenes. Ticks come only while the game is advanced, so
/// a minimised window or a sponsor break adds nothing.
/// </summary>
public sealed class PlayTimeCounter : Component
{
    public const string ObjectName = "PlayTimeCounter";

    private int ticks;

    public static void Build(Scene scene)
    {
        SceneObject root = scene.CreateObject(ObjectName);
        root.AddComponent<PlayTimeCounter>();
        scene.Host.Scenes.KeepAcrossScenes(root);
    }

    protected override void FixedTick(in Tick tick)
    {
        if (++ticks < Tick.PerSecond) return;
        ticks = 0;
        PlayStatistics.Current.CountPlayedSecond();
    }
}
