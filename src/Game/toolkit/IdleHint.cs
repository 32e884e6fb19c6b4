using TinyDay.Engine;

namespace TinyDay.Game;

/// <summary>
/// Help for a child who waits. After <see cref="hintAfter"/> seconds without a touch the next thing to
/// do is shown: the scene's own pointing hands that show pulse, or, where none shows, a guiding hand
/// moves from a tool to where it goes (or points at the thing to tap). After <see cref="voiceAfter"/>
/// seconds, and again each time as long, the level's voice line plays again. Any touch ends the hint
/// and restarts the clock; the hint has no collider and sends no input, so it never takes a touch.
/// </summary>
public class IdleHint : Behaviour
{
    public float hintAfter = 10f;
    public float voiceAfter = 20f;
    /// <summary>The picture of a pointing hand: renderers showing it are the scene's own hands (set in the scene).</summary>
    public Sprite? handSprite;
    /// <summary>The guiding hand, hidden until needed (set in the scene).</summary>
    public GameObject? guide;
    /// <summary>Where the guide's fingertip is from its position.</summary>
    public Vector2 fingertip;
    /// <summary>Seconds for the guide to travel from the tool to its target.</summary>
    public float glide = 1.6f;

    float idle, sinceVoice;
    bool showing;
    readonly List<(Transform hand, Vector3 scale)> pulsing = new();
    Vector3 from, to;

    public bool Showing => showing;
    public float IdleSeconds => idle;

    protected override void Start() => guide?.SetActive(false);

    protected override void Update()
    {
        var input = World.Current.Input;
        if (input.Pointer.held || input.Pointer.began || input.touchCount > 0 || input.backPressed || Finished())
        {
            Reset();
            return;
        }
        idle += Time.deltaTime;
        sinceVoice += Time.deltaTime;
        if (sinceVoice >= voiceAfter)
        {
            sinceVoice = 0;
            GameObject.Find("VoiceOver")?.GetComponent<VoicevoerScript>()?.Speak();
        }
        if (idle < hintAfter) return;
        if (!showing) Show();
        Animate(idle - hintAfter);
    }

    static bool Finished() => UI_Controller.instance is { scene_complete_panel: { } panel } && panel.IsAlive && panel.activeInHierarchy;

    void Reset()
    {
        idle = 0;
        sinceVoice = 0;
        if (!showing) return;
        showing = false;
        foreach (var (hand, scale) in pulsing) if (hand.gameObject.IsAlive) hand.localScale = scale;
        pulsing.Clear();
        guide?.SetActive(false);
    }

    void Show()
    {
        showing = true;
        foreach (var r in World.Current.Objects)
        {
            if (r == guide || !r.activeInHierarchy || r.GetComponent<SpriteRenderer>() is not { enabled: true } sr || sr.sprite != handSprite || handSprite == null) continue;
            pulsing.Add((r.transform, r.transform.localScale));
        }
        if (pulsing.Count > 0 || guide == null) return;
        var (tool, target) = NextThing();
        if (tool == null) return;
        from = Centre(tool);
        to = target != null ? Centre(target) : from;
        guide.SetActive(true);
        Place(from);
    }

    /// <summary>A thing to carry (and where its own hint says it goes) before a thing to tap.</summary>
    static (GameObject? tool, GameObject? target) NextThing()
    {
        GameObject? tap = null;
        foreach (var go in World.Current.Objects)
        {
            if (!go.activeInHierarchy || !Touchable(go) || !InView(Centre(go))) continue;
            if (World.AnswersHolding(go))
            {
                var hint = go.GetComponent<HeldHint>()?.hint;
                return (go, hint is { IsAlive: true } ? hint : null);
            }
            if (tap == null && World.AnswersPress(go)) tap = go;
        }
        return (tap, null);
    }

    /// <summary>Things waiting outside the view (a bin that comes later) are not the next thing to do.</summary>
    static bool InView(Vector3 point)
    {
        var camera = World.Current.MainCamera;
        if (camera == null) return true;
        var s = camera.WorldToScreenPoint(point);
        var screen = World.Current.Screen;
        return s.x >= 0 && s.y >= 0 && s.x <= screen.width && s.y <= screen.height;
    }

    static bool Touchable(GameObject go) => go.GetComponent<Collider2D>() is { enabled: true };

    static Vector3 Centre(GameObject go) => go.GetComponent<Collider2D>() is { enabled: true } c ? c.bounds.center : go.transform.position;

    void Animate(float t)
    {
        var swell = 1f + 0.18f * MathF.Abs(MathF.Sin(t * MathF.PI * 1.6f));
        foreach (var (hand, scale) in pulsing) if (hand.gameObject.IsAlive) hand.localScale = scale * swell;
        if (guide == null || !guide.activeSelf) return;
        if (from == to) { Place(from + new Vector3(0, 0.15f * MathF.Sin(t * MathF.PI * 2f), 0)); return; }
        // glide from the tool to the target, rest there a moment, start again
        var cycle = glide + 0.6f;
        var k = Math.Clamp((t % cycle) / glide, 0f, 1f);
        k = k * k * (3 - 2 * k);
        Place(Vector3.Lerp(from, to, k));
    }

    void Place(Vector3 tip) => guide!.transform.position = new Vector3(tip.x - fingertip.x, tip.y - fingertip.y, guide.transform.position.z);
}
