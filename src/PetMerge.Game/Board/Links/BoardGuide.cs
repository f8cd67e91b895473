using PetMerge.Game.Runtime;

namespace PetMerge.Game.Board.Links;

/// <summary>
/// The board's way to the tutorial. Without a tutorial in the game the first stage counts as finished: nothing
/// blocks the board, and the first-stage start calls back at once as for a returning player.
/// </summary>
public static class BoardGuide
{
    /// <summary>The progress of a player who has finished the first stage and nothing more.</summary>
    public const int FirstStageDone = 1;

    private static IBoardGuide? Guide => GameContext.Current.Guide as IBoardGuide;

    public static bool IsFirstStage() => Guide?.isFirstStage() ?? false;

    public static int GetCurrentStage() => Guide?.GetCurrentStage() ?? FirstStageDone;

    public static void ShowFirstStage(Action<bool> callback)
    {
        if (Guide is IBoardGuide guide) guide.ShowFirstStage(callback);
        else callback(false);
    }

    public static void ShowGuideInStage(int stage) => Guide?.ShowGuideInStage(stage);

    public static void CompleteGuideInStage(int stage, int childStage) => Guide?.CompleteGuideInStage(stage, childStage);

    public static void HideGuide(int stage) => Guide?.HideGuide(stage);
}
