namespace PetMerge.Game.Runtime;

/// <summary>What the economy asks of the tutorial: its progress, and to show a stage's hint.</summary>
public interface IGuideHooks
{
    int GetCurrentStage();

    void ShowGuideInStage(int stage);
}
