using System.ComponentModel;
using System.Diagnostics;

namespace TinyDay.Engine;

/// <summary>Links out of the game and installed checks. Every link out of the game goes through here.</summary>
public interface IOsServices
{
    /// <summary>Opens an http, https or store address; returns whether a program was started for it.</summary>
    bool OpenUrl(string url);

    /// <summary>Opens the address; the task tells, once the opener has finished, whether the page opened.</summary>
    Task<bool> OpenUrlChecked(string url) => Task.FromResult(OpenUrl(url));
    bool IsAppInstalled(string applicationId);
}

/// <summary>Starts a program with an argument list, without a shell and without waiting for it.</summary>
public interface IProgramLauncher
{
    void Start(string program, IReadOnlyList<string> arguments);

    /// <summary>Starts the program; the task gives its exit code, or null when it is not known (still running, or not watched).</summary>
    Task<int?> Run(string program, IReadOnlyList<string> arguments)
    {
        Start(program, arguments);
        return Task.FromResult<int?>(null);
    }
}

public sealed class ProcessLauncher : IProgramLauncher
{
    /// <summary>How long an opener is watched; one that stays (a browser it runs in the foreground) has opened the page.</summary>
    public static readonly TimeSpan Watched = TimeSpan.FromSeconds(15);

    public void Start(string program, IReadOnlyList<string> arguments)
    {
        using var process = Process.Start(Info(program, arguments));
    }

    public Task<int?> Run(string program, IReadOnlyList<string> arguments)
    {
        var process = Process.Start(Info(program, arguments));
        if (process == null) return Task.FromResult<int?>(null);
        return Watch(process);
    }

    static async Task<int?> Watch(Process process)
    {
        using (process)
        {
            using var timeout = new CancellationTokenSource(Watched);
            try { await process.WaitForExitAsync(timeout.Token).ConfigureAwait(false); }
            catch (OperationCanceledException) { return null; }
            return process.ExitCode;
        }
    }

    static ProcessStartInfo Info(string program, IReadOnlyList<string> arguments)
    {
        var psi = new ProcessStartInfo(program) { UseShellExecute = false, RedirectStandardInput = false };
        foreach (var a in arguments) psi.ArgumentList.Add(a);
        return psi;
    }
}

/// <summary>Application identifiers that come from outside (the promotion feed) before they go into a path or an address.</summary>
public static class ApplicationIds
{
    public const int MaxLength = 200;

    /// <summary>Non-empty, at most <see cref="MaxLength"/> characters, ASCII letters, digits, dots and underscores only.</summary>
    public static bool IsValid(string? id)
    {
        if (string.IsNullOrEmpty(id) || id.Length > MaxLength) return false;
        foreach (var c in id)
            if (!(char.IsAsciiLetterOrDigit(c) || c == '.' || c == '_')) return false;
        return true;
    }
}

public sealed class OsServices : IOsServices
{
    public const string Opener = "xdg-open";
    const string StorePrefix = "market://details?id=";

    readonly IProgramLauncher launcher;
    readonly Func<string, string?> environment;

    /// <param name="launcher">Starts the opener; the real process launcher when null.</param>
    /// <param name="environment">Reads environment variables; the process environment when null.</param>
    public OsServices(IProgramLauncher? launcher = null, Func<string, string?>? environment = null)
    {
        this.launcher = launcher ?? new ProcessLauncher();
        this.environment = environment ?? Environment.GetEnvironmentVariable;
    }

    public bool OpenUrl(string url) => Open(url, watch: false) != null;

    public Task<bool> OpenUrlChecked(string url) => Open(url, watch: true) ?? Task.FromResult(false);

