using TinyDay.Engine;
using TinyDay.Game;

namespace TinyDay.Content.Tests;

/// <summary>
/// Boots the real game headless in a temporary data directory and plays it the way a child
/// does: splash, menu, level selection, a level button (or a task slot), the scene's walkthrough.
/// </summary>
public sealed class Playthrough : IDisposable
{
    public World World { get; }
    public string DataDir { get; }
    public List<string> LogLines { get; } = new();
    /// <summary>Every object a behaviour looked up and did not find, in order.</summary>
    public List<MissingObject> Missing { get; } = new();
    public Moves Moves { get; }
    readonly Action<LogLevel, string> listener;
    readonly Action<MissingObject> missingListener;
    readonly AutoPlayer autoPlayer;

    readonly bool ownsDataDir;

    /// <summary>A fresh run; with <paramref name="dataDir"/> it reads (and leaves) that directory's store, like a restart of the game.</summary>
    /// <param name="clickToPick">When true, walkthroughs are played as clicks in the click-to-pick mode.</param>
    /// <param name="childChosen">When true (the usual player) the store already holds the choice of child, so the splash opens the menu; false is a first run, which shows the child picker first.</param>
    public Playthrough(int seed = 3, string? dataDir = null, bool clickToPick = false, bool childChosen = true)
    {
        ProcessState.Reset();
        ownsDataDir = dataDir == null;
        DataDir = dataDir ?? Path.Combine(Path.GetTempPath(), "tinyday-play-" + Guid.NewGuid().ToString("N"));
        Log.EchoToStandardError = false;
        listener = (level, line) => { lock (LogLines) LogLines.Add($"{level}: {line}"); };
        Log.Written += listener;
        missingListener = m => { lock (Missing) Missing.Add(m); };
        Log.MissingReported += missingListener;
        World = GameStart.CreateWorld(DataDir, seed, 540, 960, images: new TinyDay.Desktop.SkiaImageDecoder());
        if (childChosen) ChildLook.Keep();
        Moves = new Moves(World);
        Clicks = clickToPick ? new ClickReplay(World) : null;
        autoPlayer = new AutoPlayer(World, clicks: Clicks);
    }

    public int Scene => World.Scenes.Active.buildIndex;

    /// <summary>The moves the level walkthroughs are played with (not <see cref="Moves"/>, which plays the menus).</summary>
    public Moves WalkthroughMoves => autoPlayer.Moves;

    /// <summary>The clicks of the click-to-pick mode, when the run plays in it.</summary>
    public ClickReplay? Clicks { get; }

    /// <summary>Runs after each frame that <see cref="RunUntil"/> plays (tests that watch a whole level).</summary>
    public event Action? EveryFrame;

    /// <summary>Runs frames, playing walkthroughs of activity scenes, until the condition holds or time runs out.</summary>
    public bool RunUntil(Func<bool> condition, float seconds, bool autoplay = true)
    {
        for (var f = 0; f < seconds * 60; f++)
        {
            if (condition()) return true;
            if (autoplay) autoPlayer.Tick();
            World.Step(1f / 60f);
            EveryFrame?.Invoke();
        }
        return condition();
    }

    /// <summary>Plays a list of moves to their end (no walkthrough meanwhile).</summary>
    public void Play(System.Collections.IEnumerator moves, float limitSeconds = 30f)
    {
        var player = new WalkthroughPlayer(moves);
        for (var f = 0; f < limitSeconds * 60 && !player.Finished; f++) { player.Tick(); World.Step(1f / 60f); }
        Assert.True(player.Finished, "the moves did not finish in time");
    }

    /// <summary>A fresh run with the scene loaded straight away and its first frames played.</summary>
    public static Playthrough InScene(int index)
    {
        var p = new Playthrough();
        p.World.Scenes.LoadNow(index);
        p.World.RunFrames(2);
        return p;
    }

    /// <summary>From a fresh start to the main menu, after the splash.</summary>
    public void ToMenu()
    {
        GameStart.Begin(World, null);
        Assert.True(RunUntil(() => Scene == 1, 8f, autoplay: false), "the splash did not open the menu");
        World.RunFrames(2);
    }

