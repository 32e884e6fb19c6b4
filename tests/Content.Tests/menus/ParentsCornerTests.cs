/*
 * Checks the way into the parents' corner and what its panel changes. A long press on the menu's
 * parents button opens the ParentalGate, the right product opens the ParentsPanel, and its
 * controls write ParentSettings keys to the world's settings and act on the sound, the input mode
 * and the promotions at once. The helpers Hold, AnswerGate and OpenPanel follow that path in this
 * order. Tests about persistence run two playthroughs on one data folder, the second starting
 * after the first is disposed.
 */
using TinyDay.Engine;
using TinyDay.Game;

namespace TinyDay.Content.Tests.Menus;

/// <summary>The parents' corner on the real main menu: the long press, the gate, the panel's settings and starting over.</summary>
public class ParentsCornerTests
{
    /// <summary>
    /// Passing the same folder to two playthroughs in turn lets the second read the settings the
    /// first one saved.
    /// </summary>
    static Playthrough AtMenu(string? dataDir = null)
    {
        var p = new Playthrough(dataDir: dataDir);
        p.ToMenu();
        return p;
    }

    static Vector2 Centre(string control) => GameObject.Find(control)!.GetComponent<UiRect>()!.ScreenRect.center;

    /// <summary>Holds the finger on a control for <paramref name="seconds"/>, then lets go.</summary>
    static void Hold(Playthrough p, string control, float seconds)
    {
        // The point is taken once, before the press, so the finger stays put even if the control
        // moves or disappears meanwhile.
        var at = Centre(control);
        p.World.Input.SetFinger(at, true);
        p.World.RunSeconds(seconds);
        p.World.Input.SetFinger(at, false);
        p.World.RunFrames(2);
    }

    static void Tap(Playthrough p, string control) => p.Play(p.Moves.TapButton(control));

    /// <summary>Presses a slider at a share of its width.</summary>
    static void SetSlider(Playthrough p, string slider, float share)
    {
        var r = GameObject.Find(slider)!.GetComponent<UiRect>()!.ScreenRect;
        // A share of 0 is the left edge and 1 the right one: a slider at x 100 and 200 wide is
        // pressed at 150 for 0.25.
        var at = new Vector2(r.x + r.width * share, r.center.y);
        p.World.Input.SetFinger(at, true);
        p.World.RunFrames(2);
        p.World.Input.SetFinger(at, false);
        p.World.RunFrames(2);
    }

    /// <summary>Answers the open gate's "What is seven times six?" as an adult would, right or wrong.</summary>
    internal static void AnswerGate(bool right = true)
    {
        var gate = ParentalGate.instance!;
        Assert.True(gate.IsOpen, "the parental gate is not open");
        string[] words = ["zero", "one", "two", "three", "four", "five", "six", "seven", "eight", "nine"];
        // Split at spaces, the question has its factors at places 2 and 4, and a word's place in
        // the list is its value: "seven" and "six" give 7 * 6 = 42, sent as the digits 4 and 2. A
        // wrong answer is one more, 43. No confirming key follows, as the gate judges the digits
        // by itself. The question is read on each call, so a changed one is answered correctly
        // too.
        var parts = gate.QuestionText.TrimEnd('?').Split(' ');
        var answer = Array.IndexOf(words, parts[2]) * Array.IndexOf(words, parts[4]) + (right ? 0 : 1);
        foreach (var c in answer.ToString(System.Globalization.CultureInfo.InvariantCulture)) gate.Digit(c - '0');
    }

    /// <summary>
    /// Looked up on each use, so a test that reloads the menu gets the panel of the current scene.
    /// </summary>
    static ParentsPanel Panel => GameObject.Find("ParentsCanvas")!.GetComponent<ParentsPanel>()!;

    static void OpenPanel(Playthrough p)
    {
        // 2.2 seconds is long enough for the long press, where 0.8 is not.
        Hold(p, "parents_button", 2.2f);
        AnswerGate();
        p.World.RunFrames(2);
        Assert.True(Panel.IsOpen);
    }

