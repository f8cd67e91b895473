using System.Globalization;
using PetMerge.KillDrill;

// Kills the game at random moments and checks what the next start loads.
//   dotnet run --project tools/PetMerge.KillDrill -- drill KILLS [SESSION_SECONDS] [SEED]
//       repeats KILLS headless sessions of SESSION_SECONDS of play (default 600), each killed at a random moment,
//       and prints how much play each kill cost; fails when one cost more than the autosave allows
//   dotnet run --project tools/PetMerge.KillDrill -- slow KILLS [SESSION_SECONDS] [SEED]
//       the same on a disk where every write takes 20 ms, so that many kills land in the middle of a save
//   dotnet run --project tools/PetMerge.KillDrill -- full RUNS [SESSION_SECONDS] [SEED]
//       plays RUNS sessions on a disk that fills up for a while in the middle, and checks each ends with its game saved
//   dotnet run --project tools/PetMerge.KillDrill -- session DATA_DIR SECONDS SEED WRITE_MS [FULL_FROM FULL_UNTIL]
//       one session (what the drills start and kill); prints its play time and heart coins as it goes
int Number(int index, int fallback) => args.Length > index ? int.Parse(args[index], CultureInfo.InvariantCulture) : fallback;

switch (args.FirstOrDefault())
{
    case "session":
        HeadlessSession.Run(args[1], Number(2, 600), Number(3, 1), args.Length > 6 ? (Number(5, 0), Number(6, 0)) : null,
            TimeSpan.FromMilliseconds(Number(4, 0)));
        return 0;
    case "drill":
        return Drill.Kills(Number(1, 10), Number(2, 600), Number(3, 1), TimeSpan.Zero, Console.Out).Passed ? 0 : 1;
    case "slow":
        return Drill.Kills(Number(1, 10), Number(2, 600), Number(3, 1), Drill.SlowWriteTime, Console.Out).Passed ? 0 : 1;
    case "full":
        return Drill.FullDisks(Number(1, 3), Number(2, 600), Number(3, 1), Console.Out).Passed ? 0 : 1;
    default:
        Console.Error.WriteLine("usage: PetMerge.KillDrill drill|slow KILLS [SECONDS] [SEED] | full RUNS [SECONDS] [SEED] | session DATA_DIR SECONDS SEED WRITE_MS [FULL_FROM FULL_UNTIL]");
        return 2;
}
