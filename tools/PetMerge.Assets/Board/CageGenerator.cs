/*
 * Produces six basket pictures: five looks at full size and a locked one at icon size. Generate
 * pairs each output name with a BasketArt.Look, then hands Surface.Picture a callback that calls
 * BasketArt.Draw. Emblem callbacks run inside that draw, after the badge is painted.
 */
using PetMerge.Assets.Art;
using SkiaSharp;

namespace PetMerge.Assets.Board;

/// <summary>The baskets pets arrive in, one look per cage kind, plus the locked basket of the catalogue.</summary>
public sealed class CageGenerator : IAssetGenerator
{
    public const string Folder = "Scenes/GameScene/Pics/Cage";

    public string Name => "cages";

    public void Generate(AssetOutput output)
    {
        var font = output.Font;
        // Emblem positions are basket coordinates around the badge centre, whose radius is 31; the
        // coin of radius 21, for example, leaves a margin of 10.
        var looks = new (string Name, BasketArt.Look Look)[]
        {
            ("basket_default", new(Tint.Hex("#E8B77C"), Tint.Hex("#D99A5B"), Tint.Hex("#FFF1DC"),
                c => Emblems.Paw(c, 110, 147, 38, Tint.Hex("#C98346")))),
            ("basket_buy", new(Tint.Hex("#8FCBF2"), Tint.Hex("#5CA9E6"), Tint.Hex("#FFF6E4"),
                c => Emblems.HeartCoin(c, 110, 146, 21, 3.5f))),
            ("basket_gift", new(Tint.Hex("#FFC1D3"), Tint.Hex("#FF9DBB"), Tint.Hex("#FFF4F7"),
                c => Emblems.Star(c, 110, 147, 19, 3f, Tint.Hex("#FF7AA5")), Ribbon: Tint.Hex("#F0527E"))),
            ("basket_special", new(Tint.Hex("#FFD45E"), Tint.Hex("#F7B538"), Tint.Hex("#FFF8DA"),
                c => Emblems.Star(c, 110, 147, 21, 3.5f), Sparkles: true)),
            ("basket_unknown", new(Tint.Hex("#C4B0F2"), Tint.Hex("#9E86E6"), Tint.Hex("#7B61D6"),
                c => Lettering.Centered(c, font, "?", 110, 146, 52, SKColors.White, Tint.Hex("#4A3596"), 3f), Sparkles: true)),
        };
        foreach (var (name, look) in looks)
        {
            Surface.Picture(output, Folder, name, 220, 220, c => BasketArt.Draw(c, look));
        }
        // The catalogue row of a level not reached yet: a muted basket with a padlock, at icon size.
        var locked = new BasketArt.Look(Tint.Hex("#CBC4BE"), Tint.Hex("#B2AAA3"), Tint.Hex("#EFEBE7"),
            c => Emblems.Padlock(c, 110, 148, 40, 3f, Tint.Hex("#D8D2CC")));
        Surface.Picture(output, Folder, "basket_lock", 150, 150, c =>
        {
            // Scaling must precede Draw, which uses fixed 220-grid coordinates. The factor is
            // about 0.68, so the 6-unit outline shrinks to about 4.1 along with everything else.
            c.Scale(150f / BasketArt.Size);
            BasketArt.Draw(c, locked);
        });
    }
}
