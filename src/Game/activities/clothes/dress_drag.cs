using TinyDay.Engine;

namespace TinyDay.Game;

/// <summary>
/// Drag of one cloth in the laundry scenes: it follows the finger, the child's eye ball follows it,
/// and on release it goes back to where the press began.
/// </summary>
public class dress_drag : DragAndReturn
{
    public const string EyeBallName = "R Eye (ball)";
    const string LoadingTag = "dresses", WashingTag = "dresses_help_laundary";

    public float x_pos;
    public float y_pos;
    public int anim_count;

    // A copy added while a press is held (a cloth just taken in) must not snap the cloth to the
    // finger, nor put it back on that release.
    protected override bool FollowsAHoldItDidNotSee => false;

    protected override void Pressed()
    {
        if (CompareTag(LoadingTag))
        {
            Eyes_controller.instance?.start_without_eyes();
            SwingDoor(-62f);
        }
        if (CompareTag(WashingTag))
        {
            Eyes_controller.instance?.start_without_eyes();
            SceneLookups.PlayEmitter("Particles_max");
            SetOrder(5);
            Tween.ScaleTo(gameObject, Tween.Hash("x", 1f, "y", 1f, "time", 0.5f, "easetype", "linear"));
        }
    }

    protected override void Dragged()
    {
        var p = transform.position;
        // clamp(x, -0.45, -0.65): below the lower bound gives it, anything else the upper bound
        x_pos = p.x < -0.45f ? -0.45f : -0.65f;
        y_pos = Mathf.Clamp(p.y, 0.8f, 0.9f);
        var eye = GameObject.Find(EyeBallName);
        if (eye != null) eye.transform.localPosition = new Vector3(y_pos, x_pos, 0);
    }

    protected override void Released()
    {
        if (CompareTag(LoadingTag))
        {
            Eyes_controller.instance?.start_with_eyes_anim();
            SwingDoor(0f);
        }
        if (CompareTag(WashingTag))
        {
            Eyes_controller.instance?.start_with_eyes_anim();
            SetOrder(5);
            Tween.ScaleTo(gameObject, Tween.Hash("x", 0.5f, "y", 0.5f, "time", 0.5f, "easetype", "linear"));
        }
    }

    /// <summary>Called by the cloth's animation at its end.</summary>
    public void Anim_cloth_completed()
    {
        anim_count += 1;
        Eyes_controller.instance?.start_with_eyes_anim();
        SwingDoor(0f);
        if (anim_count <= 5 && !IdleHint.TaskDone()) SceneLookups.ShowSprite("hand1", true);
    }

    static void SwingDoor(float y)
    {
        var door = GameObject.Find("closed");
        if (door == null) { Log.Missing("closed", nameof(dress_drag), "no door swings"); return; }
        Tween.RotateTo(door, Tween.Hash("y", y, "time", 0.1f, "easetype", "linear"));
    }

    void SetOrder(int order)
    {
        var r = GetComponent<SpriteRenderer>();
        if (r != null) r.sortingOrder = order;
    }
}
