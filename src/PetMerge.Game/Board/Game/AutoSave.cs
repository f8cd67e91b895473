using PetMerge.Engine.Core;
using PetMerge.Engine.Storage;
using PetMerge.Game.Pages.Catalog;
using PetMerge.Game.Runtime;
using PetMerge.Game.Save;

namespace PetMerge.Game.Board.Game;

/// <summary>
/// Saves the theme's game and the preferences every half minute of the game scene, so that a crash or a power cut
/// loses at most that much play. The game is written on a worker thread and never holds up a frame, to the file of the
/// theme the scene loaded (<see cref="GameControl.theme"/>), even while another theme is being entered. Each save also
/// records its moment as the leave time, as leaving does, with the special gift's count-down that is measured against
/// it: after a crash the next start pays only the time since the last save, not again the absence the saved coins
/// already hold, nor the minutes played as time away.
/// A save that found the disk full is simply tried again at the next turn (and the player told once).
/// </summary>
public sealed class AutoSave : Component
{
    public const float IntervalSeconds = 30f;

    private GameControl control = null!;
    private float sinceSave;

    protected override void Awake() => control = Owner.GetComponent<GameControl>()!;

    protected override void Update(float dt)
    {
        SaveManager saves = SaveManager.Manager;
        saves.CollectBackgroundSaves();
        sinceSave += dt;
        if (sinceSave < IntervalSeconds) return;
        // One save however long the frame was: the point is a recent game on disk, not a count of saves.
        SaveNow();
    }

    /// <summary>Makes this turn's save now (a save code is about to be made of the files); the next turn comes a full interval later.</summary>
    public void SaveNow()
    {
        sinceSave = 0;
        control.RecordLeaveTime();
        Scene.Send(CatalogControl.ObjectName, nameof(CatalogControl.StoreSpecialTimer));
        SaveManager.Manager.SaveGameInBackground(control.theme);
        if (GameContext.Current.Preferences.Save() == SaveResult.DiskFull) SaveWarning.Instance.Report(SaveResult.DiskFull);
    }
}
