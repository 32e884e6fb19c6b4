/*
 * Exercises the in-house interstitial panel and banner strip against an SDK double and a local
 * picture server. WithPromotions and BannerPictures fill the static lists, counts and preferences
 * that the manager works from, so they come before RequestInterstitial or RequestBanner. A
 * picture's width serves as its identity: interstitial entries count up from 10 and banner entries
 * from 20, so an asserted width tells which entry was on screen. The shared static state relies on
 * this assembly's tests not running in parallel.
 */
using TinyDay.Engine;
using static TinyDay.Game.Tests.Ads.AdsWorld;

namespace TinyDay.Game.Tests.Ads;

public class AdManagerTests
{
    const string Id = "com.tinyday.demo.p";
    const string Store = "market://details?id=";

    /// <summary>A manager with <paramref name="count"/> interstitial promotions whose pictures are 10 + i wide.</summary>
    static AdsWorld WithPromotions(int count, string cpf = "true", string repeat = "true")
    {
        var w = new AdsWorld();
        // Scene 0 and its first frame run before the lists are filled, so the manager's start-up
        // is over when the entries arrive.
        w.Load(0);
        w.Frames(1);
        for (var i = 0; i < count; i++)
        {
            CP_AdsManager.interstitialPackages.Add(Id + i);
            CP_AdsManager.interstitalLinks.Add(Picture(10 + i));
        }
        // The count is held apart from the two lists and has to agree with them; entry i is
        // package i together with link i.
        CP_AdsManager.totalInterstitialLinks = count;
        PlayerPrefs.SetString("CPF", cpf);
        PlayerPrefs.SetString("Repeat", repeat);
        return w;
    }

    /// <summary>
    /// Gives the width of the promotion shown, or -1 when the panel stayed closed. Cancelling moves
    /// the walk on and readies the next entry, so repeated calls go through the list without a new
    /// request.
    /// </summary>
    static int ShowAndCancel(AdsWorld w)
    {
        w.Manager.ShowInterstitial();
        if (!w.Panel.activeSelf) return -1;
        var width = w.PanelPicture!.texture.width;
        w.Manager.CancelInterstitial();
        Assert.False(w.Panel.activeSelf);
        return width;
    }

    /// <summary>
    /// Three entries show as 10, 11, 12. With "true" the walk starts over at 10; with another value
    /// it ends there, the total drops to 0 and both remaining shows give -1.
    /// </summary>
    [Theory]
    [InlineData("true", new[] { 10, 11, 12, 10, 11 }, "Repeat is On")]
    [InlineData("no", new[] { 10, 11, 12, -1, -1 }, "Repeat is offf")]
    public void The_interstitial_walk_goes_through_the_entries(string repeat, int[] expected, string logLine)
    {
        using var w = WithPromotions(3, repeat: repeat);
        w.Manager.RequestInterstitial();
        var shown = Enumerable.Range(0, 5).Select(_ => ShowAndCancel(w)).ToArray();
        Assert.Equal(expected, shown);
        Assert.True(w.Logged(logLine));
        if (repeat != "true")
        {
            Assert.Equal(0, CP_AdsManager.totalInterstitialLinks);
            Assert.True(w.Sdk.RequestInterstitialCalls >= 3); // later requests went to the SDK side
        }
    }

    [Fact]
    public void Pressing_the_promotion_opens_its_store_page_and_restores_the_sound()
    {
        using var w = WithPromotions(2);
        var other = new GameObject("voice").AddComponent<AudioSource>();
        other.volume = 0.7f;
        w.Manager.RequestInterstitial();
        w.Manager.ShowInterstitial();
        // Collected once while the panel is up, so the check after closing looks at the very same
        // sources.
        var sources = w.World.Objects.SelectMany(o => o.GetComponents<AudioSource>()).ToArray();
        Assert.All(sources, s => Assert.Equal(0f, s.volume));
        Assert.True(w.Manager.InterstitialShowing());
        Assert.True(w.Logged("Custom InterstitialLog: " + Store + Id + "0    0"));

        w.Manager.ClickInterstitial();
        // The press alone opens only the parental gate; the store page follows once the gate is
        // answered.
        w.AnswerGate();
        Assert.Equal(new[] { Store + Id + "0" }, w.Opened);
        // Restoring means full volume: the voice that began at 0.7 also ends at 1.
        Assert.All(sources, s => Assert.Equal(1f, s.volume));
        Assert.False(w.Panel.activeSelf);
        Assert.False(w.Manager.InterstitialShowing());
        // Closing has moved the walk to entry 1 and already loaded its picture, 11 wide.
        Assert.Equal(1, CP_AdsManager.linkNumber);
        Assert.Equal(11, CP_AdsManager.LoadedInst!.texture.width);
    }

