using TinyDay.Engine;

namespace TinyDay.Game;

/// <summary>Plain shared object: the drag-return position of the one item being dragged.</summary>
public sealed class GameManager
{
    static GameManager? instance;
    static GameManager() => ProcessStatics.Register(() => instance = null);
    public static GameManager Instance => instance ??= new GameManager();

    public Vector3 is_old_position;
}
