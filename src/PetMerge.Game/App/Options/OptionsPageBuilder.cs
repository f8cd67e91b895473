using System.Globalization;
using System.Numerics;
using PetMerge.Engine.Core;
using PetMerge.Engine.Ui;
using PetMerge.Game.App.Resources;
using PetMerge.Game.App.UiKit;
using PetMerge.Game.Texts;
using static PetMerge.Game.App.Options.OptionsContent;

namespace PetMerge.Game.App.Options;

/// <summary>
/// Lays out the options page on its own canvas: a panel of rows, each a caption on the left and its controls on the
/// right (minus, figure and plus for a volume; a row of choice buttons for the rate, the notation and the language).
/// </summary>
public static class OptionsPageBuilder
{
    public static OptionsPage Build(SceneObject uiRoot)
    {
        Canvas canvas = PageKit.Page(uiRoot, ObjectName, SortOrder);
        SceneObject root = canvas.Owner;
        SceneObject panel = PageKit.Panel(root, "Panel", Vector2.Zero, PanelSize, Title);
        OptionsPage control = root.AddComponent<OptionsPage>();
        control.page = canvas;
        control.chosenSP = ResourcesManager.Manager.GetSprite(ChosenPicture);
        control.otherSP = ResourcesManager.Manager.GetSprite(OtherPicture);

        control.musicFigure = VolumeRow(panel, "musicRow", MusicVolumeCaption, MusicRowY, control.StepMusicVolume);
        control.effectFigure = VolumeRow(panel, "effectRow", EffectVolumeCaption, EffectRowY, control.StepEffectVolume);

        SceneObject fps = Row(panel, "backgroundFpsRow", BackgroundFpsCaption, BackgroundFpsRowY);
        control.fpsButtons = Choices(fps, "btnFps", BackgroundFpsSetting.Choices.Select(f => Words.Same(f.ToString(CultureInfo.InvariantCulture))).ToArray(),
            i => control.ChooseBackgroundFps(BackgroundFpsSetting.Choices[i]));
        Note(fps, "hint", BackgroundFpsHint);

        SceneObject notation = Row(panel, "notationRow", NotationCaption, NotationRowY);
        control.notationButtons = Choices(notation, "btnNotation", Notations.Select(n => n.Caption).ToArray(),
            i => control.ChooseNotation(Notations[i].Notation));
        control.sample = Note(notation, "sample", Words.Empty);

        SceneObject language = Row(panel, "languageRow", LanguageCaption, LanguageRowY);
        control.languageButtons = Choices(language, "btnLanguage", Languages.Select(l => l.Caption).ToArray(),
            i => control.ChooseLanguage(Languages[i].Language));

        PageKit.Close(panel, PanelSize, control.HidePage);
        return control;
    }

    /// <summary>A row across the panel with its caption on the left; its controls go into the row.</summary>
    private static SceneObject Row(SceneObject panel, string name, Words caption, float y)
    {
        RectTransform row = UiFactory.Rect(panel, name, new Vector2(0, y), new Vector2(PanelSize.X - 80, ControlHeight));
        UiFactory.Label(row.Owner, "caption", caption, CaptionSize, new Vector2(CaptionX, 0), new Vector2(CaptionWidth, ControlHeight),
            alignment: TextAlignment.MiddleLeft);
        return row.Owner;
    }

    /// <summary>A volume row: a minus button, the percentage, a plus button; returns the percentage's label.</summary>
    private static Label VolumeRow(SceneObject panel, string name, Words caption, float y, Action<int> step)
    {
        SceneObject row = Row(panel, name, caption, y);
        UiFactory.Button(row, "btnLess", StepPicture, new Vector2(ControlsLeft + StepSize.X / 2f, 0), StepSize, () => step(-1),
            Words.Same(LessCaption), StepFontSize);
        UiFactory.Button(row, "btnMore", StepPicture, new Vector2(ControlsLeft + ControlsWidth - StepSize.X / 2f, 0), StepSize, () => step(1),
            Words.Same(MoreCaption), StepFontSize);
        return PageKit.Amount(row, "figure", new Vector2(ControlsMiddle, 0), new Vector2(ControlsWidth - 2 * StepSize.X - 20, ControlHeight),
            FigureSize);
    }

    /// <summary>Buttons side by side filling the controls' column; returns their pictures, left to right.</summary>
    private static Image[] Choices(SceneObject row, string name, Words[] captions, Action<int> choose)
    {
        var buttons = new Image[captions.Length];
        float width = ChoiceWidth(captions.Length);
        for (int i = 0; i < captions.Length; i++)
        {
            int index = i;
            buttons[i] = UiFactory.Button(row, name + i, OtherPicture, new Vector2(ChoiceX(i, captions.Length), 0), new Vector2(width, ControlHeight),
                () => choose(index), captions[i], ChoiceFontSize).Owner.GetComponent<Image>()!;
        }
        return buttons;
    }

    /// <summary>A line of small print under the row's controls.</summary>
    private static Label Note(SceneObject row, string name, Words text) =>
        UiFactory.Label(row, name, text, NoteSize, new Vector2(ControlsMiddle, -NoteBelow), new Vector2(ControlsWidth, NoteSize * 1.5f));
}
