using PetMerge.Engine.Core;
using PetMerge.Engine.Ui;
using PetMerge.Game.App.Resources;

namespace PetMerge.Game.Texts;

/// <summary>
/// For a picture with words drawn into it: keeps the picture's name in every language and shows the one of the
/// game's current language, switching at once when the player picks another.
/// </summary>
public sealed class PictureWording : Component
{
    private Words names = Words.Empty;
    private Image? image;
    private GameLanguage? language;

    public Words Names
    {
        get => names;
        set
        {
            names = value;
            Show();
        }
    }

    protected override void Awake()
    {
        image = Owner.GetComponent<Image>() ?? throw new InvalidOperationException($"{Owner.Name} has no picture to word");
        language = GameLanguage.Manager;
        language.Changed += Show;
    }

    protected override void OnDestroy()
    {
        if (language is not null) language.Changed -= Show;
    }

    private void Show()
    {
        if (image is not null && language is not null) image.Sprite = ResourcesManager.Manager.GetSprite(names.In(language.Current));
    }
}
