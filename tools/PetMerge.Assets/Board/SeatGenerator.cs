/*
 * Produces two sets of pictures for each theme: the board seats and the level-up popups. Generate
 * loops over ThemeLook.All and gives Surface.Picture a folder, a name, a size and a drawing
 * callback. Popup numbers up to SeatCount go to DrawNewSeat, which reuses SeatArt; higher ones go
 * to DrawTrophy. Both start with the same Backdrop and place everything by literal coordinates on
 * the 400 x 340 popup.
 */
using System.Globalization;
using PetMerge.Assets.Art;
using SkiaSharp;

namespace PetMerge.Assets.Board;

/// <summary>Per theme: the board's seats "N_seat_default01" to "41", and the level-up pictures
/// "N_seat_popup_07" to "_45". The level-up page shows the player level + 5: pictures 07 to 41 show the seat
/// that level unlocks with its number; 42 to 45 (levels 37 to 40, which unlock no seat) show a trophy.</summary>
public sealed class SeatGenerator : IAssetGenerator
{
    public const int SeatCount = 41;
    public const int FirstPopup = 7;
    public const int LastPopup = 45;
    public const int PopupWidth = 400;
    public const int PopupHeight = 340;

    public string Name => "seats";

    public static string SeatFolder(ThemeLook theme) => $"Scenes/GameScene/Pics/{theme.Number}_seat";

    public static string PopupFolder(ThemeLook theme) => $"Scenes/GameScene/Pics/{theme.Number}_seat_popup";

    public void Generate(AssetOutput output)
    {
        foreach (var theme in ThemeLook.All)
        {
            // The number goes only into the name: within a theme, the same drawing is repeated for
            // each seat.
            for (var n = 1; n <= SeatCount; n++)
            {
                Surface.Picture(output, SeatFolder(theme), $"{theme.Number}_seat_default{n:D2}", SeatArt.Width, SeatArt.Height, c => SeatArt.Draw(c, theme));
            }
            for (var n = FirstPopup; n <= LastPopup; n++)
            {
                // A for loop shares one n across its passes, so the callback captures this
                // per-pass copy and keeps its number whenever it runs.
                var seat = n;
                Surface.Picture(output, PopupFolder(theme), $"{theme.Number}_seat_popup_{n:D2}", PopupWidth, PopupHeight, c =>
                {
                    if (seat <= SeatCount)
                    {
                        DrawNewSeat(c, theme, seat, output.Font);
                    }
                    else
                    {
                        // Turns the picture number back into the player level: picture 42 shows 37
                        // and picture 45 shows 40.
                        DrawTrophy(c, theme, seat - 5, output.Font);
                    }
                });
            }
        }
    }

    private static void Backdrop(SKCanvas c, ThemeLook theme)
    {
        Brush.Glow(c, 200, 180, 165, Tint.Alpha(Tint.Light(theme.Soft, 0.3f), 0.95f), 0.45f);
        foreach (var (x, y, r) in new[] { (52f, 70f, 16f), (350f, 60f, 13f), (330f, 280f, 11f), (66f, 270f, 10f), (200f, 30f, 9f) })
        {
            using var sparkle = Shapes.Sparkle(x, y, r);
            Brush.Path(c, sparkle, SKColors.White);
            Brush.Outline(c, sparkle, Tint.Alpha(theme.Deep, 0.6f), 1.8f);
        }
    }

    private static void DrawNewSeat(SKCanvas c, ThemeLook theme, int seat, SKTypeface font)
    {
        Backdrop(c, theme);
        c.Save();
        // Centres the enlarged seat on (200, 215): 0.65 is half of the 1.3 scale, giving a corner
        // at (44, 117.5) and a size of 312 x 195. Translating before scaling keeps the offset in
        // popup units.
        c.Translate(200 - SeatArt.Width * 0.65f, 215 - SeatArt.Height * 0.65f);
        c.Scale(1.3f);
        SeatArt.Draw(c, theme);
        // Back to popup units, so the badge and plus sign are neither moved nor enlarged with the
        // seat.
        c.Restore();
        using var badge = Shapes.Circle(318, 112, 38);
        Brush.Shaded(c, badge, theme.Deep, 5f);
        Lettering.Centered(c, font, seat.ToString(CultureInfo.InvariantCulture), 318, 112, 40, SKColors.White, Tint.Dark(theme.Deep, 0.45f), 3f);
        using var plus = Shapes.Circle(86, 120, 26);
        Brush.Shaded(c, plus, Emblems.MergeGreen, 4f);
        Lettering.Centered(c, font, "+", 86, 118, 40, SKColors.White, Tint.Dark(Emblems.MergeGreen, 0.45f), 3f);
    }

    private static void DrawTrophy(SKCanvas c, ThemeLook theme, int level, SKTypeface font)
    {
        Backdrop(c, theme);
        var gold = Tint.Hex("#FFCC3F");
        using (var handles = new SKPath())
        {
            handles.AddOval(new SKRect(104, 70, 164, 150));
            handles.AddOval(new SKRect(236, 70, 296, 150));
            // The wide dark stroke under the 9-wide gold one leaves a 4.5 border on both sides.
            // The handles come before the cup so that it hides their inner parts.
            Brush.Outline(c, handles, Tint.Line(gold), 18);
            Brush.Outline(c, handles, gold, 9);
        }
        using var cup = new SKPath();
        cup.MoveTo(130, 56);
        cup.LineTo(270, 56);
        cup.CubicTo(270, 150, 240, 190, 200, 196);
        cup.CubicTo(160, 190, 130, 150, 130, 56);
        cup.Close();
        Brush.Shaded(c, cup, gold, 6f);
        using var stem = Shapes.RoundRect(new SKRect(184, 192, 216, 236), 8);
        Brush.Shaded(c, stem, Tint.Dark(gold, 0.08f), 5f, shadow: false);
        // The base starts at y 232 and the stem ends at 236, so the base must be drawn later to
        // cover the joint.
        Brush.Pressable(c, new SKRect(130, 232, 270, 292), 16, theme.Deep, 5f);
        Lettering.Centered(c, font, level.ToString(CultureInfo.InvariantCulture), 200, 258, 40, SKColors.White, Tint.Dark(theme.Deep, 0.45f), 3f);
        Emblems.Star(c, 200, 118, 36, 4.5f, Tint.Hex("#FFF3B0"));
        // Drawn last to cover the cup's straight top edge at y 56.
        using var rim = Shapes.RoundRect(new SKRect(122, 48, 278, 66), 9);
        Brush.Shaded(c, rim, Tint.Light(gold, 0.1f), 5f, shadow: false);
    }
}
