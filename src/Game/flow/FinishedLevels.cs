using System.Globalization;
using TinyDay.Engine;

namespace TinyDay.Game;

/// <summary>
/// "levelsFinished": the levels played to their panel at least once, as their numbers joined by
/// commas. "levelUnlocked" cannot say it: the first run opens ten levels at once.
/// </summary>
public static class FinishedLevels
{
    public const string Key = "levelsFinished";

    public static bool Has(int level) => Read().Contains(level);

    public static void Add(int level)
    {
        if (level is < OpenLevels.First or > OpenLevels.Last) return;
        var levels = Read();
        if (!levels.Add(level)) return;
        PlayerPrefs.SetString(Key, string.Join(",", levels.Order().Select(l => l.ToString(CultureInfo.InvariantCulture))));
    }

    static SortedSet<int> Read()
    {
        var set = new SortedSet<int>();
        // a damaged value keeps the numbers it can read
        foreach (var piece in PlayerPrefs.GetString(Key).Split(','))
            if (int.TryParse(piece, NumberStyles.None, CultureInfo.InvariantCulture, out var n) && n is >= OpenLevels.First and <= OpenLevels.Last) set.Add(n);
        return set;
    }
}
