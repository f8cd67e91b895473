/*
 * Draws the flat pictures the game's pages are built from and hands each one to the asset output
 * under a fixed name and folder. Generate runs the group methods one after another, and each group
 * passes a size, a drawing callback and, where a picture may be stretched, a nine-slice border to
 * Add, which forwards them to Surface.Picture. Shapes are built and disposed inside the callbacks,
 * so a callback holds no drawing objects between pictures. The groups share no mutable state, only
 * the folder, the colour table and the helper classes for brushes, icons and emblems.
 */
using PetMerge.Assets.Art;
using PetMerge.Assets.Board;
using SkiaSharp;

namespace PetMerge.Assets.Interface;

/// <summary>The pages' shared kit in "Scenes/GameScene/Pics/UI": stretchable panels, bars and buttons (with
/// nine-slice borders), menu buttons, currency and status icons, and the title art. The effects (stars, smoke,
/// shine, the butterfly, the pointing hand…) are in <see cref="EffectsGenerator"/>.</summary>
public sealed class InterfaceKitGenerator : IAssetGenerator
{
    /// <summary>
    /// TaskArtGenerator writes into this folder too, and so does TitleArt, so picture names have to
    /// stay distinct across all of them.
    /// </summary>
    public const string Folder = "Scenes/GameScene/Pics/UI";

    /// <summary>
    /// The name becomes part of the picture name, so "green" yields "button_green"; renaming an
    /// entry renames the picture that pages ask for.
    /// </summary>
    public static readonly (string Name, string Hex)[] ButtonColours =
    [
        ("green", "#7FD67A"), ("orange", "#FFAE5C"), ("blue", "#5DB8F5"), ("pink", "#FF8FB4"), ("yellow", "#FFD04D"), ("grey", "#C3BCB5"),
    ];

    public string Name => "interface kit";

    public void Generate(AssetOutput output)
    {
        Panels(output);
        Buttons(output);
        MenuButtons(output);
        Bars(output);
        Currency(output);
        FileIcons(output);
        TitleArt.Add(output, Folder);
    }

    /// <summary>
    /// The border comes before the pivots here but after them in Surface.Picture, so keep the two
    /// orders apart when editing. Without a border the default, empty one is passed, and the pivot
    /// falls on the centre.
    /// </summary>
    private static void Add(AssetOutput output, string name, int w, int h, Action<SKCanvas> draw, PictureBorder border = default, float pivotX = 0.5f, float pivotY = 0.5f) =>
        Surface.Picture(output, Folder, name, w, h, draw, pivotX, pivotY, border);

