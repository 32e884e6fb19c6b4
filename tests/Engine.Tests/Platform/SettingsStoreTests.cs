/*
 * Checks that settings written through PlayerPrefs or SettingsStore survive restarts, interrupted
 * writes and damaged files. A restart is acted out by making a second World or SettingsStore on
 * the same temporary directory: making one reads the file, while a world's step, Save or
 * SaveIfChanged writes it. PlayerPrefs works on the current world, so NewWorld has to come before
 * any use of it. Most tests plant something on disk first, then look at what was read, what was
 * set aside under another name, and what LogCapture heard. The last ones cover the log file in the
 * same directory and the choice of the data home by UserDirectories.
 */
using System.Diagnostics;
using System.Text.Json;
using TinyDay.Engine;

namespace TinyDay.Engine.Tests.Platform;

public class SettingsStoreTests
{
    static World NewWorld(string dir) => new(new WorldOptions { DataDirectory = dir });

    /// <summary>
    /// A complete, valid file. Tests also compare the file with this text afterwards, so even a
    /// rewrite with equal values but other formatting would show.
    /// </summary>
    const string Good = """{"format":"tinyday-settings","version":1,"ints":{"levelUnlocked":7},"strings":{"CPF":"true"}}""";

    [Fact]
    public void Values_survive_into_a_second_world_with_types_keys_and_deletions_kept()
    {
        using var dir = new TempDir();
        NewWorld(dir.Path);
        PlayerPrefs.SetInt("levelUnlocked", 12);
        PlayerPrefs.SetInt("Level", -3);
        // Differs from the key above only in case and holds the other type, so a lookup that
        // ignored case would mix the two up.
        PlayerPrefs.SetString("level", "läuft \"quoted\"\n");
        PlayerPrefs.SetInt("switch", 1);
        // Setting the other type replaces the earlier value: after the restart GetInt finds
        // nothing under this key and answers 0.
        PlayerPrefs.SetString("switch", "now text");
        PlayerPrefs.SetInt("gone", 5);
        PlayerPrefs.DeleteKey("gone");
        PlayerPrefs.SetString("", "empty key");
        // One step is what writes the changes here; Save is not called.
        World.Current.Step(1f / 60f);

        NewWorld(dir.Path);
        Assert.Equal(12, PlayerPrefs.GetInt("levelUnlocked"));
        Assert.Equal(-3, PlayerPrefs.GetInt("Level"));
        Assert.Equal("läuft \"quoted\"\n", PlayerPrefs.GetString("level"));
        // The key exists but holds a string, so the int getter answers 0, just as for a key that
        // was never set.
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

        // Zero is a value like any other: it has to appear in the file and must not be left out
        // because it equals the default.
        PlayerPrefs.SetInt("Task1Done", 0);
        PlayerPrefs.SetString("Repeat", "true");
        world.Step(1f / 60f);

        using var doc = JsonDocument.Parse(File.ReadAllBytes(path));
        var root = doc.RootElement;
        Assert.Equal("tinyday-settings", root.GetProperty("format").GetString());
        Assert.Equal(1, root.GetProperty("version").GetInt32());
        Assert.Equal(0, root.GetProperty("ints").GetProperty("Task1Done").GetInt32());
        Assert.Equal("true", root.GetProperty("strings").GetProperty("Repeat").GetString());
        // Writing goes through a temporary file that then takes the real name, so none may remain
        // after a good write.
        Assert.Empty(Directory.GetFiles(dir.Path, "*.tmp"));
    }

