using TinyDay.Engine;

namespace TinyDay.Game;

/// <summary>
/// Puts the toys away one after the other: the next toy becomes movable and its place on the
/// shelf shows its hint; after the last one the scene ends.
/// </summary>
public class toys_controller : Behaviour
{
    public const int ToyCount = 20;

    public static toys_controller? instance;

    /// <summary>The toys in placing order (set in the scene).</summary>
    public List<GameObject?> toys_to_place = new();
    /// <summary>The place of each toy, same order; inactive until its turn (set in the scene).</summary>
    public List<GameObject?> placed = new();
    public int toy_number;

    static toys_controller() => ProcessStatics.Register(() => instance = null);

    protected override void Start()
    {
        instance = this;
        active_next_toy(toy_number);
    }

    public void active_next_toy(int n)
    {
        if (n >= ToyCount)
        {
            Invoke(nameof(play_particles), 0.1f);
            return;
        }
        var place = n < placed.Count ? placed[n] : null;
        var toy = n < toys_to_place.Count ? toys_to_place[n] : null;
        if (place == null || toy == null) { Log.Missing($"toy or place {n}", nameof(toys_controller), "the toys stop here"); return; }
        place.SetActive(true);
        var collider = toy.GetComponent<PolygonCollider2D>();
        if (collider != null) collider.enabled = true;
        else Log.Missing(toy.name + " (polygon collider)", nameof(toys_controller), "the toy cannot be moved");
        ComponentSwitch.Set<Animator>(toy, true);
    }

    public void play_particles()
    {
        particles_class.CompleteScene(nameof(toys_controller));
    }
}
