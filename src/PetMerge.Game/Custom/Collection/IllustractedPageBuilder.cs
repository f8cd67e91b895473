using System.Globalization;
using System.Numerics;
using PetMerge.Engine.Core;
using PetMerge.Engine.Drawing;
using PetMerge.Engine.Ui;
using PetMerge.Game.App.UiKit;
using PetMerge.Game.Economy;
using PetMerge.Game.Save;
using PetMerge.Game.Tasks.Achievements;
using static PetMerge.Game.Custom.Collection.CollectionContent;

namespace PetMerge.Game.Custom.Collection;

/// <summary>
/// Lays out the illustrated collection in the pages' shell (<see cref="CustomPageShell"/>): the count
/// of kinds met and the close button, and one list per theme of forty entries (a card with the kind's picture, its
/// level and its name). Only the current theme's pictures are loaded, so only its list has pictures to show.
/// </summary>
public static class IllustractedPageBuilder
{
    public static IllustractedPage Build(SceneObject uiRoot)
    {
        (SceneObject root, Canvas canvas) = CustomPageShell.Build(uiRoot, ObjectName, Title, TitlePosition);
        Label progress = UiFactory.Label(root, "progress", "", 40, ProgressPosition, ProgressSize, UiFactory.TextBrown);

        IllustractedPage page = root.AddComponent<IllustractedPage>();
        page.page = canvas;
        page.progress = progress;
        page.s1 = Group(root, Theme.Cat);
        page.s2 = Group(root, Theme.Dog);
        page.s3 = Group(root, Theme.Dinosaur);
        CustomPageShell.CloseButton(root, () => page.HidePage(false));
        return page;
    }

    private static SceneObject Group(SceneObject root, Theme theme)
    {
        string number = "s" + ((int)theme).ToString(CultureInfo.InvariantCulture);
        SceneObject list = ScrollGrid.Build(root, number, ListPosition, ListSize, Columns, EntrySize, EntrySpacing);
        for (int level = 1; level <= PetManager.HighestKnownLevel; level++) Entry(list, theme, number, level);
        return list.Parent!;
    }

    private static void Entry(SceneObject list, Theme theme, string number, int level)
    {
        string nn = level.ToString("D2", CultureInfo.InvariantCulture);
        Image card = UiFactory.Image(list, "entry" + nn, "panel_card", Vector2.Zero, EntrySize);
        card.RaycastTarget = false;
        Image picture = UiFactory.Image(card.Owner, "picture", number + "_pet_" + nn, PicturePosition, PictureSize);
        picture.PreserveAspect = true;
        picture.RaycastTarget = false;
        UiFactory.Label(card.Owner, "level", level.ToString(CultureInfo.InvariantCulture), 30, LevelPosition, LevelSize,
            Color.FromHex("#9A6440"), TextAlignment.MiddleLeft);
        UiFactory.Label(card.Owner, "name", PetNames.Of(theme)[level - 1], 28, NamePosition, NameSize, UiFactory.TextBrown);
    }
}
