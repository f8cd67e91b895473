using PetMerge.Engine.Ui;
using PetMerge.Game.App.Resources;

namespace PetMerge.Game.Texts;

/// <summary>
/// For a picture with words drawn into it: keeps the picture's name in every language and shows the one of the
/// game's current language, switching at once when the player picks another.
/// </summary>
public sealed class PictureWording : FollowsLanguage
{
    private Words names = Words.Empty;
    private Image? image;

    public Words Names
    {
        get => names;
        set
        {
            names = value;
            Reword();
        }
    }

    protected override void Awake()
    {
        image = Owner.GetComponent<Image>() ?? throw new InvalidOperationException($"{Owner.Name} has no picture to word");
        base.Awake();
    }

    protected override void Reword()
    {
        if (image is not null && Listening) image.Sprite = ResourcesManager.Manager.GetSprite(names.In(Current));
    }
}