    [Fact]
    public void A_leftover_partial_temp_file_is_discarded_and_the_good_file_read()
    {
        using var dir = new TempDir();
        File.WriteAllText(dir[SettingsStore.FileName], Good);
        // This is the name the store itself writes to before the rename. The text breaks off
        // inside a key, as after an interrupted write.
        File.WriteAllText(dir[SettingsStore.FileName + ".tmp"], """{"format":"tinyday-settings","version":1,"ints":{"levelUnl""");

        var store = new SettingsStore(dir.Path);

        Assert.Equal(7, store.GetInt("levelUnlocked"));
        Assert.Equal("true", store.GetString("CPF"));
        Assert.False(File.Exists(dir[SettingsStore.FileName + ".tmp"]));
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
        // The hook gets the path of the temporary file just before it would replace the settings
        // file. Throwing here prevents the replacement, and Save turns the IOException into a
        // warning, so the test goes on.
        first.beforeReplace = tmp =>
        {
            File.WriteAllText(tmp, "{\"format\":\"tinyday-se"); // as if power was lost while writing
            throw new IOException("simulated crash");
        };
        first.Save();

        // A new store reads what is on disk, whereas first still holds 4 in memory.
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
        // The planted text says 7 and the store holds 3, so a needless write would replace the
        // text and fail the next assert.
        store.SaveIfChanged();
        Assert.Equal(Good, File.ReadAllText(path));

        // a write that failed is tried again at the end even with nothing changed since
        store.SetInt("levelUnlocked", 4);
        // A failed write must not count as saved. Once the hook is removed, the second
        // SaveIfChanged has to write 4 although no value was set in between.
        store.beforeReplace = _ => throw new IOException("disk full");
        store.SaveIfChanged();
        store.beforeReplace = null;
        store.SaveIfChanged();
        Assert.Equal(4, new SettingsStore(dir.Path).GetInt("levelUnlocked"));
    }

