namespace TinyDay.Game;

/// <summary>Drag-and-return of a cloth in the drying scene.</summary>
public class dry_dress_drag : DragAndReturn
{
}
