using System.ComponentModel;
using System.Diagnostics;

namespace TinyDay.Engine;

/// <summary>Links out of the game and installed checks. Every link out of the game goes through here.</summary>
public interface IOsServices
{
    /// <summary>Opens an http, https or store address; returns whether a program was started for it.</summary>
    bool OpenUrl(string url);
    bool IsAppInstalled(string applicationId);
}

/// <summary>Starts a program with an argument list, without a shell and without waiting for it.</summary>
public interface IProgramLauncher
{
    void Start(string program, IReadOnlyList<string> arguments);
}

public sealed class ProcessLauncher : IProgramLauncher
{
    public void Start(string program, IReadOnlyList<string> arguments)
    {
        var psi = new ProcessStartInfo(program) { UseShellExecute = false, RedirectStandardInput = false };
        foreach (var a in arguments) psi.ArgumentList.Add(a);
        using var process = Process.Start(psi);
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

    public bool OpenUrl(string url)
    {
        var address = CheckAddress(url, out var refusal);
        if (address == null)
        {
            Log.Warn($"os: refused to open {WebClient.Printable(url ?? "")}: {refusal}");
            return false;
        }
        try
        {
            launcher.Start(Opener, new[] { address });
            Log.Info($"os: opening {WebClient.Printable(address)}");
            return true;
        }
        catch (Win32Exception e)
        {
            Log.Warn($"os: cannot open {WebClient.Printable(address)}: {Opener} could not be started ({e.Message})");
        }
        catch (Exception e) when (e is InvalidOperationException or IOException or PlatformNotSupportedException)
        {
            Log.Warn($"os: cannot open {WebClient.Printable(address)}: {e.Message}");
        }
        return false;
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
        gate.Ask(() => world.Os.OpenUrl(url!));
    }

    public static bool IsAppInstalled(string applicationId) => World.Current.Os.IsAppInstalled(applicationId);
    public static void Quit() => World.Current.QuitRequested = true;
    public static int targetFrameRate { get => World.Current.Screen.targetFrameRate; set => World.Current.Screen.targetFrameRate = value; }
}
