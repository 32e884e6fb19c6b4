/*
 * Drives the gate and the parents' panel with real clicks at points measured beforehand on
 * headless menus. Each test starts the game with a fixed seed and draws the first question from
 * the same seed, so it knows the product to type. One test follows the privacy button through the
 * gate, the other a long press through the gate to the panel and its saved settings.
 */
using TinyDay.Engine;
using TinyDay.Game;

namespace TinyDay.Desktop.Tests;

/// <summary>The parents' corner in the real window, driven with real clicks.</summary>
public sealed class ParentsWindowTests : IDisposable
{
    readonly string dir = Directory.CreateTempSubdirectory("tinyday-parents-").FullName;
    public void Dispose() { try { Directory.Delete(dir, true); } catch (IOException) { } }

    static readonly string Shots = Path.GetTempPath();
    const int Seed = 5;

    static bool Loaded(GameWindow game, int scene) => game.LogLines().Any(l => l.Contains($"scene {scene} '"));
    /// <summary>
    /// Both marks must stand on the same log line, so the attempt to open the page is what counts,
    /// not a browser window.
    /// </summary>
    static bool TriedPrivacy(GameWindow game) => game.LogLines().Any(l => l.Contains("os: ") && l.Contains("tinyday.example.org/privacy"));

    /// <summary>
    /// The pause keeps one click apart from the next, which matters when digits are typed in a row.
    /// </summary>
    static void Click(GameWindow game, (int x, int y) at)
    {
        MenuWindowTests.QuickClick(game, at);
        Thread.Sleep(250);
    }

    /// <summary>Where the gate's number keys are in the window, taken from the menu built headless with the gate open.</summary>
    static (int x, int y)[] GateKeys() =>
        Enumerable.Range(0, 10).Select(d => MenuWindowTests.ControlCentre(1, "gate_key_" + d, () => ParentalGate.instance!.Ask(() => { }))).ToArray();

    /// <summary>
    /// Types from the leftmost digit, each character's distance from '0' being its index in keys:
    /// 42 clicks keys[4], then keys[2].
    /// </summary>
    static void TypeAnswer(GameWindow game, (int x, int y)[] keys, int answer)
    {
        foreach (var c in answer.ToString(System.Globalization.CultureInfo.InvariantCulture)) Click(game, keys[c - '0']);
    }

    [Fact]
    public void The_privacy_control_asks_the_gate_and_the_page_opens_once_it_is_solved()
    {
        var privacy = MenuWindowTests.ControlCentre(1, "privacy_button");
        var keys = GateKeys();
        // the gate's questions come from the run's seed: the first one of this run
        var (a, b) = ParentalGate.NextQuestion(new System.Random(Seed));

        using var game = GameWindow.Start(dir, "--seed", Seed.ToString(System.Globalization.CultureInfo.InvariantCulture));
        game.ToMenu();
        game.WaitFor(() => MenuWindowTests.MenuBare(game), "the main menu drawn");
        Click(game, privacy);
        game.WaitFor(() => MenuWindowTests.MenuDimmed(game), "the gate over the menu");
        game.Capture(Path.Combine(Shots, "tinyday-gate-open.png")).Dispose();
        // Must run before the answer is typed, since a log line once written would still be found
        // afterwards.
        Assert.False(TriedPrivacy(game), "the privacy page opened before the gate was solved");

        TypeAnswer(game, keys, a * b);
        game.WaitFor(() => TriedPrivacy(game), "the privacy page after the gate was solved");
        game.Capture(Path.Combine(Shots, "tinyday-gate-solved.png")).Dispose();
        // Solving the gate leaves no "gate" entry in the settings file.
        Assert.Null(game.Setting("gate"));
    }

    /// <summary>
    /// Switches the panel on directly, without the gate; passed to ControlCentre, it runs in the
    /// headless world before the control's rectangle is read.
    /// </summary>
    static void ShowPanel() => GameObject.Find("ParentsCanvas")!.GetComponent<ParentsPanel>()!.panel!.SetActive(true);

    /// <summary>Where a control of the parents' panel is in the window.</summary>
    static (int x, int y) InPanel(string name) => MenuWindowTests.ControlCentre(1, name, ShowPanel);

    /// <summary>A point along a slider of the panel, at a share of its width.</summary>
    static (int x, int y) SliderPoint(string name, float share)
    {
        // ControlCentre returns only the centre, so the callback also captures the width. With a
        // centre at 270, a width of 200 and a share of 0.25, the point is 270 - 100 + 50 = 220.
        var width = 0;
        var (x, y) = MenuWindowTests.ControlCentre(1, name, () => { ShowPanel(); width = (int)GameObject.Find(name)!.GetComponent<UiRect>()!.ScreenRect.width; });
        return (x - width / 2 + (int)(width * share), y);
    }

    [Fact]
    public void The_parents_panel_opens_after_a_long_press_and_the_gate_and_keeps_what_was_changed()
    {
        var gear = MenuWindowTests.ControlCentre(1, "parents_button");
        var keys = GateKeys();
        var music = SliderPoint("music_volume", 0.25f);
        var clickMode = InPanel("mode_click");
        var close = InPanel("parents_close");
        var (a, b) = ParentalGate.NextQuestion(new System.Random(Seed));

        using var game = GameWindow.Start(dir, "--seed", Seed.ToString(System.Globalization.CultureInfo.InvariantCulture));
        game.ToMenu();
        game.WaitFor(() => MenuWindowTests.MenuBare(game), "the main menu drawn");
        // The button is held down here because the gear answers to a long press; Click would
        // release it at once.
        Display.XDo("mousemove", "--window", game.Window, gear.x.ToString(), gear.y.ToString());
        Thread.Sleep(100);
        Display.XDo("mousedown", "1");
        Thread.Sleep(2600);   // the grown-ups' long press itself
        Display.XDo("mouseup", "1");
        game.WaitFor(() => MenuWindowTests.MenuDimmed(game), "the gate after the long press");
        // The menu stays dimmed under both gate and panel, so a colour change at the slider's
        // point tells them apart. It has to be sampled before the answer is typed.
        var underGate = game.WindowPixel(music);
        TypeAnswer(game, keys, a * b);
        game.WaitFor(() => game.WindowPixel(music) != underGate, "the parents' panel in place of the gate");
        Click(game, music);
        Click(game, clickMode);
        // A click a quarter of the way along should store about 25, and the range allows for
        // rounding. A setting not yet written is null, fails both comparisons and keeps the wait
        // going.
        game.WaitFor(() => game.Setting(ParentSettings.MusicVolumeKey) is >= 20 and <= 30 && game.Setting(ParentSettings.InputModeKey) == 1,
            "the music volume and the input mode in the settings file");
        game.Capture(Path.Combine(Shots, "tinyday-parents-panel.png")).Dispose();
        Click(game, close);
        game.WaitFor(() => MenuWindowTests.MenuBare(game), "the menu after the panel closed");
        game.Capture(Path.Combine(Shots, "tinyday-parents-closed.png")).Dispose();
    }
}
