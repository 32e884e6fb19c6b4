/*
 * Runs the feed reader against a local FeedServer or a temporary folder and checks what it keeps,
 * stores, logs and requests. The helpers build the main, banner and interstitial documents and
 * pictures whose widths tell them apart. Loading scene 0 starts the fetch, so documents, installed
 * applications and stored preferences must be in place before it. Downloads finish on other
 * threads, so a test waits with Until for a visible result, and adds Settle where it must show
 * that nothing more happens. The expected order is main document, banner document, then
 * interstitial document with its pictures.
 */
using TinyDay.Engine;
using static TinyDay.Game.Tests.Ads.AdsWorld;

namespace TinyDay.Game.Tests.Ads;

public class FeedFetchTests
{
    const string Id = "com.tinyday.demo.";

    /// <summary>A server with the three documents; the interstitial and banner entries are given per test.</summary>
    static FeedServer Feed((string, object)[] banner, (string, object)[] interstitial)
    {
        var s = new FeedServer();
        // The main document names the other two by full address, while the entries name their
        // pictures by path alone, which the reader resolves against the server.
        s.Serve("/main.plist", Plist(("InterstitialLinks", s.Url("/int.plist")), ("BannerLinks", s.Url("/banner.plist"))));
        s.Serve("/banner.plist", Plist(banner));
        s.Serve("/int.plist", Plist(interstitial));
        return s;
    }

    /// <summary>
    /// Numbers the keys by position: the first entry of kind IntImage gives Game0, Category0,
    /// PortIntImage0 and landIntImage0. Port has a capital and land has none in the keys, while
    /// both are lower case in the paths.
    /// </summary>
    static (string, object)[] Entries(string imageKind, params (string id, string category)[] entries)
    {
        var list = new List<(string, object)>();
        for (var i = 0; i < entries.Length; i++)
        {
            list.Add(("Game" + i, entries[i].id));
            list.Add(("Category" + i, entries[i].category));
            list.Add(("Port" + imageKind + i, $"/{imageKind}/port{i}.png"));
            list.Add(("land" + imageKind + i, $"/{imageKind}/land{i}.png"));
        }
        return list.ToArray();
    }

    /// <summary>
    /// NumberOfGames follows from the entries, so a test that needs a count that disagrees with
    /// them writes its document by hand. Both numbers are ints, which Plist writes as integer
    /// elements.
    /// </summary>
    static (string, object)[] Banner(params (string id, string category)[] entries) =>
        new (string, object)[] { ("NumberOfGames", entries.Length), ("BannerRefreshTime", 4) }.Concat(Entries("BannerImage", entries)).ToArray();

    static (string, object)[] Interstitial(params (string id, string category)[] entries) =>
        new (string, object)[] { ("IntCrossPromoFirst", "true"), ("Repeat", "true"), ("NumberOfGames", entries.Length) }.Concat(Entries("IntImage", entries)).ToArray();

    /// <summary>Pictures 10 + i pixels wide in portrait and 50 + i in other orientations, for both kinds of entry.</summary>
    static void Pictures(FeedServer s, int count)
    {
        for (var i = 0; i < count; i++)
            foreach (var kind in new[] { "IntImage", "BannerImage" })
            {
                s.Serve($"/{kind}/port{i}.png", Png(10 + i));
                s.Serve($"/{kind}/land{i}.png", Png(50 + i));
            }
    }

    /// <summary>
    /// Shows which pictures were kept and in what order: 10 and 14 mean the portrait pictures of
    /// entries 0 and 4.
    /// </summary>
    static int[] Widths(IEnumerable<Sprite> sprites) => sprites.Select(p => p.texture.width).ToArray();

