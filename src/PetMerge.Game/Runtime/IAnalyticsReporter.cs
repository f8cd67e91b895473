namespace PetMerge.Game.Runtime;

/// <summary>Forwards one analytics event to the host; fire and forget.</summary>
public interface IAnalyticsReporter
{
    void Report(string eventId);
}
