/*
 * Builds a Debian package with the make-deb script and checks it with the system's own tools, from
 * dpkg-deb to apt-get. The tests get it from Package(), which builds on the first call and hands
 * the kept result to later ones, so they can run in any order. Three tests read the package file,
 * its extracted copy and its screenshots; the last changes the machine itself, under a lock, and
 * undoes that. Commands run through PublishedGameTests with a time limit.
 */
using System.Diagnostics;
using System.Xml.Linq;
using SkiaSharp;

namespace TinyDay.Desktop.Tests;

/// <summary>
/// The Debian package, built from the published game as a parent would install it: what it holds,
/// what it says about itself, that its menu entry and metainfo pass their validators, and, run as
/// root, that it installs, starts from the command on the PATH and goes away without a trace.
/// </summary>
[Collection(PublishedGame.Name)]
public sealed class PackageTests
{
    /// <summary>
    /// Base name of the menu entry, the metainfo file and the icons; the entry's Icon line must
    /// match it too.
    /// </summary>
    const string Id = "org.tinyday.TinyDay";
    /// <summary>
    /// Upper limit for the unpacked game folder, summed over its files, not for the compressed
    /// package.
    /// </summary>
    const long MostBundleBytes = 45_000_000;

    /// <summary>One package for the class, built from the collection's publish.</summary>
    sealed record Built(string Deb, string Extracted, string Screenshots, string Version);
    /// <summary>
    /// Static because xUnit creates a new instance of the class for each test. It is set last in
    /// Package(), so a build that fails halfway is not kept and the next test tries again.
    /// </summary>
    static Built? built;

    readonly PublishedGameTests.Published published;

    public PackageTests(PublishedGameTests.Published published) { this.published = published; }

