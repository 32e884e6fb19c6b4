using TinyDay.Engine;

namespace TinyDay.Game;

/// <summary>The first-run values of the progress store, written once when "levelUnlocked" is absent.</summary>
public static class FirstRun
{
    public static void Ensure(int levelUnlocked)
    {
        if (PlayerPrefs.HasKey(OpenLevels.Key)) return;
        PlayerPrefs.SetInt(OpenLevels.Key, levelUnlocked);
        for (var i = 1; i <= 4; i++) PlayerPrefs.SetInt("Task" + i, -1);
        for (var i = 1; i <= 4; i++) PlayerPrefs.SetInt("Task" + i + "Done", 0);
    }
}
