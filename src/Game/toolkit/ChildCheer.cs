using TinyDay.Engine;

namespace TinyDay.Game;

/// <summary>
/// The child's happy moment at the end of an activity: a wide open smile, a giggle and two little
/// hops, again and again while the scene's <see cref="HappyMoment"/> lasts; then the hop under way
/// ends and the smile stays. A child asleep (eyes shut over a still mouth for longer than a blink;
/// a happy squint smiles) stays asleep.
/// </summary>
public class ChildCheer : Behaviour
{
    static readonly List<ChildCheer> live = new();
    static ChildCheer() => ProcessStatics.Register(live.Clear);

    public AudioClip? giggle;
    public float hopHeight = 0.25f;
    public float duration = 1f;

    /// <summary>Eyes shut this long when the cheer comes mean the child sleeps: longer than a blink.</summary>
    public float asleepAfter = 0.3f;

    float elapsed = -1f;
    float waking = -1f;
    bool withGiggle;
    Vector3 rest;

    public bool Cheering => elapsed >= 0f;

    /// <summary>Every cheering child finishes the hop under way and keeps smiling.</summary>
    public static void SettleAll()
    {
        foreach (var child in live.ToArray()) child.settling = true;
    }

    bool settling;

    /// <summary>The children shown in the scene now.</summary>
    public static IEnumerable<ChildCheer> Shown()
    {
        foreach (var child in live)
            if (child.isActiveAndEnabled) yield return child;
    }

    /// <summary>The head's renderer, while the head is shown.</summary>
    public SpriteRenderer? HeadRenderer() =>
        transform.Find("head") is { } head && head.gameObject.activeInHierarchy && head.GetComponent<SpriteRenderer>() is { enabled: true, sprite: not null } r ? r : null;

    /// <summary>The face's box in the world (the head's picture, unturned), or null while no head is shown.</summary>
    public Bounds? Face()
    {
        if (HeadRenderer() is not { sprite: { } sprite } r) return null;
        var scale = r.transform.lossyScale;
        var w = sprite.size.x * MathF.Abs(scale.x);
        var h = sprite.size.y * MathF.Abs(scale.y);
        var at = r.transform.position;
        var min = new Vector2(at.x - sprite.pivot.x * w, at.y - sprite.pivot.y * h);
        return Bounds.FromMinMax(min, new Vector2(min.x + w, min.y + h));
    }

    protected override void OnEnable() { if (!live.Contains(this)) live.Add(this); }
    protected override void OnDisable() => live.Remove(this);

    /// <summary>Every child shown in the scene cheers; the giggle plays once.</summary>
    public static void CheerAll()
    {
        var sounded = false;
        foreach (var child in live.ToArray())
        {
            if (!child.isActiveAndEnabled) continue;
            child.Cheer(!sounded);
            sounded = true;
        }
    }

    public void Cheer(bool withSound = true)
    {
        if (Cheering || waking >= 0f) return;
        withGiggle = withSound;
        if (Asleep()) { waking = 0f; return; }
        Begin();
    }

    void Begin()
    {
        waking = -1f;
        rest = transform.localPosition;
        elapsed = 0f;
        settling = false;
        HoldStill();
        Smile();
        if (withGiggle && giggle != null) GeneralSoundScript.Find()?.GenralItemSound(giggle, false, true);
    }

    protected override void Update()
    {
        if (waking >= 0f)
        {
            // eyes that open again were only blinking; eyes still shut mean sleep
            if (!Asleep()) Begin();
            else if ((waking += Time.deltaTime) >= asleepAfter) waking = -1f;
            return;
        }
        if (!Cheering) return;
        elapsed += Time.deltaTime;
        if (elapsed >= duration)
        {
            // another round while the moment lasts; otherwise the child lands and stays smiling
            if (!settling && HappyMoment.Running) elapsed -= duration;
            else { transform.localPosition = rest; Smile(); elapsed = -1f; return; }
        }
        var t = Math.Clamp(elapsed / duration, 0f, 1f);
        // two hops, the second smaller; the eyes squint with joy at the top of the first
        var phase = t * 2f;
        var hop = MathF.Abs(MathF.Sin(phase * MathF.PI)) * hopHeight * (phase < 1f ? 1f : 0.6f);
        transform.localPosition = new Vector3(rest.x, rest.y + hop, rest.z);
        Smile(squint: phase is > 0.2f and < 0.8f);
    }

    /// <summary>
    /// The activity is over: the animators that pose this child (on it or above it) stop, so the
    /// cheer's smile and hops are not posed away again in the same frame.
    /// </summary>
    void HoldStill()
    {
        for (var t = transform; t != null; t = t.parent)
        {
            var animator = t.GetComponent<Animator>();
            if (animator != null) animator.enabled = false;
        }
    }

    /// <summary>Eyes shut over a still mouth.</summary>
    public bool Asleep() => Shown("head/eyes_closed") && Shown("head/mouth_neutral");

    bool Shown(string part) => transform.Find(part) is { } t && t.gameObject.activeSelf;

    /// <summary>
    /// The laugh: the smile drawn wider in place of whatever mouth the child wears now (never the
    /// round open mouth, which reads as a fright), and happy squinting eyes on the big hop.
    /// </summary>
    void Smile(bool squint = false)
    {
        var head = transform.Find("head");
        if (head == null) return;
        var smile = head.Find("mouth_smile");
        if (smile == null) return;
        for (var i = 0; i < head.childCount; i++)
        {
            var part = head.GetChild(i).gameObject;
            if (part.name.StartsWith("mouth_")) part.SetActive(part == smile.gameObject);
        }
        if (laughScale == null) laughScale = smile.localScale;
        var wide = laughScale.Value;
        smile.localScale = new Vector3(wide.x * 1.3f, wide.y * 1.25f, wide.z);
        Show(head, "eyes_closed", squint);
        Show(head, "eye_open_left", !squint);
        Show(head, "eye_open_right", !squint);
        Show(head, "R Eye (ball)", !squint);
        Show(head, "eye_socket", !squint);
    }

    Vector3? laughScale;

    static void Show(Transform head, string part, bool shown)
    {
        if (head.Find(part) is { } t && t.gameObject.activeSelf != shown) t.gameObject.SetActive(shown);
    }
}
