using System.Globalization;
using System.Numerics;
using PetMerge.Engine.Assets;
using PetMerge.Engine.Core;
using PetMerge.Engine.Drawing;
using PetMerge.Engine.Effects;
using PetMerge.Engine.Input;
using PetMerge.Engine.Rendering;
using PetMerge.Game.App.Resources;
using PetMerge.Game.Board.Drag;
using PetMerge.Game.Board.Effects;
using PetMerge.Game.Board.Layout;
using PetMerge.Game.Board.Pets;
using PetMerge.Game.Board.Rules;

namespace PetMerge.Game.Board.Templates;

/// <summary>
/// The board pet templates, one per theme and level 1 to 40 ("Scenes/GameScene/Prefabs/Cat" + "Cat07"): the pet
/// picture with its thirty decorations at its head, the cage over it, the smoke, hearts and shine, the level label
/// of pets above 40 and the income figure's eight glyph slots.
/// </summary>
public static class BoardPetTemplate
{
    public const int DecorationCount = 30;

    /// <summary>A new pet appears above the view, a little small, and falls into its seat.</summary>
    public static readonly float StartHeight = BoardView.CameraPosition.Y + BoardView.OrthographicSize + 1.4f;
    public const float StartScale = 0.6f;

    /// <summary>The pet picture catches the pointer within this radius (its pictures are two units across).</summary>
    public const float PetReach = 0.95f;
    public static readonly Vector2 CageTapSize = new(2f, 2f);

    /// <summary>The level of a pet above 40, by its feet at the right: clear of its face and of the income figure.</summary>
    public static readonly Vector2 LevelLabelPosition = new(0.78f, -0.42f);
    public const float LevelDigitSpacing = 0.36f;
    public const float LevelDigitScale = 0.8f;

    /// <summary>Slot k of the income figure sits at 0.2 × (k − 1): the figure's start position then centres it.</summary>
    public const float IncomeSlotSpacing = 0.2f;

    /// <summary>
    /// The income figure's anchor: the figure's own rise (1.2) shrunk to a quarter up and down, so the figure shows over
    /// its pet's head and stays inside its seat, below the row above; glyphs undo the squash.
    /// </summary>
    public static readonly Vector2 IncomeAnchorScale = new(1f, 0.25f);
    public const float IncomeAnchorHeight = 0.72f;

    /// <summary>Size of an income glyph on the pet (a 64-pixel glyph picture is 0.64 units at scale 1).</summary>
    public const float IncomeGlyphSize = 0.72f;

    /// <summary>The level-40 kinds' own dance: a hop with a twist of the shoulders.</summary>
    private static readonly ScaleKey[] CrownDance =
    [
        new(0f, Vector2.One), new(0.1f, new(1.15f, 0.85f)), new(0.3f, new(0.85f, 1.2f)), new(0.45f, new(1.1f, 0.9f)),
        new(0.6f, new(0.92f, 1.08f)), new(0.8f, new(1.04f, 0.97f)), new(1f, Vector2.One),
    ];

    public static readonly string[] Themes = ["Cat", "Dog", "Dinosaur"];

    /// <summary>Registers the board pets of every theme (once; later calls change nothing).</summary>
    public static void Register(TemplateStore templates, AssetFiles files)
    {
        foreach (string theme in Themes)
        {
            string folder = PetFactory.TemplateFolderOf(theme);
            if (templates.Has(folder, theme + "01")) continue;
            PetAnchors anchors = PetAnchors.Load(files, theme);
            string number = "s" + (Array.IndexOf(Themes, theme) + 1).ToString(CultureInfo.InvariantCulture);
            for (int level = 1; level <= DragRules.HighestPictureLevel; level++)
            {
                int l = level;
                templates.Register(folder, theme + TwoDigits(level), (scene, parent) => Build(scene, parent, number, l, anchors));
            }
        }
    }