    /// <summary>
    /// Null when the address is refused or the opener cannot start; else whether the page opened,
    /// known when the opener exits (one that stays, or is not watched, counts as opened).
    /// </summary>
    Task<bool>? Open(string url, bool watch)
    {
        var address = CheckAddress(url, out var refusal);
        if (address == null)
        {
            Log.Warn($"os: refused to open {WebClient.Printable(url ?? "")}: {refusal}");
            return null;
        }
        try
        {
            var printable = WebClient.Printable(address);
            if (!watch)
            {
                launcher.Start(Opener, new[] { address });
                Log.Info($"os: opening {printable}");
                return Task.FromResult(true);
            }
            var run = launcher.Run(Opener, new[] { address });
            Log.Info($"os: opening {printable}");
            return run.ContinueWith(t =>
            {
                if (!t.IsCompletedSuccessfully) return false;
                if (t.Result is not (null or 0))
                {
                    Log.Warn($"os: {Opener} could not open {printable} (exit code {t.Result})");
                    return false;
                }
                return true;
            }, TaskScheduler.Default);
        }
        catch (Win32Exception e)
        {
            Log.Warn($"os: cannot open {WebClient.Printable(address)}: {Opener} could not be started ({e.Message})");
        }
        catch (Exception e) when (e is InvalidOperationException or IOException or PlatformNotSupportedException)
        {
            Log.Warn($"os: cannot open {WebClient.Printable(address)}: {e.Message}");
        }
        return null;
    }

    /// <summary>The address to hand to the opener, or null with the reason it is refused.</summary>
    internal static string? CheckAddress(string? url, out string? refusal)
    {
        var uri = Addresses.Absolute(url, out refusal);
        if (uri == null) return null;
        if (Addresses.IsWeb(uri)) return Addresses.HasHost(uri, out refusal) ? uri.AbsoluteUri : null;
        switch (uri.Scheme)
        {
            case "market":
                // the one store form the game uses: market://details?id=<application id>
                if (!url!.StartsWith(StorePrefix, StringComparison.Ordinal)) { refusal = "store address not of the form " + StorePrefix + "<id>"; return null; }
                var id = url[StorePrefix.Length..];
                if (!ApplicationIds.IsValid(id)) { refusal = "store address with an invalid application identifier"; return null; }
                return StorePrefix + id;
            default:
                refusal = Addresses.SchemeRefused(uri);
                return null;
        }
    }

    public bool IsAppInstalled(string applicationId)
    {
        if (!ApplicationIds.IsValid(applicationId))
        {
            Log.Warn($"os: refused installed check for invalid application identifier {WebClient.Printable(applicationId ?? "")}");
            return false;
        }
        var entry = applicationId + ".desktop";
        foreach (var dir in ApplicationDirectories())
        {
            try
            {
                if (File.Exists(Path.Combine(dir, entry))) return true;
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
        }
        return false;
    }

    /// <summary>$XDG_DATA_HOME and each of $XDG_DATA_DIRS, with "applications" appended; relative entries are ignored.</summary>
    public IEnumerable<string> ApplicationDirectories()
    {
        var home = environment("XDG_DATA_HOME");
        if (string.IsNullOrEmpty(home) || !Path.IsPathRooted(home))
            home = Path.Combine(environment("HOME") is { Length: > 0 } h && Path.IsPathRooted(h) ? h : Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share");
        yield return Path.Combine(home, "applications");

        var dirs = environment("XDG_DATA_DIRS");
        if (string.IsNullOrEmpty(dirs)) dirs = "/usr/local/share:/usr/share";
        foreach (var d in dirs.Split(':', StringSplitOptions.RemoveEmptyEntries))
            if (Path.IsPathRooted(d)) yield return Path.Combine(d, "applications");
    }
}

/// <summary>Static front door for behaviours.</summary>
public static class Application
{
    public static string identifier { get; set; } = "com.tinyday.kids";

    /// <summary>
    /// Asks the world's gate and opens <paramref name="url"/> only once it is passed; with no gate
    /// nothing opens. Returns at once: the address opens later, or never.
    /// </summary>
    public static void OpenURL(string url)
    {
        var world = World.Current;
        if (world.LinkGate is not { } gate)
        {
            Log.Warn($"os: no parental gate, not opening {WebClient.Printable(url ?? "")}");
            return;
        }
        gate.Ask(() => gate.Opening(url!, world.Os.OpenUrlChecked(url!)));
    }

    public static bool IsAppInstalled(string applicationId) => World.Current.Os.IsAppInstalled(applicationId);
    public static void Quit() => World.Current.QuitRequested = true;
    public static int targetFrameRate { get => World.Current.Screen.targetFrameRate; set => World.Current.Screen.targetFrameRate = value; }
}
