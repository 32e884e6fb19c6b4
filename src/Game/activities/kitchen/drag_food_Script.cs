using TinyDay.Engine;

namespace TinyDay.Game;

/// <summary>A food item or drink on its plate: dragged to the child's mouth, which opens for it.</summary>
public class drag_food_Script : Behaviour
{
    public Vector3 screenPoint;
    public Vector3 offset;

    protected override void OnPress()
    {
        offset = transform.position - drag_final.PointerWorld(screenPoint.z);
        GameManager.Instance.is_old_position = transform.position;
        if (CompareTag("items")) char_eat_Anim.instance?.start_open_mouth();
        if (CompareTag("item_drinking")) char_eat_Anim.instance?.start_open_mouth();
    }

    protected override void OnDrag() => transform.position = drag_final.PointerWorld(screenPoint.z) + offset;

    protected override void OnRelease()
    {
        Input.cursorVisible = true;
        if (CompareTag("items")) char_eat_Anim.instance?.end_open_mouth();
        // the mouth stays open for a drink
        if (CompareTag("item_drinking")) char_eat_Anim.instance?.start_open_mouth();
        transform.position = GameManager.Instance.is_old_position;
    }
}
