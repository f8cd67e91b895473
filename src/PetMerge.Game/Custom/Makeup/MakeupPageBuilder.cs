using System.Numerics;
using PetMerge.Engine.Core;
using PetMerge.Engine.Drawing;
using PetMerge.Engine.Ui;
using PetMerge.Game.App.UiKit;
using PetMerge.Game.Board.Seats;
using PetMerge.Game.Custom.Decorate;
using static PetMerge.Game.Custom.Makeup.MakeupContent;

namespace PetMerge.Game.Custom.Makeup;

/// <summary>
/// Lays out the makeup page in the pages' shell (<see cref="CustomPageShell"/>): the two tabs, the diamond count,
/// the close button and the two tab bodies.
/// </summary>
public static class MakeupPageBuilder
{
    public static MakeupPageControl Build(SceneObject uiRoot, SeatControl? seats)
    {
        (SceneObject root, Canvas canvas) = CustomPageShell.Build(uiRoot, ObjectName, Title, TitlePosition);

        RectTransform pill = UiFactory.Rect(root, "DiamondCount", DiamondPillPosition, DiamondPillSize);
        UiFactory.Image(pill.Owner, "Back", "bar_back", Vector2.Zero, DiamondPillSize);
        UiFactory.Image(pill.Owner, "Icon", "icon_diamond", new Vector2(-DiamondPillSize.X / 2f + 20, 0), new Vector2(84, 84));
        Label diamonds = UiFactory.Label(pill.Owner, "Count", "0", 44, new Vector2(22, 2), new Vector2(170, 64), Color.White, outline: 3f);
        diamonds.OutlineColor = CaptionOutline;

        MakeupPageControl control = root.AddComponent<MakeupPageControl>();
        control.page = canvas;
        control.btnDecorate = Tab(root, "btnDecorate", DecorateTabPosition, control.ShowDecoratePage);
        control.btnBg = Tab(root, "btnBg", BgTabPosition, control.ShowBgPage);
        control.diamondCount = diamonds;

        RectTransform tabs = UiFactory.Stretch(root, "Tabs");
        DecorateControl decorate = DecoratePageBuilder.Build(tabs.Owner, seats);
        (Canvas bgPage, SceneObject bgList) = BgPageBuilder.Build(tabs.Owner);
        control.decoratePage = decorate.Owner.GetComponent<Canvas>()!;
        control.petScrollView = decorate.petScrollView;
        control.bgPage = bgPage;
        control.bgContentView = bgList;

        CustomPageShell.CloseButton(root, () => control.HidePage(false));
        return control;
    }

    /// <summary>A tab on the panel's top edge; its picture (the tab's icon, bright when chosen) is swapped by the page.</summary>
    private static Image Tab(SceneObject root, string name, Vector2 position, Action onClick)
    {
        Button tab = UiFactory.Button(root, name, "changeaccessories_nomal", position, TabSize, onClick);
        tab.PressedScale = 0.97f;
        return tab.Owner.GetComponent<Image>()!;
    }
}
