using TinyDay.Engine;

namespace TinyDay.Game;

/// <summary>
/// "levelUnlocked": the newest open level. A damaged or hand-edited store can hold any number; read
/// here, it is always a level that exists, so at least level 1 is playable and none beyond 42 opens.
/// </summary>
public static class OpenLevels
{
    public const string Key = "levelUnlocked";
    public const int First = 1, Last = 42;

    public static int Newest => Math.Clamp(PlayerPrefs.GetInt(Key), First, Last);
}
