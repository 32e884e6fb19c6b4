/*
 * Checks which addresses OsServices passes to the system's opener, which application identifiers
 * are valid, where installed applications are searched for, and how Application.OpenURL waits for
 * a link gate. No real program is started: OsServices receives a launcher that records, fails or
 * reports a chosen exit code, and in the directory tests a function that answers for the
 * environment variables. In the gate tests a request goes from Application.OpenURL to the world's
 * LinkGate and reaches the launcher only when the gate invokes the action it was handed. The World
 * has to be made before Application is called, because that static class is not told which world
 * to use.
 */
using System.ComponentModel;
using TinyDay.Engine;

namespace TinyDay.Engine.Tests.Platform;

public sealed class OsServicesTests : IDisposable
{
    /// <summary>
    /// Runs nothing and keeps each start in order. When failWith is set it is thrown before
    /// anything is recorded, so a failed start leaves the list as it was. The arguments are copied,
    /// so the record cannot change with the caller's list.
    /// </summary>
    sealed class RecordingLauncher : IProgramLauncher
    {
        public readonly List<(string program, string[] args)> started = new();
        public Exception? failWith;
        public void Start(string program, IReadOnlyList<string> arguments)
        {
            if (failWith != null) throw failWith;
            started.Add((program, arguments.ToArray()));
        }
    }

    /// <summary>
    /// xUnit makes a new instance for each test case, so both fields start out empty. Dispose
    /// detaches the capture from the static Log.Written, which would otherwise keep it subscribed
    /// during later tests.
    /// </summary>
    readonly RecordingLauncher launcher = new();
    readonly LogCapture log = new();
    public void Dispose() => log.Dispose();