    [Fact]
    public void An_entry_installed_meanwhile_is_dropped_when_its_turn_comes()
    {
        using var w = WithPromotions(3);
        w.Manager.RequestInterstitial();
        w.Manager.ShowInterstitial();
        // Entry 1 is installed while entry 0 is on screen. Cancelling reaches entry 1, removes it
        // and lets entry 2 move up into its place, so the next picture is 12 wide and not 11.
        w.Install(Id + "1");
        w.Manager.CancelInterstitial();
        Assert.True(w.Logged("if : 1"));
        Assert.Equal(new[] { Id + "0", Id + "2" }, CP_AdsManager.interstitialPackages);
        Assert.Equal(2, CP_AdsManager.totalInterstitialLinks);
        Assert.Equal(12, ShowAndCancel(w));
    }

    /// <summary>
    /// With CPF "true" a ready promotion wins and the SDK is left alone. With an empty CPF the SDK
    /// goes first when loaded, and the promotion steps in only when it is not. A busy SDK is not
    /// shown but is still asked for another ad. With "false" and nothing loaded, only that request
    /// happens.
    /// </summary>
    [Theory]
    // CPF, in-house ready, SDK loaded, SDK busy -> panel shown, SDK shows, SDK requests
    [InlineData("true", true, true, false, true, 0, 0)]
    [InlineData("true", false, true, false, false, 1, 1)]
    [InlineData("true", false, true, true, false, 0, 1)]
    [InlineData("", true, true, false, false, 1, 1)]
    [InlineData("", true, false, false, true, 0, 1)]
    [InlineData("false", false, false, false, false, 0, 1)]
    public void ShowInterstitial_chooses_between_our_promotion_and_the_SDK(string cpf, bool ready, bool sdkLoaded, bool sdkBusy,
        bool panel, int sdkShows, int sdkRequests)
    {
        using var w = WithPromotions(ready ? 1 : 0, cpf);
        if (ready) w.Manager.RequestInterstitial();
        w.Sdk.IsInterstitialLoaded = sdkLoaded;
        AppControllerAds.isSdkIntLoading = sdkBusy;
        // Setting up may already have asked the SDK, so only the difference made by
        // ShowInterstitial is compared.
        var requestsBefore = w.Sdk.RequestInterstitialCalls;
        w.Manager.ShowInterstitial();
        Assert.Equal(panel, w.Panel.activeSelf);
        Assert.Equal(sdkShows, w.Sdk.ShowInterstitialCalls);
        Assert.Equal(sdkRequests, w.Sdk.RequestInterstitialCalls - requestsBefore);
        if (sdkShows > 0) Assert.True(AppControllerAds.isSdkIntLoading);
    }

