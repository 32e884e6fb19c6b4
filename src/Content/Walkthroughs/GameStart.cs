using TinyDay.Engine;
using TinyDay.Game;

namespace TinyDay.Content;

/// <summary>How a run begins: at the splash, or straight in a level as if chosen on the level screen.</summary>
public static class GameStart
{
    public static World CreateWorld(string? dataDirectory, int seed, int screenWidth, int screenHeight, IAudioBackend? audio = null,
        IWebClient? web = null, IOsServices? os = null, IAdsSdk? ads = null, IImageDecoder? images = null) =>
        new(new WorldOptions
        {
            Scenes = GameContent.Scenes(), DataDirectory = dataDirectory, Seed = seed,
            ScreenWidth = screenWidth, ScreenHeight = screenHeight, Audio = audio, Web = web, Os = os, Ads = ads, Images = images,
        });

    /// <summary>Loads the first scene, or level <paramref name="level"/> after the first-run step.</summary>
    public static void Begin(World world, int? level)
    {
        // a scene that fails to build sends the player back to the level selection at worst
        world.Scenes.FallbackIndex = LevelSelectScene.Entry.Index;
        if (level is not { } n) { world.Scenes.LoadNow(0); return; }
        if (n < 1 || n > LevelCatalogue.Count) throw new ArgumentOutOfRangeException(nameof(level), $"levels are 1 to {LevelCatalogue.Count}");
        FirstRun.Ensure(10);
        if (!world.Scenes.Exists(LevelCatalogue.Level(n).SceneIndex))
        {
            Log.Warn($"level {n} has no scene yet; starting at the splash");
            world.Scenes.LoadNow(0);
            return;
        }
        UI_Controller.LoadLevel(n);
        world.Scenes.ApplyPendingLoad();
    }
}
