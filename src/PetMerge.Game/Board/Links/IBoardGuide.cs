namespace PetMerge.Game.Board.Links;

/// <summary>
/// What the board asks of the tutorial and tells it. The tutorial's component implements it and plugs in as the game
/// context's guide; until then <see cref="BoardGuide"/> answers as for a player who has finished the first stage.
/// </summary>
public interface IBoardGuide
{
    bool isFirstStage();

    int GetCurrentStage();

    /// <summary>Starts or resumes the first stage; calls back with false at once when it was finished before.</summary>
    void ShowFirstStage(Action<bool> callback);

    void ShowGuideInStage(int stage);

    void CompleteGuideInStage(int stage, int childStage);

    void HideGuide(int stage);
}