    /// <summary>From a fresh start to the level-selection screen.</summary>
    public void ToLevelSelection()
    {
        ToMenu();
        Play(Moves.TapButton("play_button"));
        Assert.True(RunUntil(() => Scene == 2, 3f, autoplay: false), "Play did not open level selection");
        World.RunFrames(2);
    }

    public bool PanelUp => GameObject.Find("scene_complete_panel") != null;

    /// <summary>True while the scene's walkthrough has moves left to play.</summary>
    public bool WalkthroughPlaying => autoPlayer.Playing;

    /// <summary>Presses the level's button (scrolling it into view) and plays the level until its panel shows.</summary>
    public void PlayLevel(int level, float limitSeconds = 120f)
    {
        OpenLevel(level);
        Assert.True(RunUntil(() => PanelUp, limitSeconds), $"level {level} did not reach its scene-complete panel");
        World.RunFrames(2);
    }

    /// <summary>Presses the level's button on the level screen (opening the level first) and waits for its scene; nothing is played.</summary>
    public void OpenLevel(int level)
    {
        if (Scene != 2) ToLevelSelection();
        if (PlayerPrefs.GetInt("levelUnlocked") < level) PlayerPrefs.SetInt("levelUnlocked", level);
        SceneManager.LoadScene(2);
        World.RunFrames(2);
        Play(Moves.TapLevelButton(level));
        Assert.True(RunUntil(() => Scene != 2, 3f, autoplay: false), $"the button of level {level} did not load a scene");
    }

    /// <summary>Presses the panel's restart once the walkthrough has let go, and waits for the reloaded scene's first frames.</summary>
    public void RestartFromPanel()
    {
        Assert.True(RunUntil(() => !autoPlayer.Playing, 30f), "the walkthrough did not end at the panel");
        var loads = World.Scenes.LoadCount;
        Play(Moves.TapButton("restart_button"));
        Assert.True(RunUntil(() => World.Scenes.LoadCount != loads, 3f, autoplay: false), "the restart did not reload the scene");
        World.RunFrames(2);
    }

    /// <summary>Starts the level from daily-task slot <paramref name="slot"/> on the menu and plays it to its panel.</summary>
    /// <param name="newestOpen">When given, "levelUnlocked" before the start; otherwise it is raised to the level if below.</param>
    public void PlayLevelFromTask(int level, int slot, float limitSeconds = 120f, int? newestOpen = null)
    {
        StartLevelFromTask(level, slot, newestOpen);
        Assert.True(RunUntil(() => PanelUp, limitSeconds), $"level {level} from a task did not reach its panel");
        World.RunFrames(2);
    }

    /// <summary>Starts the level from daily-task slot <paramref name="slot"/> on the menu; nothing of it is played.</summary>
    /// <param name="newestOpen">When given, "levelUnlocked" before the start; otherwise it is raised to the level if below.</param>
    public void StartLevelFromTask(int level, int slot, int? newestOpen = null)
    {
        GameStart.Begin(World, null);
        Assert.True(RunUntil(() => Scene == 1, 8f, autoplay: false));
        if (newestOpen != null) PlayerPrefs.SetInt("levelUnlocked", newestOpen.Value);
        else if (PlayerPrefs.GetInt("levelUnlocked") < level) PlayerPrefs.SetInt("levelUnlocked", level);
        var others = Enumerable.Range(0, 42).Where(v => v != level - 1).Take(3).ToArray();
        for (int n = 1, k = 0; n <= 4; n++)
        {
            PlayerPrefs.SetInt("Task" + n, n == slot ? level - 1 : others[k++]);
            PlayerPrefs.SetInt("Task" + n + "Done", -1);
        }
        Play(Moves.TapButton("daily_button"));
        World.RunFrames(2);
        Play(Moves.TapButton("task_slot_" + slot));
        Assert.True(RunUntil(() => Scene != 1, 3f, autoplay: false), $"task slot {slot} did not start a level");
    }

    public void Dispose()
    {
        Log.Written -= listener;
        Log.MissingReported -= missingListener;
        if (!ownsDataDir) return;
        try { Directory.Delete(DataDir, true); } catch (IOException) { } catch (UnauthorizedAccessException) { }
    }
}