    [Theory]
    // window, picture
    [InlineData(540, 960, 720, 1280)]
    [InlineData(360, 640, 720, 1280)]
    [InlineData(1080, 1920, 720, 1280)]
    [InlineData(540, 960, 1280, 720)]
    [InlineData(540, 960, 500, 1300)]
    public void The_promotion_card_is_its_picture_inside_the_view_with_the_close_control_on_its_corner(int width, int height, int pw, int ph)
    {
        // WithPromotions takes no window size, so the single entry is set up by hand here.
        using var w = new AdsWorld(width: width, height: height);
        w.Load(0);
        w.Frames(1);
        CP_AdsManager.interstitialPackages.Add(Id + "0");
        CP_AdsManager.interstitalLinks.Add(Sprite.Create(new Texture2D("card", pw, ph), new Rect(0, 0, pw, ph), new Vector2(0.5f, 0.5f)));
        CP_AdsManager.totalInterstitialLinks = 1;
        PlayerPrefs.SetString("CPF", "true");
        w.Manager.RequestInterstitial();
        w.Manager.ShowInterstitial();

        // as the first frame draws it
        var scale = height / 1920f;
        var card = w.Panel.transform.GetChild(0).GetComponent<UiRect>()!.ScreenRect;
        Assert.Equal(pw / (float)ph, card.width / card.height, 2);
        // The margin is 40 units in a view 1920 high. A 540 x 960 window has scale 0.5 and a
        // margin of 20, which leaves 500 x 920 for the card; a 720 x 1280 picture then fits at up
        // to 500 wide and about 889 high.
        var edge = 40 * scale;
        Assert.True(card.x >= edge && card.y >= edge && card.xMax <= width - edge && card.yMax <= height - edge, $"card {card} in a {width} x {height} view");
        // Filling 80 percent of one side is enough, since a wide picture leaves most of the height
        // empty and a narrow one part of the width.
        Assert.True(card.width >= width * 0.8f || card.height >= height * 0.8f, $"card {card} in a {width} x {height} view");
        var close = w.Panel.transform.Find("CloseButton")!.GetComponent<UiRect>()!.ScreenRect;
        Assert.True(close.x >= 0 && close.y >= 0 && close.xMax <= width && close.yMax <= height, $"close {close}");
        Assert.True(Vector2.Distance(close.center, new Vector2(card.xMax, card.yMax)) < 60 * scale, $"close {close}, card {card}");

        // beside the card a press reaches the dimming, on it the promotion
        var beside = card.x > 4 ? new Vector2(card.x / 2, card.center.y) : new Vector2(card.center.x, card.y / 2);
        Assert.Equal("InterstitialPanel", w.World.PressTargetAt(beside)!.name);
        Assert.Equal("InterstitialPicture", w.World.PressTargetAt(card.center)!.name);
    }

    [Fact]
    public void The_demo_promotions_are_cards_with_no_backdrop_of_their_own()
    {
        var pictures = Directory.GetFiles(Path.Combine(AppContext.BaseDirectory, "Feed", "pictures"), "*_int_*.png");
        // Without this the loop would pass when no picture is found.
        Assert.NotEmpty(pictures);
        foreach (var file in pictures)
        {
            using var bitmap = SkiaSharp.SKBitmap.Decode(file);
            // Indexes of the last column and row: a picture 720 wide has columns 0 to 719.
            int w = bitmap.Width - 1, h = bitmap.Height - 1;
            foreach (var (x, y) in new[] { (0, 0), (w, 0), (0, h), (w, h), (w / 2, 0), (0, h / 2) })
                Assert.True(bitmap.GetPixel(x, y).Alpha == 0, $"{Path.GetFileName(file)} is not see-through at {x}, {y}");
            Assert.Equal(255, bitmap.GetPixel(w / 2, h / 2).Alpha);
        }
    }

    [Fact]
    public void The_SDK_flags_follow_its_events()
    {
        using var w = WithPromotions(0);
        w.Sdk.RaiseBannerShown();
        Assert.True(AppControllerAds.isSdkBannerShowing);
        w.Sdk.RaiseBannerFailed();
        Assert.False(AppControllerAds.isSdkBannerShowing);
        w.Sdk.IsInterstitialLoaded = true;
        // There is no in-house entry, so the call falls to the SDK. The flag then marks it busy
        // until the SDK reports its ad as shown.
        UtilityAds_Cp.ShowAds_CP();
        Assert.True(AppControllerAds.isSdkIntLoading);
        w.Sdk.RaiseInterstitialShown();
        Assert.False(AppControllerAds.isSdkIntLoading);
    }

