using PetMerge.Game.Runtime;

namespace PetMerge.Game.Tests.TestSupport;

/// <summary>Stands in for the scene, the tutorial, the host and the task lists, and records what reached them.</summary>
public sealed class RecordingOutlets : ISceneMessenger, IGuideHooks, IAnalyticsReporter, ITaskReports
{
    public List<(string Target, string Method, object? Argument)> Messages { get; } = [];

    public List<string> Events { get; } = [];

    public List<int> ShownStages { get; } = [];

    public List<int> DiamondsUsed { get; } = [];

    /// <summary>The tutorial's progress as the economy sees it.</summary>
    public int Stage { get; set; }

    public void Send(string objectName, string methodName, object? argument) => Messages.Add((objectName, methodName, argument));

    public int GetCurrentStage() => Stage;

    public void ShowGuideInStage(int stage) => ShownStages.Add(stage);

    public void Report(string eventId) => Events.Add(eventId);

    public void actionUseDiamond(int amount) => DiamondsUsed.Add(amount);
}
