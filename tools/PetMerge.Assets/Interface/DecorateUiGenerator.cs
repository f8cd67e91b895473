/*
 * Paints the makeup page's tab pictures and the stage for its pet. Generate calls Tab four times,
 * passing the look as a flag and the symbol as a callback to Icons, then calls Stage once. Tab and
 * Stage both wrap their drawing in Surface.Picture and share only the folder name.
 */
using PetMerge.Assets.Art;
using SkiaSharp;

namespace PetMerge.Assets.Interface;

/// <summary>The makeup page's two tabs, backgrounds and accessories, each selected (bright, raised) and normal
/// (muted, flat), and the round stage the centre pet of the decoration carousel stands on. The names keep the game's
/// own spelling.</summary>
public sealed class DecorateUiGenerator : IAssetGenerator
{
    public const string Folder = "Scenes/GameScene/Pics/DecorateUI";
    public const int Width = 250;
    public const int Height = 110;

    public string Name => "makeup tabs";

    public void Generate(AssetOutput output)
    {
        // A selected icon is larger and sits higher than its normal twin (size 100 at y 56 against
        // 88 at 62), following the tab's own top edge in Tab.
        Tab(output, "changeaackground_select", true, c => Icons.Picture(c, Width / 2f, 56, 100, Tint.Hex("#FFB36B")));
        Tab(output, "changeaackground_nomal", false, c => Icons.Picture(c, Width / 2f, 62, 88, Tint.Hex("#D9C3AE")));
        Tab(output, "changeaccessories_select", true, c => Icons.Hat(c, Width / 2f, 58, 100, Tint.Hex("#FF8FB4")));
        Tab(output, "changeaccessories_nomal", false, c => Icons.Hat(c, Width / 2f, 64, 88, Tint.Hex("#D9B8C4")));
        Stage(output);
    }

    public const int StageWidth = 460;
    public const int StageHeight = 150;

    /// <summary>A low round cushion seen from a little above: its side in a deeper peach, its top soft and lit.</summary>
    private static void Stage(AssetOutput output) =>
        Surface.Picture(output, Folder, "makeup_stage", StageWidth, StageHeight, c =>
        {
            var side = Tint.Hex("#F2A77E");
            var top = Tint.Hex("#FFE3CC");
            // The gradient is a circle of radius 230 that fades to the same colour at zero alpha,
            // so no dark tint creeps in on the way out.
            using (var glow = SKShader.CreateRadialGradient(new SKPoint(StageWidth / 2f, 78), StageWidth * 0.5f,
                       [new SKColor(255, 244, 214, 150), new SKColor(255, 244, 214, 0)], [0f, 1f], SKShaderTileMode.Clamp))
            using (var paint = new SKPaint { Shader = glow, IsAntialias = true })
            {
                c.DrawOval(new SKRect(4, 30, StageWidth - 4, StageHeight - 2), paint);
            }
            using var body = new SKPath();
            body.AddOval(new SKRect(30, 40, StageWidth - 30, StageHeight - 14));
            Brush.Shaded(c, body, side, 5f, gloss: 0.4f);
            using var face = new SKPath();
            // The top face sits higher than the body and ends at y 114 where the body ends at 136,
            // so about 22 pixels of the side stay visible as the cushion's thickness.
            face.AddOval(new SKRect(38, 30, StageWidth - 38, StageHeight - 36));
            Brush.Shaded(c, face, top, 4f, shadow: false, gloss: 1f, line: Tint.Dark(side, 0.25f));
            using var stitch = Brush.Stroke(Tint.Dark(top, 0.12f), 3f);
            // Ten pixels drawn and nine left open turn the plain oval stroke into a seam.
            stitch.PathEffect = SKPathEffect.CreateDash([10f, 9f], 0f);
            c.DrawOval(new SKRect(62, 40, StageWidth - 62, StageHeight - 46), stitch);
        });

    private static void Tab(AssetOutput output, string name, bool selected, Action<SKCanvas> icon) =>
        Surface.Picture(output, Folder, name, Width, Height, c =>
        {
            // The selected tab starts 10 pixels higher, which makes it look raised.
            var top = selected ? 4f : 14f;
            using var shape = new SKPath();
            // The shape runs to y 140, past the canvas height of 110, so its rounded bottom
            // corners fall outside and the tab ends in a straight cut.
            shape.AddRoundRect(new SKRect(6, top, Width - 6, Height + 30), 30, 30);
            c.Save();
            c.ClipRect(new SKRect(0, 0, Width, Height - 2));
            Brush.Shaded(c, shape, selected ? Tint.Hex("#FFF6E8") : Tint.Hex("#E8DCCF"), 5f, shadow: selected);
            c.Restore();
            // Drawn after Restore, so the tab's clip does not apply to the icon.
            icon(c);
        });
}
