/*
 * Checks that settings reach the disk, survive a restart and cope with damaged files, failed
 * writes and an unusable directory. Some tests go through PlayerPrefs, which works on the current
 * world, and step a frame to get changes written; others drive SettingsStore directly with Save or
 * SaveIfChanged. A restart is played by building a second World or store on the same temp
 * directory.
 */
using System.Text.Json;
using TinyDay.Engine;

namespace TinyDay.Engine.Tests.Platform;

public class SettingsStoreTests
{
    /// <summary>
    /// Creating a world also makes it World.Current, the one PlayerPrefs reads and writes, so
    /// callers may drop the result.
    /// </summary>
    static World NewWorld(string dir) => new(new WorldOptions { DataDirectory = dir });

    const string Good = """{"format":"tinyday-settings","version":1,"ints":{"levelUnlocked":7},"strings":{"CPF":"true"}}""";

    [Fact]
    public void Values_survive_into_a_second_world_with_types_keys_and_deletions_kept()
    {
        using var dir = new TempDir();
        NewWorld(dir.Path);
        PlayerPrefs.SetInt("levelUnlocked", 12);
        // Level and level must stay two keys: this one holds an int, the next a string.
        PlayerPrefs.SetInt("Level", -3);
        PlayerPrefs.SetString("level", "läuft \"quoted\"\n");
        // A key has one type at a time. The text set next replaces this int, so GetInt on the key
        // gives 0 after the restart.
        PlayerPrefs.SetInt("switch", 1);
        PlayerPrefs.SetString("switch", "now text");
        PlayerPrefs.SetInt("gone", 5);
        PlayerPrefs.DeleteKey("gone");
        PlayerPrefs.SetString("", "empty key");
        // Nothing calls Save; this step writes the changes, and without it the second world would
        // find none of them.
        World.Current.Step(1f / 60f);

        NewWorld(dir.Path);
        Assert.Equal(12, PlayerPrefs.GetInt("levelUnlocked"));
        Assert.Equal(-3, PlayerPrefs.GetInt("Level"));
        Assert.Equal("läuft \"quoted\"\n", PlayerPrefs.GetString("level"));
        // Asking for a string key as an int gives the default instead of an error.
        Assert.Equal(0, PlayerPrefs.GetInt("level"));
        Assert.Equal("now text", PlayerPrefs.GetString("switch"));
        Assert.Equal(0, PlayerPrefs.GetInt("switch"));
        Assert.False(PlayerPrefs.HasKey("gone"));
        Assert.Equal("empty key", PlayerPrefs.GetString(""));
        Assert.Equal(0, PlayerPrefs.GetInt("never set"));
        Assert.Equal("", PlayerPrefs.GetString("never set"));
    }

    [Fact]
    public void A_change_is_on_disk_after_the_frame_it_happened_in_without_save()
    {
        using var dir = new TempDir();
        var world = NewWorld(dir.Path);
        var path = dir[SettingsStore.FileName];
        world.Step(1f / 60f);
        Assert.False(File.Exists(path)); // nothing changed, nothing written

        // Zero is also what GetInt gives for a missing key, so storing it must still count as a
        // change and show up in the file.
        PlayerPrefs.SetInt("Task1Done", 0);
        PlayerPrefs.SetString("Repeat", "true");
        world.Step(1f / 60f);

        using var doc = JsonDocument.Parse(File.ReadAllBytes(path));
        var root = doc.RootElement;
        Assert.Equal("tinyday-settings", root.GetProperty("format").GetString());
        Assert.Equal(1, root.GetProperty("version").GetInt32());
        Assert.Equal(0, root.GetProperty("ints").GetProperty("Task1Done").GetInt32());
        Assert.Equal("true", root.GetProperty("strings").GetProperty("Repeat").GetString());
        // A save writes a temp file and then puts it in place of the settings file, so none may be
        // left after a successful one.
        Assert.Empty(Directory.GetFiles(dir.Path, "*.tmp"));
    }

