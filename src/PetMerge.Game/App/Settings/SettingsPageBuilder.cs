/*
 * Builds the settings page and wires it to its SettingControl, which handles the presses. The
 * control is created early because the button callbacks are bound to it, and its fields are filled
 * in as the pieces they name are built. The contact panel lives inside the settings root, while
 * the statistics, options and save-code pages are built under the same parent as the settings
 * page. The control's Start reads the toggle, contact panel and canvas fields, so they must be set
 * before it runs.
 */
using System.Numerics;
using PetMerge.Engine.Core;
using PetMerge.Engine.Drawing;
using PetMerge.Engine.Ui;
using PetMerge.Game.App.Options;
using PetMerge.Game.App.Resources;
using PetMerge.Game.App.SaveCodes;
using PetMerge.Game.App.Statistics;
using PetMerge.Game.App.UiKit;
using PetMerge.Game.Texts;
using static PetMerge.Game.App.Settings.SettingsContent;

namespace PetMerge.Game.App.Settings;

/// <summary>
/// Lays out the settings page on its own canvas: the sound switch, a grid of buttons (options, statistics, user
/// agreement, privacy policy, rating, sharing, contact, save codes), the close button, and the contact panel over
/// them, hidden at scale 0. The options, statistics and save-code pages it opens lie over it on canvases of their own.
/// </summary>
public static class SettingsPageBuilder
{
    public static SettingControl Build(SceneObject uiRoot, string contactEmail)
    {
        Canvas canvas = PageKit.Page(uiRoot, ObjectName, SortOrder);
        SceneObject root = canvas.Owner;
        SceneObject panel = PageKit.Panel(root, "Panel", PanelPosition, PanelSize, Title);
        SettingControl control = root.AddComponent<SettingControl>();
        control.page = canvas;

        // The row is 760 - 120 = 640 wide. Label and toggle are placed from its centre: the
        // 300-wide label at x = -170 starts exactly at the row's left edge, -320.
        RectTransform sound = UiFactory.Rect(panel, "SoundRow", SoundRowPosition, new Vector2(PanelSize.X - 120, ToggleSize.Y));
        UiFactory.Label(sound.Owner, "Text", SoundCaption, CaptionSize, SoundLabelPosition, new Vector2(300, 70));
        ResourcesManager resources = ResourcesManager.Manager;
        control.voiceBtnOnSP = resources.GetSprite("toggle_on");
        control.voiceBtnOffSP = resources.GetSprite("toggle_off");
        // The "on" picture is only a starting value: the control's Start replaces it according to
        // the stored sound setting.
        Image toggle = UiFactory.Image(sound.Owner, "btnVoice", "toggle_on", SoundTogglePosition, ToggleSize);
        // The toggle passes itself to the handler, which stores it as voiceBtn again before
        // changing its picture.
        toggle.Owner.AddComponent<Button>().OnClick.AddListener(() => control.BtnVoiceSwitchDidClick(toggle));
        control.voiceBtn = toggle;

        (string Name, string Picture, Words Caption, Action Click)[] buttons =
        [
            ("btnOptions", "button_orange", OptionsCaption, control.BtnOptionsDidClick),
            ("btnStatistics", "button_yellow", StatisticsCaption, control.BtnStatisticsDidClick),
            ("btnServeInfo", "button_blue", ServeInfoCaption, control.BtnServeInfoDidClick),
            ("btnPrivacy", "button_blue", PrivacyCaption, control.BtnPrivacyDidClick),
            ("btnRate", "button_yellow", RateCaption, control.BtnRateDidClick),
            ("btnShare", "button_green", ShareCaption, control.BtnShareDidClick),
            ("btnContactUs", "button_pink", ContactCaption, control.BtnContactUsDidClick),
            ("btnSaveCode", "button_orange", SaveCodeCaption, control.BtnSaveCodeDidClick),
        ];
        // Array order decides the place: index 0 stands at (-170, 105) and index 7 at (170, -285).
        // A ninth entry would be centred at y = -415, past the panel's lower edge at -410.
        for (int i = 0; i < buttons.Length; i++)
            UiFactory.Button(panel, buttons[i].Name, buttons[i].Picture, ButtonPosition(i, buttons.Length), ButtonSize,
                buttons[i].Click, buttons[i].Caption, ButtonCaptionSize);
        PageKit.Close(panel, PanelSize, control.HideSettingPage);

        control.contactUsPage = ContactPanel(root, control, contactEmail);
        control.statisticsPage = StatisticsPageBuilder.Build(uiRoot);
        control.optionsPage = OptionsPageBuilder.Build(uiRoot);
        // Unlike the other two pages, this one is also given a callback that shows the settings
        // page.
        control.saveCodePage = SaveCodePageBuilder.Build(uiRoot, control.ShowSettingPage);
        return control;
    }

    private static SceneObject ContactPanel(SceneObject root, SettingControl control, string contactEmail)
    {
        RectTransform holder = UiFactory.Stretch(root, "contactUsPage");
        UiFactory.Cover(holder.Owner, "Dim", "dim_cover", Color.White);
        SceneObject panel = PageKit.Panel(holder.Owner, "Panel", Vector2.Zero, ContactPanelSize, ContactTitle);
        PageKit.Text(panel, "Text", ContactText, ContactTextPosition, ContactPanelSize.X - 80, 38f);
        // An address needs no translation, so the same text serves both languages.
        Label mail = PageKit.Text(panel, "Email", Words.Same(contactEmail), ContactEmailPosition, ContactPanelSize.X - 80, 44f);
        mail.Color = Color.FromHex("#2F7FC1");
        UiFactory.Button(panel, "btnMail", "button_green", ContactMailPosition, new Vector2(300, 110), control.BtnContactUsMailDidClick,
            ContactMailCaption, CaptionSize);
        PageKit.Close(panel, ContactPanelSize, control.BtnCloseContactUsDidClick);
        // Opening and closing only switch this scale between 1 and 0. HideSettingPage resets it
        // too, so settings never reopen with the contact panel still up.
        holder.Owner.LocalScale = Vector2.Zero;
        return holder.Owner;
    }
}
