using PetMerge.Engine.Diagnostics;
using PetMerge.Engine.Storage;
using PetMerge.Engine.Tests.Support;
using PetMerge.Engine.Time;

namespace PetMerge.Engine.Tests.Storage;

public sealed class JsonPreferenceStoreTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly MemoryLog log = new();
    private readonly ManualLocalClock clock = new(new DateTime(2026, 3, 4, 5, 6, 7));

    private string FilePath => folder["prefs/preferences.json"];

    private JsonPreferenceStore Open() => new(FilePath, clock, log);

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Saved_integers_and_texts_are_there_after_a_restart_and_unsaved_changes_are_not()
    {
        JsonPreferenceStore store = Open();
        store.SetInt("KEY_DIAMOND", 120);
        store.SetInt("KEY_MIN", int.MinValue);
        store.SetString("daily_task_date", "2026-03-04 05:06:07");
        store.SetString("tip", "小猫 \"quoted\"\n");
        store.Save();
        store.SetInt("KEY_DIAMOND", 999); // never saved

        JsonPreferenceStore again = Open();
        Assert.Equal(120, again.GetInt("KEY_DIAMOND"));
        Assert.Equal(int.MinValue, again.GetInt("KEY_MIN"));
        Assert.Equal("2026-03-04 05:06:07", again.GetString("daily_task_date"));
        Assert.Equal("小猫 \"quoted\"\n", again.GetString("tip"));
        Assert.Empty(log.Lines);
    }

    [Fact]
    public void Keys_hold_one_kind_of_value_and_missing_or_mismatched_reads_give_the_default()
    {
        JsonPreferenceStore store = Open();
        store.SetString("k", "text");
        store.SetInt("k", 5); // an integer replaces the text
        Assert.True(store.HasKey("k"));
        Assert.Equal(5, store.GetInt("k"));
        Assert.Equal("fallback", store.GetString("k", "fallback"));
        Assert.Equal(-1, store.GetInt("absent", -1));
        Assert.False(store.HasKey("absent"));

        store.SetInt("other", 1);
        store.DeleteKey("k");
        Assert.False(store.HasKey("k"));
        store.Save();
        Assert.False(Open().HasKey("k"));
        Assert.True(Open().HasKey("other"));

        store.DeleteAll();
        store.Save();
        Assert.False(Open().HasKey("other"));
    }

    [Fact]
    public void Saving_replaces_the_file_whole_and_leaves_no_temporary_file()
    {
        JsonPreferenceStore store = Open();
        store.SetInt("a", 1);
        store.Save();
        DateTime firstWrite = File.GetLastWriteTimeUtc(FilePath);
        store.Save(); // nothing changed: the file is left alone
        Assert.Equal(firstWrite, File.GetLastWriteTimeUtc(FilePath));

        store.SetInt("a", 2);
        store.Save();
        Assert.Equal(["preferences.json"], Directory.GetFiles(folder["prefs"]).Select(Path.GetFileName));
        Assert.Contains("\"a\": 2", File.ReadAllText(FilePath));
    }

    [Theory]
    [InlineData("{\"KEY_DIAMOND\": 12")] // cut short by a crash of an older writer
    [InlineData("")]
    [InlineData("[1, 2]")]
    [InlineData("{\"KEY_DIAMOND\": 1.5}")]
    [InlineData("{\"KEY_DIAMOND\": 99999999999}")]
    [InlineData("{\"KEY_DIAMOND\": null}")]
    public void A_corrupt_file_is_moved_aside_with_a_log_line_and_the_store_starts_empty(string content)
    {
        Directory.CreateDirectory(folder["prefs"]);
        File.WriteAllText(FilePath, content);

        JsonPreferenceStore store = Open();

        Assert.False(store.HasKey("KEY_DIAMOND"));
        string aside = FilePath + ".corrupt-20260304-050607";
        Assert.Equal(content, File.ReadAllText(aside));
        Assert.False(File.Exists(FilePath));
        Assert.Contains(log.Lines, l => l.Contains("preferences.json.corrupt-20260304-050607"));

        store.SetInt("KEY_DIAMOND", 3);
        store.Save();
        Assert.Equal(3, Open().GetInt("KEY_DIAMOND"));
    }

    [Fact]
    public void A_second_corrupt_file_in_the_same_second_does_not_overwrite_the_first()
    {
        Directory.CreateDirectory(folder["prefs"]);
        File.WriteAllText(FilePath, "first");
        Open();
        File.WriteAllText(FilePath, "second");
        Open();
        Assert.Equal("first", File.ReadAllText(FilePath + ".corrupt-20260304-050607"));
        Assert.Equal("second", File.ReadAllText(FilePath + ".corrupt-20260304-050607-2"));
    }

    [Fact]
    public void A_failed_write_is_logged_and_retried_at_the_next_save()
    {
        JsonPreferenceStore store = Open();
        store.SetInt("a", 1);
        Directory.CreateDirectory(FilePath); // a folder stands where the file should go
        store.Save();
        Assert.Contains(log.Lines, l => l.Contains("could not write"));
        Assert.False(File.Exists(FilePath + ".tmp"));

        Directory.Delete(FilePath);
        store.Save();
        Assert.Equal(1, Open().GetInt("a"));
    }
}