    [Fact]
    public void A_full_fetch_keeps_the_uninstalled_entries_of_our_category()
    {
        // Only i0 and i4 should survive among the interstitials: i1 fails because Kids differs
        // from kids in case, i2 is installed below, and entry 3 has an identifier that is not
        // valid. The banner b1 falls out by its category.
        using var s = Feed(
            Banner((Id + "b0", "kids"), (Id + "b1", "board"), (Id + "b2", "kids")),
            Interstitial((Id + "i0", "kids"), (Id + "i1", "Kids"), (Id + "i2", "kids"), ("../evil;x", "kids"), (Id + "i4", "kids")));
        Pictures(s, 5);
        using var w = new AdsWorld(s.Url("/main.plist"));
        w.Install(Id + "i2");
        w.Load(0);
        // Waits for the count and the list of pictures together, because the assertions below read
        // both.
        w.Until(() => CP_AdsManager.totalInterstitialLinks == 2 && CP_AdsManager.interstitalLinks.Count == 2, "the interstitial walk");

        Assert.Equal(new[] { Id + "i0", Id + "i4" }, CP_AdsManager.interstitialPackages);
        Assert.Equal(new[] { 10, 14 }, Widths(CP_AdsManager.interstitalLinks));
        Assert.Equal(new[] { Id + "b0", Id + "b2" }, CP_AdsManager.bannerPackages);
        Assert.Equal(new[] { s.Url("/BannerImage/port0.png"), s.Url("/BannerImage/port2.png") }, CP_AdsManager.bannerLinks);
        Assert.Equal(2, CP_AdsManager.totalBannerLinks);

        Assert.Equal(s.Url("/int.plist"), PlayerPrefs.GetString("InterstitialLink"));
        Assert.Equal(s.Url("/banner.plist"), PlayerPrefs.GetString("BannerLink"));
        // The stored counts are those written in the documents, 3 and 5, not the 2 entries kept of
        // each kind. They are stored as strings.
        Assert.Equal("3", PlayerPrefs.GetString("NumberOfBannerGamesVar"));
        Assert.Equal("4", PlayerPrefs.GetString("BannerRefreshTime"));
        Assert.Equal("true", PlayerPrefs.GetString("CPF"));
        Assert.Equal("true", PlayerPrefs.GetString("Repeat"));
        Assert.Equal("5", PlayerPrefs.GetString("NumberOfInterstitialGamesVar"));
        // The default of -1 tells a stored 0 from a missing key.
        Assert.Equal(0, PlayerPrefs.GetInt("ShowRateUS", -1));

        // the first picture loaded the first promotion at once
        Assert.Equal(10, CP_AdsManager.LoadedInst!.texture.width);
        Assert.True(w.Logged("kids"));
        Assert.True(w.Logged("1Assigning Count check ") && w.Logged("2Assigning Count check "));
        Assert.Contains(w.LogLines, l => l.Contains("invalid application identifier \"../evil;x\""));
        // Entries are sorted out before their pictures are requested, so a dropped entry costs no
        // download.
        Assert.Equal(0, s.Hits("/IntImage/port3.png"));
        Assert.Equal(0, s.Hits("/IntImage/port1.png") + s.Hits("/IntImage/port2.png"));
    }

    /// <summary>
    /// Portrait pictures are used only when the height exceeds the width; the square 700 by 700
    /// screen takes the land ones.
    /// </summary>
    [Theory]
    [InlineData(540, 960, "port", 10)]
    [InlineData(960, 540, "land", 50)]
    [InlineData(700, 700, "land", 50)]
    public void The_orientation_picks_the_pictures(int width, int height, string kind, int pictureWidth)
    {
        using var s = Feed(Banner((Id + "b0", "kids")), Interstitial((Id + "i0", "kids")));
        Pictures(s, 1);
        using var w = new AdsWorld(s.Url("/main.plist"), width: width, height: height);
        w.Load(0);
        w.Until(() => CP_AdsManager.interstitalLinks.Count == 1, "the picture");
        Assert.Equal(new[] { s.Url($"/BannerImage/{kind}0.png") }, CP_AdsManager.bannerLinks);
        Assert.Equal(pictureWidth, CP_AdsManager.interstitalLinks[0].texture.width);
    }

    [Fact]
    public void Without_IntCrossPromoFirst_the_stored_choice_stays_and_ShowRateUS_turns_1_on_the_next_run()
    {
        using var s = Feed(Banner(), new (string, object)[] { ("Repeat", "no"), ("NumberOfGames", 0) });
        using var w = new AdsWorld(s.Url("/main.plist"));
        // Both values must be stored before scene 0 loads, as they play the part of an earlier
        // run. The document has no IntCrossPromoFirst, so false has to survive, while Repeat is
        // present and is written.
        PlayerPrefs.SetString("CPF", "false");
        PlayerPrefs.SetInt("ShowRateUS", 0);
        w.Load(0);
        w.Until(() => w.LogLines.Any(l => l.Contains("has no key \"Game0\"")), "the walk to end");
        Assert.True(w.Logged("Interstitial No Key"));
        Assert.Equal("false", PlayerPrefs.GetString("CPF"));
        Assert.Equal("no", PlayerPrefs.GetString("Repeat"));
        // a count of 0 still looks at entry 0, which is missing: the walk ends with nothing kept
        Assert.Empty(CP_AdsManager.interstitialPackages);
        Assert.Equal(1, PlayerPrefs.GetInt("ShowRateUS"));
    }

