/*
 * Creates the world objects of the game scene and wires their components; GameSceneBuilder calls
 * the three public methods and places the results in the game. Seats makes the board hierarchy,
 * Stars a fixed pool that is reused rather than grown here, and FlyGift the gift with its tap
 * area, glow and pictures. Things that must not show yet are given a scale of zero instead of
 * being left out, so their components already exist when the behaviours need them.
 */
using System.Globalization;
using System.Numerics;
using PetMerge.Engine.Core;
using PetMerge.Engine.Effects;
using PetMerge.Engine.Input;
using PetMerge.Engine.Rendering;
using PetMerge.Game.App.Resources;
using PetMerge.Game.Board.Effects;
using PetMerge.Game.Board.Gifts;
using PetMerge.Game.Board.Layout;
using PetMerge.Game.Board.Seats;
using static PetMerge.Game.App.Scenes.GameSceneLayout;

namespace PetMerge.Game.App.Scenes;

/// <summary>The world objects of the game scene: the board with its 41 seats, the star pool and the flying gift.</summary>
public static class GameSceneBoardBuilder
{
    /// <summary>"Board" (scaled and moved with the player level) holding "Seats" and the seats "Seat_1" to "Seat_41".</summary>
    public static SeatControl Seats(Scene scene)
    {
        SceneObject board = scene.CreateObject("Board");
        SceneObject seats = scene.CreateObject("Seats", board);
        for (int n = 1; n <= SeatLayout.SeatCount; n++)
        {
            // Two digits, so the first seat is "Seat_01" and the last "Seat_41"; the invariant
            // culture keeps the names the same on every computer.
            SceneObject seat = scene.CreateObject("Seat_" + n.ToString("D2", CultureInfo.InvariantCulture), seats);
            seat.AddComponent<SpriteRenderer>().SortingOrder = DrawOrder.Seat;
            SceneObject marker = scene.CreateObject("petPos", seat);
            // The seat's origin stands for its cushion, so subtracting the cushion's position
            // turns the marker's footprint position into an offset from the seat.
            marker.LocalPosition = SeatFootprint.MarkerPosition - SeatFootprint.CushionPosition;
            seat.AddComponent<SeatBehaviour>().petPos = marker;
        }
        SeatControl control = seats.AddComponent<SeatControl>();
        // The control sits on "Seats" but is handed the parent "Board", the object that holds all
        // the seats.
        control.bg = board;
        return control;
    }

    /// <summary>"StarControl" with its pool of star pictures, hidden until they fly.</summary>
    public static StarBehaviour Stars(Scene scene)
    {
        SceneObject root = scene.CreateObject("StarControl");
        Sprite? star = ResourcesManager.Manager.GetSprite("icon_star");
        // Names run from "star0" to "star15" with a pool of 16. The zero scale on each keeps it
        // out of sight.
        for (int i = 0; i < StarPool; i++)
        {
            SceneObject s = scene.CreateObject("star" + i.ToString(CultureInfo.InvariantCulture), root);
            SpriteRenderer sr = s.AddComponent<SpriteRenderer>();
            sr.Sprite = star;
            sr.SortingOrder = DrawOrder.Stars;
            s.LocalScale = Vector2.Zero;
        }
        StarBehaviour behaviour = root.AddComponent<StarBehaviour>();
        // A world point 3 units left of the camera's centre and OrthographicSize - 1 above it.
        // GameSceneBuilder also sets levelIcon on this behaviour, once the top bars exist.
        behaviour.fallbackTarget = BoardView.CameraPosition + new Vector2(-3f, BoardView.OrthographicSize - 1f);
        return behaviour;
    }

    /// <summary>"FlyGift": the butterfly (flapping) or the letter, a glow behind it and the tutorial's hand.</summary>
    public static ButterflyBehaviour FlyGift(Scene scene)
    {
        ResourcesManager resources = ResourcesManager.Manager;
        SceneObject root = scene.CreateObject(ButterflyBehaviour.ObjectName);
        // GiftPath is relative to the camera, so each point is shifted into world space once,
        // here. The object waits at the first point, 7.5 units left of the camera's centre.
        Vector2[] path = [.. GiftPath.Select(p => p + BoardView.CameraPosition)];
        root.Position = path[0];
        PointerTarget target = root.AddComponent<PointerTarget>();
        target.Shape = PointerShape.Box;
        target.Size = new Vector2(GiftTapSize);
        target.SortingOrder = DrawOrder.FlyingGift;

        SceneObject glow = scene.CreateObject("particle", root);
        PuffEffect particle = glow.AddComponent<PuffEffect>();
        particle.sprite = resources.GetSprite("glow");
        // One below the pictures' order, which puts the glow behind them.
        particle.sortingOrder = DrawOrder.FlyingGift - 1;
        particle.loop = true;
        particle.startScale = 0.6f;
        particle.endScale = 0.8f;

        SceneObject butterfly = Picture(root, "butterflyGift", resources.GetSprite("butterfly_01"));
        // Looks up "butterfly_01" to "butterfly_04"; OfType drops a missing picture (null), so the
        // flap runs on the frames that were found. With none found no animator is added, as there
        // would be nothing to play.
        Sprite[] frames = [.. Enumerable.Range(1, 4).Select(i => resources.GetSprite("butterfly_0" + i)).OfType<Sprite>()];
        if (frames.Length > 0)
        {
            FrameAnimator flap = butterfly.AddComponent<FrameAnimator>();
            flap.AddState("Flap", new AnimationClip(frames, GiftFlapFramesPerSecond, loop: true));
            flap.Play("Flap");
        }
        SceneObject letter = Picture(root, "mailGift", resources.GetSprite("letter"));
        SceneObject hand = Picture(root, "guideHand", resources.GetSprite("hand"));
        hand.LocalPosition = GuideHandOffset;

        ButterflyBehaviour gift = root.AddComponent<ButterflyBehaviour>();
        gift.butterflyGift = butterfly;
        gift.mailGift = letter;
        gift.guideHand = hand;
        gift.particle = particle;
        gift.wayPoints = path;
        // Both gifts start invisible; which of them is wanted is not settled while building.
        butterfly.LocalScale = letter.LocalScale = Vector2.Zero;
        return gift;
    }

    /// <summary>
    /// Adds a child with one sprite in the flying gift's draw order. The parent must already belong
    /// to a scene, because the child is created through it.
    /// </summary>
    private static SceneObject Picture(SceneObject parent, string name, Sprite? sprite)
    {
        SceneObject obj = parent.Scene!.CreateObject(name, parent);
        SpriteRenderer sr = obj.AddComponent<SpriteRenderer>();
        sr.Sprite = sprite;
        sr.SortingOrder = DrawOrder.FlyingGift;
        return obj;
    }
}
