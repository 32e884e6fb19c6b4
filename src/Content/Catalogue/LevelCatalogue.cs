using TinyDay.Game;

namespace TinyDay.Content;

/// <summary>One level of the day: its number, title, icon art key, scene index and voice-over clip.</summary>
public sealed record LevelEntry(int Number, string Title, string IconKey, int SceneIndex, string VoiceClip);

/// <summary>The 42 levels of the day in order. Level buttons, daily tasks and voice-overs come from here.</summary>
public static class LevelCatalogue
{
    static readonly string[] titles =
    {
        "Waking up", "Hand wash", "Teeth brushing", "Face wash", "Nose cleaning", "Hair combing",
        "Nail cutting", "Bath", "Pyjamas into the basket", "Getting ready", "Bed making",
        "Loading the washing machine", "Pancakes", "Cereal", "Toast and egg", "Fruit bowl", "Porridge",
        "Sandwich", "Drinks", "Setting the table", "Dress", "T-shirt", "Hair bow", "Glasses", "Shoes",
        "Socks", "Washing the clothes", "Drying clothes", "Folding clothes", "Clearing the table",
        "Collecting garbage", "Cleaning the bed", "Tidying toys", "Dusting shelves", "Mopping the floor",
        "Vacuuming the floor", "Reading", "Praying", "Putting on pyjamas", "Brushing teeth at night",
        "Going to bed", "Lamp off, sleep",
    };

    public const int Count = 42;

    public static IReadOnlyList<LevelEntry> All { get; } = Enumerable.Range(1, Count).Select(n => new LevelEntry(
        n, titles[n - 1], $"menus/icons/level_{n:00}", LevelMap.SceneIndexOf(n), $"voice/level_{n:00}")).ToArray();

    public static LevelEntry Level(int number) => All[number - 1];
}