    private static void Panels(AssetOutput output)
    {
        // Each border must be wider than the margin plus the corner radius, or the rounded corner
        // would be stretched. Here the left side needs 10 + 48 = 58 and the bottom 14 + 48 = 62,
        // and both fit in 64.
        Add(output, "panel", 192, 192, c => Brush.Panel(c, new SKRect(10, 8, 182, 178), 48, Tint.Hex("#FFF4E4"), 6f), new PictureBorder(64, 64, 64, 64));
        Add(output, "panel_card", 120, 120, c =>
        {
            using var card = Shapes.RoundRect(new SKRect(4, 4, 116, 114), 26);
            Brush.Shaded(c, card, Tint.Hex("#FFFFFF"), 3.5f, shadow: false, gloss: 0.2f, line: Tint.Hex("#E8CDB5"));
        }, new PictureBorder(40, 40, 40, 40));
        Add(output, "panel_title", 420, 110, c =>
        {
            var ribbon = Tint.Hex("#FF8FB4");
            // Tails come before the band so that it covers their inner ends: they stop at x = 60
            // and 360, ten units inside the band's 50 to 370. The fifth point cuts the notch; on
            // the left it lies at 8 + 26 = 34, on the right at 412 - 26 = 386.
            foreach (var side in new[] { -1f, 1f })
            {
                var x = side < 0 ? 8f : 412f;
                using var tail = Shapes.Soften(Shapes.Polygon(new SKPoint(x, 36), new SKPoint(210 + side * 150, 36), new SKPoint(210 + side * 150, 96), new SKPoint(x, 96), new SKPoint(x - side * 26, 66)), 6);
                Brush.Shaded(c, tail, Tint.Dark(ribbon, 0.12f), 5f, shadow: false);
            }
            using var band = Shapes.RoundRect(new SKRect(50, 14, 370, 86), 26);
            Brush.Shaded(c, band, ribbon, 5.5f);
        }, new PictureBorder(110, 0, 110, 0));
        Add(output, "tip_bubble", 160, 120, c =>
        {
            using var bubble = Shapes.RoundRect(new SKRect(6, 6, 154, 96), 30);
            using var tailPath = Shapes.Soften(Shapes.Polygon(new SKPoint(60, 90), new SKPoint(100, 90), new SKPoint(70, 116)), 4);
            // Joining bubble and tail gives one outline with no line across the joint; the tail
            // starts at y = 90, six units inside the bubble, so the two overlap. Op returns null
            // when it fails, and the fallback is a copy, so whole and bubble are still disposed as
            // separate objects.
            using var whole = bubble.Op(tailPath, SKPathOp.Union) ?? new SKPath(bubble);
            Brush.Shaded(c, whole, Tint.Hex("#FFFFFF"), 4f, gloss: 0.2f, line: Tint.Hex("#D9B89C"));
        }, new PictureBorder(44, 40, 44, 40));
        Add(output, "tab", 220, 96, c =>
        {
            // The shape runs down to y = 130, far below the 96-high picture, so its lower corners
            // never show. The clip at 94 cuts it flat, which leaves a tab with an open bottom edge
            // and lets the last border value be 0.
            using var shape = Shapes.RoundRect(new SKRect(6, 6, 214, 130), 30);
            c.Save();
            c.ClipRect(new SKRect(0, 0, 220, 94));
            Brush.Shaded(c, shape, Tint.Hex("#FFFFFF"), 5f, shadow: false, gloss: 0.4f, line: Tint.Hex("#B8A89A"));
            c.Restore();
        }, new PictureBorder(40, 40, 40, 0));
        Add(output, "select_frame", 120, 120, c =>
        {
            using var frame = Shapes.RoundRect(new SKRect(6, 6, 114, 114), 26);
            // Both strokes follow the same path, so the wider dark one must come first. The 6-wide
            // yellow then leaves (11 - 6) / 2 = 2.5 units of dark on either side.
            Brush.Outline(c, frame, Tint.Hex("#E0902C"), 11f);
            Brush.Outline(c, frame, Tint.Hex("#FFD04D"), 6f);
        }, new PictureBorder(40, 40, 40, 40));
        Add(output, "spotlight_hole", 256, 256, c =>
        {
            var dim = new SKColor(40, 26, 30, 150);
            // Fully clear out to 0.72 × 128, about 92 units, then rising to the full dim at about
            // 122. Clamp carries that dim on into the corners, which lie beyond the radius. The
            // clear stops keep the dim's own red, green and blue, so the ramp changes only in
            // opacity.
            using var shader = SKShader.CreateRadialGradient(new SKPoint(128, 128), 128,
                [dim.WithAlpha(0), dim.WithAlpha(0), dim], [0f, 0.72f, 0.95f], SKShaderTileMode.Clamp);
            using var paint = new SKPaint { Shader = shader, IsAntialias = true };
            c.DrawRect(new SKRect(0, 0, 256, 256), paint);
        });
        Add(output, "fade_cover", 16, 16, c => c.Clear(SKColors.White), new PictureBorder(4, 4, 4, 4));
        // The same colour as the rim of spotlight_hole, so the two match when used side by side;
        // change them together.
        Add(output, "dim_cover", 16, 16, c => c.Clear(new SKColor(40, 26, 30, 150)), new PictureBorder(4, 4, 4, 4));
    }