    /// <summary>
    /// Each content is unusable as a whole: no JSON object, a foreign or missing format, or a
    /// version that is missing, zero or text. Files with a sound frame and single bad values are in
    /// PartlyDamagedFiles. The first item of a row is only a label for messages.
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
    };

    [Theory]
    [MemberData(nameof(DamagedFiles))]
    public void A_damaged_file_is_set_aside_once_and_the_game_starts_fresh(string why, string content)
    {
        using var dir = new TempDir();
        using var log = new LogCapture();
        File.WriteAllText(dir[SettingsStore.FileName], content);

        NewWorld(dir.Path);

        Assert.False(PlayerPrefs.HasKey("a"), why);
        // The bad file is renamed and not deleted, so its content stays available and the usual
        // name is free for a new file.
        var aside = Assert.Single(Directory.GetFiles(dir.Path, SettingsStore.FileName + ".damaged-*"));
        Assert.Equal(content, File.ReadAllText(aside));
        Assert.False(File.Exists(dir[SettingsStore.FileName]));
        Assert.Single(log.Warnings);

        // Saving must work again after the damaged file was moved, just as on a first start.
        PlayerPrefs.SetInt("b", 2);
        World.Current.Step(1f / 60f);
        Assert.Equal(2, new SettingsStore(dir.Path).GetInt("b"));
    }

    [Fact]
    public void A_file_from_a_newer_version_is_set_aside_not_read()
    {
        using var dir = new TempDir();
        using var log = new LogCapture();
        // Version 2 is one above what the store writes. Such a file is whole, so it gets the
        // suffix newer and not damaged, and none of its values are taken over.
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
        // No directory can be created beneath a plain file, whatever rights the user has, so this
        // fails reliably where permission bits would not stop a privileged user.
        File.WriteAllText(dir["blocker"], "a file where the directory should be");
        var world = NewWorld(Path.Combine(dir["blocker"], "data"));

        PlayerPrefs.SetInt("levelUnlocked", 5);
        world.RunFrames(3);
        // A second change gives the store a new reason to write, and that write fails too, yet the
        // log may still hold only the one line.
        PlayerPrefs.SetString("CPF", "true");
        world.RunFrames(3);

        Assert.Equal(5, PlayerPrefs.GetInt("levelUnlocked"));
        Assert.Equal("true", PlayerPrefs.GetString("CPF"));
        Assert.Single(log.Warnings, l => l.StartsWith("settings: cannot write", StringComparison.Ordinal));
    }

    /// <summary>
    /// Both value objects without the braces around the whole file; the row that uses this text
    /// adds the beginning and the last brace.
    /// </summary>
    const string Values = """ "ints":{"levelUnlocked":30,"Task1":2,"Task2Done":-1},"strings":{"CPF":"true"}""";

    /// <summary>Files whose values are partly of the wrong kind: what is read, and whether the file is set aside.</summary>
    public static TheoryData<string, string, string, bool> PartlyDamagedFiles => new()
    {
        { "byte-order mark", "\uFEFF{\"format\":\"tinyday-settings\",\"version\":1," + Values + "}", "levelUnlocked=30 Task1=2 Task2Done=-1 CPF=true", false },
        { "text among ints", """{"format":"tinyday-settings","version":1,"ints":{"levelUnlocked":30,"Task1":"abc","Task2Done":-1},"strings":{"CPF":"true"}}""", "levelUnlocked=30 Task1=- Task2Done=-1 CPF=true", true },
        { "fraction", """{"format":"tinyday-settings","version":1,"ints":{"levelUnlocked":30.5,"Task1":2,"Task2Done":-1},"strings":{"CPF":"true"}}""", "levelUnlocked=30 Task1=2 Task2Done=-1 CPF=true", true },
        { "digits in a string", """{"format":"tinyday-settings","version":1,"ints":{"levelUnlocked":"30","Task1":2,"Task2Done":-1},"strings":{"CPF":"true"}}""", "levelUnlocked=30 Task1=2 Task2Done=-1 CPF=true", true },
        { "beyond 32 bits", """{"format":"tinyday-settings","version":1,"ints":{"levelUnlocked":30,"Task1":4294967296,"Task2Done":-1},"strings":{"CPF":"true"}}""", "levelUnlocked=30 Task1=- Task2Done=-1 CPF=true", true },
        { "number among strings", """{"format":"tinyday-settings","version":1,"ints":{"levelUnlocked":30,"Task1":2,"Task2Done":-1},"strings":{"CPF":1}}""", "levelUnlocked=30 Task1=2 Task2Done=-1 CPF=-", true },
        { "ints not an object", """{"format":"tinyday-settings","version":1,"ints":[30],"strings":{"CPF":"true"}}""", "levelUnlocked=- Task1=- Task2Done=- CPF=true", true },
        { "key of both types", """{"format":"tinyday-settings","version":1,"ints":{"levelUnlocked":30,"Task1":2,"Task2Done":-1},"strings":{"CPF":"true","Task1":"x"}}""", "levelUnlocked=30 Task1=2 Task2Done=-1 CPF=true", true },
    };

    [Theory]
    [MemberData(nameof(PartlyDamagedFiles))]
    public void One_bad_value_loses_only_itself_and_the_file_as_it_was_is_kept_aside(string why, string content, string expected, bool setAside)
    {
        using var dir = new TempDir();
        using var log = new LogCapture();
        // Written without a byte-order mark, so the row that has one in its text is the only one
        // to test it.
        File.WriteAllText(dir[SettingsStore.FileName], content, new System.Text.UTF8Encoding(false));

        var store = new SettingsStore(dir.Path);

        // Shows a missing key as a dash, since the getter's 0 could not be told from a stored
        // zero. Both 30.5 and the text 30 are read as 30, whereas abc and 4294967296, which is 2
        // to the power of 32 and too big for an int, lose their key. A key found under both types
        // keeps its int.
        string Show(string key) => $"{key}=" + (!store.HasKey(key) ? "-" : key == "CPF" ? store.GetString(key) : store.GetInt(key).ToString());
        Assert.Equal(expected, string.Join(' ', new[] { "levelUnlocked", "Task1", "Task2Done", "CPF" }.Select(Show)));
        var aside = Directory.GetFiles(dir.Path, SettingsStore.FileName + ".damaged-*");
        if (setAside)
        {
            Assert.Equal(content, File.ReadAllText(Assert.Single(aside)));
            Assert.Single(log.Warnings);
            // the mended file is on disk at once: a crash now loses nothing more
            var again = new SettingsStore(dir.Path);
            // Save was not called, so equal results mean that making the first store already wrote
            // the mended file.
            Assert.Equal(store.GetInt("levelUnlocked"), again.GetInt("levelUnlocked"));
            Assert.Equal(store.HasKey("Task1"), again.HasKey("Task1"));
        }
        else
        {
            // A byte-order mark is no damage: the values are read, and the file is neither moved
            // nor reported.
            Assert.Empty(aside);
            Assert.Empty(log.Warnings);
        }
    }

    /// <summary>What stands at settings.json that is no plain file: a link (to a device, or to another file), a FIFO, a folder, a huge file.</summary>
    public static TheoryData<string, string> NoPlainFiles => new() { { "link to /dev/zero", "unusable" }, { "link to a file", "unusable" }, { "FIFO", "unusable" }, { "folder", "unusable" }, { "3 MB", "damaged" } };

    [Theory]
    [MemberData(nameof(NoPlainFiles))]
    public void What_is_not_a_plain_file_of_its_own_is_set_aside_unread_and_untouched(string what, string kind)
    {
        using var dir = new TempDir();
        using var log = new LogCapture();
        var path = dir[SettingsStore.FileName];
        // Holds a valid levelUnlocked, so if the link to it were followed, the HasKey check below
        // would find the key and fail.
        var elsewhere = dir["elsewhere.json"];
        File.WriteAllText(elsewhere, Good);
        switch (what)
        {
            case "link to /dev/zero": File.CreateSymbolicLink(path, "/dev/zero"); break;
            case "link to a file": File.CreateSymbolicLink(path, elsewhere); break;
            case "FIFO": MakeFifo(path); break;
            case "folder": Directory.CreateDirectory(path); break;
            // This one is a plain file, so it is set aside as damaged, unlike the other kinds.
            default: File.WriteAllBytes(path, new byte[3_000_000]); break;
        }

        // reading must neither hang (a FIFO) nor fill the memory (a device)
        var opening = Task.Run(() => new SettingsStore(dir.Path));
        // The store is made on another thread, so a read that blocks fails this test after 60
        // seconds and does not hang the whole run.
        Assert.True(opening.Wait(TimeSpan.FromSeconds(60)), $"{what}: reading the settings did not end");
        var store = opening.Result;

        Assert.False(store.HasKey("levelUnlocked"), what);
        // Looks for file system entries and not just files, because what was set aside may be a
        // folder.
        Assert.Single(Directory.GetFileSystemEntries(dir.Path, $"{SettingsStore.FileName}.{kind}-*"));
        Assert.Contains("set aside", Assert.Single(log.Warnings));
        store.SetInt("levelUnlocked", 3);
        store.Save();
        Assert.Equal(3, new SettingsStore(dir.Path).GetInt("levelUnlocked"));
        // Neither setting the link aside nor the later save may touch the file it points to.
        Assert.Equal(Good, File.ReadAllText(elsewhere));
    }

    /// <summary>
    /// Needs the mkfifo program on the machine. Opening a FIFO for reading blocks until something
    /// opens it for writing, which makes it a good probe for a read that hangs.
    /// </summary>
    internal static void MakeFifo(string path)
    {
        using var p = Process.Start("mkfifo", path);
        p.WaitForExit();
        Assert.Equal(0, p.ExitCode);
    }

    [Theory]
    [InlineData("link planted after start-up")]
    [InlineData("folder left before start-up")]
    public void What_stands_at_the_temporary_name_neither_misleads_nor_stops_the_write(string what)
    {
        using var dir = new TempDir();
        var victim = dir["victim"];
        var temp = dir[SettingsStore.FileName + ".tmp"];
        File.WriteAllText(victim, "keep me");
        // The folder is not empty, so a delete that is not recursive would fail on it.
        if (what.StartsWith("folder")) Directory.CreateDirectory(Path.Combine(temp, "inside"));
        var store = new SettingsStore(dir.Path);
        // Planted only after the store is made, because start-up clears leftovers at this name;
        // here the write itself has to deal with the link.
        if (what.StartsWith("link")) File.CreateSymbolicLink(temp, victim);

        store.SetInt("levelUnlocked", 12);
        store.Save();

        Assert.Equal("keep me", File.ReadAllText(victim));
        Assert.Equal(12, new SettingsStore(dir.Path).GetInt("levelUnlocked"));
        // LinkTarget is null for anything that is not a link. Writing through the link would have
        // changed victim, and renaming the link would have made the settings file a link.
        Assert.Null(new FileInfo(dir[SettingsStore.FileName]).LinkTarget);
    }

    [Fact]
    public void What_reading_the_settings_finds_reaches_the_log_file_and_a_linked_log_is_not_followed()
    {
        using var dir = new TempDir();
        File.WriteAllText(dir[SettingsStore.FileName], "levelUnlocked=7");
        NewWorld(dir.Path);
        // The settings are read while the world is being made, and a warning raised that early
        // must still reach the log file.
        Assert.Contains(File.ReadAllLines(dir[Log.FileName]), l => l.Contains("WARNING settings:") && l.Contains("set aside"));

        using var other = new TempDir();
        var victim = dir["victim"];
        File.WriteAllText(victim, "keep me");
        File.CreateSymbolicLink(other[Log.FileName], victim);
        NewWorld(other.Path);
        // Makes sure something is logged after the link was planted; with no line written, an
        // unchanged victim would prove nothing.
        Log.Warn("a line for the log");
        Assert.Equal("keep me", File.ReadAllText(victim));
    }

    /// <summary>
    /// Describes a made-up machine: variables other than these two read as unset, the password
    /// database answers with databaseHome, and only /home/kid and /var/kid pass the path check.
    /// </summary>
    static UserDirectories.Sources Machine(string? home, string? xdg, string? databaseHome) =>
        new(name => name switch { "HOME" => home, "XDG_DATA_HOME" => xdg, _ => null }, () => databaseHome,
            path => path is "/home/kid" or "/var/kid");

    [Theory]
    [InlineData("/home/kid", "/xdg/data", "/var/kid", "/xdg/data")]
    [InlineData("/home/kid", null, "/var/kid", "/home/kid/.local/share")]
    [InlineData("/home/kid", "relative/data", "/var/kid", "/home/kid/.local/share")]
    [InlineData("/home/kid", "/xdg/\uFFFD", "/var/kid", "/home/kid/.local/share")]
    [InlineData("", null, "/var/kid", "/var/kid/.local/share")]
    [InlineData(null, null, "/var/kid", "/var/kid/.local/share")]
    [InlineData("kid", null, "/var/kid", "/var/kid/.local/share")]
    [InlineData("/nope", null, "/var/kid", "/var/kid/.local/share")]
    [InlineData("/nope", null, "/nonexistent", null)]
    [InlineData(null, "relative", null, null)]
    public void The_data_home_follows_the_XDG_rules_and_the_password_database(string? home, string? xdg, string? databaseHome, string? expected)
    {
        // XDG_DATA_HOME wins when it is absolute and has no replacement character; /xdg/data is
        // taken although it is not among the paths that pass the check. Next comes HOME, then the
        // database's home, each with .local/share added, and each must be absolute and pass the
        // check. With HOME as kid, which is relative, the result is /var/kid/.local/share. When
        // nothing fits, the result is null and why mentions HOME.
        var found = UserDirectories.DataHome(Machine(home, xdg, databaseHome), out var why);
        Assert.Equal(expected, found);
        if (expected == null) Assert.Contains("HOME", why);
        else Assert.Null(why);
    }
}
