using PetMerge.Engine.Storage;
using PetMerge.Game.Runtime;

namespace PetMerge.Game.Guide;

/// <summary>
/// The guide's records in the stored preferences, shared by every theme: the last stage reached, the step within
/// the first stage, and the marks of the hints already requested during this stay in the game scene. Each write is
/// saved at once; recording a stage also sends its analytics event.
/// </summary>
public sealed class GuideProgress(IPreferenceStore prefs)
{
    public const string KEY_GUIDE_PROGRESS = "KEY_GUIDE_PROGRESS";
    public const string KEY_GUIDE_STAGE = "KEY_GUIDE_STAGE";
    public const string KEY_GUIDE_IS_SHOW = "KEY_GUIDE_IS_SHOW";

    /// <summary>The first stage's steps: first overlay, basket tapped once, second overlay, finished.</summary>
    public const int FirstOverlay = 0, TappedOnce = 1, SecondOverlay = 2, FirstStageFinished = 3;

    public const int StageCount = 10;

    public static GuideProgress Manager => GameContext.Current.Single(static c => new GuideProgress(c.Preferences));

    /// <summary>The last stage recorded as reached; 0 while none is.</summary>
    public int GetCurrentStage() => prefs.HasKey(KEY_GUIDE_PROGRESS) ? prefs.GetInt(KEY_GUIDE_PROGRESS) : 0;

    /// <summary>The step within the first stage (missing counts as the first overlay).</summary>
    public int FirstStageStep => prefs.GetInt(KEY_GUIDE_STAGE + 1);

    public bool isFirstStage() => FirstStageStep < FirstStageFinished;

    /// <summary>Records a stage as reached (overwriting, so a lower stage moves the progress back) and reports it.</summary>
    public void CompleteGuideInStage(int stage, int childStage)
    {
        prefs.SetInt(KEY_GUIDE_STAGE + stage, childStage);
        prefs.SetInt(KEY_GUIDE_PROGRESS, stage);
        prefs.Save();
        GameContext.Current.Analytics?.Report("guide" + stage);
    }

    /// <summary>Starts the first stage again from its first overlay (a run closed after one tap).</summary>
    public void RestartFirstStage()
    {
        prefs.SetInt(KEY_GUIDE_STAGE + 1, FirstOverlay);
        prefs.Save();
    }

    /// <summary>Marks a stage's hint as requested for this stay; false when it already was.</summary>
    public bool MarkRequested(int stage)
    {
        string key = KEY_GUIDE_IS_SHOW + stage;
        if (prefs.HasKey(key)) return false;
        prefs.SetInt(key, 1);
        prefs.Save();
        return true;
    }

    /// <summary>A new stay in the game scene: every hint may be requested again.</summary>
    public void ClearRequests()
    {
        for (int stage = 1; stage <= StageCount; stage++)
        {
            string key = KEY_GUIDE_IS_SHOW + stage;
            if (!prefs.HasKey(key)) continue;
            prefs.DeleteKey(key);
            prefs.Save();
        }
    }

    /// <summary>
    /// Takes a player who played before the guide existed (or a game written by a tool) past the first stage, quietly:
    /// no event, and a progress already further on is kept.
    /// </summary>
    public void SkipFirstStage()
    {
        prefs.SetInt(KEY_GUIDE_STAGE + 1, FirstStageFinished);
        if (GetCurrentStage() < 1) prefs.SetInt(KEY_GUIDE_PROGRESS, 1);
        prefs.Save();
    }

    /// <summary>
    /// At the start of the game: an installation with a saved game but no guide records was played before the
    /// guide came, so its player is a returning one; a new installation records its first stage as to be played.
    /// </summary>
    public void SettleInstallation(bool hasSavedGame)
    {
        if (prefs.HasKey(KEY_GUIDE_STAGE + 1)) return;
        if (hasSavedGame) SkipFirstStage();
        else RestartFirstStage();
    }
}
