/*
 * Records the engine's hook calls as text so that tests can compare their order with an expected
 * list. Each instance starts with its own list; giving several recorders the same Log puts their
 * calls in one common order, told apart by Label.
 */
using PetMerge.Engine.Core;

namespace PetMerge.Engine.Tests.Support;

/// <summary>Writes each hook it receives into a shared log as "name.Hook".</summary>
public class HookRecorder : Component
{
    public List<string> Log { get; set; } = [];

    public string Label { get; set; } = "c";

    public Action<HookRecorder>? OnUpdate { get; set; }

    /// <summary>
    /// Holds the last argument boxed with its exact type, so an income compares equal to a ulong
    /// but not to an int. Ping leaves it as it was.
    /// </summary>
    public object? LastMessage { get; private set; }

    protected internal override void Awake() => Log.Add($"{Label}.Awake");

    protected internal override void OnEnable() => Log.Add($"{Label}.OnEnable");

    protected internal override void OnDisable() => Log.Add($"{Label}.OnDisable");

    protected internal override void Start() => Log.Add($"{Label}.Start");

    protected internal override void FixedTick(in Tick tick) => Log.Add($"{Label}.FixedTick");

    protected internal override void Update(float dt)
    {
        Log.Add($"{Label}.Update");
        // Runs after the entry is logged, so whatever the callback causes appears behind this
        // Update.
        OnUpdate?.Invoke(this);
    }

    protected internal override void OnDestroy() => Log.Add($"{Label}.OnDestroy");

    protected internal override void OnApplicationPause(bool paused) => Log.Add($"{Label}.Pause({paused})");

    protected internal override void OnApplicationQuit() => Log.Add($"{Label}.Quit");

    public void Ping() => Log.Add($"{Label}.Ping");

    public void UpdateUI(ulong income)
    {
        LastMessage = income;
        Log.Add($"{Label}.UpdateUI({income})");
    }

    public void SetFull(bool full)
    {
        LastMessage = full;
        Log.Add($"{Label}.SetFull({full})");
    }
}
