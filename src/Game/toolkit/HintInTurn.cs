using TinyDay.Engine;

namespace TinyDay.Game;

/// <summary>
/// A hint hand for one of several things done in order: its picture shows only once every thing
/// before it is done (gone), so one hand shows at a time.
/// </summary>
public class HintInTurn : Behaviour
{
    public List<GameObject> before = new();

    protected override void Update()
    {
        var r = GetComponent<SpriteRenderer>();
        if (r == null) return;
        var turn = true;
        foreach (var thing in before)
            if (thing != null && thing.IsAlive && thing.activeInHierarchy) { turn = false; break; }
        r.enabled = turn;
    }
}
