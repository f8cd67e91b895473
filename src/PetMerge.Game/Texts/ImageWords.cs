using PetMerge.Engine.Ui;

namespace PetMerge.Game.Texts;

/// <summary>Puts a picture with drawn-in words on an image so that it follows the player's language.</summary>
public static class ImageWords
{
    /// <summary>Shows the picture named <paramref name="names"/> in the current language, now and after every change.</summary>
    public static void ShowPicture(this Image image, Words names) =>
        (image.Owner.GetComponent<PictureWording>() ?? image.Owner.AddComponent<PictureWording>()).Names = names;
}
