using PetMerge.Engine.Core;
using PetMerge.Engine.Ui;
using PetMerge.Game.App.Audio;
using PetMerge.Game.Texts;

namespace PetMerge.Game.App.SaveCodes;

/// <summary>
/// The save-code page: export (to the clipboard and a dated file, in the data folder or a folder the player picks),
/// import from the clipboard or from a file the player picks, and the line that says how it went. After an import
/// the game reloads; the new scene opens this page again on the import's outcome.
/// </summary>
public sealed class SaveCodePage : Component
{
    public Canvas page = null!;
    public Label message = null!;
    public Label place = null!;
    public CanvasGroup buttons = null!;
    public FilePicker picker = null!;

    /// <summary>Opened under this page when it shows an import's outcome, so closing it goes back to the settings.</summary>
    public Action? openSettings;

    public bool IsShowing => page.Enabled;

    protected override void Start()
    {
        page.Enabled = false;
        if (RunningGameCodes.TakeOutcome() is CodeMessage outcome)
        {
            openSettings?.Invoke();
            ShowPage();
            Show(outcome);
        }
    }

    public void ShowPage()
    {
        AudioManager.Manager?.PlayAudio("Button", false);
        Show(CodeMessage.Done(Words.Empty));
        buttons.Interactable = true;
        page.Enabled = true;
    }

    public void HidePage()
    {
        AudioManager.Manager?.PlayAudio("Button", false);
        picker.HidePage();
        page.Enabled = false;
    }

    public void BtnExportDidClick()
    {
        AudioManager.Manager?.PlayAudio("Button", false);
        Show(RunningGameCodes.Export());
    }

    public void BtnExportToDidClick()
    {
        AudioManager.Manager?.PlayAudio("Button", false);
        picker.ShowForFolder(folder => Show(RunningGameCodes.Export(folder)));
    }

    public void BtnImportClipboardDidClick()
    {
        AudioManager.Manager?.PlayAudio("Button", false);
        ShowImport(RunningGameCodes.ImportClipboard());
    }

    public void BtnImportFileDidClick()
    {
        AudioManager.Manager?.PlayAudio("Button", false);
        picker.ShowForFile(file => ShowImport(RunningGameCodes.ImportFile(file)));
    }

    /// <summary>A refusal is shown; otherwise the game is reloading, and the page's buttons rest until it has.</summary>
    private void ShowImport(CodeMessage? refusal)
    {
        if (refusal is not null)
        {
            Show(refusal);
            return;
        }
        buttons.Interactable = false;
        Show(CodeMessage.Done(SaveCodeContent.Importing));
    }

    private void Show(CodeMessage shown)
    {
        message.Say(shown.Text);
        place.Text = shown.Place;
        message.Color = shown.Refused ? SaveCodeContent.RefusalColor : SaveCodeContent.SuccessColor;
    }
}
