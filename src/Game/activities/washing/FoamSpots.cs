using TinyDay.Engine;

namespace TinyDay.Game;

/// <summary>
/// On the parent of the foam cells: once the soap's grid has been laid, moves its cells one by one
/// onto the scene's spots, so the foam gathers on the child's hair and shoulders instead of filling
/// the grid's rectangle. Cells beyond the spots keep their place.
/// </summary>
public class FoamSpots : Behaviour
{
    /// <summary>World positions, one per cell in the order the grid made them (set in the scene).</summary>
    public List<Vector3> spots = new();
    bool laid;

    protected override void Update()
    {
        // the grid is laid by another object's first step, which may come after this one's
        if (laid || transform.childCount == 0) return;
        for (var i = 0; i < transform.childCount && i < spots.Count; i++)
            transform.GetChild(i).position = spots[i];
        laid = true;
    }
}
