using TinyDay.Engine;

namespace TinyDay.Game;

/// <summary>
/// On a tool that is dragged to several targets in turn: its hint hand rests beside the tool
/// wherever the tool is, and while the tool is held it points at the nearest target still left
/// (one whose collider is on).
/// Each target that goes (cut, wiped, taken) sets the child's "step_done" trigger, for a smile.
/// </summary>
public class ToolHint : Behaviour
{
    public GameObject? hand;
    /// <summary>Where the hand rests from the tool's origin while the tool waits.</summary>
    public Vector3 restOffset;
    /// <summary>Where the hand's fingertip lies from the hand's origin.</summary>
    public Vector3 fingertip;
    /// <summary>The tag of the targets still to do.</summary>
    public string targetTag = "";
    /// <summary>The child's animator; it gets the "step_done" trigger at each target done.</summary>
    public Animator? child;
    public float bob = 0.18f;
    /// <summary>
    /// The tool's working end, when it is away from where the finger holds it (a cutter taken by its grip):
    /// while held the hand then points where the finger must go for that end to reach the target.
    /// </summary>
    public Transform? tip;

    bool held;
    int left = -1;
    float clock;

    protected override void OnPress() => held = true;
    protected override void OnRelease() => held = false;
    protected override void OnDisable() => Show(false);
    protected override void OnDestroy() => Show(false);

    protected override void Update()
    {
        // a target is still to do while it can be touched
        var targets = Array.FindAll(GameObject.FindGameObjectsWithTag(targetTag), t => t.GetComponent<Collider2D>() is { enabled: true });
        if (left >= 0 && targets.Length < left) child?.SetTrigger("step_done");
        left = targets.Length;
        if (hand == null || !hand.IsAlive) return;
        if (targets.Length == 0) { Show(false); return; }

        clock += Time.deltaTime;
        var lift = HintBob.Swing(clock, bob);
        Vector3 at;
        if (held)
        {
            var next = Nearest(targets, tip != null ? tip.position : transform.position);
            at = next.transform.position - fingertip - FingerToTip();
        }
        else at = transform.position + restOffset;
        hand.transform.position = new Vector3(at.x, at.y + lift, hand.transform.position.z);
        Show(true);
    }

    /// <summary>From the finger that holds the tool to its working end (none without a <see cref="tip"/>).</summary>
    Vector3 FingerToTip()
    {
        if (tip == null || GetComponent<DragAndReturn>() is not { } drag) return Vector3.zero;
        var finger = transform.position - drag.offset;
        return new Vector3(tip.position.x - finger.x, tip.position.y - finger.y, 0);
    }

    static GameObject Nearest(GameObject[] targets, Vector3 from)
    {
        var best = targets[0];
        var bestDistance = float.MaxValue;
        foreach (var t in targets)
        {
            var d = Vector3.Distance(t.transform.position, from);
            if (d < bestDistance) { bestDistance = d; best = t; }
        }
        return best;
    }

    void Show(bool on)
    {
        if (hand != null && hand.IsAlive && hand.activeSelf != on) hand.SetActive(on);
    }
}