    [Fact]
    public void A_failed_main_document_ends_the_fetch()
    {
        // Nothing is served here, so the request for the main document gets a 404.
        using var s = new FeedServer();
        using var w = new AdsWorld(s.Url("/main.plist"));
        w.Load(0);
        w.Until(() => w.LogLines.Any(l => l.StartsWith("Interstial", StringComparison.Ordinal)), "the error");
        // Gives a wrongly sent follow-up request time to reach the server; without this wait the
        // zeros below would prove little.
        w.Settle();
        Assert.True(w.Logged("InterstialHTTP 404 Not Found"), string.Join("\n", w.LogLines));
        Assert.Empty(CP_AdsManager.bannerPackages);
        Assert.Empty(CP_AdsManager.interstitialPackages);
        // The single hit on the main document also shows that a failure is not tried again.
        Assert.Equal(new[] { 1, 0, 0 }, new[] { s.Hits("/main.plist"), s.Hits("/banner.plist"), s.Hits("/int.plist") });
        Assert.False(PlayerPrefs.HasKey("BannerLink"));
    }

    [Fact]
    public void A_failed_banner_document_lets_the_interstitials_arrive()
    {
        using var s = Feed(Banner(), Interstitial((Id + "i0", "kids")));
        // Serving the same path again replaces the document that Feed put there.
        s.Serve("/banner.plist", "gone", 500);
        Pictures(s, 1);
        using var w = new AdsWorld(s.Url("/main.plist"));
        w.Load(0);
        w.Until(() => CP_AdsManager.interstitalLinks.Count == 1, "the interstitial");
        Assert.Empty(CP_AdsManager.bannerPackages);
        Assert.True(w.Logged("Requesting Banner 0"));
        // Interstial, as spelt here, begins the error line of the main document. Lines that begin
        // with Interstitial do not match it, so the ordinary ones cannot upset this check.
        Assert.DoesNotContain(w.LogLines, l => l.StartsWith("Interstial", StringComparison.Ordinal));
    }

    [Fact]
    public void A_failed_interstitial_document_is_logged_with_its_address()
    {
        using var s = Feed(Banner((Id + "b0", "kids")), Interstitial());
        s.Serve("/int.plist", "", 404);
        Pictures(s, 1);
        using var w = new AdsWorld(s.Url("/main.plist"));
        w.Load(0);
        // The line must match in full, including the three spaces before the address.
        var line = "Interstitial ERROR:HTTP 404 Not Found   " + s.Url("/int.plist");
        w.Until(() => w.Logged(line), "the error line");
        Assert.Empty(CP_AdsManager.interstitialPackages);
        // The banner was kept before the interstitial document failed, and that failure does not
        // undo it.
        Assert.Equal(new[] { Id + "b0" }, CP_AdsManager.bannerPackages);
    }

    [Fact]
    public void A_missing_key_ends_the_step_and_what_was_stored_stays()
    {
        // BannerRefreshTime is left out. NumberOfGames is read before it, so the 1 is already
        // stored when the step ends.
        using var s = Feed(new (string, object)[] { ("NumberOfGames", 1), ("Game0", Id + "b0") }, Interstitial((Id + "i0", "kids")));
        using var w = new AdsWorld(s.Url("/main.plist"));
        w.Load(0);
        w.Until(() => w.LogLines.Any(l => l.Contains("no key \"BannerRefreshTime\"")), "the fault");
        w.Settle();
        Assert.Equal("1", PlayerPrefs.GetString("NumberOfBannerGamesVar"));
        Assert.False(PlayerPrefs.HasKey("BannerRefreshTime"));
        // Unlike a banner document that fails to download, one that lacks a key stops the fetch
        // before the interstitial document is requested.
        Assert.Equal(0, s.Hits("/int.plist"));
    }

