/*
 * Lists the decorations as fixed data, tying each number and name to the method that draws it. The
 * drawing methods are stored as delegates, so building the list paints nothing; painting happens
 * when a caller invokes Draw.
 */
namespace PetMerge.Assets.Decorations;

/// <summary>The thirty decorations in shop order: the cheap everyday ones first, the crown last.</summary>
public static class DecorationCatalog
{
    /// <summary>
    /// The first argument is written by hand and does not follow from the position. Decoration
    /// builds its file names from it: 7 gives decorate_07 and accessories_icon07. Moving an entry
    /// therefore keeps its names, while changing its number renames its pictures, and a repeated
    /// number would make two entries share them.
    /// </summary>
    public static readonly IReadOnlyList<Decoration> All =
    [
        new(1, "Pink bow", Headwear.Bow),
        new(2, "Party hat", Hats.Party),
        new(3, "Round glasses", FaceAndNeckwear.Glasses),
        new(4, "Striped scarf", FaceAndNeckwear.Scarf),
        new(5, "Flower clip", Headwear.Flower),
        new(6, "Bow tie", FaceAndNeckwear.BowTie),
        new(7, "Beret", Hats.Beret),
        new(8, "Sunglasses", FaceAndNeckwear.Sunglasses),
        new(9, "Bandana", FaceAndNeckwear.Bandana),
        new(10, "Headphones", Headwear.Headphones),
        new(11, "Chef's hat", Hats.Chef),
        new(12, "Halo", Headwear.Halo),
        new(13, "Top hat", Hats.Top),
        new(14, "Cowboy hat", Hats.Cowboy),
        new(15, "Flower wreath", Headwear.Wreath),
        new(16, "Pearl necklace", FaceAndNeckwear.Pearls),
        new(17, "Witch's hat", Hats.Witch),
        new(18, "Bunny ears", Headwear.BunnyEars),
        new(19, "Little horns", Headwear.DevilHorns),
        new(20, "Knitted beanie", Hats.Beanie),
        new(21, "Heart glasses", FaceAndNeckwear.HeartGlasses),
        new(22, "Unicorn horn", Headwear.Unicorn),
        new(23, "Pirate hat", Hats.Pirate),
        new(24, "Graduation cap", Hats.Graduation),
        new(25, "Gold medal", FaceAndNeckwear.Medal),
        new(26, "Tiara", Headwear.Tiara),
        new(27, "Santa hat", Hats.Santa),
        new(28, "Viking helmet", Hats.Viking),
        new(29, "Wizard hat", Hats.Wizard),
        new(30, "Royal crown", Headwear.Crown),
    ];
}
