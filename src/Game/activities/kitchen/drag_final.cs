using TinyDay.Engine;

namespace TinyDay.Game;

/// <summary>The general drag-and-return; the table's items and food click when taken.</summary>
public class drag_final : DragAndReturn
{
    protected override void Pressed()
    {
        if (CompareTag("placed_k_items") || CompareTag("items"))
            GameObject.Find("click1")?.GetComponent<AudioSource>()?.Play();
    }
}
