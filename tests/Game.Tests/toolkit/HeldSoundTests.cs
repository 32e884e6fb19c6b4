/*
 * Checks when HeldSound plays the AudioSource beside it. ToolScene has a fixed tool whose sound
 * lasts as long as the hold; MovingToolScene adds a drag and a looping clip, and there the sound
 * also depends on the tool moving. AppController.isMusic silences it.
 */
using TinyDay.Engine;
using TinyDay.Game.Tests.Grooming;

namespace TinyDay.Game.Tests.Toolkit;

public class HeldSoundTests
{
    static SceneDefinition ToolScene() => new(3, "tool", () =>
    {
        TestWorld.Camera();
        var tool = new GameObject("tool");
        tool.AddComponent<BoxCollider2D>();
        tool.AddComponent<AudioSource>().clip = new AudioClip("rub", 1f);
        tool.AddComponent<HeldSound>();
    });

    /// <summary>
    /// Finds the tool by name at each read, so it can't be used once the tool is destroyed.
    /// </summary>
    static AudioSource Source => GameObject.Find("tool")!.GetComponent<AudioSource>()!;

    /// <summary>A tool that is carried, with a looping sound of its motion (a rub, a comb's strokes).</summary>
    static SceneDefinition MovingToolScene() => new(3, "tool", () =>
    {
        TestWorld.Camera();
        var tool = new GameObject("tool");
        tool.AddComponent<BoxCollider2D>();
        var source = tool.AddComponent<AudioSource>();
        source.clip = new AudioClip("rub", 1f);
        // The loop flag and the drag_final below are what set this tool apart from the one in
        // ToolScene, which sounds while held still.
        source.loop = true;
        tool.AddComponent<drag_final>();
        tool.AddComponent<HeldSound>();
    });

    [Fact]
    public void A_looping_sound_of_motion_plays_while_the_held_tool_moves_and_not_while_it_stands()
    {
        using var t = new TestWorld(MovingToolScene());
        t.Load(3);
        t.Frames(1);
        var p = new Pointer(t);
        p.Press(0, 0);
        // Thirty frames on the press point: the tool is held but goes nowhere, so silence here
        // rules out a sound tied to the press alone.
        p.Move(0, 0, 30);
        Assert.False(Source.isPlaying, "held still, the tool makes no sound of motion");
        p.Move(0.5f, 0.2f, 3);
        Assert.True(Source.isPlaying);
        p.Move(0.5f, 0.2f, 30);
        Assert.False(Source.isPlaying, "the sound goes on while the tool stands");
        p.Move(0.2f, 0.4f, 2);
        Assert.True(Source.isPlaying);
        p.Release(0.2f, 0.4f);
        Assert.False(Source.isPlaying);
    }

    [Theory]
    [InlineData("release")]
    [InlineData("destroy")]
    public void The_sound_lasts_from_the_press_until_the_tool_is_let_go_or_put_away(string end)
    {
        using var t = new TestWorld(ToolScene());
        t.Load(3);
        t.Frames(1);
        // Kept in a local because the destroy case removes the tool, and a later lookup by name
        // would fail.
        var source = Source;
        var p = new Pointer(t);
        p.Press(0, 0);
        Assert.True(source.isPlaying);
        if (end == "release") p.Release(0, 0);
        else { EngineObject.Destroy(GameObject.Find("tool")); t.Frames(1); }
        Assert.False(source.isPlaying);
    }

    [Fact]
    public void Nothing_plays_while_the_music_switch_is_off()
    {
        using var t = new TestWorld(ToolScene());
        // Switched off before the load and the press, so the script has no moment with music on.
        AppController.isMusic = false;
        t.Load(3);
        t.Frames(1);
        new Pointer(t).Press(0, 0);
        Assert.False(Source.isPlaying);
    }
}
