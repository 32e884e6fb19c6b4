/*
 * Runs the built game as a child process against folders, homes, disks and caches prepared to
 * cause trouble, and judges it by its exit code, its output and the files left behind. A test
 * fills a folder under its own temporary root, hands it to the game's user where ownership
 * matters, and starts the game through Start, directly or by way of AsGameUser. Both return a Run
 * to assert on. Contents are written before permissions are taken away, since a test user other
 * than root is bound by them too.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Text.Json;
using TinyDay.Engine;

namespace TinyDay.Desktop.Tests;

/// <summary>
/// The real program against a data folder someone else has tampered with, a user without a home, a
/// full disk and signals at start-up. Cases that need a user who cannot read or write something run
/// the game as "nobody" when the tests run as root (setpriv), and as the user they run as otherwise.
/// </summary>
[System.Runtime.Versioning.UnsupportedOSPlatform("windows")]
public sealed partial class HostileDataFolderTests : IDisposable
{
    const int Nobody = 65534;
    static readonly bool Root = geteuid() == 0;
    readonly string root = Directory.CreateTempSubdirectory("tinyday-hostile-").FullName;

    /// <summary>
    /// CreateTempSubdirectory gives access to the owner alone, so without this a game running as
    /// another user could not reach the data folders below.
    /// </summary>
    public HostileDataFolderTests() => File.SetUnixFileMode(root, (UnixFileMode)0x1ED); // 0755: nobody may pass
    public void Dispose()
    {
        // Deleting entries needs write permission on their folder, which the read-only case has
        // removed, so each folder is opened up again first.
        foreach (var d in Directory.GetDirectories(root, "*", SearchOption.AllDirectories)) File.SetUnixFileMode(d, (UnixFileMode)0x1FF);
        try { Directory.Delete(root, true); } catch (IOException) { }
    }

    [LibraryImport("libc")] private static partial uint geteuid();

    /// <summary>
    /// Exit is -1 when Start had to kill the process; Err then begins with a note saying so.
    /// </summary>
    sealed record Run(int Exit, string Out, string Err);

    /// <summary>A folder under the test's root that the user the game runs as owns.</summary>
    string Folder(string name)
    {
        var path = Path.Combine(root, name);
        Directory.CreateDirectory(path);
        return path;
    }

    /// <summary>
    /// Folder creates as the test user, so under root the tree must be handed to "nobody";
    /// otherwise the game runs as the creator and there is nothing to do. Call it after filling the
    /// folder: what is created later still belongs to root.
    /// </summary>
    void GiveToGameUser(string path)
    {
        if (!Root) return;
        using var p = Process.Start("chown", ["-R", $"{Nobody}:{Nobody}", path])!;
        p.WaitForExit();
        Assert.Equal(0, p.ExitCode);
    }

    static string Game => Path.Combine(AppContext.BaseDirectory, "TinyDay.dll");

    /// <summary>Runs <paramref name="file"/> with <paramref name="args"/> to its end (or kills it after <paramref name="timeout"/>).</summary>
    static Run Start(string file, IEnumerable<string> args, Action<ProcessStartInfo>? setUp = null, TimeSpan? timeout = null, Action<Process>? whileRunning = null)
    {
        var start = new ProcessStartInfo(file) { RedirectStandardError = true, RedirectStandardOutput = true, UseShellExecute = false };
        start.Environment["XDG_CACHE_HOME"] = GameWindow.TestCache;
        foreach (var a in args) start.ArgumentList.Add(a);
        // Runs after the defaults are set, so a test can replace them, as the one with its own
        // XDG_CACHE_HOME does.
        setUp?.Invoke(start);
        using var p = Process.Start(start)!;
        // Both pipes are drained from the start: a child that fills one nobody reads would block
        // and never exit.
        var output = p.StandardOutput.ReadToEndAsync();
        var errors = p.StandardError.ReadToEndAsync();
        // Runs on this thread before the wait begins, so the time it takes is not counted in the
        // timeout.
        whileRunning?.Invoke(p);
        if (!p.WaitForExit(timeout ?? TimeSpan.FromSeconds(120)))
        {
            // Takes the child processes too, as one left alive would hold the pipes open and the
            // reads below would not finish.
            p.Kill(true);
            p.WaitForExit();
            return new Run(-1, output.Result, "(did not end in time) " + errors.Result);
        }
        return new Run(p.ExitCode, output.Result, errors.Result);
    }

    /// <summary>The game as a user who owns nothing the test made unless given it: "nobody" under root.</summary>
    static Run AsGameUser(IEnumerable<string> gameArgs, Action<ProcessStartInfo>? setUp = null)
    {
        var args = new List<string>();
        // The supplementary groups are dropped as well, since a group kept from root could still
        // open files that "nobody" should be refused.
        if (Root) args.AddRange(["--reuid", Nobody.ToString(), "--regid", Nobody.ToString(), "--clear-groups", "dotnet"]);
        args.Add(Game);
        args.AddRange(gameArgs);
        return Start(Root ? "setpriv" : "dotnet", args, setUp);
    }

    /// <summary>
    /// Takes a stack trace or exit code 134 (128 + 6, SIGABRT) as the sign of an unhandled
    /// exception. That the right message was printed is for the caller to assert.
    /// </summary>
    static void AssertOneClearLine(Run run)
    {
        Assert.DoesNotContain("Exception", run.Err);
        Assert.DoesNotContain("   at ", run.Err);
        Assert.NotEqual(134, run.Exit);
    }

    /// <summary>
    /// Settings with progress in them, up to level 30. Tests compare the file with this exact text,
    /// so even a rewrite with the same values in another layout is noticed.
    /// </summary>
    const string Thirty = """{"format":"tinyday-settings","version":1,"ints":{"levelUnlocked":30,"Task1":-1,"Task2":-1,"Task3":-1,"Task4":-1,"Task1Done":0,"Task2Done":0,"Task3Done":0,"Task4Done":0}}""";

    [Fact]
    public void An_unreadable_settings_file_is_never_written_over()
    {
        var data = Folder("unreadable");
        var settings = Path.Combine(data, SettingsStore.FileName);
        File.WriteAllText(settings, Thirty);
        GiveToGameUser(data);
        // With no permission bits even the owner is refused, but root is not, which is why the
        // game must run as "nobody" when the tests are root.
        File.SetUnixFileMode(settings, UnixFileMode.None);

        var run = AsGameUser(["--data-dir", data, "--headless", "--frames", "3"]);

        Assert.Equal(0, run.Exit);
        Assert.Contains("cannot read", run.Err);
        Assert.Contains("in memory only", run.Err);
        Assert.Equal(Thirty, File.ReadAllText(settings));
        // The pattern also matches names that begin with settings.json, so a backup or temporary
        // copy left beside the file fails the test.
        Assert.Single(Directory.GetFiles(data, "settings.json*"));
    }

    /// <summary>Each case: how to spoil the folder, the exit code, and what the one line must say.</summary>
    public static TheoryData<string, int, string> SpoiledLocks => new()
    {
        { "read-only folder", ExitCodes.DataFolderUnusable, "cannot write in the data folder" },
        { "read-only lock", 0, "settings and log in" },
        { "folder as lock", ExitCodes.DataFolderUnusable, "it is a directory" },
        { "link as lock", ExitCodes.DataFolderUnusable, "symbolic link" },
        { "FIFO as lock", ExitCodes.DataFolderUnusable, "a FIFO" },
    };

    [Theory]
    [MemberData(nameof(SpoiledLocks))]
    public void A_lock_that_cannot_be_taken_ends_the_start_with_one_clear_line_and_follows_no_link(string how, int exit, string says)
    {
        var data = Folder("lock");
        var lockFile = Path.Combine(data, DataFolderLock.FileName);
        // The target for the link case, kept outside the data folder; its text must be unchanged
        // at the end.
        var victim = Path.Combine(root, "victim");
        File.WriteAllText(victim, "someone's file");
        switch (how)
        {
            // Only the file is read-only here and the folder stays writable; the game is expected
            // to run to exit 0 and name another place for its settings and log.
            case "read-only lock": File.WriteAllText(lockFile, ""); File.SetUnixFileMode(lockFile, UnixFileMode.UserRead | UnixFileMode.GroupRead | UnixFileMode.OtherRead); break;
            case "folder as lock": Directory.CreateDirectory(lockFile); break;
            case "link as lock": File.CreateSymbolicLink(lockFile, victim); break;
            case "FIFO as lock": MakeFifo(lockFile); break;
        }
        GiveToGameUser(data);
        // Comes last because nothing can be added once the write bit is gone; the game then cannot
        // create its lock file.
        if (how == "read-only folder") File.SetUnixFileMode(data, (UnixFileMode)0x16D); // 0555

        var run = AsGameUser(["--data-dir", data, "--headless", "--frames", "3"]);

        Assert.True(run.Exit == exit, $"{how}: exit {run.Exit}: {run.Err}");
        Assert.Contains(says, run.Err);
        AssertOneClearLine(run);
        Assert.Equal("someone's file", File.ReadAllText(victim));
    }

    [Theory]
    [InlineData("/nope", null)]
    [InlineData("", null)]
    [InlineData("relative/home", "relative/data")]
    public void Without_a_usable_home_the_game_refuses_instead_of_writing_into_the_working_folder(string home, string? xdg)
    {
        // Only "nobody" (run from root, as CI does) is a user whose password-database home does not
        // exist; any other user's fallback is their real home, which a test must not write in. The
        // rules themselves are pinned by the table in the engine's tests.
        if (!Root) return;
        var cwd = Folder("cwd");
        GiveToGameUser(cwd);
        // No --data-dir is passed and an inherited XDG_DATA_HOME is removed, as either would give
        // the game a usable place and the refusal would not be reached.
        var run = AsGameUser(["--headless", "--frames", "3"], s =>
        {
            s.WorkingDirectory = cwd;
            s.Environment["HOME"] = home;
            s.Environment.Remove("XDG_DATA_HOME");
            if (xdg != null) s.Environment["XDG_DATA_HOME"] = xdg;
        });

        // A relative path resolved against the working folder would show here: "relative/data"
        // would leave a folder named "relative".
        Assert.Empty(Directory.GetFileSystemEntries(cwd));
        Assert.Equal(ExitCodes.BadCommandLine, run.Exit);
        Assert.Contains("no place for the settings", run.Err);
        Assert.Contains("--data-dir", run.Err);
        AssertOneClearLine(run);
    }

    [Fact]
    public void A_full_disk_is_told_as_it_is_and_the_progress_on_it_kept()
    {
        // a small file system of its own, filled to the last byte, in a mount namespace that ends with the game
        var disk = Folder("disk");
        // The settings are written first so that they fit; head then tries to add 1,000,000 bytes
        // to a 64 KiB file system and stops when it is full. The game's exit code and the settings
        // are printed from inside, because the mount is visible only in this namespace. A failed
        // mount exits with 99 before "exit=" is printed.
        const string script = """
            mount -t tmpfs -o size=64k none "$DISK" || exit 99
            mkdir "$DISK/d" && printf '%s' "$SETTINGS" > "$DISK/d/settings.json"
            head -c 1000000 /dev/zero > "$DISK/fill" 2>/dev/null
            "$@"
            echo "exit=$?"
            cat "$DISK/d/settings.json"
            """;
        var args = new List<string>();
        // Mounting needs root's rights, so another user is mapped to root in a user namespace of
        // its own.
        if (!Root) args.Add("-r");
        // The second "sh" becomes $0 of the script, which leaves "$@" as exactly the game's
        // command line.
        args.AddRange(["-m", "sh", "-c", script, "sh", "dotnet", Game, "--data-dir", Path.Combine(disk, "d"), "--headless", "--frames", "3"]);

        var run = Start("unshare", args, s => { s.Environment["DISK"] = disk; s.Environment["SETTINGS"] = Thirty; });

        // The game's code is read from the output because run.Exit belongs to the script, whose
        // last command is cat.
        Assert.True(run.Out.Contains("exit=0"), $"{run.Out} {run.Err}");
        Assert.DoesNotContain("already running", run.Err);
        Assert.Contains("is full", run.Err);
        Assert.Contains("kept", run.Err);
        Assert.EndsWith(Thirty, run.Out.Trim());
    }

    [Fact]
    public void A_FIFO_as_settings_neither_hangs_the_start_nor_swallows_SIGTERM()
    {
        // Opening a FIFO for reading normally blocks until a writer opens it, and none does here,
        // so a plain open would hang the start.
        var data = Folder("fifo");
        MakeFifo(Path.Combine(data, SettingsStore.FileName));

        var run = Start("dotnet", [Game, "--data-dir", data, "--headless"], timeout: TimeSpan.FromSeconds(120), whileRunning: p =>
        {
            // once the settings are read the game runs until told to stop
            var until = DateTime.UtcNow.AddSeconds(60);
            var settings = new FileInfo(Path.Combine(data, SettingsStore.FileName));
            // A FIFO has length 0, so a positive length means a regular file with content has
            // taken its place. FileInfo caches what it read, hence the Refresh on each turn.
            while (DateTime.UtcNow < until && !p.HasExited && !(settings.Exists && settings.Length > 0)) { Thread.Sleep(50); settings.Refresh(); }
            kill(p.Id, 15);
        });

        Assert.Equal(0, run.Exit);
        // The unusable entry must have been kept under a new name, once, with fresh settings
        // written at the old one.
        Assert.Single(Directory.GetFileSystemEntries(data, SettingsStore.FileName + ".unusable-*"));
        Assert.Contains("levelUnlocked", File.ReadAllText(Path.Combine(data, SettingsStore.FileName)));
    }

    [Fact]
    public void SIGTERM_at_any_moment_of_start_up_ends_the_game()
    {
        // The delays aim at different stages of start-up; each gets its own folder, so no run
        // meets files from the one before.
        foreach (var after in new[] { 0, 150, 400 })
        {
            var data = Folder("term" + after);
            var run = Start("dotnet", [Game, "--data-dir", data, "--headless"], timeout: TimeSpan.FromSeconds(120), whileRunning: p =>
            {
                Thread.Sleep(after);
                kill(p.Id, 15);
            });
            // 143 is 128 + 15, the signal's default end before the game handles it; 0 is an
            // orderly exit. A hang gives -1 and fails.
            Assert.True(run.Exit is 0 or 143, $"after {after} ms: exit {run.Exit}: {run.Err}");
        }
    }

    [Fact]
    public void Nothing_from_the_first_scene_list_reaches_the_terminal_raw_or_long()
    {
        var cache = Folder("cache");
        var art = Path.Combine(cache, "tinyday", "art");
        Directory.CreateDirectory(art);
        // Three entries: terminal control sequences, a line of 100,000 characters, and a name with
        // an escape inside it.
        File.WriteAllText(Path.Combine(art, "first-scene.keys"), "\u001b]0;owned\u0007\u001b[2J\n" + new string('a', 100_000) + "\nbg/\u001b[31mred\n");
        var data = Folder("data");

        // Runs without --headless, unlike the other tests here, and so needs a display.
        var run = Start("dotnet", [Game, "--data-dir", data, "--frames", "20"], s =>
        {
            s.Environment["DISPLAY"] = Display.Ensure();
            s.Environment["XDG_CACHE_HOME"] = cache;
        });

        Assert.Equal(0, run.Exit);
        Assert.DoesNotContain('\u001b', run.Err);
        // The failure message is cut to 80 characters so that it does not itself print the long
        // line.
        Assert.All(run.Err.Split('\n'), l => Assert.True(l.Length < 400, l[..Math.Min(l.Length, 80)]));
    }

    [LibraryImport("libc")] private static partial int kill(int pid, int signal);

    static void MakeFifo(string path)
    {
        using var p = Process.Start("mkfifo", [path])!;
        p.WaitForExit();
        Assert.Equal(0, p.ExitCode);
    }
}