    private static void Buttons(AssetOutput output)
    {
        foreach (var (name, hex) in ButtonColours)
        {
            // The corners end at 6 + 36 = 42 units from the left, inside the 52-unit border, so a
            // wide button keeps its round ends.
            Add(output, $"button_{name}", 180, 104, c => Brush.Pressable(c, new SKRect(6, 5, 174, 97), 36, Tint.Hex(hex), 5.5f), new PictureBorder(52, 40, 52, 48));
        }
        Add(output, "button_close", 100, 100, c =>
        {
            using var disc = Shapes.Circle(50, 48, 40);
            Brush.Shaded(c, disc, Tint.Hex("#FF7A7A"), 5.5f);
            Icons.Cross(c, 50, 47, 44, SKColors.White, Tint.Dark(Tint.Hex("#FF7A7A"), 0.45f));
        });
        Add(output, "button_plus", 72, 72, c =>
        {
            using var disc = Shapes.Circle(36, 35, 28);
            Brush.Shaded(c, disc, Emblems.MergeGreen, 4.5f);
            // The plus sign is a glyph from the output's font, not a drawn shape, so its look
            // changes with that font.
            Lettering.Centered(c, output.Font, "+", 36, 33, 44, SKColors.White, Tint.Dark(Emblems.MergeGreen, 0.45f), 3f, shadow: false);
        });
        foreach (var (name, flip) in new[] { ("arrow_left", true), ("arrow_right", false) })
        {
            Add(output, name, 90, 90, c =>
            {
                using var disc = Shapes.Circle(45, 44, 36);
                Brush.Shaded(c, disc, Tint.Hex("#FFD04D"), 5f);
                // Mirrors the arrow about x = 45: with d = -1 the tip lands at 45 - 16 = 29 and
                // the back at 55, with d = 1 at 61 and 35.
                var d = flip ? -1f : 1f;
                using var arrow = Shapes.Soften(Shapes.Polygon(new SKPoint(45 - d * 10, 26), new SKPoint(45 + d * 16, 44), new SKPoint(45 - d * 10, 62)), 4);
                Brush.Path(c, arrow, SKColors.White);
                Brush.Outline(c, arrow, Tint.Dark(Tint.Hex("#FFD04D"), 0.45f), 3f);
            });
        }
        foreach (var (name, on) in new[] { ("toggle_on", true), ("toggle_off", false) })
        {
            Add(output, name, 150, 80, c =>
            {
                var fill = on ? Emblems.MergeGreen : Tint.Hex("#C3BCB5");
                using var track = Shapes.RoundRect(new SKRect(8, 12, 142, 70), 29);
                Brush.Shaded(c, track, fill, 5f);
                // Both positions leave the same gap of 6 units to the track's end: 142 - (112 +
                // 24) when on, and (38 - 24) - 8 when off.
                using var knob = Shapes.Circle(on ? 112 : 38, 40, 24);
                Brush.Shaded(c, knob, Tint.Hex("#FFFFFF"), 4f, line: Tint.Line(fill));
            });
        }
    }

