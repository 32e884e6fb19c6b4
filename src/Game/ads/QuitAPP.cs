using TinyDay.Engine;

namespace TinyDay.Game;

/// <summary>The back key leaves the game, unless an in-house interstitial is up (the ad manager closes it).</summary>
public class QuitAPP : Behaviour
{
    protected override void Update()
    {
        if (!Input.backKeyDown) return;
        if (CP_AdsManager.cp != null && CP_AdsManager.cp.InterstitialShowing()) return;
        Application.Quit();
    }
}
