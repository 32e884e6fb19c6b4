using TinyDay.Engine;

namespace TinyDay.Game;

/// <summary>Splash that writes the first-run values (ten open levels) and moves on after a pause.</summary>
public class SplashToMain : Behaviour
{
    protected override void Start()
    {
        FirstRun.Ensure(10);
        Invoke(nameof(LoadMain), 5.2f);
    }

    public void LoadMain() => ChildPicker.LoadAfterSplash();
}
