/*
 * Turns a level number into a scene index, with some neighbouring levels sharing one scene.
 */
namespace TinyDay.Game;

/// <summary>Level number (1 to 42) to scene index.</summary>
public static class LevelMap
{
    public const int BreakfastScene = 15;
    public const string BreakfastEatScene = "BreakFast_char_eat";
    public const int DressUpScene = 18;

    /// <summary>
    /// Arms match from the top down: 12 gives 14, 27 gives 19.
    /// </summary>
    public static int SceneIndexOf(int level) => level switch
    {
        <= 12 => level + 2,
        <= 19 => BreakfastScene,
        20 => 17,
        <= 26 => DressUpScene,
        _ => level - 8,
    };
}
