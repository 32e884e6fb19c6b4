/*
 * Opens overlays in a running game and asks LiveAround what still answers or draws past them; an
 * empty result is a pass. The menu cases open one overlay each, by the means that suits it, and
 * look it up by name two frames later. The promotion case must first wait in PictureReady for a
 * loaded picture, and does so again after changing scene.
 */
using TinyDay.Engine;
using TinyDay.Game;

namespace TinyDay.Content.Tests.Kit;

/// <summary>
/// While a panel, gate or dialog is up, only its own controls take a touch and everything else
/// draws under its dimming. The scene-complete panel of every level is checked where it opens, in
/// <see cref="HappyMomentTests"/>; the menus' overlays here.
/// </summary>
public class DimmingTests
{
    /// <summary>What reaches past <paramref name="overlay"/>: presses on a grid over the view, and pictures drawn above it.</summary>
    public static IEnumerable<string> LiveAround(World world, GameObject overlay)
    {
        // A set, so an object hit by many grid points is reported once, and sorted, so a failure
        // lists its findings in a stable order.
        var found = new SortedSet<string>();
        var screen = world.Screen;
        for (var i = 0; i < 12; i++)
        for (var j = 0; j < 20; j++)
        {
            // The middle of each cell in a grid of 12 by 20: on a screen of 540 by 960 the first
            // point is (22.5, 24) and the steps are 45 and 48 pixels.
            var at = new Vector2((i + 0.5f) * screen.width / 12f, (j + 0.5f) * screen.height / 20f);
            var target = world.PressTargetAt(at);
            // A press that reaches nothing is fine, and so is one that lands on the overlay or
            // anything beneath it in the hierarchy.
            if (target != null && !Within(target.transform, overlay.transform)) found.Add($"a press reaches \"{target.name}\"");
        }
        // An overlay without a canvas at its root gets the lowest possible order, so graphics on
        // canvases of any higher order are then reported.
        var order = CanvasOf(overlay)?.sortingOrder ?? int.MinValue;
        foreach (var go in world.Objects.ToArray())
        {
            // Graphics with an alpha of 0.01 or less are treated as unseen, so a transparent touch
            // area does not count as drawing over the dimming.
            if (!go.IsAlive || !go.activeInHierarchy || go.GetComponent<Graphic>() is not { enabled: true } g || g.color.a <= 0.01f) continue;
            var canvas = CanvasOf(go);
            // Only a different canvas with a strictly higher order is reported; the order of
            // graphics within the overlay's own canvas is not examined.
            if (canvas == null || canvas == CanvasOf(overlay) || canvas.sortingOrder <= order) continue;
            found.Add($"\"{go.name}\" draws over the dimming");
        }
        return found;
    }

    /// <summary>
    /// The walk starts at the object itself, so the overlay's own root counts as within it.
    /// </summary>
    static bool Within(Transform t, Transform root)
    {
        for (var at = t; at != null; at = at.parent) if (at == root) return true;
        return false;
    }

    static Canvas? CanvasOf(GameObject go) => go.transform.root.GetComponent<Canvas>();

    static Playthrough AtMenu()
    {
        var p = new Playthrough();
        p.ToMenu();
        return p;
    }

    public static IEnumerable<object[]> MenuOverlays() => new[] { "dailyActivityDB", "rateUsDB", "parents_panel", "start_over_confirm", "gate_panel" }.Select(n => new object[] { n });

    [Theory]
    [MemberData(nameof(MenuOverlays))]
    public void On_the_main_menu_an_open_overlay_alone_answers(string name)
    {
        using var p = AtMenu();
        GameObject overlay;
        switch (name)
        {
            case "dailyActivityDB": UI_Controller.instance!.SHowDailyActivites(); break;
            case "rateUsDB": GameObject.Find("MainMenuChartBoost")!.GetComponent<RateUsDialog>()!.dialog!.SetActive(true); break;
            case "gate_panel": ParentalGate.instance!.Ask(() => { }); break;
            // Serves both "parents_panel" and "start_over_confirm". The confirmation opens on top
            // of the parents panel, and since only the confirmation is then passed to LiveAround,
            // a press reaching the panel behind it is a failure.
            default:
                var parents = GameObject.Find("ParentsCanvas")!.GetComponent<ParentsPanel>()!;
                parents.panel!.SetActive(true);
                if (name == "start_over_confirm") parents.AskStartOver();
                break;
        }
        p.World.RunFrames(2);
        overlay = GameObject.Find(name)!;
        Assert.Empty(LiveAround(p.World, overlay));
    }

    /// <summary>The feed's pictures are read on other threads: waits in real time, generously, for the next one.</summary>
    internal static void PictureReady(Playthrough p)
    {
        var clock = System.Diagnostics.Stopwatch.StartNew();
        while (!CP_AdsManager.cp!.InterstitialIsLoaded() && clock.Elapsed.TotalSeconds < 60)
        {
            // Asks only once the feed has given links, and repeats on each pass until a picture is
            // loaded. Frames go on running between the short sleeps, which leave the reading
            // threads time to work.
            if (CP_AdsManager.totalInterstitialLinks > 0) CP_AdsManager.cp.RequestInterstitial();
            p.World.RunFrames(1);
            Thread.Sleep(5);
        }
        Assert.True(CP_AdsManager.cp.InterstitialIsLoaded(), "the demo feed brought no interstitial picture");
    }

    [Fact]
    public void A_promotion_alone_answers_over_the_level_selection_and_the_menu()
    {
        using var p = new Playthrough();
        p.ToLevelSelection();
        PictureReady(p);
        PlayerPrefs.SetString("CPF", "true");
        CP_AdsManager.cp!.ShowInterstitial();
        p.World.RunFrames(2);
        Assert.True(CP_AdsManager.InterstitialShowed);
        Assert.Empty(LiveAround(p.World, GameObject.Find("InterstitialPanel")!));
        // Closed before the menu loads, so that the second half checks a promotion opened over the
        // menu itself.
        CP_AdsManager.cp.CancelInterstitial();

        SceneManager.LoadScene(1);
        p.World.RunFrames(2);
        PictureReady(p);
        CP_AdsManager.cp.ShowInterstitial();
        p.World.RunFrames(2);
        Assert.True(CP_AdsManager.InterstitialShowed);
        Assert.Empty(LiveAround(p.World, GameObject.Find("InterstitialPanel")!));
    }
}
