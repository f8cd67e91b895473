/*
 * Holds the cats as one table of data, built in full when the class is initialised and not altered
 * by any code here. Each row passes a level, a name and four hex colour strings to the helper C,
 * which returns a FurKind of the cat species; a with expression then copies that record and sets
 * the traits that differ for this breed. The bare mark names come from the static import of Marks
 * and are joined with |. As the rows are built together, an exception in one surfaces as a
 * TypeInitializationException and makes the whole list unavailable.
 */
using SkiaSharp;
using static PetMerge.Assets.Pets.Marks;

namespace PetMerge.Assets.Pets;

/// <summary>The forty cat kinds in level order, real breeds, with the traits that make each one recognisable.</summary>
public static class CatKinds
{
    /// <summary>
    /// Rows stand in level order with no gap, so level n sits at index n - 1: Siamese, level 6, is
    /// All[5]. Nothing checks this, so a row that is moved or inserted needs its first argument and
    /// those of its neighbours renumbered by hand. A trait that a row leaves out keeps the value
    /// FurKind gives it. Setting Marks replaces the whole value rather than adding to it, so a row
    /// must name every mark it wants in one expression, as Snowshoe does with four. OddEye is set
    /// just for Turkish Angora and Turkish Van, and Third just for Japanese Bobtail.
    /// </summary>
    public static readonly IReadOnlyList<FurKind> All =
    [
        C(1, "Burmese", "8d5b3b", "5e3a26", "c49370", "f0b93a") with { Build = BodyBuild.Chunky, Ears = EarShape.Small },
        C(2, "Scottish Fold", "c3cad6", "98a2b3", "f3f1ee", "f0a03c") with { Ears = EarShape.Folded, Build = BodyBuild.Chunky, Marks = WhiteMuzzle | WhiteChest },
        C(3, "Dragon Li", "b78e55", "4a3420", "eedcbc", "b9cc3e") with { Marks = Stripes },
        C(4, "Exotic Shorthair", "f4a660", "d9843e", "fde6c8", "e57b22") with { Muzzle = MuzzleShape.Flat, Ears = EarShape.Small, Build = BodyBuild.Chunky, Fur = FurLength.Medium, Marks = Stripes },
        C(5, "American Shorthair", "cdd1d6", "3b3e46", "f1f2f4", "86c23f") with { Marks = Swirls | WhiteMuzzle },
        C(6, "Siamese", "f4e8d2", "5a3d30", "fff7ea", "3f9ff0") with { Ears = EarShape.Big, Build = BodyBuild.Slim, Tail = TailShape.Whip, Marks = Points },
        C(7, "British Shorthair", "8693ad", "75839d", "a7b4c9", "f39a2e") with { Ears = EarShape.Small, Build = BodyBuild.Chunky, Tail = TailShape.Otter },
        C(8, "Oriental Shorthair", "b9a3c9", "9a84ac", "ddd0e6", "58bd46") with { Ears = EarShape.Big, Build = BodyBuild.Slim, Tail = TailShape.Whip, Muzzle = MuzzleShape.Long },
        C(9, "Toyger", "f28a2b", "3a2418", "fde2ba", "d6b42e") with { Marks = Stripes | WhiteMuzzle, Tail = TailShape.Otter },
        C(10, "Russian Blue", "a8bad0", "c4d3e4", "c4d3e4", "3fd068") with { Build = BodyBuild.Slim, Tilt = -6f },
        C(11, "Egyptian Mau", "dcdad4", "3c3a38", "f4f2ec", "9ad33f") with { Marks = Spots },
        C(12, "Abyssinian", "cd7434", "7a4420", "efb482", "dba41e") with { Ears = EarShape.Big, Build = BodyBuild.Slim, Marks = Ticked },
        C(13, "Chartreux", "75818f", "66717f", "8d99a8", "f58a1e") with { Ears = EarShape.Small, Build = BodyBuild.Chunky, Fur = FurLength.Long, Tail = TailShape.Otter, Tilt = 5f },
        C(14, "Singapura", "cda881", "8a6444", "f2e0c8", "c2b83e") with { Ears = EarShape.Big, Build = BodyBuild.Tiny, Marks = Ticked, Tilt = 7f },
        C(15, "Snowshoe", "ece0cb", "604638", "ffffff", "44aaf2") with { Marks = Points | WhitePaws | WhiteMuzzle | Blaze },
        C(16, "Turkish Angora", "fbfaf7", "e8e2da", "ffffff", "3aa2f2") with { OddEye = Tone.Hex("eab22e"), Fur = FurLength.Long, Tail = TailShape.Plume, Ears = EarShape.Tufted, Build = BodyBuild.Slim },
        C(17, "Bombay", "36323b", "26232a", "4a4550", "f0a52a") with { Build = BodyBuild.Normal },
        C(18, "Birman", "f2e0bb", "5a3a28", "ffffff", "3a8ee8") with { Fur = FurLength.Long, Tail = TailShape.Plume, Marks = Points | WhitePaws },
        C(19, "Korat", "94a4bb", "c9d4e2", "b3c0d1", "5fc84a") with { Ears = EarShape.Big, Marks = Ticked, Tilt = -5f },
        C(20, "Manx", "f4a456", "cc6c22", "fff1de", "e2a02e") with { Tail = TailShape.None, Build = BodyBuild.Chunky, Marks = Stripes | WhiteChest | WhiteMuzzle | WhitePaws },
        C(21, "Ocicat", "e2b474", "6a4020", "f7e4c4", "d2a22e") with { Marks = Spots | Stripes },
        C(22, "Japanese Bobtail", "fffdf9", "ec8c32", "ffffff", "e0b030") with { Third = Tone.Hex("3d3434"), Tail = TailShape.Bob, Marks = Patches, Tilt = 6f },
        C(23, "Siberian", "dcae66", "8a5a28", "f8eace", "96c43e") with { Fur = FurLength.Long, Ears = EarShape.Tufted, Tail = TailShape.Plume, Build = BodyBuild.Chunky, Marks = Stripes | Ruff | WhiteMuzzle },
        C(24, "Tonkinese", "b7876a", "5a3a28", "dcb696", "3fc5bc") with { Marks = Points },
        C(25, "Somali", "dc7c38", "8a4218", "f3bd8c", "dba41e") with { Fur = FurLength.Medium, Ears = EarShape.Tufted, Tail = TailShape.Plume, Marks = Ticked | Ruff },
        C(26, "Turkish Van", "fffaf4", "c8682a", "ffffff", "eaaa2e") with { OddEye = Tone.Hex("44a2ea"), Fur = FurLength.Medium, Tail = TailShape.Plume, Marks = EarCaps | TailTip },
        C(27, "American Curl", "f2ca9c", "d8975c", "fff6ea", "86c23f") with { Ears = EarShape.Curled, Marks = Stripes | WhiteMuzzle | WhiteChest, Tilt = -6f },
        C(28, "Norwegian Forest", "c6cbd1", "4e535b", "ffffff", "dcb43e") with { Fur = FurLength.Long, Ears = EarShape.Tufted, Tail = TailShape.Plume, Build = BodyBuild.Chunky, Marks = Stripes | Ruff | WhiteChest | WhiteMuzzle | WhitePaws },
        C(29, "Persian", "f6f4f2", "b4b8c0", "ffffff", "36ba92") with { Fur = FurLength.Long, Muzzle = MuzzleShape.Flat, Ears = EarShape.Small, Tail = TailShape.Plume, Build = BodyBuild.Chunky, Marks = Ruff },
        C(30, "Chausie", "bd9c6a", "4a3a28", "e4d0ac", "dcc43e") with { Ears = EarShape.Big, Build = BodyBuild.Slim, Marks = Ticked | TailTip },
        C(31, "Himalayan", "f7ecda", "5a3e30", "fffaf0", "3a92f2") with { Fur = FurLength.Long, Muzzle = MuzzleShape.Flat, Ears = EarShape.Small, Tail = TailShape.Plume, Build = BodyBuild.Chunky, Marks = Points | Ruff },
        C(32, "Cornish Rex", "c9b2c2", "a4899c", "ecdfe8", "e8a640") with { Fur = FurLength.Curly, Ears = EarShape.Big, Build = BodyBuild.Slim, Tail = TailShape.Whip, Tilt = 6f },
        C(33, "Munchkin", "acacac", "4e4e4e", "ffffff", "e2b42e") with { Build = BodyBuild.Low, Marks = Stripes | WhiteChest | WhitePaws | WhiteMuzzle },
        C(34, "Bengal", "f2b04c", "5a3418", "fbeacb", "86c23f") with { Marks = Rosettes | WhiteMuzzle, Tail = TailShape.Otter },
        C(35, "Sphynx", "f2c8b2", "dba89a", "f9ddcc", "a6d24e") with { Fur = FurLength.Bare, Ears = EarShape.Big, Tail = TailShape.Whip, Build = BodyBuild.Slim, Marks = Wrinkles },
        C(36, "Maine Coon", "9c7048", "3e2a18", "eadcc4", "d4a22e") with { Fur = FurLength.Long, Ears = EarShape.Tufted, Tail = TailShape.Plume, Marks = Stripes | Ruff | WhiteChest | WhiteMuzzle },
        C(37, "Ragdoll", "f4eee6", "74849c", "ffffff", "2f8af2") with { Fur = FurLength.Long, Tail = TailShape.Plume, Build = BodyBuild.Chunky, Marks = Points | WhitePaws | WhiteMuzzle | WhiteChest | Blaze, Tilt = -6f },
        C(38, "Nebelung", "a7b3c6", "c8d2de", "bac6d6", "66cc54") with { Fur = FurLength.Long, Tail = TailShape.Plume, Ears = EarShape.Tufted, Build = BodyBuild.Slim },
        C(39, "Devon Rex", "e3b58c", "c08858", "f6e0c6", "e2c43e") with { Fur = FurLength.Curly, Ears = EarShape.Bat, Build = BodyBuild.Tiny, Tail = TailShape.Whip, Tilt = 7f },
        C(40, "Maneki-neko (Lucky Cat)", "ffd65a", "e8a820", "fff4c4", "5a3a1e") with { Marks = LuckyCat, Build = BodyBuild.Chunky, Tail = TailShape.Bob },
    ];

    /// <summary>
    /// Fixes the species to Cat and converts the four strings with Tone.Hex, so the rows can stay
    /// short. The colours go by position: coat, second, light, eye. All four are strings, so two
    /// swapped by mistake still compile and merely give a wrongly coloured cat; for Burmese,
    /// "8d5b3b" is the coat and "f0b93a" the eye. The strings are written as six digits without a
    /// leading #. Build, ears, tail, fur, muzzle, marks and tilt are not parameters: the record
    /// returned here carries their defaults until the row's with expression makes the changed copy
    /// that ends up in the list.
    /// </summary>
    private static FurKind C(int level, string name, string coat, string second, string light, string eye) =>
        new(level, name, FurSpecies.Cat, Tone.Hex(coat), Tone.Hex(second), Tone.Hex(light), Tone.Hex(eye));
}
