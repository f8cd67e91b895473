/*
 * Holds the table that defines each dinosaur as data: a plan, three colours and a set of feature
 * flags, with a few optional adjustments. K turns a row's hex strings into a DinoKind, and a with
 * expression then replaces the defaults that do not suit. The painters read only these values, so
 * a new look built from existing features needs just a changed row. The table is built once, when
 * the class is first initialised, and is exposed read-only.
 */
using SkiaSharp;
using static PetMerge.Assets.Pets.DinoFeatures;

namespace PetMerge.Assets.Pets;

/// <summary>The forty dinosaur kinds in level order, real species (and a dragon to crown them), with their features.</summary>
public static class DinosaurKinds
{
    /// <summary>
    /// Levels run from 1 to 40 without a gap, so the entry at index i has level i + 1; keep that
    /// when inserting or moving a row. Neck affects only the sauropod layout, and each sauropod
    /// here sets it, from 0.45 to 1. Bulk runs from 0.92 to 1.1 and has no effect on a flyer. Flags
    /// must suit the plan and each other: arms, and so BigClaws, are drawn just for bipeds, and
    /// LongSnout hides a Bill or Beak. Spinosaurus, with LongSnout and Teeth, gets the snout with
    /// three small teeth.
    /// </summary>
    public static readonly IReadOnlyList<DinoKind> All =
    [
        K(1, "Camarasaurus", DinoPlan.Sauropod, "7cc47a", "eef6c0", "5aa058", Spots) with { Neck = 0.45f },
        K(2, "Hadrosaurus", DinoPlan.Quadruped, "efb04a", "fbe8b8", "f7dc8c", Bill | Stripes),
        K(3, "Maiasaura", DinoPlan.Biped, "a98ad8", "efe4fb", "f2cf7a", Bill | BrowBumps | Egg) with { Tilt = -5f },
        K(4, "Gallimimus", DinoPlan.Biped, "f0d27a", "fff3cf", "e99a4a", Beak | Stripes | HeadFeathers),
        K(5, "Dilophosaurus", DinoPlan.Biped, "6cbcaa", "e2f5e9", "f06a4a", DoubleCrest | Stripes | Teeth),
        K(6, "Mamenchisaurus", DinoPlan.Sauropod, "a6c25e", "eef5c8", "7a9a3a", Spots) with { Neck = 1f },
        K(7, "Kentrosaurus", DinoPlan.Quadruped, "f09c52", "fde4c0", "c8543a", SmallPlates | BackSpikes | TailSpikes),
        K(8, "Plateosaurus", DinoPlan.Biped, "6f9fe0", "e4eefc", "f5c24a", Stripes | BrowBumps) with { Tilt = 5f },
        K(9, "Eoraptor", DinoPlan.Biped, "f27b63", "ffe3d6", "9c3a2e", Stripes | Teeth) with { Bulk = 0.92f },
        K(10, "Pterosaur", DinoPlan.Flyer, "86bdf0", "eaf5ff", "f5a04a", Beak | BackCrest | Wings),
        K(11, "Apatosaurus", DinoPlan.Sauropod, "c5a2dc", "f4ecfa", "9a78b8", Stripes) with { Neck = 0.7f, Bulk = 1.05f },
        K(12, "Centrosaurus", DinoPlan.Quadruped, "d98c5c", "fbe2cc", "f2c44a", Frill | NoseHorn | Beak),
        K(13, "Oviraptor", DinoPlan.Biped, "e77fb0", "fde6f0", "8a66cc", Beak | Casque | Feathers | Egg) with { Tilt = 5f },
        K(14, "Hypsilophodon", DinoPlan.Biped, "9cd462", "f0f9d8", "5a9a2a", Stripes | Beak) with { Bulk = 0.92f },
        K(15, "Tsintaosaurus", DinoPlan.Quadruped, "eac25a", "fdf0c8", "e2553f", Bill | HornCrest),
        K(16, "Gorgosaurus", DinoPlan.Biped, "c96a4a", "f9dccb", "7a3426", TinyArms | Teeth | BigJaw | Stripes | BrowBumps),
        K(17, "Suchomimus", DinoPlan.Biped, "6ab5a4", "e0f4ee", "eda24a", LongSnout | LowSail | Teeth),
        K(18, "Triceratops", DinoPlan.Quadruped, "7aaaea", "e8f1fd", "f3c960", Frill | BrowHorns | NoseHorn | Beak),
        K(19, "Baryonyx", DinoPlan.Biped, "a4bb5e", "f1f5d8", "e6d3a0", LongSnout | BigClaws | Spots | Teeth),
        K(20, "Diplodocus", DinoPlan.Sauropod, "aacbeb", "eef5fd", "7a9cc8", Stripes) with { Neck = 0.85f },
        K(21, "Stegosaurus", DinoPlan.Quadruped, "7fbc62", "eef6d8", "f38c4c", Plates | TailSpikes),
        K(22, "Parasaurolophus", DinoPlan.Quadruped, "ec8a5e", "fde3d4", "f4c542", Bill | TubeCrest | Stripes),
        K(23, "Velociraptor", DinoPlan.Biped, "e3a452", "fcebc8", "6a4020", Stripes | Teeth) with { Tilt = -5f },
        K(24, "Pachycephalosaurus", DinoPlan.Biped, "a493da", "efe9fb", "f1dba2", Dome),
        K(25, "Ichthyosaurus", DinoPlan.Swimmer, "5ea4e4", "e9f4fd", "3d7fc0", LongSnout | Fin),
        K(26, "Giganotosaurus", DinoPlan.Biped, "9c6c52", "f3ddcc", "5e3a2a", Teeth | BigJaw | BrowBumps | Stripes) with { Bulk = 1.06f },
        K(27, "Styracosaurus", DinoPlan.Quadruped, "dbb34c", "fcf0cc", "c86a30", SpikyFrill | NoseHorn | Beak),
        K(28, "Ceratosaurus", DinoPlan.Biped, "e37452", "fde0d4", "f6d08a", NoseHorn | BrowBumps | BackSpikes | Teeth | BigJaw | Stripes),
        K(29, "Ankylosaurus", DinoPlan.Quadruped, "b39c72", "f4ead4", "e6cf92", Armor | Club | BrowBumps),
        K(30, "Allosaurus", DinoPlan.Biped, "6dac7c", "e6f5ea", "f29a48", BrowBumps | Stripes | Teeth | BigJaw) with { Tilt = 5f },
        K(31, "Amargasaurus", DinoPlan.Sauropod, "eac270", "fdf2d4", "e26a52", NeckSpines) with { Neck = 0.95f },
        K(32, "Brachiosaurus", DinoPlan.Sauropod, "7d9cdc", "e9effc", "5a78b8", NoseBump | Spots) with { Neck = 1f },
        K(33, "Therizinosaurus", DinoPlan.Biped, "ebcca4", "fff3e2", "b57c52", Feathers | BigClaws | HeadFeathers | Beak) with { Bulk = 1.04f },
        K(34, "Velociraptor (feathered)", DinoPlan.Biped, "5d84cc", "e6eefb", "f2708e", Feathers | HeadFeathers | Teeth | Stripes),
        K(35, "Argentinosaurus", DinoPlan.Sauropod, "aab462", "f2f4d6", "7a8a3a", Spots | Stripes) with { Neck = 0.8f, Bulk = 1.1f },
        K(36, "Tyrannosaurus rex", DinoPlan.Biped, "5e9e5c", "ece6a6", "3c6e3c", TinyArms | Teeth | BigJaw | Stripes | BrowBumps) with { Bulk = 1.08f },
        K(37, "Spinosaurus", DinoPlan.Biped, "4ea4ac", "e1f4f4", "ea644c", Sail | LongSnout | Teeth),
        K(38, "Carnotaurus", DinoPlan.Biped, "da643e", "fde0d2", "f8e2b4", BullHorns | TinyArms | Spots | Teeth | BigJaw) with { Tilt = -5f },
        K(39, "Mosasaurus", DinoPlan.Swimmer, "3e7ebc", "dcedfa", "26568a", LongSnout | Teeth) with { Bulk = 1.06f },
        K(40, "Fire Dragon", DinoPlan.Biped, "f7c93e", "fff2bc", "f2823a", Wings | Horns | BackSpikes | Flame) with { Eye = Tone.Hex("a0321e") },
    ];

    /// <summary>
    /// The three colour strings go in the order skin, belly, accent, as hex digits without a
    /// leading sign; swapping two still compiles and merely paints wrongly. Stripes and spots need
    /// no colour of their own, because Pattern is derived by darkening the skin. What K does not
    /// take keeps the record's defaults: neck 0.6, bulk 1, tilt 0 and brown eyes.
    /// Pachycephalosaurus relies on all of these, while Fire Dragon replaces the eye colour.
    /// </summary>
    private static DinoKind K(int level, string name, DinoPlan plan, string skin, string belly, string accent, DinoFeatures features) =>
        new(level, name, plan, Tone.Hex(skin), Tone.Hex(belly), Tone.Hex(accent), features);
}
