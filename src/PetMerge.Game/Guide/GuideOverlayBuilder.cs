using System.Globalization;
using System.Numerics;
using PetMerge.Engine.Core;
using PetMerge.Engine.Drawing;
using PetMerge.Engine.Ui;
using PetMerge.Game.App.UiKit;
using PetMerge.Game.Board.Basket;
using PetMerge.Game.Board.Seats;
using static PetMerge.Game.Guide.GuideContent;
using PetMerge.Game.Texts;

namespace PetMerge.Game.Guide;

/// <summary>
/// Lays out the guide overlay on the game canvas: its own canvas layer, the first stage's two overlays (a dimmed
/// board with a bright spot, a button, a pulsing hand and the instruction) and the nine hint cards, all hidden.
/// </summary>
public static class GuideOverlayBuilder
{
    public static GuideManager Build(SceneObject uiRoot, BasketControl basket, SeatControl seats, Vector2 basketPosition)
    {
        RectTransform root = UiFactory.Stretch(uiRoot, GuideManager.ObjectName);
        Canvas canvas = root.Owner.AddComponent<Canvas>();
        canvas.OverrideSorting = true;
        canvas.SortOrder = SortOrder;
        canvas.Enabled = false;
        GuideManager guide = root.Owner.AddComponent<GuideManager>();
        guide.canvas = canvas;
        guide.basketControl = basket;
        guide.seatControl = seats;

        // The first overlay's spot sits where the basket does: anchored to the bottom like it.
        (SceneObject first, RectTransform basketSpot) = Overlay(root.Owner, "1_1", BasketSpotSize, new Vector2(0.5f, 0f));
        basketSpot.AnchoredPosition = basketPosition;
        guide.firstStage = first;
        Tap(basketSpot, "btnFirstClick", BasketButtonSize, guide.FirstClick);
        guide.basketHand = PointingHand(basketSpot, BasketHandOffset);
        guide.firstStageText = Instruction(basketSpot, FirstTapText);

        // The second overlay's spot follows the cage of the second seat (the guide moves it each frame).
        (SceneObject second, RectTransform cageSpot) = Overlay(root.Owner, "1_2", CageSpotSize, new Vector2(0.5f));
        guide.secondStage = second;
        guide.cageSpot = cageSpot;
        Tap(cageSpot, "btnSecondClick", CageButtonSize, guide.SecondClick);
        guide.cageHand = PointingHand(cageSpot, CageHandOffset);
        Instruction(cageSpot, CageTapText);

        foreach (Hint hint in Hints) HintCard(root.Owner, hint);
        return guide;
    }

    /// <summary>A full-screen overlay that dims everything but a round spot and takes every tap.</summary>
    private static (SceneObject Overlay, RectTransform Spot) Overlay(SceneObject parent, string name, Vector2 spotSize, Vector2 anchor)
    {
        RectTransform overlay = UiFactory.Stretch(parent, name);
        RectTransform spot = UiFactory.Rect(overlay.Owner, "Spot", Vector2.Zero, spotSize, anchor);
        UiFactory.Image(spot.Owner, "Hole", SpotPicture, Vector2.Zero, spotSize);
        float w = spotSize.X / 2f, h = spotSize.Y / 2f;
        (string Name, Vector2 Position, Vector2 Size)[] sides =
        [
            ("DimLeft", new(-w - DimReach / 2f, 0f), new(DimReach, spotSize.Y)),
            ("DimRight", new(w + DimReach / 2f, 0f), new(DimReach, spotSize.Y)),
            ("DimTop", new(0f, h + DimReach / 2f), new(2f * DimReach + spotSize.X, DimReach)),
            ("DimBottom", new(0f, -h - DimReach / 2f), new(2f * DimReach + spotSize.X, DimReach)),
        ];
        foreach (var (sideName, position, size) in sides) UiFactory.Image(spot.Owner, sideName, DimPicture, position, size);
        overlay.Owner.LocalScale = Vector2.Zero;
        return (overlay.Owner, spot);
    }

    /// <summary>An invisible button over the spot's centre.</summary>
    private static void Tap(RectTransform spot, string name, Vector2 size, Action onClick)
    {
        Image area = UiFactory.Image(spot.Owner, name, null, Vector2.Zero, size);
        area.Owner.AddComponent<Button>().OnClick.AddListener(onClick);
    }

    private static SceneObject PointingHand(RectTransform spot, Vector2 offset)
    {
        Image hand = UiFactory.Image(spot.Owner, "hand", Hand, offset);
        hand.RaycastTarget = false;
        hand.RectTransform.Pivot = PivotOf(hand);
        hand.Owner.LocalRotation = HandRotation;
        return hand.Owner;
    }

    /// <summary>The hand's picture has its fingertip as pivot: placing it puts the finger on the point.</summary>
    private static Vector2 PivotOf(Image image) => image.Sprite?.Pivot is Vector2 p ? p : new Vector2(0.5f);

    /// <summary>The guide's cat with a speech bubble above the spot.</summary>
    private static Label Instruction(RectTransform spot, Words text)
    {
        Image bubble = UiFactory.Image(spot.Owner, "Bubble", Bubble, BubbleOffset, BubbleSize);
        bubble.RaycastTarget = false;
        Image mascot = UiFactory.Image(bubble.Owner, "Mascot", Mascot, BubbleMascotOffset, BubbleMascotSize);
        mascot.RaycastTarget = false;
        return UiFactory.Label(bubble.Owner, "Text", text, BubbleFontSize, new Vector2(60f, 14f), BubbleSize - new Vector2(200f, 60f), TextColor);
    }

    /// <summary>A hint card "N_1": the guide's cat, what to do, and the picture of the control to press. It lets taps through.</summary>
    private static void HintCard(SceneObject parent, Hint hint)
    {
        Image card = UiFactory.Image(parent, hint.Stage.ToString(CultureInfo.InvariantCulture) + "_1", Card, HintPosition, HintSize, HintAnchor);
        card.RaycastTarget = false;
        Image mascot = UiFactory.Image(card.Owner, "Mascot", Mascot, HintMascotPosition, HintMascotSize);
        mascot.RaycastTarget = false;
        Image picture = UiFactory.Image(card.Owner, "Picture", hint.Picture, HintPicturePosition, HintPictureSize);
        picture.RaycastTarget = false;
        UiFactory.Label(card.Owner, "Text", hint.Text, HintFontSize, HintTextPosition, HintTextSize, TextColor);
        card.Owner.LocalScale = Vector2.Zero;
    }
}
