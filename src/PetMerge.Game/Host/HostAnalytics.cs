using PetMerge.Game.Runtime;

namespace PetMerge.Game.Host;

/// <summary>The game context's analytics outlet: every event goes to the host through the bridge.</summary>
public sealed class HostAnalytics : IAnalyticsReporter
{
    public void Report(string eventId) => AdsManager.umengJishu(eventId);
}
