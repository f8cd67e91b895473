namespace PetMerge.Assets.Pets;

/// <summary>How a dinosaur stands: on two legs, on four, a long-necked sauropod, a winged flyer or a sea reptile.</summary>
public enum DinoPlan { Biped, Quadruped, Sauropod, Flyer, Swimmer }

/// <summary>The head, back and tail features that make a species recognisable.</summary>
[Flags]
public enum DinoFeatures : long
{
    None = 0,
    Bill = 1L << 0,
    Beak = 1L << 1,
    LongSnout = 1L << 2,
    Dome = 1L << 3,
    DoubleCrest = 1L << 4,
    TubeCrest = 1L << 5,
    HornCrest = 1L << 6,
    Casque = 1L << 7,
    BackCrest = 1L << 8,
    NoseBump = 1L << 9,
    BrowHorns = 1L << 10,
    BrowBumps = 1L << 11,
    BullHorns = 1L << 12,
    NoseHorn = 1L << 13,
    Frill = 1L << 14,
    SpikyFrill = 1L << 15,
    Horns = 1L << 16,
    HeadFeathers = 1L << 17,
    Teeth = 1L << 18,
    Flame = 1L << 19,
    Plates = 1L << 20,
    BackSpikes = 1L << 21,
    TailSpikes = 1L << 22,
    Sail = 1L << 23,
    NeckSpines = 1L << 24,
    Armor = 1L << 25,
    Club = 1L << 26,
    Feathers = 1L << 27,
    BigClaws = 1L << 28,
    TinyArms = 1L << 29,
    Egg = 1L << 30,
    Wings = 1L << 31,
    Fin = 1L << 32,
    Stripes = 1L << 33,
    Spots = 1L << 34,
    SmallPlates = 1L << 35,
    LowSail = 1L << 36,
    /// <summary>The broad jaw of the big hunters (Tyrannosaurus, Allosaurus and their kin).</summary>
    BigJaw = 1L << 37,
}
