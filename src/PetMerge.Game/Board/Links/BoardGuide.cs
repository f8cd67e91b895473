using PetMerge.Game.Runtime;

namespace PetMerge.Game.Board.Links;

/// <summary>
/// The board's way to the tutorial (the game context's guide outlet). A scene built without the game's start (a tool,
/// a test of one page) has no guide: it answers no stage reached, nothing blocks the board, and the first-stage start
/// calls back at once as for a returning player.
/// </summary>
public static class BoardGuide
{
    private static IBoardGuide? Guide => GameContext.Current.Guide as IBoardGuide;

    public static bool IsFirstStage() => Guide?.isFirstStage() ?? false;

    public static int GetCurrentStage() => Guide?.GetCurrentStage() ?? 0;

    public static void ShowFirstStage(Action<bool> callback)
    {
        if (Guide is IBoardGuide guide) guide.ShowFirstStage(callback);
        else callback(false);
    }

    public static void ShowGuideInStage(int stage) => Guide?.ShowGuideInStage(stage);

    public static void CompleteGuideInStage(int stage, int childStage) => Guide?.CompleteGuideInStage(stage, childStage);

    public static void HideGuide(int stage) => Guide?.HideGuide(stage);
}