    [Fact]
    public void The_back_key_closes_the_panel_half_a_second_later_and_each_press_moves_the_walk()
    {
        using var w = WithPromotions(4);
        w.World.Input.PressBack();
        w.Seconds(1);
        Assert.Equal(0, CP_AdsManager.linkNumber); // nothing is up: the key does nothing here

        w.Manager.RequestInterstitial();
        w.Manager.ShowInterstitial();
        w.World.Input.PressBack();
        // The key is noticed in this frame, and the half second counts from there: the panel is
        // still up after 0.45 s and gone after 0.55 s.
        w.Frames(1);
        w.Seconds(0.45f);
        Assert.True(w.Panel.activeSelf);
        w.Seconds(0.1f);
        Assert.False(w.Panel.activeSelf);
        Assert.Equal(1, CP_AdsManager.linkNumber);

        w.Manager.ShowInterstitial();
        w.World.Input.PressBack();
        w.Frames(1);
        // The panel is still open at the second press, so each press brings its own delayed close.
        // Both move the walk, taking linkNumber from 1 to 3.
        w.World.Input.PressBack();
        w.Frames(1);
        w.Seconds(0.6f);
        Assert.Equal(3, CP_AdsManager.linkNumber);
        Assert.True(w.World.Objects.SelectMany(o => o.GetComponents<AudioSource>()).All(s => s.volume == 1f));
    }

    /// <summary>
    /// Serves one picture per status and registers it as a banner entry. A status other than 200 is
    /// sent with three bytes that are no picture. The refresh time is text, as the preference holds
    /// it, so a test can pass something that is not a number. The caller disposes the returned
    /// server.
    /// </summary>
    static FeedServer BannerPictures(AdsWorld w, string refresh, params int[] statuses)
    {
        var s = new FeedServer();
        for (var i = 0; i < statuses.Length; i++)
        {
            s.Serve($"/b{i}.png", statuses[i] == 200 ? Png(20 + i) : new byte[] { 1, 2, 3 }, statuses[i]);
            CP_AdsManager.bannerPackages.Add(Id + "b" + i);
            CP_AdsManager.bannerLinks.Add(s.Url($"/b{i}.png"));
        }
        CP_AdsManager.totalBannerLinks = statuses.Length;
        PlayerPrefs.SetString("BannerRefreshTime", refresh);
        return s;
    }

    /// <summary>The strip's picture at the first banner and at each of the next turns, checking that a turn comes no earlier than its time.</summary>
    static int[] Turns(AdsWorld w, int turns, float refresh)
    {
        w.Until(() => w.Strip.activeSelf, "the first banner");
        var seen = new List<int> { w.StripPicture!.texture.width };
        // Each due time is the one before plus the refresh time, not the moment the turn was seen,
        // so small delays in the checks do not add up.
        var turnAt = w.World.Clock.time + refresh;
        for (var k = 0; k < turns; k++)
        {
            // A picture that fails never becomes the next one, so its log line ends the wait
            // instead.
            w.Until(() => CP_AdsManager.LoadedBanner != null || w.LogLines.Any(l => l.StartsWith("Banner picture not used", StringComparison.Ordinal)), "the next picture");
            w.Settle(5);
            var before = w.StripPicture;
            // The turn is pinned to within 0.05 s on either side. With a first banner at 1 s and a
            // refresh of 2 s, the old picture must still be there at 2.95 s and the new one by
            // 3.05 s.
            w.Until(() => w.World.Clock.time >= turnAt - 0.05f, "the time before the turn");
            Assert.Same(before, w.StripPicture);
            w.Seconds(0.1f);
            Assert.True(w.Strip.activeSelf);
            seen.Add(w.StripPicture!.texture.width);
            turnAt += refresh;
        }
        return seen.ToArray();
    }

    [Fact]
    public void Banners_cycle_one_per_refresh_time_and_a_press_opens_the_one_shown()
    {
        using var w = WithPromotions(0);
        using var s = BannerPictures(w, "2", 200, 200, 200);
        w.Manager.RequestBanner();
        Assert.Equal(new[] { 20, 21, 22, 20 }, Turns(w, 3, 2f));
        // The walk has come round to the first entry again, so the press must open b0, the one on
        // the strip, and not the entry that is due next.
        w.Manager.ClickBanner();
        w.AnswerGate();
        Assert.Equal(new[] { Store + Id + "b0" }, w.Opened);
    }

