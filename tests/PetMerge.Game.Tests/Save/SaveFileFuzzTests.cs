using PetMerge.Game.Runtime;
using PetMerge.Game.Save;
using PetMerge.Game.Save.Nrbf;
using PetMerge.Game.Tests.TestSupport;
using Xunit.Abstractions;

namespace PetMerge.Game.Tests.Save;

/// <summary>
/// Thousands of damaged copies of a real saved game: each one either loads as a complete, savable game or is
/// refused and replaced by a new game; the loader never throws and never hangs.
/// </summary>
public sealed class SaveFileFuzzTests(ITestOutputHelper output) : IDisposable
{
    private const int Cases = 6000;
    private const int Seed = 20261224;

    /// <summary>Bytes that open records (references, classes, arrays, nulls, strings), whose following integers are ids and lengths.</summary>
    private static readonly byte[] RecordTags = [1, 5, 6, 7, 9, 13, 14, 15];

    private static readonly int[] BogusNumbers =
        [0, 1, 2, -1, -2, 3, 7, 41, 255, 256, 65_536, 100_001, 1 << 20, int.MaxValue, int.MinValue, int.MaxValue / 4];

    private readonly TestGame game = new();

    public void Dispose() => game.Dispose();

    [Fact(Timeout = 240_000)]
    public async Task Damaged_files_load_as_whole_games_or_are_refused_never_thrown_or_stuck()
    {
        // The game's context flows into the task, as it does into everything the test starts.
        (int loaded, int refused) = await Task.Run(Fuzz);
        output.WriteLine($"{loaded} damaged files loaded, {refused} refused");

        // Both outcomes must occur, or the corruptions would not be reaching the reader's checks.
        Assert.True(loaded > Cases / 20, $"only {loaded} damaged files loaded");
        Assert.True(refused > Cases / 2, $"only {refused} damaged files were refused");
    }

    private (int Loaded, int Refused) Fuzz()
    {
        var random = new Random(Seed);
        var file = new MemoryStream();
        SaveDataWriter.Write(SampleGames.Played(), file);
        byte[] original = file.ToArray();
        SaveManager saves = SaveManager.Manager;
        string path = saves.SavePath(Theme.Cat);
        Directory.CreateDirectory(game.SaveFolder);
        int loaded = 0, refused = 0;

        for (int i = 0; i < Cases; i++)
        {
            byte[] damaged = Damage(original, random);
            File.WriteAllBytes(path, damaged);
            int logLines = game.Log.Lines.Count;

            saves.LoadGame(Theme.Cat);

            bool wasRefused = game.Log.Lines.Skip(logLines).Any(l => l.Contains("unreadable"));
            if (wasRefused) refused++;
            else loaded++;
            string why = $"case {i} of seed {Seed} ({(wasRefused ? "refused" : "loaded")})";
            AssertWholeGame(saves.saveData, why);

            // What loaded must also save and load again unchanged.
            string dump = RecordDump.Of(saves.saveData);
            saves.SaveGame(Theme.Cat);
            saves.LoadGame(Theme.Cat);
            Assert.True(dump == RecordDump.Of(saves.saveData), $"{why} changed on saving");

            foreach (string left in Directory.GetFiles(game.SaveFolder)) File.Delete(left);
        }
        return (loaded, refused);
    }

    private static byte[] Damage(byte[] original, Random random)
    {
        var bytes = new List<byte>(original);
        int changes = random.Next(1, 4);
        for (int c = 0; c < changes && bytes.Count > 0; c++)
        {
            switch (random.Next(6))
            {
                case 0:
                    int bit = random.Next(bytes.Count * 8);
                    bytes[bit / 8] ^= (byte)(1 << (bit % 8));
                    break;
                case 1:
                    int keep = random.Next(bytes.Count);
                    bytes.RemoveRange(keep, bytes.Count - keep);
                    break;
                case 2:
                    bytes[random.Next(bytes.Count)] = (byte)random.Next(256);
                    break;
                case 3:
                    bytes.Insert(random.Next(bytes.Count), (byte)random.Next(256));
                    break;
                case 4:
                    bytes.RemoveAt(random.Next(bytes.Count));
                    break;
                default:
                    WriteBogusNumber(bytes, random);
                    break;
            }
        }
        return [.. bytes];
    }

    /// <summary>Overwrites an id, a count or a length: an integer one to ten bytes after something that looks like a record tag.</summary>
    private static void WriteBogusNumber(List<byte> bytes, Random random)
    {
        int start = random.Next(bytes.Count);
        int tag = bytes.FindIndex(start, b => Array.IndexOf(RecordTags, b) >= 0);
        if (tag < 0) return;
        int at = tag + new[] { 1, 5, 6, 10 }[random.Next(4)];
        if (at + 4 > bytes.Count) return;
        int value = random.Next(3) == 0 ? random.Next(-60, 120) : BogusNumbers[random.Next(BogusNumbers.Length)];
        byte[] number = BitConverter.GetBytes(value);
        for (int k = 0; k < 4; k++) bytes[at + k] = number[k];
    }

    private static void AssertWholeGame(SaveData? data, string why)
    {
        Assert.True(data is not null, $"{why}: no game");
        bool whole =
            data!.seatList is { } seats && seats.TrueForAll(s => s is not null) && Enumerable.Range(1, 6).All(i => seats.Exists(s => s.seatIndex == i))
            && data.petList is { } pets && pets.TrueForAll(p => p is not null) && Enumerable.Range(1, 40).All(i => pets.Exists(p => p.petIndex == i))
            && data.decorateList is { } decorations && decorations.TrueForAll(d => d is not null)
            && Enumerable.Range(1, 30).All(i => decorations.Exists(d => d.decorateIndex == i))
            && (data.boostList is null || data.boostList.TrueForAll(b => b is not null))
            && data.financialData is not null
            && data.bgData?.purchaseBgList is { } owned && owned.Contains(1)
            && LocalDateText.TryParseMoment(data.offlineDate, out _);
        Assert.True(whole, $"{why}: the game is missing records");
    }
}
