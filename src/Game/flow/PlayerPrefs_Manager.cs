using TinyDay.Engine;

namespace TinyDay.Game;

/// <summary>Key constants and wrappers over the progress store.</summary>
public static class PlayerPrefs_Manager
{
    public static string MusicKey = "MusicKey";
    public static string _Rated = "Rated";

    /// <summary>The music switch as 0.0 (on, also when absent) or 1.0 (off).</summary>
    public static float GetMusicKey() => PlayerPrefs.GetInt(MusicKey);
    public static void SetMusicKey(int value) => PlayerPrefs.SetInt(MusicKey, value);
}