    [Fact]
    public void A_count_that_is_not_a_number_ends_the_step()
    {
        // Repeat is read before NumberOfGames and so gets stored. Entry 0 is complete, which shows
        // that the bad count alone keeps it out.
        using var s = Feed(Banner(), new (string, object)[] { ("Repeat", "true"), ("NumberOfGames", "three"), ("Game0", Id + "i0"), ("Category0", "kids") });
        using var w = new AdsWorld(s.Url("/main.plist"));
        w.Load(0);
        w.Until(() => w.LogLines.Any(l => l.Contains("\"three\" is not a whole number")), "the fault");
        Assert.Equal("true", PlayerPrefs.GetString("Repeat"));
        Assert.False(PlayerPrefs.HasKey("NumberOfInterstitialGamesVar"));
        Assert.Empty(CP_AdsManager.interstitialPackages);
    }

    [Fact]
    public void A_picture_that_fails_or_is_no_image_drops_its_entry_and_the_walk_goes_on()
    {
        using var s = Feed(Banner(), Interstitial((Id + "i0", "kids"), (Id + "i1", "kids"), (Id + "i2", "kids")));
        Pictures(s, 3);
        // Entry 0 fails in the download and entry 1 in the decoding. Both calls must come after
        // Pictures, which would otherwise put good images back on these paths.
        s.Serve("/IntImage/port0.png", "nope", 404);
        s.Serve("/IntImage/port1.png", "these bytes are not a picture");
        using var w = new AdsWorld(s.Url("/main.plist"));
        w.Load(0);
        // The hit on port2 makes sure that the walk got past both bad pictures to the last entry.
        w.Until(() => CP_AdsManager.totalInterstitialLinks == 1 && s.Hits("/IntImage/port2.png") == 1 && CP_AdsManager.interstitalLinks.Count == 1, "the walk");
        Assert.Equal(new[] { Id + "i2" }, CP_AdsManager.interstitialPackages);
        Assert.Equal(new[] { 12 }, Widths(CP_AdsManager.interstitalLinks));
        Assert.Contains(w.LogLines, l => l.StartsWith("Interstitial picture not used", StringComparison.Ordinal) && l.Contains(s.Url("/IntImage/port0.png")));
        Assert.Contains(w.LogLines, l => l.StartsWith("Interstitial picture not used", StringComparison.Ordinal) && l.Contains(s.Url("/IntImage/port1.png")));
        // the kept entry is the one loaded for the first promotion
        Assert.Equal(12, CP_AdsManager.LoadedInst!.texture.width);
    }

    /// <summary>The document with the value of <paramref name="key"/> replaced by <paramref name="address"/>.</summary>
    static (string, object)[] WithPicture((string, object)[] doc, string key, string address) =>
        doc.Select(kv => kv.Item1 == key ? (key, (object)address) : kv).ToArray();

    [Fact]
    public void A_web_document_naming_a_local_or_other_address_drops_that_entry_and_keeps_the_rest()
    {
        // Declared before the world, so it is disposed after it and the folder exists for as long
        // as the game may read from it.
        using var dir = new TempFolder();
        var local = Path.Combine(dir.Path, "pic.png");
        // A real picture, 33 pixels wide, so that reading the local file would succeed and show up
        // as a kept entry.
        File.WriteAllBytes(local, Png(33));
        // The inner call replaces the picture of entry 0 and the outer one that of entry 1, which
        // leaves only i2 with its width of 12.
        var interstitial = WithPicture(WithPicture(Interstitial((Id + "i0", "kids"), (Id + "i1", "kids"), (Id + "i2", "kids")),
            "PortIntImage0", new Uri(local).AbsoluteUri), "PortIntImage1", "ftp://127.0.0.1/pic.png");
        var banner = WithPicture(Banner((Id + "b0", "kids"), (Id + "b1", "kids")), "PortBannerImage0", "file://" + local);
        using var s = Feed(banner, interstitial);
        Pictures(s, 3);
        using var w = new AdsWorld(s.Url("/main.plist"));
        w.Load(0);
        w.Until(() => CP_AdsManager.interstitalLinks.Count == 1 && CP_AdsManager.totalInterstitialLinks == 1, "the walk");

        Assert.Equal(new[] { Id + "i2" }, CP_AdsManager.interstitialPackages);
        Assert.Equal(new[] { 12 }, Widths(CP_AdsManager.interstitalLinks));
        Assert.Equal(new[] { Id + "b1" }, CP_AdsManager.bannerPackages);
        Assert.Equal(new[] { s.Url("/BannerImage/port1.png") }, CP_AdsManager.bannerLinks);
        foreach (var entry in new[] { "entry 0", "entry 1" })
            Assert.Contains(w.LogLines, l => l.StartsWith("Promotion " + entry + " dropped: the web document", StringComparison.Ordinal)
                && l.Contains("may name only http or https addresses"));
        // A banner and an interstitial both report entry 0, so the loop above could pass with one
        // of them missing. The count of 3 covers both, together with interstitial entry 1.
        Assert.Equal(3, w.LogLines.Count(l => l.Contains(" dropped: the web document")));
    }

