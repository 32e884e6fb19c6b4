/*
 * Exercises the disk cache of rasterised SVG art, the mip chains stored in it, and the measuring
 * that decides which art and which levels a world needs. The cache tests write small SVGs into a
 * temporary directory, call Get to create an entry, then alter the entry or the SVG and check what
 * Has, Get and Prune make of it. The later tests work in memory: they build chains or a small
 * world and compare the results with sums worked out by hand.
 */
using TinyDay.Engine;

namespace TinyDay.Desktop.Tests;

/// <summary>Rasterised art kept on disk: reused when sound, made again when damaged or stale, never drawn wrong.</summary>
public sealed class ArtCacheTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test, so each has its own directory and entries cannot
    /// leak from one to another. A failed delete is ignored on an IOException, as leftovers should
    /// not fail a test.
    /// </summary>
    readonly string dir = Directory.CreateTempSubdirectory("tinyday-artcache-").FullName;
    public void Dispose() { try { Directory.Delete(dir, true); } catch (IOException) { } }

    /// <summary>
    /// A second call with the same name overwrites the file at the same path, which is how the
    /// tests change a picture.
    /// </summary>
    string Svg(string name, string fill)
    {
        var p = Path.Combine(dir, name + ".svg");
        File.WriteAllText(p, $"""<svg xmlns="http://www.w3.org/2000/svg" width="6" height="4"><rect width="6" height="4" fill="{fill}"/></svg>""");
        return p;
    }

    /// <summary>
    /// Single throws unless exactly one entry exists, so it also shows that a repaired entry
    /// replaces the damaged one and does not sit beside it.
    /// </summary>
    string Entry(RasterCache cache) => Directory.GetFiles(cache.Directory, "*.px").Single();

    static (byte r, byte g, byte b, byte a) TopLeft(MipChain m) => (m.Data[0], m.Data[1], m.Data[2], m.Data[3]);

    [Fact]
    public void A_second_get_reads_the_same_pixels_from_disk()
    {
        var cache = new RasterCache(Path.Combine(dir, "cache"));
        var svg = Svg("red", "#ff0000");
        var first = cache.Get(svg, 1f, out _)!;
        Assert.True(cache.Has(svg, 1f));
        var stamp = File.GetLastWriteTimeUtc(Entry(cache));
        var second = cache.Get(svg, 1f, out _)!;
        Assert.Equal(first.Data, second.Data);
        // Each side is halved and rounded down, at least 1: 6x4, 3x2, 1x1, so three levels.
        Assert.Equal((6, 4, MipChain.LevelsFor(6, 4)), (second.Width, second.Height, second.Levels));
        Assert.Equal(stamp, File.GetLastWriteTimeUtc(Entry(cache)));   // read, not made again
        Assert.False(cache.Has(svg, 2f));                                // another scale is another entry
    }

    /// <summary>
    /// Each damage edits the entry file in place. The size case writes 7 at byte 8 for a picture 6
    /// wide. The casts are needed because a lambda has no type of its own to be stored as an
    /// object.
    /// </summary>
    public static IEnumerable<object[]> Damages() => new[]
    {
        new object[] { "cut short", (Action<string>)(p => { var b = File.ReadAllBytes(p); File.WriteAllBytes(p, b[..(b.Length / 2)]); }) },
        new object[] { "a pixel changed", (Action<string>)(p => { var b = File.ReadAllBytes(p); b[^3] ^= 0x5a; File.WriteAllBytes(p, b); }) },
        new object[] { "header only", (Action<string>)(p => File.WriteAllBytes(p, File.ReadAllBytes(p)[..32])) },
        new object[] { "empty", (Action<string>)(p => File.WriteAllBytes(p, Array.Empty<byte>())) },
        new object[] { "another format", (Action<string>)(p => { var b = File.ReadAllBytes(p); b[4] = 99; File.WriteAllBytes(p, b); }) },
        new object[] { "a size that does not match", (Action<string>)(p => { var b = File.ReadAllBytes(p); b[8] = 7; File.WriteAllBytes(p, b); }) },
    };

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_entry_is_made_again_and_rewritten(string what, Action<string> damage)
    {
        var cache = new RasterCache(Path.Combine(dir, "cache"));
        var svg = Svg("blue", "#0000ff");
        var good = cache.Get(svg, 1f, out _)!;
        damage(Entry(cache));
        // Kept nullable so that a cache which gives up on a damaged entry fails with the name of
        // the damage.
        var again = cache.Get(svg, 1f, out _);
        Assert.True(again != null, what);
        Assert.Equal(good.Data, again!.Data);
        Assert.Equal(good.Data, cache.Get(svg, 1f, out _)!.Data);   // and the file is sound again
    }

    [Fact]
    public void A_picture_read_without_its_largest_levels_holds_the_smaller_ones_and_still_finds_damage()
    {
        var cache = new RasterCache(Path.Combine(dir, "cache"));
        var path = Path.Combine(dir, "dots.svg");
        File.WriteAllText(path, """<svg xmlns="http://www.w3.org/2000/svg" width="16" height="8"><rect width="8" height="8" fill="#ff0000"/><circle cx="12" cy="4" r="3" fill="#0000ff"/></svg>""");
        var svg = File.ReadAllBytes(path);
        using var full = cache.Get(svg, 1f, out _)!;
        using var smaller = cache.Get(svg, 1f, out _, leaveOut: 2)!;
        // 16x8 halves to 8x4, 4x2, 2x1 and 1x1, so leaving out two of the five levels starts at
        // 4x2 with three left.
        Assert.Equal((4, 2, full.Levels - 2, 2), (smaller.Width, smaller.Height, smaller.Levels, smaller.LeftOut));
        // Level 2 starts after 16 x 8 x 4 + 8 x 4 x 4 = 640 bytes, and from there on the two must
        // agree byte for byte.
        Assert.Equal(full.Data[(int)full.Level(2).offset..].ToArray(), smaller.Data.ToArray());

        // a damaged level that is read makes the entry again; the picture comes back whole
        var entry = Entry(cache);
        var bytes = File.ReadAllBytes(entry);
        // The last byte lies in the part that is read even when the largest levels are left out,
        // so the damage has to be noticed.
        bytes[^1] ^= 0x5a;
        File.WriteAllBytes(entry, bytes);
        using var again = cache.Get(svg, 1f, out _, leaveOut: 2)!;
        // A picture made again is returned with all its levels although two were to be left out,
        // so callers must go by LeftOut and not by what they asked for.
        Assert.Equal(0, again.LeftOut);
        Assert.Equal(full.Data.ToArray(), again.Data.ToArray());
    }

    [Fact]
    public void Changed_art_is_never_drawn_from_its_old_entry()
    {
        var cache = new RasterCache(Path.Combine(dir, "cache"));
        var svg = Svg("art", "#ff0000");
        Assert.Equal((255, 0, 0, 255), TopLeft(cache.Get(svg, 1f, out _)!));
        // Same path, new content: the entry has to depend on what the file holds, not on its name
        // alone.
        Svg("art", "#00ff00");
        Assert.False(cache.Has(svg, 1f));
        Assert.Equal((0, 255, 0, 255), TopLeft(cache.Get(svg, 1f, out _)!));
    }

    [Fact]
    public void Pruning_after_a_pass_drops_entries_it_did_not_name_and_keeps_other_scales()
    {
        var root = Path.Combine(dir, "cache");
        var earlier = new RasterCache(root);
        var kept = Svg("kept", "#00ff00");
        var changed = Svg("changed", "#ff00ff");
        earlier.Get(kept, 1f, out _);
        earlier.Get(changed, 1f, out _);
        earlier.Get(changed, 2f, out _);
        // Has an entry's extension but a name that no picture in this test leads to.
        var olderNaming = Path.Combine(root, new string('a', 64) + ".px");
        File.WriteAllBytes(olderNaming, new byte[40]);
        var oldTemp = Path.Combine(root, "x.px.1.1.tmp");
        var freshTemp = Path.Combine(root, "y.px.2.1.tmp");   // another copy may be writing it now
        File.WriteAllBytes(oldTemp, new byte[8]);
        // Age is what separates the two temporary files: this one is set a day back, the other is
        // new and must survive.
        File.SetLastWriteTimeUtc(oldTemp, DateTime.UtcNow.AddDays(-1));
        File.WriteAllBytes(freshTemp, new byte[8]);
        Svg("changed", "#0000ff");

        // the next run's pass at scale 1 names both pictures, one of them changed since
        var next = new RasterCache(root);
        // Asking Has is what names a picture for the pass. A new cache object is used so that
        // nothing named during the setup counts.
        Assert.True(next.Has(kept, 1f));
        Assert.False(next.Has(changed, 1f));
        // The three are the old red-and-blue picture at scale 1, the file with the unknown name
        // and the day-old temporary file.
        Assert.Equal(3, next.Prune(1f));

        Assert.True(new RasterCache(root).Has(kept, 1f));
        Assert.False(File.Exists(olderNaming));
        Assert.False(File.Exists(oldTemp));
        Assert.True(File.Exists(freshTemp));
        Assert.Equal(2, Directory.GetFiles(root, "*.px").Length);  // the kept picture, and the old one at the other scale
    }

    [Fact]
    public void Mip_levels_halve_to_one_pixel_and_average_their_squares()
    {
        // Twelve RGBA pixels in 48 bytes, with red rising by 20 a pixel from 0 to 220 and full
        // alpha.
        var px = new byte[4 * 3 * 4];
        for (var i = 0; i < 12; i++) { px[i * 4] = (byte)(i * 20); px[i * 4 + 3] = 255; }
        using var chain = MipChain.Of(new RasterImage(4, 3, px));
        Assert.Equal(3, chain.Levels);                               // 4x3, 2x1, 1x1
        Assert.Equal(MipChain.BytesFor(4, 3), chain.Data.Length);
        // Level 1 starts at byte 4 x 3 x 4 = 48. Its first pixel averages pixels 0, 1, 4 and 5;
        // the added 2 rounds to nearest, so 202 / 4 gives 50.
        Assert.Equal((0 + 20 + 80 + 100 + 2) / 4, chain.Data[48]);   // level 1, pixel 0: the top-left 2 x 2
        Assert.Equal(255, chain.Data[48 + 3]);

        // coverage alone (one channel) halves the same way, in a quarter of the bytes
        using var coverage = MipChain.Allocate(4, 3, channels: 1);
        // Only the largest level is filled by hand; MakeLevels works out the others from it. The
        // chain has 12 + 2 + 1 = 15 bytes, so level 1 starts at 12.
        for (var i = 0; i < 12; i++) coverage.Data[i] = px[i * 4];
        coverage.MakeLevels();
        Assert.Equal(MipChain.BytesFor(4, 3) / 4, coverage.Data.Length);
        Assert.Equal(chain.Data[48], coverage.Data[12]);
        Assert.Equal(chain.Data[chain.Data.Length - 4], coverage.Data[^1]);
    }

    [Fact]
    public void The_art_a_world_holds_counts_inactive_objects_and_ui_images_but_not_pictures()
    {
        // The world comes first because the objects made below are not told which world they
        // belong to, yet are found in this one.
        var world = new World(new WorldOptions());
        var hidden = new GameObject("hidden");
        hidden.AddComponent<SpriteRenderer>().sprite = Sprite.Create(new Texture2D("a/hidden", 4, 4), new Rect(0, 0, 4, 4), new Vector2(0.5f, 0.5f), 100, "a/hidden");
        hidden.SetActive(false);
        new GameObject("icon").AddComponent<Image>().sprite = Sprite.Create(new Texture2D("kit/ui/icon", 4, 4), new Rect(0, 0, 4, 4), new Vector2(0.5f, 0.5f), 100, "kit/ui/icon");
        // This texture brings its own 16 bytes of pixels (2 x 2 x 4) and its sprite has no art
        // key, so there is no file to rasterise and it must not be listed.
        var picture = new Texture2D("download", 2, 2, new byte[16]);
        new GameObject("banner").AddComponent<Image>().sprite = Sprite.Create(picture, new Rect(0, 0, 2, 2), new Vector2(0.5f, 0.5f));
        var active = new HashSet<string>();
        // The result names the art of inactive objects too, while the set passed in receives the
        // part that is active. Sorting keeps the comparison free of the set's order.
        Assert.Equal(new[] { "a/hidden", "kit/ui/icon" }, ArtShown.By(world, active: active).Order());
        Assert.Equal(new[] { "kit/ui/icon" }, active);
    }

    [Fact]
    public void Interface_art_drawn_at_half_its_raster_size_or_less_goes_up_without_its_largest_levels()
    {
        // Half of the 1080 x 1920 interface space each way, so a length of 100 there covers 50
        // pixels.
        var world = new World(new WorldOptions { ScreenWidth = 540, ScreenHeight = 960 });
        var canvas = TinyDay.Content.UiKit.Canvas().transform;
        Image Shown(string key, int artW, int artH, float w, float h)
        {
            var image = TinyDay.Content.UiKit.Rect(canvas, key, Vector2.zero, new Vector2(w, h)).AddComponent<Image>();
            image.sprite = Sprite.Create(new Texture2D(key, artW, artH), new Rect(0, 0, artW, artH), new Vector2(0.5f, 0.5f), 100, key);
            return image;
        }
        Shown("kit/ui/logo", 900, 380, 900, 380);           // its own size in the 1080 x 1920 space: half in the view
        Shown("kit/ui/icon", 200, 200, 100, 100);           // a quarter
        Shown("kit/ui/card", 900, 1100, 940, 1400);         // stretched taller than its art
        Shown("kit/ui/popping", 400, 400, 400, 400).transform.localScale = Vector3.zero;   // about to pop in
        Shown("kit/ui/shared", 200, 200, 100, 100);
        // The same key is used by a sprite in the world, whose size the interface does not decide,
        // so no level of it may go.
        new GameObject("in the world").AddComponent<SpriteRenderer>().sprite =
            Sprite.Create(new Texture2D("kit/ui/shared", 200, 200), new Rect(0, 0, 200, 200), new Vector2(0.5f, 0.5f), 100, "kit/ui/shared");

        var levels = new InterfaceArtLevels();
        levels.Measure(world);
        string[] keys = { "kit/ui/logo", "kit/ui/icon", "kit/ui/card", "kit/ui/popping", "kit/ui/shared" };
        // The logo is drawn 450 wide from 900, so one level goes; the icon 50 from 200, so two.
        // The card is 700 tall from 1100, more than half, so none goes. The popping image is
        // judged as if at full scale, 200 from 400, and the shared one keeps all.
        Assert.Equal(new[] { 1, 2, 0, 1, 0 }, keys.Select(k => levels.LevelsNotNeeded(k, 1f)));

        // a window twice as tall rasterises at twice the scale and draws twice as large: the same levels go
        world.Screen.width = 1080;
        world.Screen.height = 1920;
        // The answers come from the last measurement, so a changed window must be measured again.
        // At scale 2 the logo's raster is 1800 wide and drawn at 900, still a half.
        levels.Measure(world);
        Assert.Equal(new[] { 1, 2, 0, 1, 0 }, keys.Select(k => levels.LevelsNotNeeded(k, 2f)));
    }
}
