using System.Globalization;
using PetMerge.Engine.Diagnostics;
using PetMerge.Engine.Randomness;
using PetMerge.Engine.Storage;
using PetMerge.Engine.Time;
using PetMerge.Game.Economy;
using PetMerge.Game.Guide;
using PetMerge.Game.Runtime;
using PetMerge.Game.Save;

// Writes a played game into a data folder, for screenshots and for trying the board at any level by hand:
//   dotnet run --project tools/PetMerge.Screens -- DATA_DIR [Cat|Dog|Dinosaur] [PLAYER_LEVEL] [SEED] [options]
// Every seat of that level holds an open pet; start the game with --data-dir DATA_DIR and enter the theme.
//   --top LEVEL      the highest pet on the board (default: player level + 3, at most 40); above 40 the pets wear
//                    their level label
//   --new-pet-cage   the first seat holds the cage of a pet level not yet reached, and the experience bar is full:
//                    opening that cage shows the new-pet page and the level-up page together
//   --dressed        every kind reached wears a decoration bought for it, and the player has 200 diamonds to shop
//                    with (the makeup page and the board's pets dressed)
const string Usage = "usage: PetMerge.Screens DATA_DIR [Cat|Dog|Dinosaur] [PLAYER_LEVEL] [SEED] [--top LEVEL] [--new-pet-cage] [--dressed]";
var positional = new List<string>();
int? top = null;
bool newPetCage = false;
bool dressed = false;
for (int i = 0; i < args.Length; i++)
{
    switch (args[i])
    {
        case "--top" when i + 1 < args.Length:
            top = int.Parse(args[++i], CultureInfo.InvariantCulture);
            break;
        case "--new-pet-cage":
            newPetCage = true;
            break;
        case "--dressed":
            dressed = true;
            break;
        default:
            positional.Add(args[i]);
            break;
    }
}
if (positional.Count < 1)
{
    Console.Error.WriteLine(Usage);
    return 2;
}
string dataDir = positional[0];
Theme theme = positional.Count > 1 ? Enum.Parse<Theme>(positional[1]) : Theme.Cat;
int level = positional.Count > 2 ? int.Parse(positional[2], CultureInfo.InvariantCulture) : 10;
int seed = positional.Count > 3 ? int.Parse(positional[3], CultureInfo.InvariantCulture) : 1;

Directory.CreateDirectory(dataDir);
var clock = new SystemLocalClock();
var log = new MemoryLog();
var preferences = new JsonPreferenceStore(Path.Combine(dataDir, JsonPreferenceStore.DefaultFileName), clock, log);
var random = new SeededRandom(seed);
GameContext.Start(preferences, clock, random, log, dataDir);

ThemeManager.Manager.SetCurrentTheme(theme);
// A played game of a theme is one the player has opened.
if (!ThemeManager.Manager.IsThemeUnlock(theme)) ThemeManager.Manager.UnlockTheme(theme);
SaveManager saves = SaveManager.Manager;
saves.LoadGame(theme);
FinancialData money = saves.GetFinancialData();
money.level = level;
money.totalHeartCoin = (ulong)Math.Pow(level, 6) * 100;
int seats = Math.Min(level + 5, 41);
int highest = top ?? Math.Min(level + 3, PetManager.HighestKnownLevel);
for (int seat = 1; seat <= seats; seat++)
{
    saves.NewSeat(new SeatData { seatIndex = seat });
    SeatData record = saves.GetSeatData(seat)!;
    record.petIndex = random.Range(Math.Max(1, highest - 9), highest + 1);
    record.isOpenCage = true;
    record.cageType = PetData.CageType.Default;
}
PetManager.Manager.SetMaxPetLevel(highest);
if (newPetCage)
{
    SeatData first = saves.GetSeatData(1)!;
    first.petIndex = Math.Min(highest, PetManager.HighestKnownLevel - 1) + 1;
    first.isOpenCage = false;
    first.cageType = PetData.CageType.Unknown;
    PetManager.Manager.SetMaxPetLevel(first.petIndex - 1);
    // Full to the brim: the experience of opening the cage raises the player level.
    money.experience = (level + 2) * (level - 1) + 30;
}
if (dressed)
{
    for (int kind = 1; kind <= Math.Min(highest, PetManager.HighestKnownLevel); kind++)
    {
        DecorateData decoration = saves.GetDecorateData((kind - 1) % saves.GetDecorates().Count + 1)!;
        decoration.totalCount++;
        decoration.usedCount++;
        saves.GetPetData(kind)!.decorateIndex = decoration.decorateIndex;
    }
    DiamondCoin.Instence.EarnDiamond(200);
}
MergePoint.Instence.EarnMergePoint(level * 40);
GuideProgress.Manager.SkipFirstStage(); // a played game: its player has been through the guide's first stage
saves.SaveDateTime(clock.Now);
saves.SaveGame(theme);
preferences.Save();
Console.WriteLine($"{theme} game at player level {level} with {seats} open pets written to {saves.SavePath(theme)}");
return 0;
