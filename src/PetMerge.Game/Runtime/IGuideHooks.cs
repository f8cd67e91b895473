namespace PetMerge.Game.Runtime;

/// <summary>What the economy asks of the tutorial: its progress, to show a stage's hint and to record a stage as done.</summary>
public interface IGuideHooks
{
    int GetCurrentStage();

    void ShowGuideInStage(int stage);

    /// <summary>Records a stage (and its step) as done.</summary>
    void CompleteGuideInStage(int stage, int childStage) { }
}