    [Theory]
    [InlineData("https://example.com/privacy", "https://example.com/privacy")]
    [InlineData("http://example.com/a b?x=1;y", "http://example.com/a%20b?x=1;y")]
    [InlineData("market://details?id=com.tinyday.kids", "market://details?id=com.tinyday.kids")]
    public void An_allowed_address_goes_to_xdg_open_as_its_one_argument(string url, string passed)
    {
        Assert.True(new OsServices(launcher).OpenUrl(url));

        var (program, args) = Assert.Single(launcher.started);
        Assert.Equal("xdg-open", program);
        // The whole array is compared, so extra arguments would fail too. The space arrives as
        // %20, while the semicolon passes unchanged within the one argument.
        Assert.Equal(new[] { passed }, args);
    }

    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("javascript:alert(1)")]
    [InlineData("ftp://example.com/x")]
    [InlineData("mailto:someone@example.com")]
    [InlineData("data:text/html,<b>hi</b>")]
    [InlineData("/usr/bin/xterm")]
    [InlineData("--help")]
    [InlineData("www.example.com")]
    [InlineData("")]
    [InlineData("http:///nohost")]
    [InlineData("market://search?q=games")]
    [InlineData("market://details?id=a;rm -rf ~")]
    [InlineData("market://details?id=com.x&referrer=y")]
    [InlineData("market://details?id=")]
    public void A_refused_address_opens_nothing_and_logs_one_line(string url)
    {
        // A refusal is a false result and one warning, not an exception. The rows cover other
        // schemes, plain paths, text that looks like an option, a web address without a host, and
        // market links that are anything but details with a single valid id.
        Assert.False(new OsServices(launcher).OpenUrl(url));

        Assert.Empty(launcher.started);
        Assert.Contains("refused", Assert.Single(log.Warnings));
    }

    [Fact]
    public void A_missing_opener_is_logged_not_thrown()
    {
        // Process.Start throws this type when a program cannot be started, on Linux as well. The
        // caller must see only false, and the warning has to name the opener.
        launcher.failWith = new Win32Exception(2, "No such file or directory");

        Assert.False(new OsServices(launcher).OpenUrl("https://example.com/"));
        Assert.Contains("xdg-open", Assert.Single(log.Warnings));
    }

    [Theory]
    [InlineData("com.tinyday.kids", true)]
    [InlineData("Com.Game_2.x", true)]
    [InlineData("a", true)]
    [InlineData("", false)]
    [InlineData(null, false)]
    [InlineData("../x", false)]
    [InlineData("a/b", false)]
    [InlineData("a b", false)]
    [InlineData("a;rm", false)]
    [InlineData("a-b", false)]
    [InlineData("a\nb", false)]
    [InlineData("spiel.ä", false)]
    [InlineData("ｃｏｍ.game", false)]
    [InlineData("com.game\u0000", false)]
    public void Application_identifiers_are_letters_digits_dots_and_underscores(string? id, bool valid)
    {
        // Letters means ASCII letters: the rows with ä and with full-width characters are invalid
        // although Unicode counts both as letters. A single bad character anywhere, even a
        // trailing NUL, is enough to refuse.
        Assert.Equal(valid, ApplicationIds.IsValid(id));
    }

    [Fact]
    public void Application_identifiers_have_a_length_limit()
    {
        // Tests both sides of the limit: MaxLength characters still pass, one more does not.
        Assert.True(ApplicationIds.IsValid(new string('a', ApplicationIds.MaxLength)));
        Assert.False(ApplicationIds.IsValid(new string('a', ApplicationIds.MaxLength + 1)));
    }

    [Fact]
    public void Installed_means_a_desktop_entry_in_one_of_the_xdg_data_directories()
    {
        using var dir = new TempDir();
        // Creates the folders first, because WriteAllText fails when the directory is missing.
        void Entry(string path) { Directory.CreateDirectory(Path.GetDirectoryName(dir[path])!); File.WriteAllText(dir[path], "[Desktop Entry]\n"); }
        Entry("home/applications/com.maker.home.desktop");
        Entry("second/applications/com.maker.second.desktop");
        Entry("home/escaped.desktop"); // reachable only through "../escaped"
        // The directory first is never created and relative/share is not absolute, so the search
        // has to get past both to reach second, and without a warning.
        var env = new Dictionary<string, string?>
        {
            ["XDG_DATA_HOME"] = dir["home"],
            ["XDG_DATA_DIRS"] = $"{dir["first"]}:relative/share:{dir["second"]}",
        };
        var os = new OsServices(launcher, name => env.GetValueOrDefault(name));

        Assert.True(os.IsAppInstalled("com.maker.home"));
        Assert.True(os.IsAppInstalled("com.maker.second"));
        Assert.False(os.IsAppInstalled("com.maker.absent"));
        // Differs from the installed com.maker.home only in case, which counts.
        Assert.False(os.IsAppInstalled("com.maker.Home"));
        Assert.Empty(log.Warnings);

        // Joined to home/applications this would lead to the existing home/escaped.desktop, so
        // false here shows that the identifier itself was refused.
        Assert.False(os.IsAppInstalled("../escaped"));
        Assert.Contains("invalid application identifier", Assert.Single(log.Warnings));
    }

    /// <summary>
    /// The data home comes first, then the data directories in their listed order, each with
    /// applications added. In the third row rel counts as unset, so HOME/.local/share is used, and
    /// rel/share::/opt/share loses its relative and its empty entry, which leaves /opt/share.
    /// </summary>
    public static TheoryData<string?, string?, string?, string[]> Directories => new()
    {
        // XDG_DATA_HOME, XDG_DATA_DIRS, HOME, directories searched
        { null, null, "/home/kid", new[] { "/home/kid/.local/share/applications", "/usr/local/share/applications", "/usr/share/applications" } },
        { "/data", "/opt/share:/usr/share", "/home/kid", new[] { "/data/applications", "/opt/share/applications", "/usr/share/applications" } },
        { "rel", "rel/share::/opt/share", "/home/kid", new[] { "/home/kid/.local/share/applications", "/opt/share/applications" } },
    };

    [Theory]
    [MemberData(nameof(Directories))]
    public void The_search_follows_the_xdg_variables_and_ignores_relative_entries(string? dataHome, string? dataDirs, string? home, string[] expected)
    {
        var env = new Dictionary<string, string?> { ["XDG_DATA_HOME"] = dataHome, ["XDG_DATA_DIRS"] = dataDirs, ["HOME"] = home };
        Assert.Equal(expected, new OsServices(launcher, name => env.GetValueOrDefault(name)).ApplicationDirectories());
    }

    [Fact]
    public void The_front_door_opens_a_link_only_once_the_gate_is_passed_and_quit_is_a_request()
    {
        using var dir = new TempDir();
        var world = new World(new WorldOptions { DataDirectory = dir.Path, Os = new OsServices(launcher) });
        const string link = "market://details?id=com.tinyday.kids";

        // No gate has been set in this test yet, and without one the link must stay closed.
        Application.OpenURL(link);
        Assert.Empty(launcher.started);

        var gate = new HeldGate();
        world.LinkGate = gate;
        Application.OpenURL(link);
        Assert.Empty(launcher.started);
        // The second Pass finds waiting already cleared and does nothing, so one request leads to
        // one start, as Assert.Single below requires.
        gate.Pass();
        gate.Pass();
        Application.Quit();

        Assert.Equal(link, Assert.Single(launcher.started).args.Single());
        Assert.True(world.QuitRequested);
    }

    /// <summary>A gate that holds the request until the test passes it, and keeps what it hears of the opening.</summary>
    sealed class HeldGate : ILinkGate
    {
        /// <summary>
        /// Holds one request; a further Ask before Pass replaces it.
        /// </summary>
        Action? waiting;
        public Task<bool>? opened;
        public void Ask(Action passed) => waiting = passed;
        /// <summary>
        /// waiting is cleared before the action runs, so a request made from inside that action is
        /// kept for the next Pass and not wiped out.
        /// </summary>
        public void Pass() { var w = waiting; waiting = null; w?.Invoke(); }
        public void Opening(string url, Task<bool> result) => opened = result;
    }

    /// <summary>A launcher whose opener ends with the given exit code (null: still running), or cannot start.</summary>
    sealed class ExitingLauncher(int? exit, bool startFails = false) : IProgramLauncher
    {
        /// <summary>
        /// Throws so that a good outcome can come only through Run, which reports the exit code.
        /// </summary>
        public void Start(string program, IReadOnlyList<string> arguments) => throw new InvalidOperationException("not watched");
        /// <summary>
        /// With startFails the exception leaves the call itself and not the returned task, so the
        /// caller has to handle a failure before it holds any task.
        /// </summary>
        public Task<int?> Run(string program, IReadOnlyList<string> arguments) =>
            startFails ? throw new Win32Exception(2, "No such file") : Task.FromResult(exit);
    }

    [Theory]
    [InlineData(0, false, true)]      // the browser took the page
    [InlineData(null, false, true)]   // the opener is still running: it has shown the page
    [InlineData(3, false, false)]     // xdg-open found no program for the address
    [InlineData(4, false, false)]
    [InlineData(null, true, false)]   // no xdg-open at all
    public void After_the_gate_the_gate_hears_whether_the_page_opened(int? exit, bool startFails, bool opened)
    {
        using var dir = new TempDir();
        var world = new World(new WorldOptions { DataDirectory = dir.Path, Os = new OsServices(new ExitingLauncher(exit, startFails)) });
        var gate = new HeldGate();
        world.LinkGate = gate;
        Application.OpenURL("https://example.com/privacy");
        gate.Pass();
        Assert.NotNull(gate.opened);
        // Opening must have been called by the time Pass returns, but its task may finish later.
        // The limit turns a task that never ends into a failure.
        Assert.True(gate.opened!.Wait(TimeSpan.FromSeconds(30)));
        Assert.Equal(opened, gate.opened.Result);
    }
}
