/*
 * Checks when promotions, the rate-us dialog, the back key and the privacy link act as the player
 * moves between scenes. Each test builds an AdsWorld, loads scene 0, which carries the ad manager,
 * and then scene 1, whose content the test supplies. Loading scene 1 again stands for leaving a
 * panel or coming back to the menu, and runs its builder anew. Results are read from the fake SDK,
 * PlayerPrefs, static fields of the game and the recorded links.
 */
using TinyDay.Content;
using TinyDay.Engine;

namespace TinyDay.Game.Tests.Ads;

public class AdPlacementTests
{
    /// <summary>
    /// Returned inactive, so that the test picks the moment of completion by calling
    /// SetActive(true).
    /// </summary>
    static GameObject CompletionPanel()
    {
        var panel = new GameObject("panel");
        panel.AddComponent<LevelCompletion>();
        panel.SetActive(false);
        return panel;
    }

    [Fact]
    public void Every_third_completed_activity_asks_for_an_interstitial_once_the_player_leaves_its_panel()
    {
        GameObject? panel = null;
        // The lambda runs at each load of scene 1, so panel refers to the panel of the current
        // scene and not to one from the scene just left.
        using var w = new AdsWorld(scene1: () => panel = CompletionPanel());
        w.Load(0);
        w.Sdk.IsInterstitialLoaded = true;
        w.Load(1);
        var atPanel = new List<int>();
        var afterLeaving = new List<int>();
        for (var i = 0; i < 6; i++)
        {
            panel!.SetActive(true);
            w.Seconds(3f);
            atPanel.Add(w.Sdk.ShowInterstitialCalls);
            w.Load(1);   // the panel's button: the next scene
            w.Frames(1);
            afterLeaving.Add(w.Sdk.ShowInterstitialCalls);
            // Round 2 is the third completion, which brings the first request. The SDK events play
            // that interstitial through and report a new one loaded, so that the sixth completion
            // can ask again.
            if (i == 2) { w.Sdk.RaiseInterstitialShown(); w.Sdk.RaiseInterstitialClosed(); w.Sdk.RaiseInterstitialLoaded(); }
        }
        // The third completion reads 0 at its panel and 1 after leaving it, the sixth 1 and then
        // 2: the request waits for the scene change.
        Assert.Equal(new[] { 0, 0, 0, 1, 1, 1 }, atPanel);
        Assert.Equal(new[] { 0, 0, 1, 1, 1, 2 }, afterLeaving);
        Assert.Equal(0, GameLoopEndChartBoost.loopendcound);
    }

    [Fact]
    public void A_promotion_due_when_the_rate_us_dialog_comes_up_waits_for_the_next_scene()
    {
        using var w = new AdsWorld(scene1: Menu);
        w.Load(0);
        w.Sdk.IsInterstitialLoaded = true;
        PlayerPrefs.SetInt("ShowRateUS", 1);
        // Three calls make a promotion due and PlayerReturning makes the dialog due, so both
        // compete for the next load of scene 1.
        for (var i = 0; i < 3; i++) GameLoopEndChartBoost.Fun();
        MainMenuChartBoost.PlayerReturning();
        w.Load(1);
        w.Frames(1);
        Assert.NotNull(GameObject.Find("rateUsDB"));
        Assert.Equal(0, w.Sdk.ShowInterstitialCalls);
        w.Manager.CloseRateUsDB();
        w.Load(1);
        w.Frames(1);
        Assert.Null(GameObject.Find("rateUsDB"));
        Assert.Equal(1, w.Sdk.ShowInterstitialCalls);
    }

    static void Menu()
    {
        new GameObject("BabyChareterNew");
        new GameObject("UI_Controller").AddComponent<UI_Controller>();
        AdsObjects.BuildMainMenuParts();
    }

    [Theory]
    [InlineData(0, false, true)]
    [InlineData(1, true, false)]
    public void Returning_to_the_menu_hides_the_character_for_the_rate_us_dialog_while_not_rated(int rated, bool characterOnReturn, bool dialogOnReturn)
    {
        using var w = new AdsWorld(scene1: Menu);
        PlayerPrefs.SetInt("ShowRateUS", 0); // an earlier run
        PlayerPrefs.SetInt("Rated", rated);
        w.Load(0);
        w.Load(1);
        w.Frames(1);
        Assert.NotNull(GameObject.Find("BabyChareterNew")); // the first visit of the run keeps it
        Assert.False(w.Manager.rateUsDB!.activeSelf);

        // The plain Load above left the dialog down. This visit goes through the controller and is
        // the one that counts as a return.
        UI_Controller.instance!.MainMenu();
        w.Frames(2);
        Assert.Equal(characterOnReturn, GameObject.Find("BabyChareterNew") != null);
        Assert.Equal(dialogOnReturn, w.Manager.rateUsDB!.activeSelf);
        // Showing the dialog uses the flag up (rated 0 gives false), while a player who has rated
        // keeps it set and sees no dialog.
        Assert.Equal(rated != 0, MainMenuChartBoost.isToShowRateUs);
    }

