using TinyDay.Engine;

namespace TinyDay.Game;

/// <summary>Keeps the screen awake and fixes the camera to portrait 9:16.</summary>
public class multiRez : Behaviour
{
    protected override void Awake() => Screen.sleepTimeout = SleepTimeout.NeverSleep;

    protected override void Start()
    {
        var camera = Camera.main;
        if (camera != null) camera.aspect = 0.5625f;
    }
}
