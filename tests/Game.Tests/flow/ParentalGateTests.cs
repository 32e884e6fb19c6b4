/*
 * Checks that nothing leaves the game for a web page or store until a grown-up has answered the
 * multiplication question. Menu builds the main menu over an AdsWorld, and the tests press
 * controls either with a simulated finger or by calling their methods. They then compare
 * Gate.IsOpen with w.Opened, the list of addresses that were really opened. The gate holds the
 * request as a callback: a right answer runs it, while three wrong ones, the close control or the
 * back key drop it.
 */
using TinyDay.Content;
using TinyDay.Engine;
using TinyDay.Game.Tests.Ads;

namespace TinyDay.Game.Tests.Flow;

public class ParentalGateTests
{
    const string Store = "market://details?id=";

    /// <summary>The main menu's promotion parts over the run's ad manager and gate.</summary>
    static AdsWorld Menu()
    {
        var w = new AdsWorld(scene1: () =>
        {
            new GameObject("UI_Controller").AddComponent<UI_Controller>();
            AdsObjects.BuildMainMenuParts();
        });
        // Scene 0 gets its own frame before the menu loads, the order in which a run of the game
        // reaches scene 1.
        w.Load(0);
        w.Frames(1);
        w.Load(1);
        w.Frames(1);
        return w;
    }

    static void TapControl(AdsWorld w, string name)
    {
        // Find only returns active objects, so tapping a control that is not showing fails here.
        // The finger stays down for two frames and up for two, so that press and release are seen
        // as separate steps.
        var at = GameObject.Find(name)!.GetComponent<UiRect>()!.ScreenRect.center;
        w.World.Input.SetFinger(at, true);
        w.Frames(2);
        w.World.Input.SetFinger(at, false);
        w.Frames(2);
    }

    static ParentalGate Gate => ParentalGate.instance!;

    [Theory]
    [InlineData("right", true)]
    [InlineData("three wrong", false)]
    [InlineData("close control", false)]
    [InlineData("back key", false)]
    public void The_privacy_control_opens_its_page_only_when_the_gate_is_solved(string answer, bool opens)
    {
        using var w = Menu();
        TapControl(w, "privacy_button");
        Assert.True(Gate.IsOpen);
        Assert.True(GameObject.Find("gate_panel")!.activeInHierarchy);
        Assert.Empty(w.Opened);

        switch (answer)
        {
            case "right": TapDigits(w, AdsWorld.GateAnswer(Gate.QuestionText)); break;
            // The question is read again in each round because a wrong answer replaces it; adding
            // 1 to the product always gives a wrong one.
            case "three wrong": for (var i = 0; i < 3; i++) TapDigits(w, AdsWorld.GateAnswer(Gate.QuestionText) + 1); break;
            case "close control": TapControl(w, "gate_close"); break;
            case "back key": w.World.Input.PressBack(); w.Frames(1); break;
        }

        Assert.False(Gate.IsOpen);
        Assert.Null(GameObject.Find("gate_panel"));
        Assert.Equal(opens ? new[] { AdsObjects.PrivacyPolicyUrl } : Array.Empty<string>(), w.Opened);
        Assert.False(w.World.QuitRequested); // the back key closed the gate, it did not leave the game
    }

