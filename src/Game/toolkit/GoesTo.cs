using TinyDay.Engine;

namespace TinyDay.Game;

/// <summary>Where a thing that is carried goes, shown before it is lifted: the idle hint glides there from the thing.</summary>
public class GoesTo : Behaviour
{
    public GameObject? place;
}
