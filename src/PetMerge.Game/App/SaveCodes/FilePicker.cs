using System.Numerics;
using PetMerge.Engine.Core;
using PetMerge.Engine.Drawing;
using PetMerge.Engine.Ui;
using PetMerge.Game.App.Audio;
using PetMerge.Game.App.UiKit;
using PetMerge.Game.Runtime;
using PetMerge.Game.Save.Codes;
using PetMerge.Game.Texts;
using static PetMerge.Game.App.SaveCodes.FilePickerContent;

namespace PetMerge.Game.App.SaveCodes;

/// <summary>
/// The game's own file picker, the same on every system: it starts in the data folder, lists the folders (tap to
/// open, "上一级" to go up) and the code files of the folder it is in, and offers the data folder, its backups and the
/// player's home, desktop and downloads folders as quick places. To import, tapping a code file picks it; to export,
/// "保存到这里" picks the folder shown. Only names are read while browsing.
/// </summary>
public sealed class FilePicker : Component
{
    public Canvas page = null!;
    public Label title = null!;
    public Label path = null!;
    public Label message = null!;
    public ScrollView list = null!;
    public SceneObject rows = null!;
    public SceneObject saveHere = null!;
    public SceneObject places = null!;

    private Action<string>? picked;
    private bool forFolder;

    public bool IsShowing => page.Enabled;

    /// <summary>The folder listed now.</summary>
    public string Folder { get; private set; } = "";

    protected override void Start() => page.Enabled = false;

    /// <summary>Opens the picker to choose a code file; <paramref name="onPick"/> gets its path.</summary>
    public void ShowForFile(Action<string> onPick) => Show(onPick, folder: false);

    /// <summary>Opens the picker to choose a folder; <paramref name="onPick"/> gets its path.</summary>
    public void ShowForFolder(Action<string> onPick) => Show(onPick, folder: true);

    public void HidePage()
    {
        picked = null;
        page.Enabled = false;
    }

    /// <summary>A close by the player: nothing is picked.</summary>
    public void BtnCloseDidClick()
    {
        AudioManager.Manager?.PlayAudio("Button", false);
        HidePage();
    }

    public void BtnSaveHereDidClick() => Pick(Folder);

    /// <summary>Lists <paramref name="folder"/>: its folders, its code files, and the way up when it has a parent.</summary>
    private void Open(string folder)
    {
        Folder = Path.GetFullPath(folder);
        path.Text = Folder;
        foreach (SceneObject row in rows.Children.ToArray())
        {
            row.SetActive(false);
            row.Destroy();
        }
        FolderListing listing = FolderListing.Of(Folder, MaxRows);
        if (Directory.GetParent(Folder) is DirectoryInfo parent) Row("up", UpIcon, UpCaption, FolderColor, () => Go(parent.FullName));
        foreach (FolderEntry entry in listing.Entries)
        {
            if (entry.IsFolder) Row("folder", FolderIcon, Words.Same(FolderName(entry.Name)), FolderColor, () => Go(entry.Path));
            else if (forFolder) Row("file", FileIcon, Words.Same(entry.Name), GreyedColor, null);
            else Row("file", FileIcon, Words.Same(entry.Name), FileColor, () => Pick(entry.Path));
        }
        message.Say(!listing.Readable ? Unreadable : listing.Cut ? Cut(MaxRows) : listing.Entries.Count == 0 ? Empty : Words.Empty);
        list.Content!.AnchoredPosition = Vector2.Zero;
        list.Velocity = Vector2.Zero;
    }

    private void Show(Action<string> onPick, bool folder)
    {
        picked = onPick;
        forFolder = folder;
        title.Say(folder ? SaveTitle : OpenTitle);
        saveHere.SetActive(folder);
        ShowPlaces();
        Open(GameContext.Current.PersistentDataPath);
        page.Enabled = true;
    }

    private void Go(string folder)
    {
        AudioManager.Manager?.PlayAudio("Button", false);
        Open(folder);
    }

    private void Pick(string chosen)
    {
        AudioManager.Manager?.PlayAudio("Button", false);
        Action<string>? onPick = picked;
        HidePage();
        onPick?.Invoke(chosen);
    }

    /// <summary>The quick places that exist now, side by side (the backups folder appears with the first import).</summary>
    private void ShowPlaces()
    {
        GameContext context = GameContext.Current;
        string data = context.PersistentDataPath;
        (Words Caption, string? Folder)[] all =
        [
            (DataFolderCaption, data),
            (BackupsCaption, Path.Combine(data, SaveCodeTransfer.BackupFolder)),
            (HomeCaption, context.UserFolders.Home),
            (DesktopCaption, context.UserFolders.Desktop),
            (DownloadsCaption, context.UserFolders.Downloads),
        ];
        foreach (SceneObject place in places.Children.ToArray())
        {
            place.SetActive(false);
            place.Destroy();
        }
        var shown = all.Where(p => p.Folder is not null && Directory.Exists(p.Folder)).ToList();
        float left = -(shown.Count - 1) * PlaceStep / 2f;
        for (int i = 0; i < shown.Count; i++)
        {
            string folder = shown[i].Folder!;
            UiFactory.Button(places, "place" + i, "button_yellow", new Vector2(left + i * PlaceStep, 0), PlaceSize, () => Go(folder),
                shown[i].Caption, PlaceFontSize);
        }
    }

    /// <summary>One line of the list: its picture, its name, and what a tap on it does (nothing for a greyed file).</summary>
    private void Row(string name, string picture, Words text, Color color, Action? onClick)
    {
        Image card = UiFactory.Image(rows, name, "panel_card", Vector2.Zero, RowSize);
        Image icon = UiFactory.Image(card.Owner, "Icon", picture, IconPosition, IconSize);
        icon.RaycastTarget = false;
        if (onClick is null) icon.Color = GreyedIcon;
        UiFactory.Label(card.Owner, "Text", text, RowFontSize, TextPosition, TextSize, color, TextAlignment.MiddleLeft);
        if (onClick is not null) card.Owner.AddComponent<Button>().OnClick.AddListener(onClick);
    }
}