    [Fact]
    public void A_leftover_partial_temp_file_is_discarded_and_the_good_file_read()
    {
        using var dir = new TempDir();
        File.WriteAllText(dir[SettingsStore.FileName], Good);
        // Breaks off inside a key, as a write cut short would leave it.
        File.WriteAllText(dir[SettingsStore.FileName + ".tmp"], """{"format":"tinyday-settings","version":1,"ints":{"levelUnl""");

        var store = new SettingsStore(dir.Path);

        Assert.Equal(7, store.GetInt("levelUnlocked"));
        Assert.Equal("true", store.GetString("CPF"));
        Assert.False(File.Exists(dir[SettingsStore.FileName + ".tmp"]));
        // Opening the store clears away the temp file but must not rewrite the good one.
        Assert.Equal(Good, File.ReadAllText(dir[SettingsStore.FileName]));
    }

    [Fact]
    public void A_crash_before_the_rename_leaves_the_old_file_whole()
    {
        using var dir = new TempDir();
        using var log = new LogCapture();
        var first = new SettingsStore(dir.Path);
        first.SetInt("levelUnlocked", 3);
        first.Save();

        first.SetInt("levelUnlocked", 4);
        // The hook runs once the temp file is written and before it replaces the settings file, so
        // throwing here stops the save between those two steps.
        first.beforeReplace = tmp =>
        {
            File.WriteAllText(tmp, "{\"format\":\"tinyday-se"); // as if power was lost while writing
            throw new IOException("simulated crash");
        };
        // Save must catch the IOException and log it. The value 4 now exists only in memory, while
        // the file still says 3.
        first.Save();

        Assert.Equal(3, new SettingsStore(dir.Path).GetInt("levelUnlocked"));
        Assert.Single(log.Warnings, l => l.Contains("simulated crash"));
    }

    [Fact]
    public void Saving_at_the_end_writes_only_what_may_differ_and_retries_a_failed_write()
    {
        using var dir = new TempDir();
        using var log = new LogCapture();
        var path = dir[SettingsStore.FileName];
        var store = new SettingsStore(dir.Path);
        store.SetInt("levelUnlocked", 3);
        store.SaveIfChanged();
        Assert.Equal(3, new SettingsStore(dir.Path).GetInt("levelUnlocked"));

        // unchanged since the last write: the file is left as it is
        File.WriteAllText(path, Good);
        // The file was swapped without the store knowing. If this call wrote anyway, levelUnlocked
        // would go back from 7 to 3 and the comparison would fail.
        store.SaveIfChanged();
        Assert.Equal(Good, File.ReadAllText(path));

        // a write that failed is tried again at the end even with nothing changed since
        store.SetInt("levelUnlocked", 4);
        store.beforeReplace = _ => throw new IOException("disk full");
        store.SaveIfChanged();
        store.beforeReplace = null;
        // No value was set since the failed attempt, so 4 reaches the disk only if the store still
        // counts itself as unsaved after a failure.
        store.SaveIfChanged();
        Assert.Equal(4, new SettingsStore(dir.Path).GetInt("levelUnlocked"));
    }

    /// <summary>
    /// The rows run from unreadable text to valid JSON that breaks a rule: the format name must
    /// match, the version must be a number above zero, ints must be whole numbers within 32 bits
    /// (4294967296 is one past the unsigned range), strings must be text, and a key may appear
    /// under one type only. One bad entry condemns the whole file.
    /// </summary>
    public static TheoryData<string, string> DamagedFiles => new()
    {
        { "empty", "" },
        { "truncated", """{"format":"tinyday-settings","version":1,"ints":{"a":""" },
        { "not JSON", "levelUnlocked=7" },
        { "binary", "\u0000\u0001\u00ff" },
        { "array", "[1,2,3]" },
        { "other format", """{"format":"prefs","version":1,"ints":{"a":1}}""" },
        { "no format", """{"version":1,"ints":{"a":1}}""" },
        { "no version", """{"format":"tinyday-settings","ints":{"a":1}}""" },
        { "version zero", """{"format":"tinyday-settings","version":0}""" },
        { "text version", """{"format":"tinyday-settings","version":"1"}""" },
        { "string among ints", """{"format":"tinyday-settings","version":1,"ints":{"a":"1"}}""" },
        { "fraction", """{"format":"tinyday-settings","version":1,"ints":{"a":1.5}}""" },
        { "beyond 32 bits", """{"format":"tinyday-settings","version":1,"ints":{"a":4294967296}}""" },
        { "number among strings", """{"format":"tinyday-settings","version":1,"strings":{"a":1}}""" },
        { "ints not an object", """{"format":"tinyday-settings","version":1,"ints":[1]}""" },
        { "key of both types", """{"format":"tinyday-settings","version":1,"ints":{"a":1},"strings":{"a":"x"}}""" },
    };

