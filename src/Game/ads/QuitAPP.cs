using TinyDay.Engine;

namespace TinyDay.Game;

/// <summary>
/// The back key leaves the game, unless an in-house interstitial is up (the ad manager closes it) or a
/// panel or dialog is open (the key closes that first).
/// </summary>
public class QuitAPP : Behaviour
{
    protected override void Update()
    {
        if (!Input.backKeyDown) return;
        if (CP_AdsManager.cp != null && CP_AdsManager.cp.InterstitialShowing()) return;
        if (BackClosable.TakeBackKey()) return;
        Application.Quit();
    }
}
