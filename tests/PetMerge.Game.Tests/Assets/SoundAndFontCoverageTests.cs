/*
 * Checks the generated audio and font against what the game code asks for, combining fixed lists
 * with names and characters that GameSource scans from the sources. The sound test loads the clips
 * through the game's own AudioManager, while the font tests compare files and a committed
 * character list. GameSource is read once and shared, so the scan is not repeated for each test.
 */
using System.Globalization;
using PetMerge.Game.App.Audio;
using PetMerge.Game.Board.Game;
using PetMerge.Game.Board.Rules;
using PetMerge.Game.Tests.App;

namespace PetMerge.Game.Tests.Assets;

/// <summary>Every sound the game plays is among the generated clips, and the font has every character the code writes.</summary>
public sealed class SoundAndFontCoverageTests
{
    private const string FontFile = "PetMergeKai-Bold.ttf";

    /// <summary>The effects, the put-down calls of each theme and the music list.</summary>
    private static IEnumerable<string> GameSounds()
    {
        // These names are listed by hand; sounds passed as literals or constants are added from
        // the source scan below.
        string[] effects = ["Button", "Tap", "Drop", "Open", "Merge", "Get_new", "Level_up", "Reward"];
        // Builds names such as "s1_01", one per theme number and index from 1 to DropSounds.Count.
        // The source scan yields nothing for a name put together at run time.
        var putDown = from n in new[] { "s1", "s2", "s3" }
                      from i in Enumerable.Range(1, DropSounds.Count)
                      select n + "_" + i.ToString("D2", CultureInfo.InvariantCulture);
        return effects.Concat(putDown).Concat(GameControl.Music).Concat(GameSource.Current.SoundNames().Keys).Distinct();
    }

    [Fact]
    public void Every_sound_the_game_plays_loads_from_the_audio_folder()
    {
        using var game = new EngineGame(GameRun.AssetsFolder);
        AudioManager? audio = null;
        // The manager is built inside the scene's setup callback and captured here for use after
        // loading.
        game.LoadScene("Sounds", scene => audio = AudioObjectBuilder.Build(scene));
        audio!.LoadAudioResources("Audios/");

        var missing = GameSounds().Where(n => !audio.audioClipDic.ContainsKey(n)).ToList();
        Assert.True(missing.Count == 0, $"{missing.Count} sounds missing from Audios/: " + string.Join(", ", missing));
        // Indexing by track is possible because the music list is part of GameSounds, and the
        // assertion above has already stopped the test if a clip is absent.
        var shortTracks = GameControl.Music.Where(t => audio.audioClipDic[t].Length < 60f)
            .Select(t => $"{t} ({audio.audioClipDic[t].Length:0.0} s)").ToList();
        Assert.True(shortTracks.Count == 0, "Background tracks shorter than a minute: " + string.Join(", ", shortTracks));
    }

    [Fact]
    public void The_font_has_every_character_written_in_the_game_code()
    {
        GameSource source = GameSource.Current;
        // Each list line is parsed from its hex digits before the tab, so "U+0041" becomes 65, the
        // same code point form that LiteralCharacters returns.
        HashSet<int> covered = ReadCharacterList(Path.Combine(source.Root, "tools", "PetMerge.Assets", "Sources", "Fonts",
            Path.ChangeExtension(FontFile, ".characters.txt")));
        IReadOnlyDictionary<int, string> used = source.LiteralCharacters();
        // The scan must reach the pages' Chinese texts, or it proves nothing.
        Assert.Contains('解', used.Keys);

        // Line breaks and tabs lay text out; they are never drawn as glyphs.
        var missing = used.Where(c => !covered.Contains(c.Key) && c.Key is not ('\n' or '\r' or '\t'))
            .Select(c => $"U+{c.Key:X4} '{char.ConvertFromUtf32(c.Key)}' (in {c.Value})").ToList();
        Assert.True(missing.Count == 0, $"{missing.Count} characters the font lacks:\n" + string.Join("\n", missing));
    }

    [Fact]
    public void The_shipped_font_is_the_one_its_character_list_describes()
    {
        string shipped = Path.Combine(GameRun.AssetsFolder, "Fonts", FontFile);
        string source = Path.Combine(GameSource.Current.Root, "tools", "PetMerge.Assets", "Sources", "Fonts", FontFile);
        // The bytes must match exactly: the character list describes the source font, so the
        // coverage test says something about the shipped font only while both are identical.
        Assert.True(File.ReadAllBytes(source).AsSpan().SequenceEqual(File.ReadAllBytes(shipped)), $"{shipped} differs from {source}");
        Assert.True(File.Exists(Path.Combine(GameRun.AssetsFolder, "Fonts", "OFL.txt")), "the font ships without its licence");
    }

    /// <summary>The committed list: one "U+XXXX&lt;tab&gt;character" line per character of the font.</summary>
    private static HashSet<int> ReadCharacterList(string path) =>
        [.. File.ReadLines(path).Where(l => l.StartsWith("U+", StringComparison.Ordinal))
            .Select(l => int.Parse(l.AsSpan(2, l.IndexOf('\t') - 2), NumberStyles.HexNumber, CultureInfo.InvariantCulture))];
}
