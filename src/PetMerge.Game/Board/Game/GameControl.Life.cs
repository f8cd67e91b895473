using System.Numerics;
using PetMerge.Engine.Core;
using PetMerge.Game.App.Audio;
using PetMerge.Game.App.Flow;
using PetMerge.Game.Board.Basket;
using PetMerge.Game.Board.Links;
using PetMerge.Game.Board.Records;
using PetMerge.Game.Board.Rules;
using PetMerge.Game.Economy;
using PetMerge.Game.Host;
using PetMerge.Game.Pages.Popup;
using PetMerge.Game.Runtime;
using PetMerge.Game.Save;

namespace PetMerge.Game.Board.Game;

/// <summary>The game scene's life: loading the theme's game, the start sequence, pause, resume and quit.</summary>
public sealed partial class GameControl
{
    public const float FadeInSeconds = 0.4f;

    /// <summary>Away for longer than this, the player is paid offline income on return.</summary>
    public const double OfflinePayThreshold = 60;

    /// <summary>One cage drops for every ten seconds away, as long as seats are free.</summary>
    public const int SecondsPerOfflineCage = 10;

    public static readonly string[] Music = ["Bgm01", "Bgm02", "Bgm03", "Bgm04", "Bgm05"];

    /// <summary>Whether the start sequence has handed the board to the player (the drop timer may run).</summary>
    public bool started;

    /// <summary>The theme whose game this scene loaded: every save of the scene goes to its file.</summary>
    public Theme theme;

    protected override void Awake()
    {
        theme = ThemeManager.Manager.GetCurrentTheme();
        SaveManager.Manager.LoadGame(theme);
        records = new BoardRecords(SaveManager.Manager.GetSeats());
    }

    protected override void Start()
    {
        if (AdsManager.getFirstLogin())
        {
            AdsManager.umengJishu("first_start_game");
            AdsManager.setFirstLogin();
        }
        ChangeBg(SaveManager.Manager.GetCurrentBg());
        // A scene built on its own (tests, tools) has no fade cover: the fade's time still passes.
        if (TransitionManager.Manager is not null) TransitionManager.SceneTransIn(FadeInSeconds, AfterFadeIn);
        else Host.Tweens.Delay(FadeInSeconds, AfterFadeIn, Owner);
    }

    private void AfterFadeIn()
    {
        AudioManager.Manager?.PlayShuffleList(Music);
        if (TransitionLoading.Instance is TransitionLoading loading) loading.ShowTransitionLoading(AfterLoading);
        else AfterLoading();
    }

    private void AfterLoading() => BoardGuide.ShowFirstStage(FirstStageDone);

    private void FirstStageDone(bool isGuide)
    {
        if (Owner.IsDestroyed) return;
        GameContext.Current.Analytics?.Report("ui_screen_home");
        if (!isGuide) OfflineDrops();
        DropTimerByBoard();
        started = true;
    }

    /// <summary>Pays the income earned away and drops the cages earned meanwhile, one per ten seconds while seats are free.</summary>
    public void OfflineDrops()
    {
        ulong income = OfflineManager.Manager.CaculateOfflineIncome();
        double seconds = OfflineManager.Manager.GetOfflineSeconds();
        if (income == 0 || seconds <= OfflinePayThreshold) return;
        HeartCoin.Instence.AddHeartCoin(income);
        Scene.Send("PopupPage", "ShowPage", PopupType.offlineIncom);
        int s = (int)seconds;
        if (s < SecondsPerOfflineCage) return;
        int highest = PetManager.Manager.GetMaxPetLevel();
        for (int i = 0; i < s / SecondsPerOfflineCage && !seatControl.CheckIsFull(); i++)
        {
            // A seat free by its record may still hold a shrinking merged pet: then nothing more drops now.
            SceneObject? seat = seatControl.GetARandSeat();
            if (seat is null) break;
            CageDrop drop = DropChoice.Choose(highest, GameContext.Current.Random);
            FallPet(drop.Level, drop.Kind, seat);
        }
    }

    /// <summary>The drop timer runs unless the board is full; a full board shows the basket's full picture.</summary>
    public void DropTimerByBoard()
    {
        if (seatControl.CheckIsFull())
        {
            TimerManager.Manager?.StopTimer();
            basketControl.SetFullState();
        }
        else TimerManager.Manager?.StartTimer();
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (BoardGuide.IsFirstStage())
        {
            if (paused) SaveManager.Manager.SaveGame(theme);
            return;
        }
        if (paused)
        {
            RecordLeaveTime();
            SaveManager.Manager.SaveGame(theme);
            return;
        }
        // Back before the start sequence finished: the start pays the time away itself.
        if (!started) return;
        DropTimerByBoard();
        OfflineDrops();
    }

    protected override void OnApplicationQuit()
    {
        RecordLeaveTime();
        SaveManager.Manager.SaveGame(theme);
    }

    /// <summary>
    /// Records now as the leave time, for the save about to be written: once that save is on disk, the next start pays
    /// only the time since it. Until the start sequence has paid the time away (or while the tutorial's first stage
    /// holds the board) the leave time on record is still the real one and stays.
    /// </summary>
    public void RecordLeaveTime()
    {
        if (started) OfflineManager.Manager.SaveDateTime();
    }
}
