/*
 * Drives three sound scripts in small scenes and reads the result off their AudioSource. Player
 * and VoiceScene build a world, load it and hand back the source, so a test only makes calls and
 * compares. Static state such as AppController.isMusic and the task fields steers the scripts, so
 * it has to be set before the call or the load that reads it.
 */
using TinyDay.Engine;

namespace TinyDay.Game.Tests.Sound;

public class SoundTests
{
    static readonly AudioClip Rub = new("rub", 0.5f);
    static readonly AudioClip Water = new("water", 2f);

    /// <summary>
    /// The lambda runs as the scene is loaded, so the lookups must follow Load(3); before it there
    /// is no object to find.
    /// </summary>
    static (TestWorld, AudioSource, GeneralSoundScript) Player()
    {
        var t = new TestWorld(new SceneDefinition(3, "a", () =>
        {
            var go = new GameObject("General Sounds");
            go.AddComponent<AudioSource>();
            go.AddComponent<GeneralSoundScript>();
        }));
        t.Load(3);
        var g = GameObject.Find("General Sounds")!;
        return (t, g.GetComponent<AudioSource>()!, g.GetComponent<GeneralSoundScript>()!);
    }

    [Theory]
    [InlineData(false, false, true, true)]   // loop
    [InlineData(false, true, true, false)]   // once
    [InlineData(true, false, false, false)]  // stop
    [InlineData(true, true, false, false)]   // stop
    public void The_shared_player_flags_work_the_other_way_from_their_names(bool canPlay, bool canRunLoop, bool playing, bool looping)
    {
        var (t, source, player) = Player();
        using (t)
        {
            // Water is started first so that the stop rows have something to stop. With (true,
            // false) the clip still changes to Rub, but nothing plays.
            player.GenralItemSound(Water, false, false);
            player.GenralItemSound(Rub, canPlay, canRunLoop);
            Assert.Same(Rub, source.clip);
            Assert.Equal(playing, source.isPlaying);
            Assert.Equal(looping, source.loop);
        }
    }

    [Fact]
    public void With_sound_off_the_player_is_untouched_and_cannot_stop_an_earlier_sound()
    {
        var (t, source, player) = Player();
        using (t)
        {
            player.GenralItemSound(Water, false, false);
            AppController.isMusic = false;
            player.GenralItemSound(Rub, false, true);
            // One call that would start a sound and one that would stop it both come after the
            // switch is off. Water still looping shows that neither got through.
            player.GenralItemSound(Water, true, false);
            Assert.Same(Water, source.clip);
            Assert.True(source.isPlaying);
            Assert.True(source.loop);
        }
    }

    /// <summary>
    /// Runs setup after the world exists but before the scene loads, so the voice script finds the
    /// preferences and static fields already in place.
    /// </summary>
    static TestWorld VoiceScene(Action setup, out AudioSource source)
    {
        var t = new TestWorld(new SceneDefinition(3, "a", () =>
        {
            var go = new GameObject("voice");
            go.AddComponent<AudioSource>();
            var v = go.AddComponent<VoicevoerScript>();
            // Names count from 1 while the list counts from 0, so index 26 holds "voice/level_27".
            for (var i = 0; i < 42; i++) v.VoiceOverClips.Add(new AudioClip("voice/level_" + (i + 1), 1f));
        }));
        setup();
        t.Load(3);
        t.Frames(1);
        source = GameObject.Find("voice")!.GetComponent<AudioSource>()!;
        return t;
    }

    /// <summary>
    /// A stored task value is a zero-based index: 26 gives level_27. A chosen level counts from 1:
    /// 7 gives level_7. In the last row both are present, and the task's 4 wins over scene 7,
    /// giving level_5.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 0, 7, "voice/level_7")]     // chosen level 7
    [InlineData(true, 2, 26, 19, "voice/level_27")]   // task of level 27 (scene 19)
    [InlineData(true, 1, 4, 7, "voice/level_5")]      // task of level 5 (scene 7)
    public void The_voice_over_speaks_the_running_levels_line(bool fromTask, int slot, int taskValue, int current, string clip)
    {
        using var t = VoiceScene(() =>
        {
            PlayerPrefs.SetInt("Task" + slot, taskValue);
            DailyTasksGenerator.IsFromTaskManager = fromTask;
            AppControllor_local.taskNumber = slot;
            AppController.currentlevelload = current;
        }, out var source);
        Assert.Equal(clip, source.lastOneShot?.name);
    }

    [Fact]
    public void Only_the_first_music_player_survives_and_keeps_playing()
    {
        SceneDefinition MusicScene(int index) => new(index, "s" + index, () =>
        {
            var go = new GameObject("bgMusic");
            var s = go.AddComponent<AudioSource>();
            s.clip = new AudioClip("music_loop", 20f); s.loop = true;
            go.AddComponent<MusicPlayer>();
        });
        using var t = new TestWorld(MusicScene(0), MusicScene(1));
        t.Load(0);
        t.Frames(2);
        var first = MusicPlayer.Instance!;
        var source = first.GetComponent<AudioSource>()!;
        // The count is taken before the second scene brings its own bgMusic. An equal count
        // afterwards proves the music ran on rather than being restarted.
        var plays = source.playCount;
        SceneManager.LoadScene(1);
        t.Frames(3);
        Assert.Same(first, MusicPlayer.Instance);
        Assert.True(source.isPlaying);
        Assert.Equal(plays, source.playCount);
        Assert.Single(t.World.Objects, o => o.name == "bgMusic" && o.IsAlive);
    }
}
