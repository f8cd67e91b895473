namespace PetMerge.Assets.Pets;

/// <summary>Whether a furry kind is drawn with a cat's face (small nose, whiskers) or a dog's (muzzle, big nose).</summary>
public enum FurSpecies { Cat, Dog }

public enum EarShape
{
    /// <summary>Upright triangles.</summary>
    Pointed,
    /// <summary>Tall wide upright ears (Oriental, Abyssinian, German Shepherd).</summary>
    Big,
    /// <summary>Upright with lynx tufts at the tips.</summary>
    Tufted,
    /// <summary>Small rounded ears set low (British, Persian, Pomeranian).</summary>
    Small,
    /// <summary>Folded flat forward onto the head (Scottish Fold).</summary>
    Folded,
    /// <summary>Tips curling backward (American Curl).</summary>
    Curled,
    /// <summary>Hanging beside the head.</summary>
    Floppy,
    /// <summary>Long hanging ears, feathered when the fur is long (Basset, Cocker, Afghan).</summary>
    LongFloppy,
    /// <summary>Upright with the tip folded forward (Collie, Schnauzer, Pug).</summary>
    Button,
    /// <summary>Small ears folded back (Bulldog, Whippet).</summary>
    Rose,
    /// <summary>Huge upright ears (Chihuahua, French Bulldog, Corgi).</summary>
    Bat,
    /// <summary>Thin hanging ears ending in a tassel (Bedlington).</summary>
    Tassel,
    /// <summary>Metal ear plates with antennae (the robot dog).</summary>
    Antenna,
}

public enum TailShape { Long, Plume, Curl, Bob, None, Short, Whip, Otter }

public enum FurLength { Bare, Short, Medium, Long, Curly }

public enum MuzzleShape { Flat, Normal, Long, Wide }

public enum BodyBuild { Normal, Chunky, Slim, Low, Tiny }

/// <summary>Coat markings and face features; a kind combines several.</summary>
[Flags]
public enum Marks : long
{
    None = 0,
    WhiteMuzzle = 1L << 0,
    WhiteChest = 1L << 1,
    WhitePaws = 1L << 2,
    Blaze = 1L << 3,
    Points = 1L << 4,
    Stripes = 1L << 5,
    Swirls = 1L << 6,
    Spots = 1L << 7,
    Rosettes = 1L << 8,
    Patches = 1L << 9,
    EarCaps = 1L << 10,
    EyePatch = 1L << 11,
    Saddle = 1L << 12,
    TanPoints = 1L << 13,
    DarkMask = 1L << 14,
    HuskyMask = 1L << 15,
    Wrinkles = 1L << 16,
    Ticked = 1L << 17,
    TailTip = 1L << 18,
    Topknot = 1L << 19,
    Brows = 1L << 20,
    Beard = 1L << 21,
    Ruff = 1L << 22,
    Fringe = 1L << 23,
    Tongue = 1L << 24,
    BlueTongue = 1L << 25,
    Droopy = 1L << 26,
    Barrel = 1L << 27,
    LuckyCat = 1L << 28,
    Robot = 1L << 29,
    Brindle = 1L << 30,
    /// <summary>A long egg-shaped head with a Roman nose (Bull Terrier, Bedlington).</summary>
    EggHead = 1L << 31,
}