    public static SceneObject Build(Scene scene, SceneObject? parent, string themeNumber, int level, PetAnchors anchors)
    {
        ResourcesManager resources = ResourcesManager.Manager;
        SceneObject root = scene.CreateObject("clone_" + themeNumber + TwoDigits(level), parent);
        root.Position = new Vector2(0f, StartHeight);
        root.LocalScale = new Vector2(StartScale);

        SceneObject pet = Sprite(root, "pet", resources.GetSprite(themeNumber + "_pet_" + TwoDigits(level)), DrawOrder.Pet);
        pet.LocalScale = Vector2.Zero;
        pet.AddComponent<PointerTarget>().Radius = PetReach;
        pet.AddComponent<PetTouchEvents>();
        (Vector2 head, float headScale, float headTurn) = anchors.Head(level);
        for (int d = 1; d <= DecorationCount; d++)
        {
            // Shown and hidden by its scale; the picture inside keeps the head's own scale.
            SceneObject decoration = scene.CreateObject("decorate_" + TwoDigits(d), pet);
            decoration.LocalPosition = head;
            decoration.LocalRotation = headTurn;
            decoration.LocalScale = Vector2.Zero;
            Sprite(decoration, "picture", resources.GetSprite("decorate_" + TwoDigits(d)), DrawOrder.Decoration).LocalScale = new Vector2(headScale);
        }
        FrameAnimator? dance = null;
        if (level == DragRules.HighestPictureLevel)
        {
            dance = pet.AddComponent<FrameAnimator>();
            dance.AddState(PetBehaviour.PetAnimationState, new AnimationClip(CrownDance, loop: false));
        }

        SceneObject cage = Sprite(root, "cage", resources.GetSprite("basket_default"), DrawOrder.Cage);
        PointerTarget cageTarget = cage.AddComponent<PointerTarget>();
        cageTarget.Shape = PointerShape.Box;
        cageTarget.Size = CageTapSize;
        CageTap tap = cage.AddComponent<CageTap>();

        PuffEffect smoke = Puff(root, "smokeParticle", resources.GetSprite("smoke"), DrawOrder.Smoke, new Vector2(0f, -0.8f));
        smoke.count = 7;
        smoke.spread = 1.1f;
        smoke.lifetime = 0.5f;
        PuffEffect hearts = Puff(root, "heartParticle", resources.GetSprite("icon_heart"), DrawOrder.Hearts, new Vector2(0f, 0.5f));
        hearts.count = 3;
        hearts.spread = 0.5f;
        hearts.rise = 0.9f;
        hearts.lifetime = 0.9f;
        hearts.startScale = 0.4f;
        hearts.endScale = 0.65f;

        SceneObject label = scene.CreateObject("levelText", root);
        label.LocalPosition = LevelLabelPosition;
        label.LocalScale = Vector2.Zero;
        SpriteRenderer tens = Sprite(label, "tens", null, DrawOrder.LevelLabel).GetComponent<SpriteRenderer>()!;
        SpriteRenderer digits = Sprite(label, "digits", null, DrawOrder.LevelLabel).GetComponent<SpriteRenderer>()!;
        tens.Owner.LocalPosition = new Vector2(-LevelDigitSpacing / 2f, 0f);
        digits.Owner.LocalPosition = new Vector2(LevelDigitSpacing / 2f, 0f);
        tens.Owner.LocalScale = digits.Owner.LocalScale = new Vector2(LevelDigitScale);

        IncomeTextBehaviour income = IncomeFigure(root);

        PetBehaviour behaviour = root.AddComponent<PetBehaviour>();
        behaviour.cage = cage;
        behaviour.pet = pet;
        behaviour.smokeParticle = smoke;
        behaviour.heartParticle = hearts;
        behaviour.shineParticlePrefab = Shine;
        behaviour.incomeText = income;
        behaviour.levelText = label;
        behaviour.tens = tens;
        behaviour.digits = digits;
        behaviour.petAnimator = dance;
        tap.pet = behaviour;
        return root;
    }

    private static IncomeTextBehaviour IncomeFigure(SceneObject root)
    {
        // The figure places itself by its own rule, centred over the pet; the anchor sets where over the head it
        // starts and how far it rises.
        SceneObject anchor = root.Scene!.CreateObject("incomeAnchor", root);
        anchor.LocalScale = IncomeAnchorScale;
        anchor.LocalPosition = new Vector2(0f, IncomeAnchorHeight);
        SceneObject figure = root.Scene!.CreateObject("incomeText", anchor);
        var slots = new SpriteRenderer[IncomeTextBehaviour.SlotCount];
        for (int k = 0; k < slots.Length; k++)
        {
            SceneObject slot = Sprite(figure, "slot" + k.ToString(CultureInfo.InvariantCulture), null, DrawOrder.IncomeFigure);
            slot.LocalPosition = new Vector2(IncomeSlotSpacing * (k - 1), 0f);
            slot.LocalScale = new Vector2(IncomeGlyphSize) / IncomeAnchorScale;
            slots[k] = slot.GetComponent<SpriteRenderer>()!;
            slots[k].Color = Color.White.WithAlpha(0f);
        }
        IncomeTextBehaviour text = figure.AddComponent<IncomeTextBehaviour>();
        (text.thousends, text.hundreds, text.tens, text.digits) = (slots[0], slots[1], slots[2], slots[3]);
        (text.dots, text.firstDecimal, text.secondDecimal, text.unit) = (slots[4], slots[5], slots[6], slots[7]);
        return text;
    }

    /// <summary>The shine of an unknown cage: a soft glow turning and pulsing over it until the cage opens.</summary>
    private static PuffEffect Shine(SceneObject cage)
    {
        PuffEffect shine = Puff(cage, "shineParticle", ResourcesManager.Manager.GetSprite("shine"), DrawOrder.Shine, Vector2.Zero);
        shine.loop = true;
        shine.startScale = 0.9f;
        shine.endScale = 1.15f;
        shine.lifetime = 0.8f;
        return shine;
    }

    private static PuffEffect Puff(SceneObject parent, string name, Sprite? sprite, int order, Vector2 at)
    {
        SceneObject obj = parent.Scene!.CreateObject(name, parent);
        obj.LocalPosition = at;
        PuffEffect puff = obj.AddComponent<PuffEffect>();
        puff.sprite = sprite;
        puff.sortingOrder = order;
        return puff;
    }

    private static SceneObject Sprite(SceneObject parent, string name, Sprite? sprite, int order)
    {
        SceneObject obj = parent.Scene!.CreateObject(name, parent);
        SpriteRenderer sr = obj.AddComponent<SpriteRenderer>();
        sr.Sprite = sprite;
        sr.SortingOrder = order;
        return obj;
    }

    private static string TwoDigits(int n) => n.ToString("D2", CultureInfo.InvariantCulture);
}
