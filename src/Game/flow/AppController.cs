using TinyDay.Engine;

namespace TinyDay.Game;

/// <summary>Process-wide switches shared by every scene.</summary>
public static class AppController
{
    /// <summary>The one switch for music and game sounds.</summary>
    public static bool isMusic = true;
    /// <summary>Level number chosen on the level screen, or the scene index of a task's level.</summary>
    public static int currentlevelload;

    static AppController() => ProcessStatics.Register(() => { isMusic = true; currentlevelload = 0; });
}
