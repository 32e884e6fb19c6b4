/*
 * Moves the soap with the pointer, then eases it back to the local point x, y. OnPress and
 * OnRelease only set state; Update does the moving. Drag.isServiceOn says a drag is running and is
 * shared with TowelDrag, while drag_end selects the slide home.
 */
using TinyDay.Engine;

namespace TinyDay.Game;

/// <summary>The soap: follows the finger while held, slides home when let go, and the child's eye follows it.</summary>
public class SoapDrag : Behaviour
{
    public const string EyeBallName = EyeFollow.EyeBallName;

    public GameObject? Highlightsoaparea;
    public float x, y;
    public float distance, t, x_pos, y_pos;
    public bool drag_end;

    bool eyeMissingLogged;

    protected override void Start()
    {
        Drag.isServiceOn = false;
        HandFoam.foam_visibility_count = 0;
        Highlightsoaparea?.SetActive(true);
    }

    protected override void OnPress()
    {
        Eyes_controller.instance?.start_without_eyes();
        var camera = Camera.main;
        // The soap's depth from the camera, measured at the press; Update passes it to
        // PointerWorld.Along on each dragged frame.
        if (camera != null) distance = Vector3.Distance(transform.position, camera.transform.position);
        Drag.isServiceOn = true;
        if (Highlightsoaparea != null) Destroy(Highlightsoaparea);
        drag_end = false;
    }

    protected override void Update()
    {
        if (Drag.isServiceOn && PointerWorld.Along(distance) is { } p)
        {
            transform.position = new Vector3(p.x, p.y, 0);
            FollowWithEye(p.x, p.y);
        }

        if (drag_end)
        {
            Eyes_controller.instance?.start_with_eyes_anim();
            // Each frame covers the fraction t of the way still left, so the slide speeds up. Lerp
            // clamps t, so the soap is exactly home once t reaches 1, after about 0.5 s. At 2 the
            // counter restarts with the soap already there, and this repeats until a press clears
            // drag_end.
            if (t < 2f)
            {
                var local = transform.localPosition;
                transform.localPosition = new Vector3(Mathf.Lerp(local.x, x, t), Mathf.Lerp(local.y, y, t), 0);
                t += 2f * Time.deltaTime;
            }
            else t = 0f;
        }
        else t = 0f;
    }

    protected override void OnRelease()
    {
        drag_end = true;
        Drag.isServiceOn = false;
    }

    /// <summary>The eye ball's local x takes the vertical value and its local y the horizontal one.</summary>
    void FollowWithEye(float px, float py)
    {
        (x_pos, y_pos) = EyeFollow.Look(new Vector3(px, py, 0));
        // This runs on each dragged frame, so a missing eye is logged only the first time.
        if (EyeFollow.Place(x_pos, y_pos) || eyeMissingLogged) return;
        Log.Missing(EyeBallName, nameof(SoapDrag), "the eyes do not follow the soap");
        eyeMissingLogged = true;
    }
}