    [Fact]
    public void Banners_keep_turning_while_the_parental_gate_asks_for_a_press_on_the_strip()
    {
        using var w = WithPromotions(0);
        using var s = BannerPictures(w, "2", 200, 200, 200);
        w.Manager.RequestBanner();
        w.Until(() => w.Strip.activeSelf, "the first banner");
        w.Manager.ClickBanner();
        Assert.True(ParentalGate.instance!.IsOpen);
        // Two turns pass with the gate open and unanswered: the rotation goes on, and no page
        // opens.
        Assert.Equal(new[] { 20, 21, 22 }, Turns(w, 2, 2f));
        Assert.True(ParentalGate.instance.IsOpen);
        Assert.Empty(w.Opened);
    }

    [Fact]
    public void A_banner_picture_that_fails_is_not_shown_and_the_strip_keeps_its_picture()
    {
        using var w = WithPromotions(0);
        using var s = BannerPictures(w, "2", 200, 404, 200);
        w.Manager.RequestBanner();
        // The failed entry still uses up its turn: the strip keeps 20 for a second period, then
        // goes on to 22 and back to 20.
        Assert.Equal(new[] { 20, 20, 22, 20 }, Turns(w, 3, 2f));
        Assert.Contains(w.LogLines, l => l.StartsWith("Banner picture not used", StringComparison.Ordinal) && l.Contains(s.Url("/b1.png")));
    }

    [Fact]
    public void When_the_first_banner_picture_fails_the_next_entry_is_asked_for_at_its_turn()
    {
        using var w = WithPromotions(0);
        using var s = BannerPictures(w, "1", 404, 200);
        w.Manager.RequestBanner();
        w.Until(() => w.LogLines.Any(l => l.StartsWith("Banner picture not used", StringComparison.Ordinal)), "the failure");
        Assert.False(w.Strip.activeSelf);
        // A failure does not bring the next request forward; entry 1 is asked for only when its
        // turn comes.
        Assert.Equal(0, s.Hits("/b1.png"));
        w.Until(() => w.Strip.activeSelf, "the next banner");
        Assert.Equal(21, w.StripPicture!.texture.width);
    }

    [Fact]
    public void The_strip_gives_way_to_the_SDK_banner()
    {
        using var w = WithPromotions(1);
        using var s = BannerPictures(w, "2", 200, 200);
        w.Manager.RequestBanner();
        // Waiting for the following picture as well means the rotation had something to show, so
        // only the SDK's banner can account for the strip staying hidden.
        w.Until(() => w.Strip.activeSelf && CP_AdsManager.LoadedBanner != null, "the first banner");
        w.Sdk.RaiseBannerShown();
        w.Frames(1);
        Assert.False(w.Strip.activeSelf);
        Assert.False(CP_AdsManager.BannerShowed);
        // Longer than the 2 s refresh, so a turn would have fallen inside it.
        w.Seconds(3);
        Assert.False(w.Strip.activeSelf); // the rotation stopped

        // after an in-house interstitial the SDK banner comes back, not ours
        w.Manager.RequestInterstitial();
        w.Manager.ShowInterstitial();
        var shows = w.Sdk.ShowBannerCalls;
        w.Manager.CancelInterstitial();
        Assert.Equal(shows + 1, w.Sdk.ShowBannerCalls);
        w.Frames(1);
        Assert.False(w.Strip.activeSelf);
    }