    [Fact]
    public void Only_a_long_press_and_the_solved_gate_open_the_panel_and_the_back_key_closes_each_in_turn()
    {
        using var p = AtMenu();
        // Neither a hold that is too short nor a plain tap may bring up the gate.
        Hold(p, "parents_button", 0.8f);
        Tap(p, "parents_button");
        Assert.False(ParentalGate.instance!.IsOpen);

        Hold(p, "parents_button", 2.2f);
        Assert.True(ParentalGate.instance!.IsOpen);
        Assert.False(Panel.IsOpen);
        AnswerGate(right: false);
        Assert.False(Panel.IsOpen);

        OpenPanel(p);
        Tap(p, "start_over_button");
        Assert.NotNull(GameObject.Find("start_over_confirm"));
        // The back key first closes the confirmation and leaves the panel open; the second press
        // closes the panel, and neither reaches the menu's quit.
        p.Play(p.Moves.Back());
        Assert.Null(GameObject.Find("start_over_confirm"));
        Assert.True(Panel.IsOpen);
        p.Play(p.Moves.Back());
        Assert.False(Panel.IsOpen);
        Assert.False(p.World.QuitRequested);
    }

    [Fact]
    public void In_the_click_to_pick_mode_a_click_and_a_wait_open_the_corner_and_clicks_answer_the_gate_and_set_a_volume()
    {
        using var p = AtMenu();
        var mode = new ClickToPick(new WorldPickTargets(p.World));
        // Reports a click on the first frame only and then rests the pointer there, while the mode
        // decides on each frame whether the finger counts as down. The default wait of 0.1 seconds
        // gives 6 + 1 = 7 frames.
        void Click(Vector2 at, float waitSeconds = 0.1f)
        {
            var frames = (int)(waitSeconds * 60) + 1;
            for (var i = 0; i < frames; i++) { p.World.Input.SetFinger(at, mode.Next(at, i == 0)); p.World.Step(1f / 60f); }
        }

        // One click followed by a still pointer has to pass for the long press, so the mode must
        // keep the finger down during the wait.
        Click(Centre("parents_button"), 2.4f);
        Assert.True(ParentalGate.instance!.IsOpen);
        var question = ParentalGate.instance.QuestionText;
        string[] words = ["zero", "one", "two", "three", "four", "five", "six", "seven", "eight", "nine"];
        var parts = question.TrimEnd('?').Split(' ');
        var answer = Array.IndexOf(words, parts[2]) * Array.IndexOf(words, parts[4]);
        // Unlike AnswerGate, this clicks the keys on screen, so the picking mode is tested along
        // with the gate.
        foreach (var c in answer.ToString(System.Globalization.CultureInfo.InvariantCulture)) Click(Centre("gate_key_" + c));
        Assert.True(Panel.IsOpen, question);

        var track = GameObject.Find("effects_volume")!.GetComponent<UiRect>()!.ScreenRect;
        Click(new Vector2(track.x + track.width * 0.5f, track.center.y));
        // Volumes are stored as whole percentages; half the track should give 50, with two either
        // way for rounding to pixels.
        Assert.InRange(p.World.Settings.GetInt(ParentSettings.EffectsVolumeKey), 48, 52);
        // A finger still held after the click would go on dragging the slider with the pointer.
        Assert.False(mode.Holding);
    }

    [Fact]
    public void The_volumes_and_the_mode_reach_the_sound_and_survive_a_restart()
    {
        var dir = Directory.CreateTempSubdirectory("tinyday-parents-").FullName;
        try
        {
            using (var p = AtMenu(dir))
            {
                var music = GameObject.Find("bgMusic")!.GetComponent<AudioSource>()!;
                // Taken before the slider moves, so the later check compares the music with its
                // own loudness at the full setting and needs no fixed figure.
                var before = music.outputVolume;
                OpenPanel(p);
                SetSlider(p, "music_volume", 0.25f);
                SetSlider(p, "voice_volume", 0.5f);
                SetSlider(p, "effects_volume", 0f);
                Tap(p, "mode_click");
                Assert.Equal(before * 0.25f, music.outputVolume, 2);
                Assert.Equal(0.5f, AudioMixer.VolumeOf(AudioGroup.Voice), 2);
                Assert.Equal(0f, AudioMixer.VolumeOf(AudioGroup.Effects));
                Tap(p, "parents_close");
                p.World.RunFrames(2);
                // The share of 0.25 is stored as 25, and the mode as 1 for clicking.
                Assert.Equal(25, p.World.Settings.GetInt(ParentSettings.MusicVolumeKey));
                Assert.Equal(1, p.World.Settings.GetInt(ParentSettings.InputModeKey));
            }

            // Declared inside the try block, so it is disposed before the finally block deletes
            // its folder.
            using var again = AtMenu(dir);
            Assert.Equal(0.25f, AudioMixer.VolumeOf(AudioGroup.Music), 2);
            Assert.Equal(0.5f, AudioMixer.VolumeOf(AudioGroup.Voice), 2);
            Assert.Equal(0f, AudioMixer.VolumeOf(AudioGroup.Effects));
            OpenPanel(again);
            Assert.Equal(0.25f, GameObject.Find("music_volume")!.GetComponent<Slider>()!.value, 2);
            // The mark is reached through its parent's transform, which also finds it while it is
            // switched off, as on the drag button.
            Assert.True(GameObject.Find("mode_click")!.transform.Find("chosen")!.gameObject.activeSelf);
            Assert.False(GameObject.Find("mode_drag")!.transform.Find("chosen")!.gameObject.activeSelf);
        }
        finally { Directory.Delete(dir, true); }
    }

