using PetMerge.Game.Board.Links;
using PetMerge.Game.Runtime;

namespace PetMerge.Game.Guide;

/// <summary>
/// The guide as the rest of the game reaches it (the game context's guide outlet): the progress is answered and
/// recorded from the stored preferences everywhere; showing and hiding go to the game scene's overlay and are dropped
/// where there is none.
/// </summary>
public sealed class GuideOutlet : IGuideHooks, IBoardGuide
{
    private static GuideProgress Progress => GuideProgress.Manager;

    public bool isFirstStage() => Progress.isFirstStage();

    public int GetCurrentStage() => Progress.GetCurrentStage();

    public void CompleteGuideInStage(int stage, int childStage) => Progress.CompleteGuideInStage(stage, childStage);

    public void ShowGuideInStage(int stage) => GuideManager.Manager?.ShowGuideInStage(stage);

    public void HideGuide(int stage) => GuideManager.Manager?.HideGuide(stage);

    public void ShowFirstStage(Action<bool> callback)
    {
        if (GuideManager.Manager is GuideManager guide) guide.ShowFirstStage(callback);
        else callback(false);
    }
}
