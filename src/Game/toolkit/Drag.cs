using TinyDay.Engine;

namespace TinyDay.Game;

/// <summary>Holds the one flag that says a tool is being dragged.</summary>
public class Drag : Behaviour
{
    public static bool isServiceOn;
    static Drag() => ProcessStatics.Register(() => isServiceOn = false);

    public List<GameObject> listner = new();
    public string functionality = "";
    public float distance = 1f;

    protected override void Start() => setServisesOnOFF(true);

    public static void setServisesOnOFF(bool pIsServiseOn) => isServiceOn = pIsServiseOn;
}
