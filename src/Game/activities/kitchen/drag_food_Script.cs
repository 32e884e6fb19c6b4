using TinyDay.Engine;

namespace TinyDay.Game;

/// <summary>A food item or drink on its plate: dragged to the child's mouth, which opens for it.</summary>
public class drag_food_Script : DragAndReturn
{
    // Where on its plate the food lay when picked up. The row of plates may slide on while it is
    // held, so let go it goes back onto its own plate, not to the spot in the room it was taken from.
    Vector3 onPlate;
    bool picked;

    protected override void Pressed()
    {
        onPlate = transform.localPosition;
        picked = true;
        if (CompareTag("items")) char_eat_Anim.instance?.start_open_mouth();
        if (CompareTag("item_drinking")) char_eat_Anim.instance?.start_open_mouth();
    }

    protected override void Released()
    {
        if (picked) transform.localPosition = onPlate;
        picked = false;
        if (CompareTag("items")) char_eat_Anim.instance?.end_open_mouth();
        // the mouth stays open for a drink
        if (CompareTag("item_drinking")) char_eat_Anim.instance?.start_open_mouth();
    }
}