    [Fact]
    public void A_store_without_the_new_keys_plays_at_full_volume_in_the_drag_mode()
    {
        using var p = AtMenu();
        // Missing keys must read as full volume and the drag mode; a plain default of 0 would
        // silence every group.
        Assert.All(Enum.GetValues<AudioGroup>(), g => Assert.Equal(1f, AudioMixer.VolumeOf(g)));
        Assert.Equal(ParentSettings.InputMode.Drag, ParentSettings.Mode);
        OpenPanel(p);
        Assert.Equal(1f, GameObject.Find("effects_volume")!.GetComponent<Slider>()!.value);
    }

    /// <summary>
    /// Reached as a child of the ads manager and not by name, so that it can be asked for its state
    /// while hidden.
    /// </summary>
    static GameObject Strip => CP_AdsManager.cp!.transform.GetChild(1).gameObject;

    /// <summary>The demo feed's pictures are read on other threads: runs frames, in real time too, generously.</summary>
    static void WaitFor(Playthrough p, Func<bool> condition, string what)
    {
        // The limit is 60 seconds of real time, since the reading threads do not follow the
        // world's clock. The short sleep leaves them time to work between frames.
        var clock = System.Diagnostics.Stopwatch.StartNew();
        while (!condition() && clock.Elapsed.TotalSeconds < 60) { p.World.Step(1f / 60f); Thread.Sleep(2); }
        Assert.True(condition(), "waited in vain for " + what);
    }

    [Fact]
    public void Promotions_turned_off_are_kept_and_show_no_banner_nor_promotion_and_leave_the_strip_s_band_to_the_level_list()
    {
        var dir = Directory.CreateTempSubdirectory("tinyday-promotions-").FullName;
        try
        {
            using (var p = AtMenu(dir))
            {
                // The banner has to be up first, or its disappearance on the switch would prove
                // nothing, and its top edge is needed for the comparison at the end.
                WaitFor(p, () => Strip.activeSelf, "the demo feed's first banner");
                var stripTop = Strip.GetComponent<UiRect>()!.ScreenRect.yMax;
                OpenPanel(p);
                Assert.Same(Panel.switchOn, Panel.promotionsSwitch!.sprite);
                Tap(p, "promotions_switch");
                Assert.Equal(0, p.World.Settings.GetInt(ParentSettings.PromotionsKey));
                Assert.Same(Panel.switchOff, Panel.promotionsSwitch.sprite);
                Assert.False(Strip.activeSelf);
                Tap(p, "parents_close");

                // the run's third completion, and the panel left for the level list
                var shown = new SortedSet<string>();
                // Checking on each frame catches even a banner or promotion that flashes up
                // briefly between the steps below.
                p.EveryFrame += () =>
                {
                    if (Strip.activeSelf) shown.Add("the banner strip");
                    if (CP_AdsManager.InterstitialShowed) shown.Add("a promotion");
                };
                // Starting from 2 makes the next completion the third, the one on which a
                // promotion would be due.
                GameLoopEndChartBoost.loopendcound = 2;
                p.PlayLevel(2);
                Assert.True(p.RunUntil(() => !p.WalkthroughPlaying, 30f));
                // the card may sit lower without the strip, its buttons still whole in the view
                foreach (var button in GameObject.Find("scene_complete_panel")!.GetComponentsInChildren<Button>(false))
                {
                    var r = button.GetComponent<UiRect>()!.ScreenRect;
                    Assert.True(r.y >= 0 && r.yMax <= p.World.Screen.height && r.x >= 0 && r.xMax <= p.World.Screen.width, $"{button.name} at {r}");
                }
                p.Play(p.Moves.TapButton("next_button"));
                Assert.True(p.RunUntil(() => p.Scene == 2, 3f, autoplay: false));
                // The condition is never met, so this simply runs two more seconds for a late
                // promotion to show itself.
                p.RunUntil(() => false, 2f, autoplay: false);
                Assert.Empty(shown);
                // The count went back to 0, so the third completion was reached and its turn used
                // up, although nothing was shown.
                Assert.Equal(0, GameLoopEndChartBoost.loopendcound);
                // the list reaches down into the band the strip kept free, and its lower arrow with it
                Assert.True(GameObject.Find("levels_view")!.GetComponent<UiRect>()!.ScreenRect.y < stripTop - 50);
                Assert.True(GameObject.Find("page_down")!.GetComponent<UiRect>()!.ScreenRect.y < stripTop);
            }

            using var again = AtMenu(dir);
            // The strip stays hidden in this run, so the wait is for the picture's arrival; only
            // then does a hidden strip show that the setting was kept.
            WaitFor(again, () => CP_AdsManager.BannerFirstTime == 1, "the demo feed's first banner picture");
            again.World.RunFrames(10);
            Assert.False(Strip.activeSelf);
            OpenPanel(again);
            Assert.Same(Panel.switchOff, Panel.promotionsSwitch!.sprite);
            Tap(again, "promotions_switch");
            Assert.Equal(1, again.World.Settings.GetInt(ParentSettings.PromotionsKey));
            Assert.True(Strip.activeSelf);
        }
        finally { Directory.Delete(dir, true); }
    }