    [Fact]
    public void The_back_key_quits_only_while_no_promotion_is_up()
    {
        using var w = new AdsWorld(scene1: () => new GameObject("quit").AddComponent<QuitAPP>());
        w.Load(0);
        w.Load(1);
        // Fills by hand what a feed would deliver: package, picture and count have to agree, one
        // of each here.
        CP_AdsManager.interstitialPackages.Add("com.tinyday.demo.p0");
        CP_AdsManager.interstitalLinks.Add(AdsWorld.Picture(10));
        CP_AdsManager.totalInterstitialLinks = 1;
        PlayerPrefs.SetString("CPF", "true");
        w.Manager.RequestInterstitial();
        w.Manager.ShowInterstitial();
        Assert.True(GameFlowHooks.BackKeyTaken!());

        // The first press is spent on closing the promotion. Only the second, made once
        // BackKeyTaken answers false, reaches the quit.
        w.World.Input.PressBack();
        w.Frames(1);
        Assert.False(w.World.QuitRequested);
        w.Seconds(0.6f);
        Assert.False(w.Panel.activeSelf);
        Assert.False(GameFlowHooks.BackKeyTaken!());

        w.World.Input.PressBack();
        w.Frames(1);
        Assert.True(w.World.QuitRequested);
    }

    [Theory]
    [InlineData("https://tinyday.example.org/privacy", true)]
    [InlineData("http://tinyday.example.org/privacy?lang=en", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("market://details?id=com.tinyday.kids", false)]
    [InlineData("", false)]
    public void The_privacy_link_opens_only_web_pages(string url, bool opened)
    {
        privacyScript? link = null;
        using var w = new AdsWorld(scene1: () => link = new GameObject("privacy").AddComponent<privacyScript>());
        w.Load(0);
        w.Load(1);
        link!.privacyPolicyUrl = url;
        link.OpenPrivacyPilcyLink();
        Assert.Equal(opened, ParentalGate.instance!.IsOpen);
        // An accepted address opens nothing until the gate is answered. A refused one never opens
        // the gate, and AnswerGate would fail on a closed gate.
        if (opened) w.AnswerGate();
        Assert.Equal(opened ? new[] { url } : Array.Empty<string>(), w.Opened);
        Assert.Equal(!opened, w.LogLines.Any(l => l.StartsWith("privacy policy address is not http or https", StringComparison.Ordinal)));
    }

    [Fact]
    public void The_shipped_demo_feed_rotates_banners_and_shows_an_interstitial_after_three_levels()
    {
        GameObject? panel = null;
        using var w = new AdsWorld(mainPlistUrl: null, scene1: () => panel = CompletionPanel());
        w.Load(0);
        w.Until(() => CP_AdsManager.totalInterstitialLinks == 3 && CP_AdsManager.interstitalLinks.Count == 3 && w.Strip.activeSelf, "the demo feed");
        Assert.Equal(3, CP_AdsManager.totalBannerLinks);
        Assert.All(CP_AdsManager.bannerLinks, l => Assert.StartsWith("file:///", l));
        Assert.Equal(720, CP_AdsManager.interstitalLinks[0].texture.width); // portrait pictures
        var first = w.StripPicture;
        // Compares references, since two banners may well have the same size.
        w.Until(() => !ReferenceEquals(first, w.StripPicture), "the next banner", 30);

        w.Load(1);
        // Three activations within one scene count as three completions, and the promotion stays
        // down until the scene is loaded again.
        for (var i = 0; i < 3; i++)
        {
            panel!.SetActive(true);
            w.Frames(1);
            panel.SetActive(false);
        }
        Assert.False(w.Panel.activeSelf);
        w.Load(1);
        Assert.True(w.Panel.activeSelf);
        // Child 0 of the panel holds the picture and child 1 this button, so the order of the
        // children matters.
        w.Panel.transform.GetChild(1).GetComponent<Button>()!.onClick.Invoke();
        Assert.False(w.Panel.activeSelf);
        Assert.Equal(1, CP_AdsManager.linkNumber);
    }
}
