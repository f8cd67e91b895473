/*
 * Holds the table that defines each dog as data, with colours passed to D and shape traits added
 * by a with expression. D parses the hex strings and marks the kind as a dog, and the with
 * expression then yields a copy carrying that row's ears, tail, build, muzzle, fur and markings.
 * Traits are plain enum values and flags, so breeds differ by data and not by code of their own.
 * The table is built once, when the class is first initialised, and is exposed read-only.
 */
using SkiaSharp;
using static PetMerge.Assets.Pets.Marks;

namespace PetMerge.Assets.Pets;

/// <summary>The forty dog kinds in level order, real breeds, with the traits that make each one recognisable.</summary>
public static class DogKinds
{
    /// <summary>
    /// The eye colour for rows that give none. It has to be a compile-time constant because it is
    /// the default of an optional parameter, which is why it is kept as a hex string and parsed in
    /// D; an SKColor could not serve there. Being a constant, it also does not depend on the order
    /// in which the static fields are set up. Only Siberian Husky and Robot Dog pass another eye
    /// colour, both of them blue.
    /// </summary>
    private const string Brown = "3b2619";

    /// <summary>
    /// Levels run from 1 to 40 without a gap, so index i holds level i + 1; keep that when
    /// inserting or moving a row. Each row sets its ears, and any other trait left out keeps
    /// FurKind's own default, as Beagle does for fur, muzzle, build and tail. Marks are flags
    /// joined with |, and the assignment replaces the whole set, so a row must list all the marks
    /// it wants. Old English Sheepdog and Yorkshire Terrier give the head its own colour, and
    /// English Foxhound and Toy Fox Terrier add a third one.
    /// </summary>
    public static readonly IReadOnlyList<FurKind> All =
    [
        D(1, "Pomeranian", "f39a3a", "d97a22", "fde2ba") with { Fur = FurLength.Long, Ears = EarShape.Small, Tail = TailShape.Curl, Build = BodyBuild.Tiny, Marks = Ruff | Tongue },
        D(2, "Chihuahua", "f0c88f", "c89860", "fff3df") with { Ears = EarShape.Bat, Build = BodyBuild.Tiny, Tail = TailShape.Whip, Marks = WhiteChest | WhiteMuzzle, Tilt = -7f },
        D(3, "Toy Poodle (teddy cut)", "c9814b", "a8653a", "e8b282") with { Fur = FurLength.Curly, Ears = EarShape.Floppy, Tail = TailShape.Bob, Build = BodyBuild.Tiny },
        D(4, "Chow Chow", "dc843c", "b8642a", "f2b676") with { Fur = FurLength.Long, Ears = EarShape.Small, Tail = TailShape.Curl, Build = BodyBuild.Chunky, Muzzle = MuzzleShape.Flat, Marks = Ruff | BlueTongue },
        D(5, "Pekingese", "ebbb7a", "4a3428", "f8deb4") with { Fur = FurLength.Long, Muzzle = MuzzleShape.Flat, Ears = EarShape.LongFloppy, Tail = TailShape.Plume, Build = BodyBuild.Low, Marks = DarkMask | Ruff },
        D(6, "English Bulldog", "dc9a5e", "b87840", "fffaf4") with { Ears = EarShape.Rose, Muzzle = MuzzleShape.Wide, Build = BodyBuild.Chunky, Tail = TailShape.Short, Marks = WhiteMuzzle | WhiteChest | Blaze | Wrinkles | Tongue },
        D(7, "Shih Tzu", "fffdf8", "d8a04e", "ffffff") with { Fur = FurLength.Long, Muzzle = MuzzleShape.Flat, Ears = EarShape.LongFloppy, Tail = TailShape.Plume, Build = BodyBuild.Low, Marks = EarCaps | Topknot, Tilt = 6f },
        D(8, "Samoyed", "fbf9f6", "e6e0d8", "ffffff") with { Fur = FurLength.Long, Ears = EarShape.Pointed, Tail = TailShape.Curl, Build = BodyBuild.Chunky, Marks = Ruff | Tongue },
        D(9, "Golden Retriever", "e9b25f", "c98c3c", "f6d494") with { Fur = FurLength.Medium, Ears = EarShape.Floppy, Tail = TailShape.Plume, Marks = Tongue },
        D(10, "Pug", "e8cba2", "3a2c28", "f2dcbc") with { Muzzle = MuzzleShape.Flat, Ears = EarShape.Button, Tail = TailShape.Curl, Build = BodyBuild.Chunky, Marks = DarkMask | Wrinkles | Tongue, Tilt = -6f },
        D(11, "Old English Sheepdog", "8e95a0", "8e95a0", "ffffff") with { Head = Tone.Hex("f7f7f9"), Fur = FurLength.Long, Ears = EarShape.Floppy, Tail = TailShape.None, Build = BodyBuild.Chunky, Marks = Fringe | EarCaps | WhiteChest | WhitePaws },
        D(12, "French Bulldog", "4e403b", "2c2321", "fffaf4") with { Ears = EarShape.Bat, Muzzle = MuzzleShape.Flat, Tail = TailShape.Bob, Build = BodyBuild.Chunky, Marks = Brindle | WhiteChest | Wrinkles },
        D(13, "Dogue de Bordeaux", "bb6431", "7a3a1a", "dd8e58") with { Ears = EarShape.Rose, Muzzle = MuzzleShape.Wide, Build = BodyBuild.Chunky, Tail = TailShape.Short, Marks = DarkMask | Wrinkles | Tongue },
        D(14, "Labrador Retriever", "35323a", "27252b", "46434c") with { Ears = EarShape.Floppy, Tail = TailShape.Otter, Marks = Tongue, Tilt = 6f },
        D(15, "Shiba Inu", "e38b3a", "c06a22", "fff4e6") with { Ears = EarShape.Pointed, Tail = TailShape.Curl, Marks = WhiteMuzzle | WhiteChest | WhitePaws },
        D(16, "Poodle", "fdfaf6", "ece3ea", "ffffff") with { Fur = FurLength.Curly, Ears = EarShape.Floppy, Tail = TailShape.Bob, Build = BodyBuild.Slim, Muzzle = MuzzleShape.Long, Marks = Topknot },
        D(17, "Basset Hound", "c97c3c", "2e2620", "ffffff") with { Ears = EarShape.LongFloppy, Build = BodyBuild.Low, Marks = Saddle | WhiteMuzzle | Blaze | WhiteChest | WhitePaws | TailTip | Droopy },
        D(18, "Siberian Husky", "6b7282", "6b7282", "ffffff", "5ab8f2") with { Fur = FurLength.Medium, Ears = EarShape.Pointed, Tail = TailShape.Plume, Marks = HuskyMask | WhiteChest | WhitePaws | Tongue },
        D(19, "Bull Terrier", "fffdfa", "7a5442", "ffffff") with { Ears = EarShape.Pointed, Muzzle = MuzzleShape.Long, Tail = TailShape.Whip, Build = BodyBuild.Chunky, Marks = EyePatch | EggHead, Tilt = -7f },
        D(20, "Dobermann", "332a28", "c27c3a", "3f3532") with { Ears = EarShape.Big, Muzzle = MuzzleShape.Long, Tail = TailShape.Short, Build = BodyBuild.Slim, Marks = TanPoints },
        D(21, "Great Pyrenees", "fbf8f0", "e2c9a0", "ffffff") with { Fur = FurLength.Long, Ears = EarShape.Floppy, Tail = TailShape.Plume, Build = BodyBuild.Chunky, Marks = EarCaps | Ruff | Tongue },
        D(22, "Dalmatian", "fffefc", "2f2a2d", "ffffff") with { Ears = EarShape.Floppy, Tail = TailShape.Whip, Build = BodyBuild.Slim, Marks = Spots | Tongue },
        D(23, "German Shepherd", "cc8d4a", "2e2620", "e6b47a") with { Fur = FurLength.Medium, Ears = EarShape.Big, Muzzle = MuzzleShape.Long, Tail = TailShape.Plume, Marks = Saddle | DarkMask | Tongue },
        D(24, "Welsh Corgi", "e38a3a", "c06a22", "ffffff") with { Ears = EarShape.Bat, Build = BodyBuild.Low, Tail = TailShape.Bob, Marks = WhiteMuzzle | Blaze | WhiteChest | WhitePaws | Tongue, Tilt = 6f },
        D(25, "Schnauzer", "8c9098", "5a5e66", "dcdee2") with { Ears = EarShape.Button, Muzzle = MuzzleShape.Long, Tail = TailShape.Short, Marks = Brows | Beard },
        D(26, "English Foxhound", "fffdf8", "d89048", "ffffff") with { Third = Tone.Hex("302b29"), Ears = EarShape.Floppy, Muzzle = MuzzleShape.Long, Tail = TailShape.Whip, Marks = EarCaps | Patches | Blaze | TailTip },
        D(27, "Cocker Spaniel", "7c4b30", "5e3420", "a6704c") with { Fur = FurLength.Medium, Ears = EarShape.LongFloppy, Tail = TailShape.Short, Tilt = -6f },
        D(28, "Dachshund", "c86c30", "a04e1e", "e29a5a") with { Ears = EarShape.Floppy, Muzzle = MuzzleShape.Long, Build = BodyBuild.Low, Tail = TailShape.Whip },
        D(29, "Toy Fox Terrier", "fffdf8", "302b2d", "ffffff") with { Third = Tone.Hex("cc8a48"), Ears = EarShape.Bat, Build = BodyBuild.Tiny, Tail = TailShape.Short, Marks = EarCaps | TanPoints },
        D(30, "Beagle", "d38b40", "2e2826", "ffffff") with { Ears = EarShape.Floppy, Marks = Saddle | WhiteMuzzle | Blaze | WhiteChest | WhitePaws | TailTip | Tongue },
        D(31, "Border Collie", "2c2729", "2c2729", "ffffff") with { Fur = FurLength.Medium, Ears = EarShape.Button, Muzzle = MuzzleShape.Long, Tail = TailShape.Plume, Marks = Blaze | WhiteMuzzle | WhiteChest | WhitePaws | TailTip | Tongue },
        D(32, "Whippet", "9ea6b8", "7f889c", "ffffff") with { Ears = EarShape.Rose, Muzzle = MuzzleShape.Long, Build = BodyBuild.Slim, Tail = TailShape.Whip, Marks = WhiteChest | WhitePaws | Blaze, Tilt = 6f },
        D(33, "Saint Bernard", "fffaf2", "b9652f", "ffffff") with { Fur = FurLength.Medium, Ears = EarShape.Floppy, Muzzle = MuzzleShape.Wide, Build = BodyBuild.Chunky, Tail = TailShape.Plume, Marks = EarCaps | Saddle | Barrel | Tongue },
        D(34, "Yorkshire Terrier", "4c5c74", "d9a24f", "e6b86c") with { Head = Tone.Hex("dba453"), Fur = FurLength.Long, Ears = EarShape.Pointed, Build = BodyBuild.Tiny, Tail = TailShape.Short, Marks = Topknot },
        D(35, "Rough Collie", "cc883c", "a8682a", "ffffff") with { Fur = FurLength.Long, Ears = EarShape.Button, Muzzle = MuzzleShape.Long, Tail = TailShape.Plume, Marks = Ruff | Blaze | WhiteMuzzle | WhiteChest | WhitePaws | TailTip },
        D(36, "Saluki", "eed8b2", "c9a070", "fbf0dc") with { Ears = EarShape.LongFloppy, Fur = FurLength.Medium, Muzzle = MuzzleShape.Long, Build = BodyBuild.Slim, Tail = TailShape.Whip, Tilt = -6f },
        D(37, "Cavalier King Charles Spaniel", "fffaf4", "c4622e", "ffffff") with { Fur = FurLength.Medium, Ears = EarShape.LongFloppy, Tail = TailShape.Plume, Marks = EarCaps | Blaze | Patches },
        D(38, "Bedlington Terrier", "e6e2ea", "c8c2d0", "f6f4f8") with { Fur = FurLength.Curly, Ears = EarShape.Tassel, Muzzle = MuzzleShape.Long, Build = BodyBuild.Slim, Tail = TailShape.Whip, Marks = Topknot | EggHead },
        D(39, "Afghan Hound", "f2d9a6", "7a5a3a", "fbecc8") with { Fur = FurLength.Long, Ears = EarShape.LongFloppy, Muzzle = MuzzleShape.Long, Build = BodyBuild.Slim, Tail = TailShape.Curl, Marks = DarkMask | Topknot },
        D(40, "Robot Dog", "f5c842", "46cfee", "fff1b4", "3fc9f0") with { Ears = EarShape.Antenna, Tail = TailShape.Short, Marks = Robot | Tongue },
    ];

    /// <summary>
    /// The strings are hex digits without a leading sign, in the order coat, second, light and, if
    /// wanted, eye. All are strings, so swapping two still compiles and shows up only in the
    /// picture. The second colour may equal the coat, as it does for Border Collie, where both are
    /// 2c2729. Fixing the species here keeps it out of the rows. Head and Third are not parameters,
    /// so the few rows that need them call Tone.Hex themselves inside the with expression.
    /// </summary>
    private static FurKind D(int level, string name, string coat, string second, string light, string eye = Brown) =>
        new(level, name, FurSpecies.Dog, Tone.Hex(coat), Tone.Hex(second), Tone.Hex(light), Tone.Hex(eye));
}
