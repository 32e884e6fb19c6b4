using TinyDay.Engine;

namespace TinyDay.Game;

/// <summary>
/// The bath's one hint hand, on the tool whose turn it is: the shower to wet the child, the shampoo,
/// the soap (for as long as foam is still to rub), a bottle for the water's colour, the ok button
/// once the water is coloured, the shower again to rinse and the towel. It rests on the tool, glides
/// to where the tool goes (the hair, the water, the child) and starts again; it hides while a finger
/// is down, so it never lies under the tool being moved.
/// </summary>
public class BathHints : Behaviour
{
    public GameObject? hand;
    /// <summary>Where the hand's fingertip lies from its origin, upright.</summary>
    public Vector2 fingertip;
    public GameObject? shower, shampoo, soap, towel, ok;
    public List<GameObject> bottles = new();
    /// <summary>Where each tool goes: the shower over the head, the shampoo and the soap to the hair, a bottle to the water, the towel to the child.</summary>
    public Vector3 showerTo, shampooTo, soapTo, bottleTo, towelTo;
    /// <summary>The foam cells: the soap's hand glides to where foam is still missing, the rinsing shower's to where foam is left.</summary>
    public Transform? foam;
    /// <summary>Where the rinsing water lands from the shower's position.</summary>
    public Vector3 rinseOffset;
    /// <summary>The ok button counts as come once it is right of this x.</summary>
    public float okShownX = -2.8f;

    const float Rest = 0.7f, Glide = 1.2f, Stay = 0.5f;

    GameObject? step;
    float clock;
    Vector3 upright;
    bool poured, rinsed;

    /// <summary>The tool the hand shows now (null while none is to be taken).</summary>
    public GameObject? Step => step;

    protected override void Start()
    {
        if (hand == null) return;
        upright = hand.transform.localScale;
        hand.SetActive(false);
    }

    protected override void Update()
    {
        if (hand == null || !hand.IsAlive) return;
        var (tool, target, below) = Next();
        if (tool != step) { step = tool; clock = 0; }
        var shown = tool != null && !Input.GetMouseButton(0);
        if (hand.activeSelf != shown) hand.SetActive(shown);
        if (!shown) { clock = 0; return; }
        clock += Time.deltaTime;
        hand.transform.localScale = below ? new Vector3(upright.x, -upright.y, upright.z) : upright;
        var from = Grip(tool!, below);
        var t = clock % (Rest + Glide + Stay);
        var k = Math.Clamp((t - Rest) / Glide, 0f, 1f);
        k = k * k * (3 - 2 * k);
        var tip = Vector3.Lerp(from, target, k);
        if (t < Rest) tip.y -= (below ? -1 : 1) * HintBob.Swing(t / Rest, 0.15f);
        var off = below ? new Vector2(fingertip.x, -fingertip.y) : fingertip;
        hand.transform.position = new Vector3(tip.x - off.x, tip.y - off.y, hand.transform.position.z);
    }

    /// <summary>The tool whose turn it is, where it goes, and whether the hand points up at it from below.</summary>
    (GameObject? tool, Vector3 target, bool below) Next()
    {
        var items = bath_items_work.instance;
        var rinsing = items is { ok_btn_check: true };
        // once the towel's turn has come the shower has done its work, though it can still be taken
        if (Takeable(towel)) { rinsed = true; return (towel, towelTo, false); }
        if (rinsed) return (null, default, false);
        if (Takeable(shower)) return (shower, rinsing && FoamLeft(true) is { } left ? ToolOver(shower!, left - rinseOffset, true) : showerTo, true);
        if (rinsing) return (null, default, false);
        if (Takeable(shampoo)) return (shampoo, shampooTo, true);
        if (Takeable(soap)) return (soap, FoamLeft(false) is { } bare ? ToolOver(soap!, bare, false) : soapTo, false);
        var bottle = bottles.Find(Takeable);
        if (bottle == null) return (null, default, false);
        poured |= bottles.Exists(b => b.IsAlive && b.GetComponent<drag_final>() == null);
        if (poured && ok is { IsAlive: true } && ok.transform.position.x > okShownX) return (ok, Centre(ok), false);
        return (bottle, bottleTo, false);
    }

    /// <summary>
    /// The next foam cell to soap (one that does not show yet) or to rinse (one that shows): the top of
    /// the hair first, then the sides, the shoulders last and their outer ends before the middle.
    /// </summary>
    Vector3? FoamLeft(bool shown)
    {
        if (foam == null || !foam.gameObject.IsAlive) return null;
        Vector3? best = null;
        var bestScore = float.MinValue;
        for (var i = 0; i < foam.childCount; i++)
        {
            var cell = foam.GetChild(i).gameObject;
            if (cell.GetComponent<SpriteRenderer>() is not { } r || r.enabled != shown) continue;
            if (shown && cell.GetComponent<Collider2D>() is not { enabled: true }) continue;
            var at = cell.transform.position;
            var score = at.y + 0.8f * MathF.Abs(at.x);
            if (score > bestScore) { bestScore = score; best = at; }
        }
        return best;
    }

    /// <summary>Where the fingertip goes so that the point of the tool at its own position comes over <paramref name="point"/>.</summary>
    static Vector3 ToolOver(GameObject tool, Vector3 point, bool below) => point + (Grip(tool, below) - tool.transform.position);

    /// <summary>A tool can be taken while it shows, its collider is on and it carries its drag.</summary>
    static bool Takeable(GameObject? tool) =>
        tool != null && tool.IsAlive && tool.activeInHierarchy && tool.GetComponent<Collider2D>() is { enabled: true } && tool.GetComponent<drag_final>() is { IsAlive: true };

    /// <summary>Where the fingertip rests on a tool: low on it for a hand that hangs above (so the hand stays in the view), high for one from below.</summary>
    static Vector3 Grip(GameObject tool, bool below)
    {
        if (tool.GetComponent<Collider2D>() is not { enabled: true } c) return tool.transform.position;
        var b = c.bounds;
        return new Vector3(b.center.x, b.min.y + b.size.y * (below ? 0.65f : 0.35f), b.center.z);
    }

    static Vector3 Centre(GameObject go) => go.GetComponent<Collider2D>() is { enabled: true } c ? c.bounds.center : go.transform.position;
}
