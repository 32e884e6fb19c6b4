using TinyDay.Engine;

namespace TinyDay.Game;

/// <summary>
/// Help for a child who waits. Where no pointing hand of the scene shows, a guiding hand moves from a
/// tool to where it goes (or points at the thing to tap) after <see cref="guideAfter"/> seconds without
/// a touch, so the first move and each next one are shown at once; after <see cref="hintAfter"/>
/// seconds the scene's own hands that show pulse. After <see cref="voiceAfter"/>
/// seconds, and again each time as long, the level's voice line plays again. Any touch ends the hint
/// and restarts the clock; the hint has no collider and sends no input, so it never takes a touch.
/// </summary>
public class IdleHint : Behaviour
{
    public float guideAfter = 2f;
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

    float idle, sinceVoice, scan, shownAt;
    bool pulsed, fromBelow;
    Vector3 upright;
    readonly List<(Transform hand, Vector3 scale)> pulsing = new();
    Vector3 from, to;

    public bool Showing => pulsed || GuideShows;
    public float IdleSeconds => idle;

    protected override void Start()
    {
        if (guide == null) return;
        upright = guide.transform.localScale;
        guide.SetActive(false);
    }

    protected override void Update()
    {
        var input = World.Current.Input;
        // the task is done: the scene's own hands, shown again by the ending's steps, stay hidden too
        if (over) HideOwnHands();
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
        if ((scan -= Time.deltaTime) <= 0)
        {
            scan = 0.25f;
            var own = OwnHandShows();
            // a hand of the scene came for the next step: one hint at a time
            if (own && GuideShows) guide!.SetActive(false);
            else if (!own && !GuideShows && idle >= guideAfter) ShowGuide();
            if (idle >= hintAfter && !pulsed && !GuideShows) Pulse();
        }
        Animate(idle);
    }

    bool GuideShows => guide is { activeSelf: true };

    /// <summary>
    /// The level's task is done (its ending may play on for seconds before the happy moment): no hint
    /// comes again in this scene.
    /// </summary>
    public static void ActivityOver()
    {
        foreach (var go in World.Current.Objects)
            if (go.GetComponent<IdleHint>() is { } hint) hint.over = true;
    }

    bool over;

    /// <summary>Whether this scene's task is done (<see cref="ActivityOver"/>): no step shows its hand again.</summary>
    public static bool TaskDone()
    {
        foreach (var go in World.Current.Objects)
            if (go.GetComponent<IdleHint>() is { over: true }) return true;
        return false;
    }

    /// <summary>The activity is over: its task is done, the child's happy moment has begun, or the panel is up.</summary>
    bool Finished() =>
        over
        || HappyMoment.instance is { IsAlive: true, Begun: true }
        || UI_Controller.instance is { scene_complete_panel: { } panel } && panel.IsAlive && panel.activeInHierarchy;

    void Reset()
    {
        idle = 0;
        sinceVoice = 0;
        scan = 0;
        if (!Showing) return;
        pulsed = false;
        foreach (var (hand, scale) in pulsing) if (hand.gameObject.IsAlive) hand.localScale = scale;
        pulsing.Clear();
        guide?.SetActive(false);
    }

    bool IsOwnHand(GameObject go) =>
        go != guide && handSprite != null && go.activeInHierarchy && go.GetComponent<SpriteRenderer>() is { enabled: true } sr && sr.sprite == handSprite;

    bool OwnHandShows()
    {
        foreach (var go in World.Current.Objects)
            if (IsOwnHand(go)) return true;
        return false;
    }

    void HideOwnHands()
    {
        foreach (var go in World.Current.Objects)
            if (IsOwnHand(go)) go.GetComponent<SpriteRenderer>()!.enabled = false;
    }

    void Pulse()
    {
        pulsed = true;
        foreach (var go in World.Current.Objects)
            if (IsOwnHand(go)) pulsing.Add((go.transform, go.transform.localScale));
    }

    void ShowGuide()
    {
        if (guide == null) return;
        var (tool, target) = NextThing();
        if (tool == null) return;
        from = Centre(tool);
        to = target != null ? Centre(target) : from;
        guide.SetActive(true);
        shownAt = idle;
        KeepOffFaces();
        Place(from);
    }

