using TinyDay.Engine;

namespace TinyDay.Game;

/// <summary>
/// Asks for an interstitial after every third completed activity. The request waits for a natural
/// break: it is made when the player leaves the scene-complete panel (the next scene has loaded),
/// never during the child's happy moment or over the fresh panel.
/// </summary>
public static class GameLoopEndChartBoost
{
    public static int loopendcound;
    static GameLoopEndChartBoost() => ProcessStatics.Register(() => loopendcound = 0);

    public static void Fun()
    {
        loopendcound += 1;
        if (loopendcound < 3) return;
        UtilityAds_Cp.ShowAdsAtNextBreak();
        loopendcound = 0;
    }
}
