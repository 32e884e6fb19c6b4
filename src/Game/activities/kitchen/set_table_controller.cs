using TinyDay.Engine;

namespace TinyDay.Game;

/// <summary>The setting flow's two lists: the outlines on the table and the items on the trolley, in filling order.</summary>
public class set_table_controller : Behaviour
{
    public static set_table_controller? instance;

    public List<GameObject> kitchen_object_placed = new();
    public List<GameObject> kitchen_object_to_place = new();

    static set_table_controller() => ProcessStatics.Register(() => instance = null);

    protected override void Start() => instance = this;
}
