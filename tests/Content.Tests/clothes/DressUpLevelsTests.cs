/*
 * Plays the dress-up levels, 21 to 26, and checks what the character ends up wearing by reading
 * the mesh names in the controller's numbered slots. The tests cover each level's own list, the
 * pointing hand, a start from a task slot, and an outfit kept across two runs that share a data
 * directory. The helpers look the controller up in the current scene, so they need a dress-up
 * level to be loaded.
 */
using TinyDay.Engine;
using TinyDay.Game;

namespace TinyDay.Content.Tests.Clothes;

public class DressUpLevelsTests
{
    static dressUpController Controller() => GameObject.Find("Main")!.GetComponent<dressUpController>()!;
    /// <summary>
    /// The mesh's name identifies the piece; a slot without a mesh gives null, which matches no
    /// expected piece.
    /// </summary>
    static string? Worn(int slot) => Controller().objects_to_wear[slot]!.mesh?.name;

    static void Play(Playthrough p, int level)
    {
        // Rethrows with the last 40 log lines in the message, so a failed walkthrough can be read
        // from the test output. The first exception is kept as the inner one, and the log is
        // locked while it is enumerated.
        try { p.PlayLevel(level); }
        catch (Exception e) { lock (p.LogLines) throw new Exception(e.Message + "\n" + string.Join("\n", p.LogLines.TakeLast(40)), e); }
    }

    static void ShowsOnlyList(int level)
    {
        // The lists are stored from FirstLevel on, so a level's list sits at its number minus
        // FirstLevel. The others must be off, not just this one on.
        for (var l = dressUpController.FirstLevel; l <= dressUpController.LastLevel; l++)
            Assert.Equal(l == level, Controller().scroll_objects[l - dressUpController.FirstLevel].activeSelf);
    }

    // The walkthrough taps the second and then the fourth choice of each row: the fourth is worn at the end.
    public static IEnumerable<object[]> Lists() => new[]
    {
        new object[] { 21, new[] { 0 }, new[] { DressUpScene.Dresses[4] } },
        new object[] { 22, new[] { 0 }, new[] { DressUpScene.Dresses[8] } },
        new object[] { 23, new[] { 5, 1 }, new[] { DressUpScene.HairBands[3], DressUpScene.Hairs[3] } },
        new object[] { 24, new[] { 2 }, new[] { DressUpScene.Glasses[3] } },
        new object[] { 25, new[] { 3, 4 }, new[] { DressUpScene.Shoes[3] + "left", DressUpScene.Shoes[3] + "right" } },
        new object[] { 26, new[] { 6, 7 }, new[] { DressUpScene.Socks[3] + "left", DressUpScene.Socks[3] + "right" } },
    };

    [Theory]
    [MemberData(nameof(Lists))]
    public void Each_level_shows_its_own_list_and_its_choices_dress_the_right_slot(int level, int[] slots, string[] pieces)
    {
        using var p = new Playthrough();
        Play(p, level);
        ShowsOnlyList(level);
        for (var i = 0; i < slots.Length; i++) Assert.Equal(pieces[i], Worn(slots[i]));
        // Indexed by slot number: 0 dress, 1 hair, 2 glasses, 3 and 4 shoes, 5 hair band, 6 and 7
        // socks.
        string[] firstPieces =
        {
            DressUpScene.Dresses[0], DressUpScene.Hairs[0], DressUpScene.Glasses[0], DressUpScene.Shoes[0] + "left",
            DressUpScene.Shoes[0] + "right", DressUpScene.HairBands[0], DressUpScene.Socks[0] + "left", DressUpScene.Socks[0] + "right",
        };
        // The slots the level did not touch must still hold their first piece: level 23 changes 5
        // and 1, so the other six are checked.
        foreach (var other in Enumerable.Range(0, 8).Except(slots)) Assert.Equal(firstPieces[other], Worn(other));
        Assert.Empty(p.Missing);
    }

