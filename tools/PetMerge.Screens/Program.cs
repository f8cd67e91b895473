using System.Globalization;
using PetMerge.Engine.Diagnostics;
using PetMerge.Engine.Randomness;
using PetMerge.Engine.Storage;
using PetMerge.Engine.Time;
using PetMerge.Game.Economy;
using PetMerge.Game.Runtime;
using PetMerge.Game.Save;

// Writes a played game into a data folder, for screenshots and for trying the board at any level by hand:
//   dotnet run --project tools/PetMerge.Screens -- DATA_DIR [Cat|Dog|Dinosaur] [PLAYER_LEVEL] [SEED]
// Every seat of that level holds an open pet; start the game with --data-dir DATA_DIR and enter the theme.
if (args.Length < 1)
{
    Console.Error.WriteLine("usage: PetMerge.Screens DATA_DIR [Cat|Dog|Dinosaur] [PLAYER_LEVEL] [SEED]");
    return 2;
}
string dataDir = args[0];
Theme theme = args.Length > 1 ? Enum.Parse<Theme>(args[1]) : Theme.Cat;
int level = args.Length > 2 ? int.Parse(args[2], CultureInfo.InvariantCulture) : 10;
int seed = args.Length > 3 ? int.Parse(args[3], CultureInfo.InvariantCulture) : 1;

Directory.CreateDirectory(dataDir);
var clock = new SystemLocalClock();
var log = new MemoryLog();
var preferences = new JsonPreferenceStore(Path.Combine(dataDir, JsonPreferenceStore.DefaultFileName), clock, log);
var random = new SeededRandom(seed);
GameContext.Start(preferences, clock, random, log, dataDir);

ThemeManager.Manager.SetCurrentTheme(theme);
SaveManager saves = SaveManager.Manager;
saves.LoadGame(theme);
FinancialData money = saves.GetFinancialData();
money.level = level;
money.totalHeartCoin = (ulong)Math.Pow(level, 6) * 100;
int seats = Math.Min(level + 5, 41);
int highest = Math.Min(level + 3, 40);
for (int seat = 1; seat <= seats; seat++)
{
    saves.NewSeat(new SeatData { seatIndex = seat });
    SeatData record = saves.GetSeatData(seat)!;
    record.petIndex = random.Range(Math.Max(1, highest - 9), highest + 1);
    record.isOpenCage = true;
    record.cageType = PetData.CageType.Default;
}
PetManager.Manager.SetMaxPetLevel(highest);
MergePoint.Instence.EarnMergePoint(level * 40);
saves.SaveDateTime(clock.Now);
saves.SaveGame(theme);
preferences.Save();
Console.WriteLine($"{theme} game at player level {level} with {seats} open pets written to {saves.SavePath(theme)}");
return 0;
