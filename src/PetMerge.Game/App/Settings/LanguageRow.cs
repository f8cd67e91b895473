using PetMerge.Engine.Core;
using PetMerge.Engine.Ui;
using PetMerge.Game.App.Audio;
using PetMerge.Game.App.Resources;
using PetMerge.Game.Texts;

namespace PetMerge.Game.App.Settings;

/// <summary>
/// The language switch: one button per language, the one the game speaks lit. A press changes the language of the
/// whole game at once and stores it.
/// </summary>
public sealed class LanguageRow : Component
{
    public const string OnPicture = "button_green";
    public const string OffPicture = "button_grey";

    /// <summary>The buttons by language, in <see cref="Language"/> order.</summary>
    public Image[] buttons = [];

    private GameLanguage? language;

    protected override void Awake()
    {
        language = GameLanguage.Manager;
        language.Changed += ShowChoice;
    }

    protected override void Start() => ShowChoice();

    protected override void OnDestroy()
    {
        if (language is not null) language.Changed -= ShowChoice;
    }

    public void BtnLanguageDidClick(Language chosen)
    {
        AudioManager.Manager?.PlayAudio("Button", false);
        GameLanguage.Manager.Choose(chosen);
    }

    private void ShowChoice()
    {
        ResourcesManager pictures = ResourcesManager.Manager;
        for (int i = 0; i < buttons.Length; i++)
            buttons[i].Sprite = pictures.GetSprite((Language)i == GameLanguage.Manager.Current ? OnPicture : OffPicture);
    }
}