    private static void MenuButtons(AssetOutput output)
    {
        // Icons are placed by eye around the button face, whose centre is (64, 60), not around the
        // picture's centre; a new entry should stay within its radius of 54.
        var menu = new (string Name, string Hex, Action<SKCanvas> Icon)[]
        {
            ("menu_shop", "#FFAE5C", c => Icons.Shop(c, 64, 58, 70, Tint.Hex("#FF7A8A"))),
            ("menu_task", "#5DB8F5", c => Icons.Clipboard(c, 64, 58, 70, Tint.Hex("#D9A877"))),
            ("menu_makeup", "#FF8FB4", c => Icons.Hat(c, 64, 60, 72, Tint.Hex("#B08CF0"))),
            ("menu_book", "#7FD67A", c => Icons.Book(c, 64, 60, 74, Tint.Hex("#FF9B6B"))),
            ("menu_theme", "#B08CF0", c => Icons.Themes(c, 64, 58, 80)),
            ("menu_settings", "#9FB3C8", c => Icons.Gear(c, 64, 58, 70, Tint.Hex("#FFFFFF"))),
            ("menu_boost", "#FFD04D", c => Icons.Bolt(c, 64, 58, 70, Tint.Hex("#FF9B3D"))),
            ("menu_gift", "#FF8FB4", c => Icons.Gift(c, 64, 60, 72, Tint.Hex("#FFD04D"), Tint.Hex("#FF6F9C"))),
            ("menu_help", "#5DB8F5", c => Icons.Question(c, 64, 58, 76, SKColors.White, Tint.Dark(Tint.Hex("#5DB8F5"), 0.45f))),
            ("menu_ad", "#7FD67A", c => Icons.Play(c, 64, 58, 70, Tint.Hex("#FF8A5C"))),
            ("menu_sound_on", "#5DB8F5", c => Icons.Speaker(c, 60, 58, 70, Tint.Hex("#FFFFFF"), on: true)),
            ("menu_sound_off", "#C3BCB5", c => Icons.Speaker(c, 60, 58, 70, Tint.Hex("#FFFFFF"), on: false)),
        };
        foreach (var (name, hex, icon) in menu)
        {
            Add(output, name, 128, 128, c =>
            {
                // The dark disc reaches down to y = 122 and the lighter face only to 114, so an
                // 8-unit crescent stays visible below and reads as the button's thickness. The
                // order matters: the face hides most of the disc, the outline goes over both, and
                // the icon comes last.
                using var whole = Shapes.Circle(64, 66, 56);
                var fill = Tint.Hex(hex);
                Brush.DropShadow(c, whole, fill, 5f);
                Brush.Path(c, whole, Tint.Dark(fill, 0.3f));
                using var face = Shapes.Circle(64, 60, 54);
                Brush.Shaded(c, face, fill, 0f, shadow: false);
                Brush.Outline(c, whole, Tint.Line(fill), 5f);
                icon(c);
            });
        }
        Add(output, "drop_basket", 180, 180, c => DropBasket(c, Tint.Hex("#E8B77C")));
        Add(output, "drop_basket_back", 180, 180, c => DropBasket(c, Tint.Hex("#CFC6BE")));
        // The same basket in another colour, with the check added afterwards in picture units,
        // which works because DropBasket restores the canvas scale.
        Add(output, "drop_basket_full", 180, 180, c =>
        {
            DropBasket(c, Tint.Hex("#FF9B8A"));
            Icons.Check(c, 132, 40, 46, SKColors.White, Tint.Dark(Tint.Hex("#FF9B8A"), 0.5f));
        });
        Add(output, "special_gift", 150, 150, c =>
        {
            Brush.Glow(c, 75, 75, 74, Tint.Alpha(Tint.Hex("#FFF2A8"), 0.9f), 0.3f);
            Icons.Gift(c, 75, 80, 110, Tint.Hex("#FFD04D"), Tint.Hex("#FF6F9C"));
        });
    }

    /// <summary>The drop timer's button: a basket seen from the front, with a paw, filled from the bottom by the game.</summary>
    private static void DropBasket(SKCanvas c, SKColor fill)
    {
        c.Save();
        // BasketArt draws in its own square of BasketArt.Size units, and this scales that square
        // to the 180-pixel picture. The paw position (110, 147) below is therefore in basket
        // units, not pixels.
        c.Scale(180f / BasketArt.Size);
        BasketArt.Draw(c, new BasketArt.Look(fill, Tint.Dark(fill, 0.08f), Tint.Hex("#FFF1DC"), k => Emblems.Paw(k, 110, 147, 38, Tint.Dark(fill, 0.25f))));
        c.Restore();
    }

