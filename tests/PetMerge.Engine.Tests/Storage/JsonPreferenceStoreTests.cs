/*
 * Checks that JsonPreferenceStore keeps integers and texts in a JSON file across restarts and
 * survives damaged files and failed writes. A test writes through one store, or plants raw bytes
 * at FilePath, then opens another store on the same path to see what really reached the disk. The
 * stores of one test share the folder, the log and a clock that stands still, so log lines and the
 * names of files moved aside can be compared exactly.
 */
using System.Text;
using PetMerge.Engine.Diagnostics;
using PetMerge.Engine.Headless;
using PetMerge.Engine.Storage;
using PetMerge.Engine.Tests.Support;
using PetMerge.Engine.Time;

namespace PetMerge.Engine.Tests.Storage;

public sealed class JsonPreferenceStoreTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so folder, log and clock start
    /// fresh and Dispose removes the folder after each case.
    /// </summary>
    private readonly TempFolder folder = new();
    private readonly MemoryLog log = new();
    /// <summary>
    /// The fixed time decides the ".corrupt-" suffix the tests below look for, so changing it
    /// breaks those names.
    /// </summary>
    private readonly ManualLocalClock clock = new(new DateTime(2026, 3, 4, 5, 6, 7));

    /// <summary>
    /// The prefs folder does not exist at first: tests that plant a file create it, while the
    /// others rely on Save to do so.
    /// </summary>
    private string FilePath => folder["prefs/preferences.json"];

    /// <summary>
    /// Opening a second store stands for a restart, since it can know only what the first one
    /// saved.
    /// </summary>
    private JsonPreferenceStore Open(IFileSystem? files = null) => new(FilePath, clock, log, files);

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
        // Both stores log here, so this also shows that opening with no file yet is normal and
        // logs nothing.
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
        // A read of the other kind is not converted: the integer 5 is not handed out as "5", the
        // caller's default is.
        Assert.Equal("fallback", store.GetString("k", "fallback"));
        Assert.Equal(-1, store.GetInt("absent", -1));
        Assert.False(store.HasKey("absent"));

        store.SetInt("other", 1);
        store.DeleteKey("k");
        Assert.False(store.HasKey("k"));
        store.Save();
        // A deletion reaches the disk only through Save, and it takes just its own key along.
        Assert.False(Open().HasKey("k"));
        Assert.True(Open().HasKey("other"));

        store.DeleteAll();
        store.Save();
        Assert.False(Open().HasKey("other"));
    }

    [Fact]
    public void Saving_replaces_the_file_whole_keeps_the_previous_generation_and_leaves_no_temporary_file()
    {
        JsonPreferenceStore store = Open();
        store.SetInt("a", 1);
        store.Save();
        DateTime firstWrite = File.GetLastWriteTimeUtc(FilePath);
        store.Save(); // nothing changed: the file is left alone
        Assert.Equal(firstWrite, File.GetLastWriteTimeUtc(FilePath));

        store.SetInt("a", 2);
        store.Save();
        // The exact list proves that no temporary file stays behind. It is sorted because GetFiles
        // promises no order.
        Assert.Equal(["preferences.json", "preferences.json.bak"], Directory.GetFiles(folder["prefs"]).Select(Path.GetFileName).Order());
        // The space after the colon is part of the expected text, so a change in JSON formatting
        // fails here too.
        Assert.Contains("\"a\": 2", File.ReadAllText(FilePath));
        Assert.Contains("\"a\": 1", File.ReadAllText(FilePath + ".bak"));
    }

    /// <summary>
    /// Contents that fail as a whole, so no single value can be rescued. An empty file counts as
    /// damaged, and so does valid JSON whose root is a list instead of an object.
    /// </summary>
    public static TheoryData<byte[]> Unreadable =>
    [
        Encoding.UTF8.GetBytes("{\"KEY_DIAMOND\": 12"), // cut short by a crash of an older writer
        [],
        Encoding.UTF8.GetBytes("[1, 2]"),
        [.. Encoding.UTF8.GetBytes("{\"KEY_DIAMOND\": 12,"), 0xFF, .. Encoding.UTF8.GetBytes("}")], // a byte that is not UTF-8, outside any text
        [0xFE, 0xFF, 0x00, 0x7B],
    ];

    [Theory]
    [MemberData(nameof(Unreadable))]
    public void An_unreadable_file_is_moved_aside_with_a_log_line_and_the_store_starts_empty(byte[] content)
    {
        Directory.CreateDirectory(folder["prefs"]);
        File.WriteAllBytes(FilePath, content);

        JsonPreferenceStore store = Open();

        Assert.False(store.HasKey("KEY_DIAMOND"));
        string aside = FilePath + ".corrupt-20260304-050607";
        // The damaged bytes are kept unchanged for inspection, and the next line shows they were
        // moved, not copied.
        Assert.Equal(content, File.ReadAllBytes(aside));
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
        // Opening is enough, as the constructor itself reads the file and moves it aside. That
        // frees the path for the second bad file.
        Open();
        File.WriteAllText(FilePath, "second");
        Open();
        Assert.Equal("first", File.ReadAllText(FilePath + ".corrupt-20260304-050607"));
        // The clock has not moved, so both files want the same name and the later one gets "-2"
        // added.
        Assert.Equal("second", File.ReadAllText(FilePath + ".corrupt-20260304-050607-2"));
    }

    [Fact]
    public void A_failed_write_is_logged_and_retried_at_the_next_save()
    {
        JsonPreferenceStore store = Open();
        store.SetInt("a", 1);
        // The folder is made after the store was opened, so only the write meets it, not the load.
        Directory.CreateDirectory(FilePath); // a folder stands where the file should go
        store.Save();
        Assert.Contains(log.Lines, l => l.Contains("could not write"));
        Assert.False(File.Exists(FilePath + ".tmp"));

        Directory.Delete(FilePath);
        // No value is set in between: the failed save must have left the change pending, or this
        // call would write nothing.
        store.Save();
        Assert.Equal(1, Open().GetInt("a"));
    }

    /// <summary>
    /// Values that are neither a 32-bit integer nor a readable text. They are given as bytes
    /// because the last one cannot be written as a C# string.
    /// </summary>
    public static TheoryData<string, byte[]> OneBadValue => new()
    {
        { "a fraction", Encoding.UTF8.GetBytes("1.5") },
        { "too big for 32 bits", Encoding.UTF8.GetBytes("99999999999") },
        { "null", Encoding.UTF8.GetBytes("null") },
        { "a list", Encoding.UTF8.GetBytes("[3]") },
        { "a text with a byte that is not UTF-8", [0x22, 0x61, 0xC3, 0x28, 0x22] },
    };

    [Theory]
    [MemberData(nameof(OneBadValue))]
    public void One_bad_value_is_dropped_and_every_other_value_kept(string why, byte[] bad)
    {
        Directory.CreateDirectory(folder["prefs"]);
        // The bad value sits between good ones, so the keys after it prove that reading goes on
        // past the damage.
        byte[] file = [.. Encoding.UTF8.GetBytes("{\"KEY_DIAMOND_DATA\": 120, \"KEY_MERGEPOINT_DATA\": 640, \"broken\": "), .. bad,
            .. Encoding.UTF8.GetBytes(", \"KEY_THEME_UNLOCK_DOG\": \"KEY_THEME_UNLOCK_DOG\", \"MAXLEVEL_CAT\": 23}")];
        File.WriteAllBytes(FilePath, file);

        JsonPreferenceStore store = Open();

        Assert.False(store.HasKey("broken"), why);
        Assert.Equal(120, store.GetInt("KEY_DIAMOND_DATA"));
        Assert.Equal(640, store.GetInt("KEY_MERGEPOINT_DATA"));
        Assert.True(store.HasKey("KEY_THEME_UNLOCK_DOG"));
        Assert.Equal(23, store.GetInt("MAXLEVEL_CAT"));
        Assert.Contains(log.Lines, l => l.Contains("dropped the value"));
        // The next save writes the file clean, the damaged one staying behind as the previous generation.
        store.Save();
        // Nothing was set before that save, so dropping a value must itself count as a change. The
        // backup equals the damaged file byte for byte.
        Assert.Equal(file, File.ReadAllBytes(FilePath + ".bak"));
        Assert.DoesNotContain("broken", File.ReadAllText(FilePath));
        Assert.Equal(640, Open().GetInt("KEY_MERGEPOINT_DATA"));
    }

    [Fact]
    public void A_key_with_a_byte_that_is_not_UTF8_is_dropped_and_the_rest_kept()
    {
        Directory.CreateDirectory(folder["prefs"]);
        // The stray byte is inside the key's quotes, which costs only that entry. The same byte
        // outside any text makes the whole file unreadable.
        File.WriteAllBytes(FilePath, [.. Encoding.UTF8.GetBytes("{\"a"), 0xFF, .. Encoding.UTF8.GetBytes("\": 1, \"b\": 2}")]);
        JsonPreferenceStore store = Open();
        Assert.Equal(2, store.GetInt("b"));
        Assert.Contains(log.Lines, l => l.Contains("dropped the value") && l.Contains("not UTF-8"));
    }

    [Fact]
    public void A_damaged_file_is_recovered_from_the_previous_generation()
    {
        JsonPreferenceStore store = Open();
        store.SetInt("KEY_DIAMOND_DATA", 75);
        store.SetString("KEY_THEME_UNLOCK_DOG", "KEY_THEME_UNLOCK_DOG");
        store.Save();
        store.SetInt("KEY_DIAMOND_DATA", 80);
        // This second save moves the 75 into the backup, so recovery brings back 75 and loses the
        // 80.
        store.Save();
        File.WriteAllBytes(FilePath, [0x7B, 0xFF, 0xFE]);

        JsonPreferenceStore again = Open();

        Assert.Equal(75, again.GetInt("KEY_DIAMOND_DATA"));
        Assert.True(again.HasKey("KEY_THEME_UNLOCK_DOG"));
        Assert.True(File.Exists(FilePath + ".corrupt-20260304-050607"));
        Assert.Contains(log.Lines, l => l.Contains("previous generation"));
        // Written back at once at the next save, so that the file itself is whole again.
        again.Save();
        // Recovery leaves the store with something to write, so the save above works without any
        // new value.
        Assert.Equal(75, Open().GetInt("KEY_DIAMOND_DATA"));
    }

    [Fact]
    public void A_full_disk_keeps_the_file_on_disk_reports_it_and_the_next_save_tries_again()
    {
        var disk = new FaultyFileSystem();
        JsonPreferenceStore store = Open(disk);
        store.SetInt("a", 1);
        Assert.Equal(SaveResult.Saved, store.Save());
        disk.DiskFull = true;
        store.SetInt("a", 2);

        Assert.Equal(SaveResult.DiskFull, store.Save());
        // This store uses the default file system, so it reads what is really on disk: the failed
        // save left the old 1 in place.
        Assert.Equal(1, Open().GetInt("a"));
        Assert.False(File.Exists(FilePath + ".tmp"));

        disk.DiskFull = false;
        // The 2 is still pending after the failure, so it is written without being set again.
        Assert.Equal(SaveResult.Saved, store.Save());
        Assert.Equal(2, Open().GetInt("a"));
    }

    [Fact]
    public void A_file_that_is_a_symbolic_link_is_written_through_to_its_target()
    {
        string target = folder["elsewhere/preferences.json"];
        Directory.CreateDirectory(folder["elsewhere"]);
        Directory.CreateDirectory(folder["prefs"]);
        File.WriteAllText(target, "{\"a\": 1}");
        File.CreateSymbolicLink(FilePath, target);

        JsonPreferenceStore store = Open();
        Assert.Equal(1, store.GetInt("a"));
        store.SetInt("a", 2);
        store.Save();

        // Replacing the file at the link's own path would turn the link into a plain file. The
        // store has to replace the target instead, and the backup lands beside that target.
        Assert.Equal(target, new FileInfo(FilePath).LinkTarget);
        Assert.Contains("\"a\": 2", File.ReadAllText(target));
        Assert.True(File.Exists(target + ".bak"));
        Assert.Equal(2, Open().GetInt("a"));
    }
}
