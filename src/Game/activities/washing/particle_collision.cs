using TinyDay.Engine;

namespace TinyDay.Game;

/// <summary>On "particle_collider", carried by the shower while rinsing: every foam cell it enters goes.</summary>
public class particle_collision : Behaviour
{
    public int count_remove;

    /// <summary>Foam cells to rinse away before the towel comes.</summary>
    public const int RinseCount = 81;

    protected override void OnTriggerBegin(Collider2D other)
    {
        if (gameObject.name != "particle_collider" || other == null || !other.IsAlive || !other.gameObject.CompareTag("foam")) return;
        count_remove++;
        var cell = other.gameObject;
        SceneLookups.SetPolygon(cell, false);
        var r = cell.GetComponent<SpriteRenderer>();
        if (r != null) r.enabled = false;
        SceneLookups.SetAnimator(cell, false);
        if (count_remove != RinseCount) return;
        var towel = bath_items_work.instance?.towel_bath;
        SceneLookups.SetPolygon(towel, true);
        SceneLookups.SetAnimator(towel, true);
    }
}
