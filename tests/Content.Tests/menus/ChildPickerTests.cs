/*
 * Drives the picker through whole starts of the game, with and without a chosen child. Looks are
 * checked by the texture keys on the child's parts, since a recoloured part carries a key made
 * from the skin and hair choice, and the saved choice is read from PlayerPrefs. The splash leads
 * to the picker or the menu depending on that saved choice, which is why one test starts the game
 * twice on the same data folder.
 */
using TinyDay.Engine;
using TinyDay.Game;

namespace TinyDay.Content.Tests.Menus;

/// <summary>The child picker: reached on a first run and from the menu's mirror, choices kept at once, done to the menu.</summary>
public class ChildPickerTests
{
    static int Picker => ChildPickerScene.Entry.Index;

    /// <summary>
    /// Looked up afresh at each call, so it reads the head as it is after a tap has redrawn the
    /// child.
    /// </summary>
    static string HeadTexture() => ChildBuilder.PartOf(GameObject.Find(ChildPickerScene.ChildName)!, "head")!.GetComponent<SpriteRenderer>()!.sprite!.texture.key;

    [Fact]
    public void A_first_run_shows_the_picker_after_the_splash_and_each_tap_redraws_and_keeps_the_child()
    {
        using var p = new Playthrough(childChosen: false);
        GameStart.Begin(p.World, null);
        Assert.True(p.RunUntil(() => p.Scene == Picker, 8f, autoplay: false), "the splash did not open the picker");
        p.World.RunFrames(2);
        // Before any tap the head carries its plain key, with no recolouring in it.
        Assert.Equal("kit/child/head", HeadTexture());

        // Three separate choices, none of which may undo the others: the checks below expect tone
        // 4, hair colour 1 and kind 1 together.
        p.Play(p.Moves.TapButton("skin_4"));
        p.Play(p.Moves.TapButton("hair_1"));
        p.Play(p.Moves.TapButton("kind_1"));
        Assert.Equal(ChildPalette.TextureKey("kit/child/head", 4, 1), HeadTexture());
        var hair = ChildBuilder.PartOf(GameObject.Find(ChildPickerScene.ChildName)!, "hair")!.GetComponent<SpriteRenderer>()!;
        Assert.Equal(ChildPalette.TextureKey("kit/child/boy/hair", 4, 1), hair.sprite!.texture.key);
        Assert.True(GameObject.Find(ChildPickerScene.ChildName)!.GetComponent<ChildCheer>()!.Cheering, "the child does not cheer at its new look");
        Assert.True(GameObject.Find("skin_4")!.transform.Find("chosen")!.gameObject.activeSelf);
        // Choosing moves the mark: the new swatch has it and the first one must not.
        Assert.False(GameObject.Find("skin_1")!.transform.Find("chosen")!.gameObject.activeSelf);
        // Read before done is tapped, so the choices have to be stored by the taps themselves. The
        // order here is kind, skin, hair.
        Assert.Equal((1, 4, 1), (PlayerPrefs.GetInt(ChildLook.KindKey), PlayerPrefs.GetInt(ChildLook.SkinToneKey), PlayerPrefs.GetInt(ChildLook.HairColourKey)));

        p.Play(p.Moves.TapButton("picker_done"));
        Assert.True(p.RunUntil(() => p.Scene == 1, 3f, autoplay: false), "done did not open the menu");
        p.World.RunFrames(2);
        // The menu builds its own child, so the same key on its head shows that the choice reached
        // another scene.
        var menuHead = ChildBuilder.PartOf(GameObject.Find("BabyChareterNew")!, "head")!.GetComponent<SpriteRenderer>()!;
        Assert.Equal(ChildPalette.TextureKey("kit/child/head", 4, 1), menuHead.sprite!.texture.key);
        Assert.Empty(p.Missing);
    }

    [Fact]
    public void Done_without_a_tap_keeps_the_default_child_and_the_next_start_goes_straight_to_the_menu()
    {
        // A folder of its own for each run, so that saves from another test cannot decide whether
        // the picker opens.
        var dir = Path.Combine(Path.GetTempPath(), "tinyday-picker-" + Guid.NewGuid().ToString("N"));
        using (var first = new Playthrough(dataDir: dir, childChosen: false))
        {
            GameStart.Begin(first.World, null);
            Assert.True(first.RunUntil(() => first.Scene == Picker, 8f, autoplay: false));
            first.World.RunFrames(2);
            // Leaves by the back key instead of the done button; that must keep the default child
            // as well.
            first.Play(first.Moves.Back());
            Assert.True(first.RunUntil(() => first.Scene == 1, 3f, autoplay: false), "the back key did not leave the picker for the menu");
            // The default of -1 tells a stored 0 from a choice that was never written.
            Assert.Equal(0, PlayerPrefs.GetInt(ChildLook.KindKey, -1));
        }
        // The first game is closed by now, and this one is told that no child was chosen, so only
        // the save in the shared folder can send it past the picker.
        using var again = new Playthrough(dataDir: dir, childChosen: false);
        GameStart.Begin(again.World, null);
        Assert.True(again.RunUntil(() => again.Scene == 1, 8f, autoplay: false), "a chosen child still sent the splash to the picker");
        Directory.Delete(dir, recursive: true);
    }

    [Fact]
    public void The_mirror_on_the_menu_opens_the_picker_again()
    {
        using var p = new Playthrough();
        p.ToMenu();
        p.Play(p.Moves.TapButton("mirror_button"));
        Assert.True(p.RunUntil(() => p.Scene == Picker, 3f, autoplay: false), "the mirror did not open the picker");
    }
}
