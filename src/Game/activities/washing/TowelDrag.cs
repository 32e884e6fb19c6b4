/*
 * Moves the towel with the pointer and eases it back to the local point x, y after release,
 * swapping its sprite between held and resting. WaterRemove.i is a shared count, zeroed in Start,
 * that ends the drag once it passes 9.
 */
using TinyDay.Engine;

namespace TinyDay.Game;

/// <summary>The towel: held while dragged over the wet spots, laid back home when let go.</summary>
public class TowelDrag : Behaviour
{
    public Sprite? Towel, Towel1;
    public GameObject? hand1;
    public float x, y;
    public float distance, t;
    public bool mov, towel_movement;

    protected override void Start()
    {
        WaterRemove.i = 0;
        if (hand1 == null) return;
        hand1.SetActive(true);
        var animator = hand1.GetComponent<Animator>();
        if (animator != null) animator.enabled = true;
    }

    protected override void OnPress()
    {
        if (hand1 != null) Destroy(hand1);
        var camera = Camera.main;
        if (camera != null) distance = Vector3.Distance(transform.position, camera.transform.position);
        Drag.isServiceOn = true;
        mov = false;
        Follow();
        towel_movement = true;
        Show(Towel1);
    }

    protected override void Update()
    {
        // Tested before Follow, so at a count of 10 the towel stops in that same frame, even if
        // still held.
        if (WaterRemove.i > 9 && Drag.isServiceOn) Drag.isServiceOn = false;
        // The drag flag is shared with SoapDrag; towel_movement keeps the towel still until its
        // own first press.
        if (towel_movement && Drag.isServiceOn) Follow();
        // The slide lasts about 0.5 s, as t grows by 2 per second; the last steps, with t near 1,
        // cover nearly all the distance left.
        if (mov && t < 1f)
        {
            var local = transform.localPosition;
            transform.localPosition = new Vector3(Mathf.Lerp(local.x, x, t), Mathf.Lerp(local.y, y, t), 0);
            t += 2f * Time.deltaTime;
        }
        else t = 0f;
    }

    protected override void OnRelease()
    {
        mov = true;
        Drag.isServiceOn = false;
        Show(Towel);
    }

    void Follow()
    {
        if (PointerWorld.Along(distance) is { } p) transform.position = new Vector3(p.x, p.y, 0);
    }

    void Show(Sprite? sprite)
    {
        var r = GetComponent<SpriteRenderer>();
        if (r != null && sprite != null) r.sprite = sprite;
    }
}