    Built Package()
    {
        if (built != null) return built;
        Assert.False(published.Game.EndsWith(".dll", StringComparison.Ordinal), "the package ships the native build, and this publish is ReadyToRun");
        var outDir = Directory.CreateTempSubdirectory("tinyday-deb-").FullName;
        var start = new ProcessStartInfo("bash") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var a in new[] { Path.Combine(published.Root, "tools", "package", "make-deb"), "--from", published.Folder, "--out", outDir }) start.ArgumentList.Add(a);
        start.Environment["DISPLAY"] = Display.Ensure();
        var (exit, output, errors) = PublishedGameTests.Wait(start, TimeSpan.FromMinutes(10));
        Assert.True(exit == 0, $"make-deb failed ({exit}):\n{errors}");
        // The script's last output line is taken as the package's path; trimming first keeps a
        // final newline from making that line empty.
        var deb = output.Trim().Split('\n')[^1];
        var extracted = Path.Combine(outDir, "root");
        Assert.Equal(0, Tool("dpkg-deb", "-x", deb, extracted).exit);
        // The version comes from the game itself: "TinyDay 1.2.0" becomes "1.2.0", which the
        // package's name, fields and metainfo must then repeat.
        var version = Tool(published.Game, "--version").output.Trim().Replace("TinyDay ", "");
        return built = new Built(deb, extracted, Path.Combine(outDir, "screenshots"), version);
    }

    [Fact]
    public void The_package_names_itself_its_version_and_the_libraries_the_game_loads()
    {
        var p = Package();
        var arch = Tool("dpkg", "--print-architecture").output.Trim();
        Assert.Equal($"tinyday_{p.Version}_{arch}.deb", Path.GetFileName(p.Deb));
        // Splits each line at its first ": ", so "Version: 1.2.0" gives the key "Version" and the
        // value "1.2.0". ToDictionary throws if a key comes twice.
        var fields = Tool("dpkg-deb", "-f", p.Deb).output.Split('\n').Where(l => l.Contains(": "))
            .ToDictionary(l => l[..l.IndexOf(": ", StringComparison.Ordinal)], l => l[(l.IndexOf(": ", StringComparison.Ordinal) + 2)..]);
        Assert.Equal("tinyday", fields["Package"]);
        Assert.Equal(p.Version, fields["Version"]);
        Assert.Equal(arch, fields["Architecture"]);
        // Keeps bare package names: "libc6 (>= 2.34), libgl1" gives "libc6" and "libgl1".
        var depends = fields["Depends"].Split(',').Select(d => d.Trim().Split(' ')[0]).ToArray();
        Assert.All(new[] { "libc6", "libgl1", "libx11-6", "libxi6", "libfontconfig1" }, lib => Assert.Contains(lib, depends));
        Assert.Contains("Description", Tool("dpkg-deb", "-I", p.Deb).output);
    }

    [Fact]
    public void The_package_holds_the_lean_game_its_command_menu_entry_icons_and_metainfo()
    {
        var p = Package();
        var listing = Tool("dpkg-deb", "-c", p.Deb).output.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        // A listing line holds mode, owner, size, date, time and path, so the path is column 5
        // counted from zero. For a symbolic link this is the link's own name, as the arrow and
        // target come after it.
        var paths = listing.Select(l => l.Split(' ', StringSplitOptions.RemoveEmptyEntries)[5]).ToArray();
        foreach (var needed in new[]
        {
            "./usr/lib/tinyday/TinyDay", "./usr/lib/tinyday/libraylib.so", "./usr/lib/tinyday/libSkiaSharp.so",
            "./usr/lib/tinyday/Art/kit/child/head.svg", "./usr/lib/tinyday/Sound/voice/level_01.wav", "./usr/lib/tinyday/Feed/main.plist",
            "./usr/bin/tinyday", $"./usr/share/applications/{Id}.desktop", $"./usr/share/metainfo/{Id}.metainfo.xml",
            $"./usr/share/icons/hicolor/scalable/apps/{Id}.svg", $"./usr/share/icons/hicolor/48x48/apps/{Id}.png",
            $"./usr/share/icons/hicolor/128x128/apps/{Id}.png", $"./usr/share/icons/hicolor/256x256/apps/{Id}.png",
        })
            Assert.Contains(needed, paths);
        // The "./" entry is the package's root and the one path allowed outside ./usr/.
        Assert.All(paths.Where(path => path != "./"), path => Assert.StartsWith("./usr/", path));
        Assert.DoesNotContain(paths, path => path.EndsWith(".dbg") || path.EndsWith(".pdb") || path.EndsWith(".cs") || path.Contains("HarfBuzz"));
        Assert.Contains(listing, l => l.StartsWith("-rwxr-xr-x root/root") && l.EndsWith("./usr/lib/tinyday/TinyDay"));
        // The relative target resolves inside the extracted copy as well as on an installed
        // system, which lets this test run the command without installing.
        Assert.Contains(listing, l => l.StartsWith("lrwxrwxrwx") && l.EndsWith("./usr/bin/tinyday -> ../lib/tinyday/TinyDay"));

        var bundle = new DirectoryInfo(Path.Combine(p.Extracted, "usr", "lib", "tinyday")).EnumerateFiles("*", SearchOption.AllDirectories).Sum(f => f.Length);
        Assert.InRange(bundle, 1, MostBundleBytes);
        // Compression must pay: the package has to be smaller than the game folder alone.
        Assert.InRange(new FileInfo(p.Deb).Length, 1, bundle - 1);

        foreach (var side in new[] { 48, 128, 256 })
        {
            using var icon = SKBitmap.Decode(Path.Combine(p.Extracted, "usr", "share", "icons", "hicolor", $"{side}x{side}", "apps", Id + ".png"));
            Assert.Equal((side, side), (icon.Width, icon.Height));
            Assert.True(Colours(icon) > 20, $"the {side} px icon is nearly blank");
        }
        // the command on the PATH is the game
        Assert.Equal($"TinyDay {p.Version}", Tool(Path.Combine(p.Extracted, "usr", "bin", "tinyday"), "--version").output.Trim());
    }

    [Fact]
    public void The_menu_entry_and_the_metainfo_pass_their_validators_and_name_the_games_own_screenshots()
    {
        var p = Package();
        var desktop = Path.Combine(p.Extracted, "usr", "share", "applications", Id + ".desktop");
        var (exit, output, errors) = Tool("desktop-file-validate", desktop);
        // Any text on standard output fails the test, even when the validator exits with 0.
        Assert.True(exit == 0 && output.Trim().Length == 0, output + errors);
        var entry = File.ReadAllLines(desktop);
        Assert.Contains("Exec=tinyday", entry);
        Assert.Contains($"Icon={Id}", entry);

        // With --no-net the validator does not fetch the screenshot addresses, so the images are
        // checked below from the local files.
        var metainfo = Path.Combine(p.Extracted, "usr", "share", "metainfo", Id + ".metainfo.xml");
        (exit, output, errors) = Tool("appstreamcli", "validate", "--no-net", metainfo);
        Assert.True(exit == 0, output + errors);
        var doc = XDocument.Load(metainfo);
        Assert.Equal(p.Version, doc.Descendants("release").First().Attribute("version")!.Value);
        Assert.NotNull(doc.Descendants("content_rating").SingleOrDefault(r => r.Attribute("type")?.Value == "oars-1.1"));
        var images = doc.Descendants("screenshot").Select(s => s.Element("image")!.Value).ToArray();
        Assert.NotEmpty(images);
        foreach (var url in images)
        {
            // The part after the last slash names the file in the script's screenshots folder, so
            // each picture the metainfo lists must exist there under the same name.
            var shot = Path.Combine(p.Screenshots, url[(url.LastIndexOf('/') + 1)..]);
            using var bitmap = SKBitmap.Decode(shot);
            Assert.True(bitmap != null, $"no screenshot {shot} beside the package");
            Assert.True(Colours(bitmap) > 40, $"{shot} shows almost nothing");
        }
    }

    [Fact]
    public void As_root_the_package_installs_starts_from_its_command_and_is_removed_without_a_trace()
    {
        if (Environment.UserName != "root") return;                        // installing needs root
        var p = Package();
        // Taken before asking for an installed package, since another run's temporary install
        // could otherwise look like a player's own. It is held until the method returns, after the
        // removal.
        using var one = InstallLock();
        if (Tool("dpkg-query", "-W", "-f=${Status}", "tinyday").output.Contains("installed")) return; // a player's own install stays
        // Directories are dropped because shared ones such as /usr/bin stay after removal. Cutting
        // the leading dot turns "./usr/bin/tinyday" into the installed path "/usr/bin/tinyday".
        var files = Tool("dpkg-deb", "-c", p.Deb).output.Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Where(l => !l.StartsWith('d')).Select(l => l.Split(' ', StringSplitOptions.RemoveEmptyEntries)[5][1..]).ToArray();
        var data = Directory.CreateTempSubdirectory("tinyday-installed-").FullName;
        try
        {
            var (exit, output, errors) = Apt("install", "-y", "--no-install-recommends", p.Deb);
            Assert.True(exit == 0, output + errors);
            var start = new ProcessStartInfo("tinyday") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
            foreach (var a in new[] { "--headless", "--frames", "60", "--data-dir", data }) start.ArgumentList.Add(a);
            // Points the cache into the temporary folder too, so deleting that folder clears it.
            start.Environment["XDG_CACHE_HOME"] = Path.Combine(data, "cache");
            (exit, _, errors) = PublishedGameTests.Wait(start, TimeSpan.FromMinutes(2));
            Assert.True(exit == 0, errors);
            Assert.True(File.Exists(Path.Combine(data, "settings.json")), "the installed game kept no settings");
        }
        finally
        {
            // Runs even if the install or the start failed. The data folder is deleted before the
            // assertion, so a failed removal does not leave it behind.
            var (exit, output, errors) = Apt("remove", "--purge", "-y", "tinyday");
            Directory.Delete(data, true);
            Assert.True(exit == 0, output + errors);
        }
        // LinkTarget is set for a symbolic link even when its target is gone, so a dangling
        // /usr/bin/tinyday counts as left behind.
        var left = files.Where(f => File.Exists(f) || new FileInfo(f).LinkTarget != null).ToArray();
        Assert.True(left.Length == 0, "left behind: " + string.Join(", ", left));
        // The file list above has no directories, so the game's own folder needs this separate
        // check.
        Assert.False(Directory.Exists("/usr/lib/tinyday"), "/usr/lib/tinyday is still there");
    }

    /// <summary>
    /// Counts distinct colours, alpha included, on a coarse grid as a cheap test for a blank
    /// picture. The step is the side divided by 64, at least 1: a 48 px icon is read pixel by
    /// pixel, a 256 px one at every fourth pixel.
    /// </summary>
    static int Colours(SKBitmap bitmap)
    {
        var colours = new HashSet<uint>();
        for (var y = 0; y < bitmap.Height; y += Math.Max(1, bitmap.Height / 64))
            for (var x = 0; x < bitmap.Width; x += Math.Max(1, bitmap.Width / 64)) colours.Add((uint)bitmap.GetPixel(x, y));
        return colours.Count;
    }

    static (int exit, string output, string errors) Tool(string file, params string[] args) => PublishedGameTests.Run(file, args, TimeSpan.FromMinutes(2));

    static (int exit, string output, string errors) Apt(params string[] args)
    {
        // apt-get waits up to 600 seconds for another package manager's lock, so the twelve-minute
        // limit below must stay longer than that. The noninteractive frontend keeps package
        // questions from stalling the run.
        var start = new ProcessStartInfo("apt-get") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var a in new[] { "-o", "DPkg::Lock::Timeout=600", "-q" }.Concat(args)) start.ArgumentList.Add(a);
        start.Environment["DEBIAN_FRONTEND"] = "noninteractive";
        return PublishedGameTests.Wait(start, TimeSpan.FromMinutes(12));
    }

    /// <summary>One install test on the machine at a time: two would remove each other's package.</summary>
    static FileStream InstallLock()
    {
        // The open handle is the lock, not the file's existence, so a file left from an earlier
        // run does no harm. While another holder has it, opening throws IOException and is retried
        // every half second; after 15 minutes the filter no longer matches and the exception
        // reaches the test. The caller must dispose the stream to let the next run in.
        var until = DateTime.UtcNow.AddMinutes(15);
        while (true)
        {
            try { return new FileStream(Path.Combine(Path.GetTempPath(), "tinyday-package-install.lock"), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None); }
            catch (IOException) when (DateTime.UtcNow < until) { Thread.Sleep(500); }
        }
    }
}