    [Fact]
    public void Starting_over_asks_twice_then_gives_fresh_install_progress_and_keeps_the_settings()
    {
        using var p = AtMenu();
        // Progress is set to values a fresh install does not have, and the settings to values
        // other than their defaults, so that both a missed reset and a reset too far are noticed.
        p.World.Settings.SetInt("levelUnlocked", 23);
        for (var i = 1; i <= 4; i++) { p.World.Settings.SetInt("Task" + i, i + 4); p.World.Settings.SetInt("Task" + i + "Done", -1); }
        p.World.Settings.SetInt("Task0Done", 0);
        p.World.Settings.SetInt("MusicKey", 1);
        p.World.Settings.SetInt(ParentSettings.InputModeKey, 1);
        p.World.Settings.SetInt(ParentSettings.VoiceVolumeKey, 40);
        OpenPanel(p);

        Tap(p, "start_over_button");
        Tap(p, "start_over_no");
        // Declining the confirmation must leave the progress as it was.
        Assert.Equal(23, p.World.Settings.GetInt("levelUnlocked"));

        Tap(p, "start_over_button");
        Tap(p, "start_over_yes");
        Assert.True(p.RunUntil(() => p.Scene == 1 && GameObject.Find("parents_button") != null, 3f, autoplay: false));
        var s = p.World.Settings;
        Assert.Equal(10, s.GetInt("levelUnlocked"));
        // An undrawn task has -1 as its level and 0 as its "Done" value, the reverse of the -1 in
        // "Done" that marks a drawn one.
        for (var i = 1; i <= 4; i++) { Assert.Equal(-1, s.GetInt("Task" + i)); Assert.Equal(0, s.GetInt("Task" + i + "Done")); }
        // This key has to be gone altogether, not merely set to 0, which GetInt alone could not
        // tell apart.
        Assert.False(s.HasKey("Task0Done"));
        Assert.Equal(1, s.GetInt("MusicKey"));
        Assert.Equal(1, s.GetInt(ParentSettings.InputModeKey));
        Assert.Equal(40, s.GetInt(ParentSettings.VoiceVolumeKey));
        Assert.False(Panel.IsOpen);
    }
}

/// <summary>
/// Checks that the store button on the scene-complete panel stops at the parental gate, with no
/// "os: open" line in the log, and that closing the gate leaves the panel up.
/// </summary>
public class ScenePanelRateTests
{
    [Fact]
    public void The_store_button_of_the_scene_complete_panel_asks_the_gate_and_closing_it_leaves_the_panel()
    {
        using var p = new Playthrough();
        p.PlayLevel(2);
        p.World.RunSeconds(1.5f);
        p.Play(p.Moves.TapButton("rate_button"));
        Assert.True(ParentalGate.instance!.IsOpen);
        Assert.DoesNotContain(p.LogLines, l => l.Contains("os: open"));
        p.Play(p.Moves.TapButton("gate_close"));
        Assert.False(ParentalGate.instance.IsOpen);
        Assert.True(p.PanelUp);
    }
}
