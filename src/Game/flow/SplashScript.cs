using TinyDay.Engine;

namespace TinyDay.Game;

/// <summary>Splash that writes the first-run values (one open level) and moves on at once.</summary>
public class SplashScript : Behaviour
{
    protected override void Start()
    {
        FirstRun.Ensure(1);
        Splash_loadFun();
    }

    public void Splash_loadFun() => SceneManager.LoadScene("Main_Menu");
}
