/*
 * Checks what the main menu does when the player comes back to it, and how the back key unwinds
 * what is open there. A test starts at the menu and, for the dialog, calls ReturnToMenu, which
 * goes to level selection and home again, because the rate-us dialog is decided on that return.
 * "ShowRateUS" and "Rated" are the stored values that steer it. The child's figure is hidden while
 * the dialog is up.
 */
using TinyDay.Engine;
using TinyDay.Game;

namespace TinyDay.Content.Tests.Menus;

/// <summary>The main menu as a returning player meets it: the character, the rate-us dialog, the back key.</summary>
public class MenuReturnTests
{
    static Playthrough AtMenu()
    {
        var p = new Playthrough();
        p.ToMenu();
        return p;
    }

    /// <summary>Home from level selection, as the scene-complete panel's home button does.</summary>
    static void ReturnToMenu(Playthrough p)
    {
        p.Play(p.Moves.TapButton("play_button"));
        Assert.True(p.RunUntil(() => p.Scene == 2, 3f, autoplay: false));
        UI_Controller.instance!.MainMenu();
        Assert.True(p.RunUntil(() => p.Scene == 1, 3f, autoplay: false));
        // The scene index changes first; two more frames let the menu settle before a test looks
        // for the child or the dialog.
        p.World.RunFrames(2);
    }

    /// <summary>
    /// Both checks take a null from Find as "not shown".
    /// </summary>
    static bool ChildShown => GameObject.Find("BabyChareterNew") != null;
    static bool DialogShown => GameObject.Find("rateUsDB") != null;

    [Fact]
    public void On_the_first_run_a_return_keeps_the_child_since_no_dialog_asks()
    {
        using var p = AtMenu();
        // 0 stands for the first run and must be stored before the return that reads it.
        PlayerPrefs.SetInt("ShowRateUS", 0);
        ReturnToMenu(p);
        Assert.False(DialogShown);
        Assert.True(ChildShown);
    }

    [Fact]
    public void Later_runs_ask_until_rated_and_every_way_of_closing_brings_the_child_back()
    {
        using var p = AtMenu();
        PlayerPrefs.SetInt("ShowRateUS", 1);

        // Three rounds follow, closing the dialog by "later", by the back key and by "rate". Only
        // the last stores "Rated", so the first two leave the dialog due again.
        ReturnToMenu(p);
        Assert.True(DialogShown);
        Assert.False(ChildShown);
        p.Play(p.Moves.TapButton("later_button"));
        Assert.False(DialogShown);
        Assert.True(ChildShown);

        ReturnToMenu(p);
        Assert.True(DialogShown);
        p.Play(p.Moves.Back());
        Assert.False(DialogShown);
        Assert.True(ChildShown);
        Assert.False(p.World.QuitRequested, "the back key closed the dialog instead of quitting");

        ReturnToMenu(p);
        p.Play(p.Moves.TapButton("rate_button"));
        Assert.Equal(1, PlayerPrefs.GetInt("Rated"));
        Assert.False(DialogShown);
        Assert.True(ChildShown);
        Assert.True(ParentalGate.instance!.IsOpen, "the store page waits for the parental gate");
        // The gate has to be closed before the next return, which begins with a tap on the menu's
        // play button.
        p.Play(p.Moves.Back());
        Assert.False(ParentalGate.instance!.IsOpen);

        // With "Rated" at 1 the dialog stays away although "ShowRateUS" is still 1.
        ReturnToMenu(p);
        Assert.False(DialogShown);
        Assert.True(ChildShown);
    }

    [Fact]
    public void The_back_key_closes_the_daily_panel_first_and_quits_only_from_the_bare_menu()
    {
        using var p = AtMenu();
        p.Play(p.Moves.TapButton("daily_button"));
        Assert.NotNull(GameObject.Find("dailyActivityDB"));
        // Each press undoes one layer: the first is used up by the panel, and only the second, on
        // the bare menu, asks to quit.
        p.Play(p.Moves.Back());
        p.World.RunFrames(1);
        Assert.Null(GameObject.Find("dailyActivityDB"));
        Assert.False(p.World.QuitRequested);
        p.Play(p.Moves.Back());
        p.World.RunFrames(1);
        Assert.True(p.World.QuitRequested);
    }
}
