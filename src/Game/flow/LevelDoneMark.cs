using TinyDay.Engine;

namespace TinyDay.Game;

/// <summary>On a level button: shows <see cref="mark"/> (a star) once the level has been finished.</summary>
public class LevelDoneMark : Behaviour
{
    public int level;
    public GameObject? mark;

    protected override void OnEnable() => mark?.SetActive(FinishedLevels.Has(level));
}
