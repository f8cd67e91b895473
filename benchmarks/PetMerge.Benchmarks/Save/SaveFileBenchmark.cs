using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Configs;
using PetMerge.Game.Save;
using PetMerge.Game.Save.Nrbf;
using PetMerge.Game.Tests.TestSupport;
using PetMerge.Game.Tests.TestSupport.FormatterPeer;

namespace PetMerge.Benchmarks.Save;

/// <summary>
/// Writing and reading a full saved game (41 seats, 30 decorations, 40 pets, 100 warehouse items) in memory, side by
/// side with .NET's binary formatter writing and reading classes of the same shape; the formatter is each group's
/// baseline, so the ratio column reads as the game's time over the formatter's.
/// </summary>
[MemoryDiagnoser]
[GroupBenchmarksBy(BenchmarkLogicalGroupRule.ByCategory)]
[CategoriesColumn]
public class SaveFileBenchmark
{
    private SaveData game = null!;
    private byte[] gameFile = null!;
    private object peer = null!;
    private byte[] formatterFile = null!;

    [GlobalSetup]
    public void Setup()
    {
        // The formatter is only the yardstick here; the game itself never runs it.
        AppContext.SetSwitch("System.Runtime.Serialization.EnableUnsafeBinaryFormatterSerialization", true);
        game = SampleGames.Full(warehouseItems: 100, seats: 41);
        var file = new MemoryStream();
        SaveDataWriter.Write(game, file);
        gameFile = file.ToArray();
        peer = PeerMapper.ToPeer(game);
        var formatted = new MemoryStream();
        FormatterPeer.Serialize(peer, formatted);
        formatterFile = formatted.ToArray();
        if (!gameFile.AsSpan().SequenceEqual(formatterFile)) throw new InvalidOperationException("The two sides no longer write the same file.");
    }

    [Benchmark, BenchmarkCategory("Write")]
    public long GameWrite()
    {
        var stream = new MemoryStream(gameFile.Length);
        SaveDataWriter.Write(game, stream);
        return stream.Length;
    }

    [Benchmark(Baseline = true), BenchmarkCategory("Write")]
    public long FormatterWrite()
    {
        var stream = new MemoryStream(formatterFile.Length);
        FormatterPeer.Serialize(peer, stream);
        return stream.Length;
    }

    [Benchmark, BenchmarkCategory("Read")]
    public SaveData GameRead() => SaveDataReader.Read(new MemoryStream(gameFile, writable: false));

    [Benchmark(Baseline = true), BenchmarkCategory("Read")]
    public object FormatterRead() => FormatterPeer.DeserializePeer(new MemoryStream(formatterFile, writable: false));
}