    [Fact]
    public void A_wrong_answer_shakes_the_question_says_so_and_asks_another_that_still_opens_the_page()
    {
        using var w = Menu();
        TapControl(w, "privacy_button");
        var question = GameObject.Find("gate_question")!;
        // Taken before the shake, so that the end of the shake can be checked against the exact
        // resting place.
        var home = question.transform.localPosition;
        TapDigits(w, AdsWorld.GateAnswer(Gate.QuestionText) + 1);
        Assert.True(Gate.IsOpen, "one wrong answer closed the gate");
        Assert.True(Gate.Shaking);
        Assert.Equal(1, Gate.wrongSound!.playCount);
        // The new question is already in QuestionText by now; the "Try again: " prefix is only in
        // the shown text.
        Assert.Equal("Try again: " + Gate.QuestionText, question.GetComponent<Text>()!.text);
        Assert.Equal("?", GameObject.Find("gate_typed")!.GetComponent<Text>()!.text);
        w.Seconds(1f);
        Assert.False(Gate.Shaking);
        Assert.Equal(home, question.transform.localPosition);
        Assert.Empty(w.Opened);

        TapDigits(w, AdsWorld.GateAnswer(Gate.QuestionText));
        Assert.False(Gate.IsOpen);
        Assert.Equal(new[] { AdsObjects.PrivacyPolicyUrl }, w.Opened);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_grown_up_is_told_with_the_address_when_the_page_did_not_open(bool opened, bool told)
    {
        using var w = Menu();
        // Leaves the outcome of the opening undecided until SetResult, so the test can show that
        // no notice appears while it is pending.
        var result = new TaskCompletionSource<bool>();
        Gate.Opening("https://tinyday.example.org/privacy", result.Task);
        w.Frames(2);
        Assert.Null(GameObject.Find("link_failed"));
        result.SetResult(opened);
        w.Frames(2);
        Assert.Equal(told, GameObject.Find("link_failed") != null);
        if (!told) return;
        // The long address is broken after the slash that follows the host.
        Assert.Equal("https://tinyday.example.org/\nprivacy", GameObject.Find("link_failed_address")!.GetComponent<Text>()!.text);
        TapControl(w, "link_failed_close");
        Assert.Null(GameObject.Find("link_failed"));
    }

    static void TapDigits(AdsWorld w, int answer)
    {
        // An answer of 42 taps gate_key_4 and then gate_key_2. There is no confirm key, so the
        // typed digits alone must settle the answer.
        foreach (var c in answer.ToString(System.Globalization.CultureInfo.InvariantCulture)) TapControl(w, "gate_key_" + c);
    }

    /// <summary>
    /// These names are matched in the switch of the test below. A name added without its own arm
    /// falls to the last one and runs as a banner press.
    /// </summary>
    public static TheoryData<string> WaysOut => new() { "privacy", "rate us", "interstitial press", "banner press" };

    [Theory]
    [MemberData(nameof(WaysOut))]
    public void Every_way_out_of_the_game_waits_for_the_gate(string way)
    {
        using var w = Menu();
        // One promotion is entered by hand in place of a download. The package and link lists
        // share an index, and bannerShownID 0 picks the first banner.
        CP_AdsManager.interstitialPackages.Add("com.tinyday.demo.p0");
        CP_AdsManager.interstitalLinks.Add(AdsWorld.Picture(10));
        CP_AdsManager.totalInterstitialLinks = 1;
        CP_AdsManager.bannerPackages.Add("com.tinyday.demo.b0");
        CP_AdsManager.bannerLinks.Add("file:///nowhere.png");
        CP_AdsManager.bannerShownID = 0;
        // Each arm makes the press as well as giving the address, so the gate is already open when
        // the switch ends.
        var expected = way switch
        {
            "privacy" => Open(() => GameObject.Find("privacy_button")!.GetComponent<privacyScript>()!.OpenPrivacyPilcyLink(), AdsObjects.PrivacyPolicyUrl),
            "rate us" => Open(() => UI_Controller.instance!.RateButton(), Store + Application.identifier),
            "interstitial press" => Open(() => { w.Manager.RequestInterstitial(); w.Manager.ShowInterstitial(); w.Manager.ClickInterstitial(); }, Store + "com.tinyday.demo.p0"),
            _ => Open(() => w.Manager.ClickBanner(), Store + "com.tinyday.demo.b0"),
        };
        Assert.True(Gate.IsOpen, way);
        Assert.Empty(w.Opened);
        w.AnswerGate();
        Assert.Equal(new[] { expected }, w.Opened);
        Assert.False(Gate.IsOpen);
    }

    static string Open(Action press, string address) { press(); return address; }

    [Fact]
    public void Each_question_is_fresh_and_nothing_of_the_gate_is_kept()
    {
        using var w = Menu();
        var settings = Path.Combine(w.Test.DataDir, "settings.json");
        w.Frames(1);
        // A missing file counts as empty text both here and at the end, so the comparison also
        // catches a file that the gate would create.
        var before = File.Exists(settings) ? File.ReadAllText(settings) : "";
        var asked = new List<string>();
        for (var i = 0; i < 8; i++)
        {
            Gate.Ask(() => { });
            asked.Add(Gate.QuestionText);
            // Both factors are words from three to nine, so answers lie between 9 and 81.
            Assert.Matches("^What is (three|four|five|six|seven|eight|nine) times (three|four|five|six|seven|eight|nine)\\?$", Gate.QuestionText);
            // Right and wrong answers alternate, so the settings are compared after both outcomes.
            w.AnswerGate(right: i % 2 == 0);
            w.Frames(1);
        }
        // Questions are allowed to repeat, so eight rounds need only four different ones.
        Assert.True(asked.Distinct().Count() > 3, string.Join(", ", asked));
        Assert.Equal(before, File.Exists(settings) ? File.ReadAllText(settings) : "");
    }

    [Fact]
    public void A_passed_gate_runs_its_request_once_and_a_link_without_a_gate_opens_nothing()
    {
        using var w = Menu();
        var runs = 0;
        Gate.Ask(() => runs++);
        w.AnswerGate();
        Gate.Digit(1); Gate.Digit(2); // keys of a closed gate do nothing
        Assert.Equal(1, runs);

        Gate.Close(); // a second close is harmless
        EngineObject.Destroy(Gate.gameObject);
        // Destroyed objects go at the end of a frame, so the link is tried only after one has
        // passed.
        w.Frames(1);
        Application.OpenURL(AdsObjects.PrivacyPolicyUrl);
        Assert.Empty(w.Opened);
        Assert.Contains(w.LogLines, l => l.Contains("no parental gate", StringComparison.Ordinal));
    }
}
