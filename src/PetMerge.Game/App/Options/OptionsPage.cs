using PetMerge.Engine.Core;
using PetMerge.Engine.Rendering;
using PetMerge.Engine.Ui;
using PetMerge.Game.App.Audio;
using PetMerge.Game.Economy;
using PetMerge.Game.Runtime;
using PetMerge.Game.Texts;
using static PetMerge.Game.App.Options.OptionsContent;

namespace PetMerge.Game.App.Options;

/// <summary>
/// The options page: the music and effect volumes, the background frame rate, the number notation and the language.
/// Every choice is stored in the preferences the moment it is made and takes effect at once: the volumes on the
/// playing sound, the notation on the heart coin bar and on every figure written after it, the language on every text.
/// </summary>
public sealed class OptionsPage : Component
{
    public Canvas page = null!;
    public Label musicFigure = null!;
    public Label effectFigure = null!;
    public Image[] fpsButtons = [];
    public Image[] notationButtons = [];
    public Image[] languageButtons = [];
    public Label sample = null!;
    public Sprite? chosenSP;
    public Sprite? otherSP;

    public bool IsShowing => page.Enabled;

    protected override void Start() => page.Enabled = false;

    public void ShowPage()
    {
        AudioManager.Manager?.PlayAudio("Button", false);
        ShowChoices();
        page.Enabled = true;
    }

    public void HidePage()
    {
        AudioManager.Manager?.PlayAudio("Button", false);
        page.Enabled = false;
    }

    /// <summary>Moves the music volume one step up (+1) or down (-1).</summary>
    public void StepMusicVolume(int steps) => StepVolume(VolumeSetting.MusicKey, steps);

    /// <summary>Moves the effect volume one step up (+1) or down (-1); the click sounds at the new volume.</summary>
    public void StepEffectVolume(int steps) => StepVolume(VolumeSetting.EffectKey, steps);

    public void ChooseBackgroundFps(int fps)
    {
        BackgroundFpsSetting.Store(GameContext.Current.Preferences, fps);
        AudioManager.Manager?.PlayAudio("Button", false);
        ShowChoices();
    }

    public void ChooseNotation(NumberNotation notation)
    {
        NumberNotationSetting.Store(GameContext.Current.Preferences, notation);
        AudioManager.Manager?.PlayAudio("Button", false);
        Scene.Send(BarRefresh.HeartCoinBar, BarRefresh.UpdateNotation);
        ShowChoices();
    }

    /// <summary>Speaks <paramref name="language"/> from now on: every text of the game changes at once, and it is stored.</summary>
    public void ChooseLanguage(Language language)
    {
        GameLanguage.Manager.Choose(language);
        AudioManager.Manager?.PlayAudio("Button", false);
        ShowChoices();
    }

    private void StepVolume(string key, int steps)
    {
        var preferences = GameContext.Current.Preferences;
        VolumeSetting.Store(preferences, key, VolumeSetting.Read(preferences, key) + steps * VolumeSetting.Step);
        AudioManager.Manager?.ApplyVolumes();
        AudioManager.Manager?.PlayAudio("Button", false);
        ShowChoices();
    }

    /// <summary>Shows the stored values: the volumes' figures, the chosen rate and notation, the sample amount.</summary>
    private void ShowChoices()
    {
        var preferences = GameContext.Current.Preferences;
        musicFigure.Text = Percent(VolumeSetting.Read(preferences, VolumeSetting.MusicKey));
        effectFigure.Text = Percent(VolumeSetting.Read(preferences, VolumeSetting.EffectKey));
        int fps = BackgroundFpsSetting.Read(preferences);
        for (int i = 0; i < fpsButtons.Length; i++)
            fpsButtons[i].Sprite = BackgroundFpsSetting.Choices[i] == fps ? chosenSP : otherSP;
        NumberNotation notation = NumberNotationSetting.Read(preferences);
        for (int i = 0; i < notationButtons.Length; i++)
            notationButtons[i].Sprite = Notations[i].Notation == notation ? chosenSP : otherSP;
        sample.Say(Sample(notation));
        for (int i = 0; i < languageButtons.Length; i++)
            languageButtons[i].Sprite = Languages[i].Language == GameLanguage.Manager.Current ? chosenSP : otherSP;
    }
}
