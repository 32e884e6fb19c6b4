using TinyDay.Engine;

namespace TinyDay.Game;

/// <summary>A food item or drink on its plate: dragged to the child's mouth, which opens for it.</summary>
public class drag_food_Script : DragAndReturn
{
    protected override void Pressed()
    {
        if (CompareTag("items")) char_eat_Anim.instance?.start_open_mouth();
        if (CompareTag("item_drinking")) char_eat_Anim.instance?.start_open_mouth();
    }

    protected override void Released()
    {
        if (CompareTag("items")) char_eat_Anim.instance?.end_open_mouth();
        // the mouth stays open for a drink
        if (CompareTag("item_drinking")) char_eat_Anim.instance?.start_open_mouth();
    }
}
