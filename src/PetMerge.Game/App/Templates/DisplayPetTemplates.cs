using System.Globalization;
using System.Numerics;
using PetMerge.Engine.Assets;
using PetMerge.Engine.Core;
using PetMerge.Engine.Rendering;
using PetMerge.Engine.Ui;
using PetMerge.Game.App.Resources;
using PetMerge.Game.Board.Rules;
using PetMerge.Game.Board.Templates;

namespace PetMerge.Game.App.Templates;

/// <summary>
/// The display pets of the decoration page's carousel, one per theme and level 1 to 40
/// ("Scenes/GameScene/Prefabs/UICat" + "Cat07"): the theme's board picture on a canvas rectangle, and as its only
/// children the thirty decorations "decorate_01" … "decorate_30", each already placed on the kind's head and hidden
/// (scale 0). The page shows one by setting its scale to 1, so the head's own scale lives in the child's size.
/// </summary>
public static class DisplayPetTemplates
{
    /// <summary>
    /// Canvas units per pixel of the board picture: the carousel stands pets 510 units apart, and a 200-pixel
    /// picture at twice its size fills that slot with a little air between neighbours.
    /// </summary>
    public const float PictureScale = 2f;

    public static string FolderOf(string themeName) => ResourcesManager.PrefabsRoot + "UI" + themeName;

    /// <summary>Registers the display pets of every theme (once; later calls change nothing).</summary>
    public static void Register(TemplateStore store, AssetFiles files)
    {
        for (int t = 0; t < BoardPetTemplate.Themes.Length; t++)
        {
            string theme = BoardPetTemplate.Themes[t];
            string folder = FolderOf(theme);
            if (store.Has(folder, theme + TwoDigits(1))) continue;
            PetAnchors anchors = PetAnchors.Load(files, theme);
            string number = "s" + (t + 1).ToString(CultureInfo.InvariantCulture);
            for (int level = 1; level <= DragRules.HighestPictureLevel; level++)
            {
                int l = level;
                store.Register(folder, theme + TwoDigits(level), (scene, parent) => Build(scene, parent, theme, number, l, anchors));
            }
        }
    }

    public static SceneObject Build(Scene scene, SceneObject? parent, string themeName, string themeNumber, int level, PetAnchors anchors)
    {
        ResourcesManager resources = ResourcesManager.Manager;
        SceneObject root = scene.CreateObject(themeName + TwoDigits(level), parent);
        Sprite? pet = resources.GetSprite(themeNumber + "_pet_" + TwoDigits(level));
        Picture(root, pet, pet is null ? new Vector2(100f) : new Vector2(pet.Width, pet.Height) * PictureScale);

        // The anchor is measured in board-picture pixels from the picture's centre: scaled like the picture.
        (Vector2 head, float headScale, float headTurn) = anchors.Head(level);
        Vector2 headAt = head * Sprite.PixelsPerUnit * PictureScale;
        for (int d = 1; d <= BoardPetTemplate.DecorationCount; d++)
        {
            SceneObject decoration = scene.CreateObject("decorate_" + TwoDigits(d), root);
            Sprite? overlay = resources.GetSprite("decorate_" + TwoDigits(d));
            Vector2 size = overlay is null ? Vector2.Zero : new Vector2(overlay.Width, overlay.Height) * (PictureScale * headScale);
            Image image = Picture(decoration, overlay, size);
            image.RaycastTarget = false;
            // The overlay's own pivot (its head centre, y down from the top) goes on the anchor.
            if (overlay is not null) image.RectTransform.Pivot = new Vector2(overlay.Pivot.X, 1f - overlay.Pivot.Y);
            image.RectTransform.AnchoredPosition = headAt;
            decoration.LocalRotation = headTurn;
            decoration.LocalScale = Vector2.Zero;
        }
        return root;
    }

    private static Image Picture(SceneObject obj, Sprite? sprite, Vector2 size)
    {
        RectTransform rect = obj.AddComponent<RectTransform>();
        rect.SizeDelta = size;
        Image image = obj.AddComponent<Image>();
        image.Sprite = sprite;
        return image;
    }

    private static string TwoDigits(int n) => n.ToString("D2", CultureInfo.InvariantCulture);
}
