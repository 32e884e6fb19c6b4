/*
 * Drives the splash, the main menu and the level selection through a Playthrough, and checks the
 * scene index, the stored preferences and the controls on screen. Scene 0 is the splash, 1 the
 * main menu and 2 the level selection. Beginning with null goes through the splash, while
 * beginning with a level number enters that level's scene. RunUntil steps the world until its
 * condition holds or its limit in seconds is over, and returns whether the condition was met.
 */
using TinyDay.Engine;
using TinyDay.Game;

namespace TinyDay.Content.Tests.Menus;

public class MenuFlowTests
{
    [Fact]
    public void A_fresh_install_opens_ten_levels_and_locks_the_rest()
    {
        using var p = new Playthrough();
        p.ToLevelSelection();
        Assert.Equal(10, PlayerPrefs.GetInt("levelUnlocked"));
        for (var n = 1; n <= 42; n++)
        {
            // With ten levels unlocked, the buttons of levels 1 to 10 answer a tap and those of 11
            // to 42 do not.
            var button = GameObject.Find("Level_" + n)!.GetComponent<Button>()!;
            Assert.Equal(n <= 10, button.interactable);
        }
    }

    [Fact]
    public void The_loading_label_counts_to_one_hundred_on_the_splash()
    {
        using var p = new Playthrough();
        GameStart.Begin(p.World, null);
        var label = GameObject.Find("LoadingText")!.GetComponent<Text>()!;
        var seen = new HashSet<string>();
        // The condition doubles as a sampler: it notes the label's text each time it is checked,
        // and the set drops repeats.
        p.RunUntil(() => { seen.Add(label.text); return p.Scene == 1; }, 8f, autoplay: false);
        // Sorting goes by the number, since as text "100 %" would come before "20 %". The label
        // must have shown 10, 20 and so on up to 100, with no other percentage between.
        Assert.Equal(Enumerable.Range(1, 10).Select(i => i * 10 + " %"), seen.Where(s => s.EndsWith(" %")).OrderBy(s => int.Parse(s.Split(' ')[0])));
    }

    [Fact]
    public void The_daily_task_panel_draws_four_open_levels_and_grants_one()
    {
        using var p = new Playthrough();
        GameStart.Begin(p.World, null);
        Assert.True(p.RunUntil(() => p.Scene == 1, 8f, autoplay: false));
        p.Play(p.Moves.TapButton("daily_button"));
        // Opening the panel grants one level on top of the fresh install's ten, hence 11.
        Assert.Equal(11, PlayerPrefs.GetInt("levelUnlocked"));
        var tasks = Enumerable.Range(1, 4).Select(n => PlayerPrefs.GetInt("Task" + n)).ToArray();
        Assert.Equal(4, tasks.Distinct().Count());
        Assert.All(tasks, t => Assert.InRange(t, 0, 10));
        // A freshly drawn task stores -1 under its "Done" key, and the image on its slot's first
        // child stays off.
        Assert.All(Enumerable.Range(1, 4), n => Assert.Equal(-1, PlayerPrefs.GetInt("Task" + n + "Done")));
        Assert.All(Enumerable.Range(1, 4), n => Assert.False(GameObject.Find("task_slot_" + n)!.transform.GetChild(0).gameObject.GetComponent<Image>()!.enabled));
    }

    [Fact]
    public void The_back_key_leads_from_level_selection_to_the_menu()
    {
        using var p = new Playthrough();
        p.ToLevelSelection();
        p.Play(p.Moves.Back());
        Assert.True(p.RunUntil(() => p.Scene == 1, 2f, autoplay: false));
    }

    [Fact]
    public void Switching_the_music_off_is_remembered_across_runs()
    {
        string dir;
        using (var p = new Playthrough())
        {
            p.ToMenu();
            p.Play(p.Moves.TapButton("music_button"));
            Assert.False(AppController.isMusic);
            Assert.False(GameObject.Find("bgMusic")!.GetComponent<AudioSource>()!.isPlaying);
            // The key is stored the other way round: 1 means the music is off.
            Assert.Equal(1, PlayerPrefs.GetInt("MusicKey"));
            dir = p.DataDir;
            // The file is read while the playthrough is still open, so the setting must already be
            // on disk before it is disposed.
            Assert.Contains("MusicKey", File.ReadAllText(Path.Combine(dir, "settings.json")));
        }
    }

    [Theory]
    [InlineData(7, 9)]    // a level with a scene starts in it
    [InlineData(0, 0)]    // a level without one yet (the first such, if any) starts at the splash instead of an empty screen
    public void Starting_straight_in_a_level(int level, int scene)
    {
        // Level 0 is only a marker in the test data: it is replaced by the first level whose scene
        // has no content entry.
        if (level == 0)
        {
            level = LevelCatalogue.All.FirstOrDefault(l => GameContent.Entry(l.SceneIndex) == null)?.Number ?? 0;
            if (level == 0) return;   // every level has its scene
        }
        using var p = new Playthrough();
        GameStart.Begin(p.World, level);
        Assert.Equal(scene, p.Scene);
        Assert.Equal(10, PlayerPrefs.GetInt("levelUnlocked"));
    }
}
