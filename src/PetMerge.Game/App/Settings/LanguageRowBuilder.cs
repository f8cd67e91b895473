using System.Numerics;
using PetMerge.Engine.Core;
using PetMerge.Engine.Ui;
using PetMerge.Game.App.UiKit;
using PetMerge.Game.Texts;

namespace PetMerge.Game.App.Settings;

/// <summary>Lays out the language switch: its caption at the left, then a button for each language, each named in its own language.</summary>
public static class LanguageRowBuilder
{
    public const string ObjectName = "LanguageRow";

    public static readonly Words Caption = new("语言", "Language");

    /// <summary>Each language's button says its name as its speakers write it, so it reads whatever the game speaks now.</summary>
    public static readonly (Language Language, string Name)[] Choices = [(Language.Chinese, "中文"), (Language.English, "English")];

    public static readonly Vector2 CaptionPosition = new(-190, 0);
    public static readonly Vector2 CaptionSize = new(220, 70);
    public static readonly Vector2[] ButtonPositions = [new(30, 0), new(215, 0)];
    public static readonly Vector2[] ButtonSizes = [new(150, 80), new(190, 80)];
    public const float ButtonFontSize = 40f;

    public static LanguageRow Build(SceneObject parent, Vector2 position, Vector2 size, float captionSize)
    {
        RectTransform row = UiFactory.Rect(parent, ObjectName, position, size);
        UiFactory.Label(row.Owner, "Text", Caption, captionSize, CaptionPosition, CaptionSize);
        LanguageRow control = row.Owner.AddComponent<LanguageRow>();
        control.buttons = new Image[Choices.Length];
        for (int i = 0; i < Choices.Length; i++)
        {
            Language language = Choices[i].Language;
            Button button = UiFactory.Button(row.Owner, "btn" + language, LanguageRow.OffPicture, ButtonPositions[i], ButtonSizes[i],
                () => control.BtnLanguageDidClick(language), Words.Same(Choices[i].Name), ButtonFontSize);
            control.buttons[i] = button.GetComponent<Image>()!;
        }
        return control;
    }
}