    [Fact]
    public void The_choice_under_the_pointing_hand_takes_the_tap_and_the_hand_moves_on_to_the_done_button()
    {
        using var p = new Playthrough();
        p.ToLevelSelection();
        PlayerPrefs.SetInt("levelUnlocked", 21);
        // Loads the level screen again after the unlock is stored, so it comes up with level 21
        // open to a tap.
        SceneManager.LoadScene(2);
        p.World.RunFrames(2);
        p.Play(p.Moves.TapLevelButton(21));
        Assert.True(p.RunUntil(() => GameObject.Find(DressUpScene.ChoiceName(21, 0, 0)) != null, 3f, autoplay: false));
        var hand = GameObject.Find("choice_hint")!.GetComponent<UiRect>()!.ScreenRect;
        var choice = GameObject.Find(DressUpScene.ChoiceName(21, 0, 1))!.GetComponent<UiRect>()!.ScreenRect;
        Assert.True(choice.Contains(Fingertip(hand)), $"the hand's fingertip is meant to rest on the second choice: {Fingertip(hand)} {choice}");
        Assert.Null(GameObject.Find("done_button"));
        // The tap is aimed at the hand, not at the choice, so it works only if the hand lets it
        // through.
        p.Play(p.Moves.TapButton("choice_hint"));
        Assert.Equal(2, dressUpController.dress_w);
        // Dresses[0] is worn from the start, so this level's choices are shifted by one: choice
        // index 1 gives Dresses[2], and the fourth, index 3, gives Dresses[4].
        Assert.Equal(DressUpScene.Dresses[2], Worn(0));
        Assert.Null(GameObject.Find("choice_hint"));
        var done = GameObject.Find("done_button")!.GetComponent<UiRect>()!.ScreenRect;
        // Must still be missing here, which shows that the second hand comes after a delay.
        Assert.Null(GameObject.Find("done_hint"));
        Assert.True(p.RunUntil(() => GameObject.Find("done_hint") != null, 3f, autoplay: false), "a hand comes to the done button");
        Assert.True(done.Contains(Fingertip(GameObject.Find("done_hint")!.GetComponent<UiRect>()!.ScreenRect)));
    }

    /// <summary>Where the hand picture's fingertip lies in its screen rectangle.</summary>
    static Vector2 Fingertip(Rect hand) => new(hand.center.x - hand.width * 0.054f, hand.y + hand.height * 9f / 170f);

    [Fact]
    public void Level_23_from_a_task_slot_shows_list_23_also_after_a_restart()
    {
        using var p = new Playthrough();
        // Leaves another level behind as the last one chosen, which the task's level 23 has to
        // override.
        UI_Controller.level_no_play = 3;
        p.PlayLevelFromTask(23, slot: 2);
        ShowsOnlyList(23);
        Assert.Equal(DressUpScene.HairBands[3], Worn(5));
        Assert.Equal(0, PlayerPrefs.GetInt("Task2Done"));
        // the panel's restart plays the same level again, not the last one chosen on the level screen
        p.RestartFromPanel();
        ShowsOnlyList(23);
        Assert.Empty(p.Missing);
    }

    [Fact]
    public void The_outfit_survives_a_level_change_and_a_restart_of_the_game()
    {
        var dir = Path.Combine(Path.GetTempPath(), "tinyday-outfit-" + Guid.NewGuid().ToString("N"));
        // Both runs share this uniquely named directory, and the first is disposed before the
        // second opens it. An IOException during the final delete is ignored so that cleanup
        // cannot fail the test.
        try
        {
            using (var p = new Playthrough(dataDir: dir))
            {
                Play(p, 21);
                Play(p, 26);
                Assert.Equal(DressUpScene.Dresses[4], Worn(0));
                Assert.Equal(DressUpScene.Socks[3] + "left", Worn(6));
                Assert.True(Controller().socksLeft!.activeSelf);
                Assert.False(Controller().shoesLeft!.activeSelf);
            }
            using (var p = new Playthrough(dataDir: dir))
            {
                // Level 24 changes only the glasses, so the dress and the socks must have been
                // carried over from the first run.
                Play(p, 24);
                Assert.Equal(DressUpScene.Dresses[4], Worn(0));
                Assert.Equal(DressUpScene.Socks[3] + "right", Worn(7));
                Assert.True(Controller().socksRight!.activeSelf);
                Assert.False(Controller().shoesRight!.activeSelf);
                Assert.Equal(DressUpScene.Glasses[3], Worn(2));
                Assert.True(Controller().glasses!.activeSelf);
            }
        }
        finally { try { Directory.Delete(dir, true); } catch (IOException) { } }
    }
}