    private static void Bars(AssetOutput output)
    {
        Add(output, "bar_back", 200, 76, c =>
        {
            // The radius 31 is half the height of 62, so the ends are half circles; they finish at
            // x = 5 + 31 = 36, inside the 40-unit border.
            using var pill = Shapes.RoundRect(new SKRect(5, 6, 195, 68), 31);
            Brush.Shaded(c, pill, Tint.Hex("#FFF4E4"), 4.5f, gloss: 0.3f, line: Tint.Hex("#C99A78"));
        }, new PictureBorder(40, 0, 40, 0));
        Add(output, "progress_track", 160, 44, c =>
        {
            using var track = Shapes.RoundRect(new SKRect(3, 3, 157, 41), 19);
            Brush.Path(c, track, Tint.Hex("#8C6A58"));
            // Inset by 4 on each side with the radius also 4 smaller (19 to 15), which keeps the
            // rim equally thick around the ends.
            using var inner = Shapes.RoundRect(new SKRect(7, 7, 153, 37), 15);
            Brush.Path(c, inner, Tint.Hex("#6E5246"));
        }, new PictureBorder(22, 0, 22, 0));
        // These repeat hex values from ButtonColours, with gold equal to its yellow, but are
        // written out here, so a change there does not reach the bars.
        foreach (var (name, hex) in new[] { ("pink", "#FF8FB4"), ("green", "#7FD67A"), ("blue", "#5DB8F5"), ("gold", "#FFD04D") })
        {
            Add(output, $"progress_fill_{name}", 152, 36, c =>
            {
                var fill = Tint.Hex(hex);
                using var bar = Shapes.RoundRect(new SKRect(2, 2, 150, 34), 15);
                Brush.Shaded(c, bar, fill, 0f, shadow: false);
                // The gloss ends its own rounding at 12 + 5 = 17, inside the 18-unit border, so
                // only its straight middle is stretched.
                using var gloss = Shapes.RoundRect(new SKRect(12, 6, 140, 15), 5);
                Brush.Path(c, gloss, Tint.Alpha(SKColors.White, 0.5f));
            }, new PictureBorder(18, 0, 18, 0));
        }
    }

    private static void Currency(AssetOutput output)
    {
        Add(output, "icon_heartcoin", 96, 96, c => Emblems.HeartCoin(c, 48, 48, 42, 4.5f));
        Add(output, "icon_diamond", 96, 96, c => Emblems.Gem(c, 48, 50, 84, 4.5f));
        Add(output, "icon_mergepoint", 96, 96, c => Emblems.MergePoint(c, 48, 48, 42, 4.5f));
        Add(output, "icon_level", 120, 120, c =>
        {
            Emblems.Star(c, 60, 62, 56, 5.5f, Tint.Hex("#FFC93C"));
        });
        Add(output, "icon_lock", 90, 100, c => Emblems.Padlock(c, 45, 58, 72, 4.5f));
        Add(output, "icon_check", 80, 80, c =>
        {
            using var disc = Shapes.Circle(40, 40, 34);
            Brush.Shaded(c, disc, Emblems.MergeGreen, 4.5f);
            Icons.Check(c, 40, 40, 46, SKColors.White, Tint.Dark(Emblems.MergeGreen, 0.5f));
        });
        Add(output, "red_dot", 40, 40, c =>
        {
            using var dot = Shapes.Circle(20, 20, 15);
            // The white line replaces the usual tinted one and sets the dot off from whatever it
            // sits on.
            Brush.Shaded(c, dot, Tint.Hex("#FF4F5E"), 3.5f, line: SKColors.White);
        });
        Add(output, "loading_dot", 32, 32, c =>
        {
            using var dot = Shapes.Circle(16, 16, 12);
            Brush.Shaded(c, dot, Tint.Hex("#FF8FB4"), 3f, shadow: false);
        });
    }

    private static void FileIcons(AssetOutput output)
    {
        var folder = Tint.Hex("#FFC14D");
        Add(output, "icon_folder", 80, 80, c => Icons.Folder(c, 40, 40, 70, folder));
        Add(output, "icon_folder_up", 80, 80, c => Icons.FolderUp(c, 40, 40, 70, folder));
        Add(output, "icon_code_file", 80, 80, c => Icons.CodeFile(c, 40, 40, 70, Tint.Hex("#FFFDF6"), Emblems.HeartPink));
    }
}