    [Theory]
    [MemberData(nameof(DamagedFiles))]
    public void A_damaged_file_is_set_aside_once_and_the_game_starts_fresh(string why, string content)
    {
        using var dir = new TempDir();
        using var log = new LogCapture();
        File.WriteAllText(dir[SettingsStore.FileName], content);

        NewWorld(dir.Path);

        // Nothing may be taken over from a rejected file, not even the well-formed a = 1 in the
        // row with the wrong format name.
        Assert.False(PlayerPrefs.HasKey("a"), why);
        // The file is moved and not copied: its content sits unchanged under the damaged suffix,
        // and the normal name is free again.
        var aside = Assert.Single(Directory.GetFiles(dir.Path, SettingsStore.FileName + ".damaged-*"));
        Assert.Equal(content, File.ReadAllText(aside));
        Assert.False(File.Exists(dir[SettingsStore.FileName]));
        Assert.Single(log.Warnings);

        // Having set a file aside must not block later saves, which go to the normal name.
        PlayerPrefs.SetInt("b", 2);
        World.Current.Step(1f / 60f);
        Assert.Equal(2, new SettingsStore(dir.Path).GetInt("b"));
    }

    [Fact]
    public void A_file_from_a_newer_version_is_set_aside_not_read()
    {
        using var dir = new TempDir();
        using var log = new LogCapture();
        // Well formed, but one version above the 1 that the store writes. It is kept unchanged
        // under its own suffix, so a later save cannot overwrite the newer progress.
        var newer = """{"format":"tinyday-settings","version":2,"ints":{"levelUnlocked":40}}""";
        File.WriteAllText(dir[SettingsStore.FileName], newer);

        var store = new SettingsStore(dir.Path);

        Assert.False(store.HasKey("levelUnlocked"));
        Assert.Equal(newer, File.ReadAllText(Assert.Single(Directory.GetFiles(dir.Path, SettingsStore.FileName + ".newer-*"))));
        Assert.Contains("newer version", Assert.Single(log.Warnings));
    }

    [Fact]
    public void An_unwritable_directory_is_logged_once_and_the_game_goes_on_in_memory()
    {
        using var dir = new TempDir();
        using var log = new LogCapture();
        // A plain file in the path makes it impossible to create the data directory below it,
        // whatever rights the test user has.
        File.WriteAllText(dir["blocker"], "a file where the directory should be");
        var world = NewWorld(Path.Combine(dir["blocker"], "data"));

        PlayerPrefs.SetInt("levelUnlocked", 5);
        world.RunFrames(3);
        PlayerPrefs.SetString("CPF", "true");
        // Six frames and two separate changes give the store several chances to fail, yet only one
        // warning may appear.
        world.RunFrames(3);

        Assert.Equal(5, PlayerPrefs.GetInt("levelUnlocked"));
        Assert.Equal("true", PlayerPrefs.GetString("CPF"));
        Assert.Single(log.Warnings, l => l.StartsWith("settings: cannot write", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("/xdg/data", "/xdg/data/tinyday")]
    [InlineData("relative/data", null)]
    [InlineData("", null)]
    public void The_default_directory_follows_XDG_DATA_HOME_when_it_is_absolute(string xdg, string? expected)
    {
        // The variable belongs to the whole process, so its value is put back in the finally
        // block; a saved null removes it again.
        var saved = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        try
        {
            Environment.SetEnvironmentVariable("XDG_DATA_HOME", xdg);
            // Null in a row stands for the fallback, which depends on the user's home directory
            // and so cannot be a constant in an attribute.
            expected ??= Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share", "tinyday");
            Assert.Equal(expected, SettingsStore.DefaultDirectory());
        }
        finally { Environment.SetEnvironmentVariable("XDG_DATA_HOME", saved); }
    }
}
