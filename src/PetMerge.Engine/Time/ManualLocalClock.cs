namespace PetMerge.Engine.Time;

/// <summary>A wall clock that only moves when told to: for tests and scripted play.</summary>
public sealed class ManualLocalClock(DateTime start) : ILocalClock
{
    public DateTime Now { get; set; } = start;

    public void Advance(TimeSpan by) => Now += by;
}
