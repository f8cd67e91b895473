using PetMerge.Game.App.Audio;
using PetMerge.Game.App.Flow;
using PetMerge.Game.App.ThemeChoice;
using PetMerge.Game.Board.Game;
using PetMerge.Game.Runtime;
using PetMerge.Game.Save;
using PetMerge.Game.Save.Codes;
using PetMerge.Game.Texts;

namespace PetMerge.Game.App.SaveCodes;

/// <summary>
/// Save codes in the running game. An export first saves the game being played, then puts the code on the clipboard
/// and into a dated file. An import checks the code at once (a refused code changes nothing); a good one is imported
/// while the screen is covered, between the old game scene and the new one: the game being left is saved (the backup
/// holds it to the last coin), the imported files go in, the game in memory is let go so that nothing of it is
/// written over them, the preferences are read again with the sound switch and the volumes following them (the other
/// options are read where they are used), and the new scene loads the imported game of the theme being played (the
/// cats when the imported game has not unlocked that theme). The new scene's save-code page then shows how the
/// import ended.
/// </summary>
public static class RunningGameCodes
{
    public const float CoverSeconds = 0.5f;

    private sealed class Pending
    {
        public CodeMessage? Outcome;
    }

    private static Pending State => GameContext.Current.Single(static _ => new Pending());

    private static SaveCodeTransfer Transfer(GameContext context) => new(context.PersistentDataPath, context.Clock);

    /// <summary>Exports the game to the clipboard and into a dated file in the data folder or in <paramref name="folder"/>.</summary>
    public static CodeMessage Export(string? folder = null)
    {
        GameContext context = GameContext.Current;
        SaveRunningGame(context);
        SaveCodeTransfer transfer = Transfer(context);
        string code = transfer.Export();
        bool copied = context.Clipboard.SetText(code);
        try
        {
            string file = transfer.ExportToFile(folder, code);
            return CodeMessage.Done(copied ? SaveCodeContent.Exported : SaveCodeContent.ExportedNotCopied, file);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            context.Log.Write($"Save code: could not write into {folder ?? context.PersistentDataPath} ({e.Message})");
            return CodeMessage.Refusal(copied ? SaveCodeContent.ExportNotWritten : SaveCodeContent.ExportFailed);
        }
    }

    /// <summary>Imports the code on the clipboard; the refusal, or null when the game is reloading with it.</summary>
    public static CodeMessage? ImportClipboard() =>
        GameContext.Current.Clipboard.GetText() is { } text && !string.IsNullOrWhiteSpace(text)
            ? Import(text)
            : CodeMessage.Refusal(SaveCodeContent.ClipboardEmpty);

    /// <summary>Imports the code in a file the player picked; the refusal, or null when the game is reloading with it.</summary>
    public static CodeMessage? ImportFile(string file) =>
        SaveCodeTransfer.ReadFile(file) is string code ? Import(code) : CodeMessage.Refusal(SaveCodeTexts.NotACode);

    /// <summary>The refusal of a bad code (nothing changed), or null: the code is good and the game is reloading with it.</summary>
    public static CodeMessage? Import(string code)
    {
        if (SaveCodeTransfer.Check(code) is Words refusal) return CodeMessage.Refusal(refusal);
        void Between() => ImportBetweenScenes(code);
        if (TransitionManager.Manager is not null) TransitionManager.TransToScene(SceneNames.Game, CoverSeconds, Between);
        else GameContext.Current.Engine?.Scenes.Load(SceneNames.Game, Between);
        return null;
    }

    /// <summary>How the last import ended, once: the new scene's page shows it.</summary>
    public static CodeMessage? TakeOutcome()
    {
        Pending state = State;
        CodeMessage? outcome = state.Outcome;
        state.Outcome = null;
        return outcome;
    }

    private static void SaveRunningGame(GameContext context)
    {
        if (context.Engine?.Scenes.Current.FindComponent<AutoSave>() is AutoSave autosave) autosave.SaveNow();
        else context.Preferences.Save();
        SaveManager.Manager.WaitForSaves();
    }

    private static void ImportBetweenScenes(string code)
    {
        GameContext context = GameContext.Current;
        ThemeEntry.SaveGameBeingLeft(fromGame: true);
        context.Preferences.Save();
        SaveManager saves = SaveManager.Manager;
        saves.WaitForSaves();
        SaveCodeImport import = Transfer(context).Import(code);
        if (!import.Imported)
        {
            // Nothing was changed: the game just saved loads again.
            State.Outcome = CodeMessage.Refusal(import.Refusal!);
            return;
        }
        context.Log.Write($"Save code imported; the game before it is kept in {import.BackupFile}");
        saves.LetGo();
        context.Preferences.Reload();
        if (AudioManager.Manager is AudioManager audio)
        {
            audio.AudioSwitch(AudioSwitchSetting.IsOn(context.Preferences));
            audio.ApplyVolumes();
        }
        GameLanguage.Manager.FollowPreferences();
        ThemeManager themes = ThemeManager.Manager;
        if (!themes.IsThemeUnlock(themes.GetCurrentTheme())) ThemeEntry.Enter(Theme.Cat);
        State.Outcome = CodeMessage.Done(SaveCodeContent.Imported, import.BackupFile!);
    }
}