    /// <summary>
    /// The hand hangs above its fingertip; where it would cover a child's face at either end of its way
    /// (a tool going to the mouth, a thing under the chin) it points up from below instead, as long as
    /// it then stays above the promotion strip.
    /// </summary>
    void KeepOffFaces()
    {
        SetFromBelow(false);
        var faces = Faces.Shown();
        if (faces.Count == 0) return;
        // a thing to take to the face is shown at the chin, the hand hanging below it
        foreach (var face in faces)
            if (face.Contains(to) && from != to) to = new Vector3(to.x, face.min.y - 0.1f, to.z);
        if (!OnItsWay(faces)) return;
        SetFromBelow(true);
        if (OnItsWay(faces) || UnderStrip(from) || UnderStrip(to)) SetFromBelow(false);
    }

    /// <summary>Whether the hand covers a face anywhere on its way from the thing to its place.</summary>
    bool OnItsWay(List<Bounds> faces)
    {
        const int Steps = 8;
        for (var i = 0; i <= Steps; i++)
        {
            var box = PictureAt(Vector3.Lerp(from, to, i / (float)Steps));
            foreach (var face in faces)
                if (Faces.Covered(face, box) > 0.1f) return true;
            if (from == to) break;
        }
        return false;
    }

    void SetFromBelow(bool below)
    {
        fromBelow = below;
        guide!.transform.localScale = below ? new Vector3(upright.x, -upright.y, upright.z) : upright;
    }

    Vector2 Tip => fromBelow ? new Vector2(fingertip.x, -fingertip.y) : fingertip;

    Bounds PictureAt(Vector3 tip)
    {
        Place(tip);
        return guide!.GetComponent<SpriteRenderer>() is { } r ? Faces.PictureBox(r) : new Bounds(tip, Vector3.zero);
    }

    bool UnderStrip(Vector3 tip)
    {
        var camera = World.Current.MainCamera;
        if (camera == null) return false;
        return camera.WorldToScreenPoint(PictureAt(tip).min).y < StripTop();
    }

    /// <summary>The top of the promotion strip along the bottom of the view, in view pixels (0 without one).</summary>
    static float StripTop() =>
        CP_AdsManager.cp is { } ads && ads.transform.childCount > 1 && ads.transform.GetChild(1).GetComponent<UiRect>() is { } strip ? strip.ScreenRect.yMax : 0;

    /// <summary>A thing to carry (and where its own hint says it goes) before a thing to tap.</summary>
    static (GameObject? tool, GameObject? target) NextThing()
    {
        GameObject? tap = null;
        foreach (var go in World.Current.Objects)
        {
            if (!go.activeInHierarchy || !Touchable(go) || Answer(go) || !InView(Centre(go))) continue;
            if (World.AnswersHolding(go))
            {
                var hint = go.GetComponent<HeldHint>()?.hint ?? go.GetComponent<GoesTo>()?.place;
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

    /// <summary>Taps that only answer (a thing before its turn shakes, a room pops) are not the next thing to do.</summary>
    static bool Answer(GameObject go) => go.GetComponent<TapWiggle>() != null || go.GetComponent<touch_answer>() != null;

    static bool Touchable(GameObject go) => go.GetComponent<Collider2D>() is { enabled: true };

    static Vector3 Centre(GameObject go) => go.GetComponent<Collider2D>() is { enabled: true } c ? c.bounds.center : go.transform.position;

    void Animate(float t)
    {
        var swell = 1f + 0.18f * MathF.Abs(MathF.Sin(t * MathF.PI * 1.6f));
        foreach (var (hand, scale) in pulsing) if (hand.gameObject.IsAlive) hand.localScale = scale * swell;
        if (guide == null || !guide.activeSelf) return;
        t -= shownAt;
        if (from == to) { Place(from + new Vector3(0, 0.15f * MathF.Sin(t * MathF.PI * 2f), 0)); return; }
        // rest on the tool, glide to the target, start again: a hand seen at rest is on the thing to take
        const float onTool = 0.6f, atTarget = 0.2f;
        var k = Math.Clamp((t % (onTool + glide + atTarget) - onTool) / glide, 0f, 1f);
        k = k * k * (3 - 2 * k);
        Place(Vector3.Lerp(from, to, k));
    }

    void Place(Vector3 tip) => guide!.transform.position = new Vector3(tip.x - Tip.x, tip.y - Tip.y, guide.transform.position.z);
}
