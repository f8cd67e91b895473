using PetMerge.Engine.Core;
using PetMerge.Engine.Ui;
using PetMerge.Game.App.Audio;
using PetMerge.Game.Board.Game;
using PetMerge.Game.Economy;
using PetMerge.Game.Runtime;
using PetMerge.Game.Save;
using PetMerge.Game.Tasks.Page;

namespace PetMerge.Game.Pages.Catalog;

/// <summary>
/// The special gift: a free pet in a special cage, then two hours until the next. The count-down runs while the game
/// scene is open and is stored per theme whenever the scene is left (pause, quit, theme switch); time away is charged
/// from the offline seconds when the scene starts or comes back.
/// </summary>
public sealed partial class CatalogControl
{
    public const string KEY_SPECIALCAGE_TIMER = "KEY_SPECIALCAGE_TIMER";
    public const int SpecialGiftSeconds = 7200;
    public const int CountdownTicks = 50;

    public SceneObject specialButton = null!;
    public SceneObject specialTimer = null!;
    public Label timerText = null!;
    public bool startTimer;
    public int timeCounter;
    public int counter;

    private static Theme Theme => ThemeManager.Manager.GetCurrentTheme();

    /// <summary>The key of the scene's own theme, taken when it starts: a theme switch has changed the current theme before the scene goes.</summary>
    private string TimerKey => timerKey ??= KEY_SPECIALCAGE_TIMER + ThemeManager.Manager.GetThemeString(StringType.typeString);

    private string? timerKey;

    /// <summary>Takes the stored count-down less the time away; a count-down the time away has used up frees the gift.</summary>
    private void StartSpecialGift()
    {
        var prefs = GameContext.Current.Preferences;
        if (prefs.HasKey(TimerKey)) timeCounter = prefs.GetInt(TimerKey);
        double away = OfflineManager.Manager.GetOfflineSeconds();
        if (timeCounter <= 0 || timeCounter < away)
        {
            timeCounter = 0;
            ShowButton();
            return;
        }
        timeCounter -= (int)away;
        RunCountdown();
    }

    public void GetSuperGift()
    {
        if (Scene.Find("Seats")?.GetComponent<Board.Seats.SeatControl>()?.CheckIsFull() ?? true) return;
        timeCounter = SpecialGiftSeconds;
        AudioManager.Manager?.PlayAudio("Button", false);
        RunCountdown();
        TaskPage.actionAnimalFree();
        int level = SpecialGiftLevel(PetManager.Manager.GetMaxPetLevel(), GameContext.Current.Random);
        Scene.Find("GameControl")?.GetComponent<GameControl>()?.FallPet(level, PetData.CageType.Special, null);
    }

    /// <summary>The gift's level from the highest level reached: always below it, and nearer it as the player gets on.</summary>
    public static int SpecialGiftLevel(int highest, Engine.Randomness.IRandomSource random) => highest switch
    {
        <= 3 => random.Range(1, highest),
        <= 6 => random.Range(2, highest),
        <= 14 => random.Range(4, highest - 3),
        _ => random.Range(highest / 2 - 2, highest - 3),
    };

    private void RunCountdown()
    {
        startTimer = true;
        counter = 0;
        specialButton.SetActive(false);
        specialTimer.SetActive(true);
        timerText.Text = BoostService.CaculateSecondToTimeString(timeCounter);
    }

    private void ShowButton()
    {
        startTimer = false;
        specialButton.SetActive(true);
        specialTimer.SetActive(false);
    }

    private void SpecialGiftTick()
    {
        if (!startTimer) return;
        if (++counter < CountdownTicks) return;
        counter = 0;
        timeCounter--;
        if (timeCounter > 0) timerText.Text = BoostService.CaculateSecondToTimeString(timeCounter);
        else
        {
            timeCounter = 0;
            ShowButton();
        }
    }

    public void SaveSpecialTimer()
    {
        StoreSpecialTimer();
        GameContext.Current.Preferences.Save();
    }

    /// <summary>Puts the count-down in the preferences, for whoever saves them next (the autosave).</summary>
    public void StoreSpecialTimer() => GameContext.Current.Preferences.SetInt(TimerKey, timeCounter);

    protected override void OnApplicationPause(bool paused)
    {
        if (paused) SaveSpecialTimer();
        else StartSpecialGift();
    }

    protected override void OnApplicationQuit() => SaveSpecialTimer();

    /// <summary>Leaving the scene for another theme stores the count-down too, so the gift does not come free again at once.</summary>
    protected override void OnDestroy() => SaveSpecialTimer();

    /// <summary>An advertisement has paid for a catalogue pet: it is kept until it lands, and lands now if a seat is free.</summary>
    public static void GiveAdPet(Theme theme, int level)
    {
        AdPets.Add(theme, level);
        if (GameContext.Current.Engine?.Scenes.Current.Find(ObjectName)?.GetComponent<CatalogControl>() is { } catalog && theme == Theme)
            catalog.DropWaitingPet();
    }
}