    [Fact]
    public void A_web_main_document_naming_a_local_document_ends_the_fetch_unread()
    {
        using var dir = new TempFolder();
        var localDoc = Path.Combine(dir.Path, "int.plist");
        // The local document is valid and has an entry that would be kept, so an empty package
        // list shows it was not used.
        File.WriteAllText(localDoc, Plist(Interstitial((Id + "i0", "kids"))));
        using var s = new FeedServer();
        s.Serve("/main.plist", Plist(("InterstitialLinks", new Uri(localDoc).AbsoluteUri), ("BannerLinks", s.Url("/banner.plist"))));
        s.Serve("/banner.plist", Plist(Banner((Id + "b0", "kids"))));
        using var w = new AdsWorld(s.Url("/main.plist"));
        w.Load(0);
        w.Until(() => w.LogLines.Any(l => l.StartsWith("the interstitial document dropped", StringComparison.Ordinal)), "the refusal");
        w.Settle();
        Assert.Empty(CP_AdsManager.interstitialPackages);
        Assert.Empty(CP_AdsManager.bannerPackages);
        // The interstitial address is refused before the banner document is requested, so even the
        // acceptable banner address goes unused.
        Assert.Equal(0, s.Hits("/banner.plist"));
        Assert.False(PlayerPrefs.HasKey("InterstitialLink"));
    }

    [Fact]
    public void A_local_feed_may_name_local_documents_and_pictures()
    {
        using var dir = new TempFolder();
        void Write(string name, string text) => File.WriteAllText(Path.Combine(dir.Path, name), text);
        // Plain file names are resolved against the folder of the main document.
        Write("main.plist", Plist(("InterstitialLinks", "int.plist"), ("BannerLinks", "banner.plist")));
        Write("banner.plist", Plist(Banner((Id + "b0", "kids"))));
        // The path Entries writes starts with a slash and would lead to the root of the file
        // system, so a relative one takes its place.
        Write("int.plist", Plist(WithPicture(Interstitial((Id + "i0", "kids")), "PortIntImage0", "IntImage/port0.png")));
        Directory.CreateDirectory(Path.Combine(dir.Path, "IntImage"));
        File.WriteAllBytes(Path.Combine(dir.Path, "IntImage", "port0.png"), Png(17));
        using var w = new AdsWorld(new Uri(Path.Combine(dir.Path, "main.plist")).AbsoluteUri);
        w.Load(0);
        w.Until(() => CP_AdsManager.interstitalLinks.Count == 1, "the local picture");
        Assert.Equal(new[] { 17 }, Widths(CP_AdsManager.interstitalLinks));
        // The banner is kept although its picture does not exist: the walk stores banner addresses
        // and does not need the pictures themselves.
        Assert.Equal(new[] { Id + "b0" }, CP_AdsManager.bannerPackages);
        Assert.DoesNotContain(w.LogLines, l => l.Contains(" dropped: "));
    }

    sealed class TempFolder : IDisposable
    {
        public string Path { get; } = Directory.CreateTempSubdirectory("tinyday-feed-").FullName;
        /// <summary>
        /// Deletes the folder with its contents. An IOException, such as from a file still in use,
        /// is swallowed so that cleaning up does not fail a test that passed.
        /// </summary>
        public void Dispose() { try { Directory.Delete(Path, true); } catch (IOException) { } }
    }
}