    [Fact]
    public void With_promotions_turned_off_nothing_shows_nor_asks_the_SDK_and_turned_on_the_banner_comes_back()
    {
        using var w = new AdsWorld();
        // Stored before scene 0 loads, so start-up already finds promotions off and does not ask
        // the SDK for a banner.
        w.World.Settings.SetInt(ParentSettings.PromotionsKey, 0);
        w.Load(0);
        w.Frames(1);
        Assert.Equal(0, w.Sdk.ShowBannerCalls);
        CP_AdsManager.interstitialPackages.Add(Id + "0");
        CP_AdsManager.interstitalLinks.Add(Picture(10));
        CP_AdsManager.totalInterstitialLinks = 1;
        PlayerPrefs.SetString("CPF", "true");
        using var s = BannerPictures(w, "2", 200, 200);
        w.Manager.RequestBanner();
        // The first picture is fetched even while promotions are off; only the showing is held
        // back. The 2.5 s that follow take in a whole 2 s turn.
        w.Until(() => CP_AdsManager.BannerFirstTime == 1, "the first banner picture");
        w.Seconds(2.5f);
        Assert.False(w.Strip.activeSelf);
        w.Manager.RequestInterstitial();
        // Both an in-house promotion and an SDK ad are now ready, so only the setting can keep
        // them from showing.
        w.Sdk.IsInterstitialLoaded = true;
        w.Manager.ShowInterstitial();
        Assert.False(w.Panel.activeSelf);
        Assert.Equal(0, w.Sdk.ShowInterstitialCalls);

        ParentSettings.SetPromotions(true);
        // The setting is written first and the manager told after. The strip and the SDK's banner
        // return within this call, with no frame in between.
        w.Manager.PromotionsChanged();
        Assert.True(w.Strip.activeSelf);
        Assert.True(w.Sdk.BannerVisible);
        w.Manager.ShowInterstitial();
        Assert.True(w.Panel.activeSelf);

        // off again: the open promotion, the strip and the SDK's banner go at once
        ParentSettings.SetPromotions(false);
        w.Manager.PromotionsChanged();
        Assert.False(w.Panel.activeSelf);
        Assert.False(w.Manager.InterstitialShowing());
        Assert.False(w.Strip.activeSelf);
        Assert.False(w.Sdk.BannerVisible);
        // Covers two turns of 2 s, neither of which may bring the strip back.
        w.Seconds(4.5f);
        Assert.False(w.Strip.activeSelf);
    }

    [Fact]
    public void A_refresh_time_that_is_not_a_number_stops_the_rotation_but_not_the_interstitial()
    {
        using var w = WithPromotions(1);
        using var s = BannerPictures(w, "soon", 200, 200);
        w.Manager.RequestBanner();
        w.Until(() => w.Strip.activeSelf, "the first banner");
        w.Settle();
        Assert.Equal(0, s.Hits("/b1.png")); // the next picture is not asked for
        Assert.False(w.Manager.IsInvoking(nameof(CP_AdsManager.ShowBanner)));
        Assert.Contains(w.LogLines, l => l.Contains("BannerRefreshTime \"soon\" is not a whole number"));

        // Put in by hand as the next picture, because the stopped rotation fetches none. Closing
        // the interstitial puts it on the strip, which proves that path works without a valid
        // refresh time.
        CP_AdsManager.LoadedBanner = Picture(30);
        w.Manager.RequestInterstitial();
        w.Manager.ShowInterstitial();
        w.Manager.CancelInterstitial();
        Assert.False(w.Panel.activeSelf);
        Assert.Equal(30, w.StripPicture!.texture.width);
    }

    [Fact]
    public void The_last_banner_entry_installed_hides_the_strip_for_good()
    {
        using var w = WithPromotions(0);
        using var s = BannerPictures(w, "1", 200);
        w.Manager.RequestBanner();
        w.Until(() => w.Strip.activeSelf, "the banner");
        w.Install(Id + "b0");
        // Just past the 1 s turn, which is when the installed entry is found and dropped.
        w.Seconds(1.1f);
        Assert.Empty(CP_AdsManager.bannerPackages);
        Assert.False(w.Strip.activeSelf);
        w.Seconds(3);
        Assert.False(w.Strip.activeSelf);
    }

    [Theory]
    [InlineData(false, 0, false)] // first run: ShowRateUS becomes 0
    [InlineData(true, 0, true)]
    [InlineData(true, 1, false)] // rated
    public void The_rate_us_dialog_shows_only_on_later_runs_while_not_rated(bool earlierRun, int rated, bool shown)
    {
        using var w = new AdsWorld(scene1: () => AdsObjects_MainMenu());
        // A stored 0 stands for an earlier run; with no value stored, the call counts as the first
        // run and shows nothing.
        if (earlierRun) PlayerPrefs.SetInt("ShowRateUS", 0);
        PlayerPrefs.SetInt("Rated", rated);
        w.Load(0);
        w.Load(1);
        w.Manager.ShowRateUsDB();
        Assert.Equal(shown, w.Manager.rateUsDB!.activeSelf);
        // Closing has to work in the cases where the dialog never opened, too.
        w.Manager.CloseRateUsDB();
        Assert.False(w.Manager.rateUsDB.activeSelf);
    }

    static void AdsObjects_MainMenu() => TinyDay.Content.AdsObjects.BuildMainMenuParts();
}
