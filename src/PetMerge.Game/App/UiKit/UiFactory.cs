using System.Numerics;
using PetMerge.Engine.Core;
using PetMerge.Engine.Drawing;
using PetMerge.Engine.Rendering;
using PetMerge.Engine.Ui;
using PetMerge.Game.Texts;
using PetMerge.Game.App.Resources;

namespace PetMerge.Game.App.UiKit;

/// <summary>
/// The few calls every page builder needs to lay out canvas objects: a canvas, a rectangle, a picture from the
/// catalogue, a label in the game font with its outline, a button. Positions are canvas units (y up) from the anchor.
/// </summary>
public static class UiFactory
{
    public static readonly Color TextBrown = Color.FromHex("#6B3F2A");
    public static readonly Color TextOutline = Color.FromHex("#FFFFFF");

    /// <summary>The backdrop of a page over the board: dark enough that nothing of the board competes with the page.</summary>
    public static readonly Color PageBackdrop = new(0.14f, 0.09f, 0.11f, 0.94f);

    /// <summary>A page's backdrop: hides what lies under the page and blocks the pointer there.</summary>
    public static Image Backdrop(SceneObject page) => Cover(page, "Cover", "fade_cover", PageBackdrop);

    public static Canvas Canvas(Scene scene, string name, int sortOrder)
    {
        SceneObject obj = scene.CreateObject(name);
        Canvas canvas = obj.AddComponent<Canvas>();
        canvas.SortOrder = sortOrder;
        return canvas;
    }

    /// <summary>An empty rectangle under <paramref name="parent"/>.</summary>
    public static RectTransform Rect(SceneObject parent, string name, Vector2 position, Vector2 size, Vector2? anchor = null)
    {
        SceneObject obj = parent.Scene!.CreateObject(name, parent);
        RectTransform rect = obj.AddComponent<RectTransform>();
        rect.Anchor = anchor ?? new Vector2(0.5f);
        rect.SizeDelta = size;
        rect.AnchoredPosition = position;
        return rect;
    }

    /// <summary>A rectangle that fills its parent.</summary>
    public static RectTransform Stretch(SceneObject parent, string name)
    {
        SceneObject obj = parent.Scene!.CreateObject(name, parent);
        RectTransform rect = obj.AddComponent<RectTransform>();
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.One;
        rect.SizeDelta = Vector2.Zero;
        rect.AnchoredPosition = Vector2.Zero;
        return rect;
    }

    /// <summary>A picture by its catalogue name; with no size given it takes the picture's own size.</summary>
    public static Image Image(SceneObject parent, string name, string? spriteName, Vector2 position, Vector2? size = null,
        Vector2? anchor = null)
    {
        Sprite? sprite = spriteName is null ? null : ResourcesManager.Manager.GetSprite(spriteName);
        RectTransform rect = Rect(parent, name, position, size ?? (sprite is null ? new Vector2(100) : new Vector2(sprite.Width, sprite.Height)), anchor);
        Image image = rect.Owner.AddComponent<Image>();
        image.Sprite = sprite;
        if (sprite is { Border.IsZero: false }) image.Type = ImageType.Sliced;
        return image;
    }

    /// <summary>
    /// How far past its rectangle's sides a cover reaches, in canvas units: a canvas held to the play area in a wide
    /// window still dims (and blocks) the whole window.
    /// </summary>
    public const float CoverBleed = 20_000f;

    /// <summary>A full-rectangle picture (page dimmers, fade covers), reaching on past the sides to the window's edges.</summary>
    public static Image Cover(SceneObject parent, string name, string spriteName, Color color)
    {
        RectTransform rect = Stretch(parent, name);
        rect.SizeDelta = new Vector2(CoverBleed, 0f);
        Image image = rect.Owner.AddComponent<Image>();
        image.Sprite = ResourcesManager.Manager.GetSprite(spriteName);
        image.Color = color;
        return image;
    }

    /// <summary>A label with words that follow the player's language.</summary>
    public static Label Label(SceneObject parent, string name, Words words, float fontSize, Vector2 position, Vector2 size,
        Color? color = null, TextAlignment alignment = TextAlignment.MiddleCenter, Vector2? anchor = null, float outline = 0f)
    {
        Label label = Label(parent, name, "", fontSize, position, size, color, alignment, anchor, outline);
        label.Say(words);
        return label;
    }

    /// <summary>A label for a text that reads the same in every language (figures, counts), or that its owner sets later.</summary>
    public static Label Label(SceneObject parent, string name, string text, float fontSize, Vector2 position, Vector2 size,
        Color? color = null, TextAlignment alignment = TextAlignment.MiddleCenter, Vector2? anchor = null, float outline = 0f)
    {
        RectTransform rect = Rect(parent, name, position, size, anchor);
        Label label = rect.Owner.AddComponent<Label>();
        label.Text = text;
        label.FontSize = fontSize;
        label.Color = color ?? TextBrown;
        label.Alignment = alignment;
        label.BestFit = true;
        if (outline > 0f)
        {
            label.OutlineColor = TextOutline;
            label.OutlineWidth = outline;
        }
        return label;
    }

    /// <summary>A picture button; <paramref name="caption"/> puts a label on it.</summary>
    public static Button Button(SceneObject parent, string name, string spriteName, Vector2 position, Vector2? size,
        Action onClick, Words? caption = null, float captionSize = 44f, Vector2? anchor = null)
    {
        Image image = Image(parent, name, spriteName, position, size, anchor);
        Button button = image.Owner.AddComponent<Button>();
        button.OnClick.AddListener(onClick);
        if (caption is not null)
        {
            Vector2 s = image.RectTransform.SizeDelta;
            Label(image.Owner, "Text", caption, captionSize, new Vector2(0, 4), s - new Vector2(24, 16), Color.White, outline: 3f)
                .OutlineColor = Color.FromHex("#00000055");
        }
        return button;
    }
}
