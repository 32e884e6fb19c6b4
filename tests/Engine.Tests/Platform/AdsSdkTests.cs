/*
 * Checks two implementations of IAdsSdk through the interface. FakeAdsSdk fires its events from
 * Raise methods and counts the calls made to it; NoAdsSdk takes the same calls and raises no
 * interstitial event.
 */
using TinyDay.Engine;

namespace TinyDay.Engine.Tests.Platform;

public class AdsSdkTests
{
    [Fact]
    public void The_fake_reports_what_the_test_raises_and_tracks_loaded_state()
    {
        var sdk = new FakeAdsSdk();
        var heard = new List<string>();
        IAdsSdk ads = sdk;
        ads.BannerShown += () => heard.Add("banner shown");
        ads.BannerHidden += () => heard.Add("banner hidden");
        ads.BannerFailed += r => heard.Add("banner failed: " + r);
        // The handlers read the flag while the event is being raised, so the fake must update it
        // before calling listeners: True on loaded, already False on shown.
        ads.InterstitialLoaded += () => heard.Add("loaded " + ads.IsInterstitialLoaded);
        ads.InterstitialFailed += r => heard.Add("failed: " + r);
        ads.InterstitialShown += () => heard.Add("shown " + ads.IsInterstitialLoaded);
        ads.InterstitialClosed += () => heard.Add("closed");

        sdk.RaiseBannerShown(); sdk.RaiseBannerHidden(); sdk.RaiseBannerFailed("offline");
        sdk.RaiseInterstitialLoaded(); sdk.RaiseInterstitialShown(); sdk.RaiseInterstitialClosed();
        sdk.RaiseInterstitialFailed("no fill");

        Assert.Equal(new[] { "banner shown", "banner hidden", "banner failed: offline", "loaded True", "shown False", "closed", "failed: no fill" }, heard);
    }

    [Fact]
    public void The_fake_counts_calls_and_the_desktop_sdk_never_has_an_ad()
    {
        var sdk = new FakeAdsSdk();
        IAdsSdk ads = sdk;
        ads.RequestInterstitial(); ads.RequestInterstitial(); ads.ShowInterstitial();
        ads.ShowBanner(); ads.HideBanner(); ads.ShowBanner();
        // The banner ends up visible because the last of the three banner calls was a show.
        Assert.Equal((2, 1, 2, 1, true), (sdk.RequestInterstitialCalls, sdk.ShowInterstitialCalls, sdk.ShowBannerCalls, sdk.HideBannerCalls, sdk.BannerVisible));

        IAdsSdk none = new NoAdsSdk();
        var heard = 0;
        none.InterstitialLoaded += () => heard++;
        // Failures are counted too, so code that waits for either outcome of a request hears
        // nothing from this SDK.
        none.InterstitialFailed += _ => heard++;
        none.RequestInterstitial(); none.ShowInterstitial(); none.ShowBanner(); none.HideBanner();
        Assert.False(none.IsInterstitialLoaded);
        Assert.Equal(0, heard);
    }
}
