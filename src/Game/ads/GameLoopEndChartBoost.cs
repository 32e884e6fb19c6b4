using TinyDay.Engine;

namespace TinyDay.Game;

/// <summary>Asks for an interstitial after every third completed activity.</summary>
public static class GameLoopEndChartBoost
{
    public static int loopendcound;
    static GameLoopEndChartBoost() => ProcessStatics.Register(() => loopendcound = 0);

    public static void Fun()
    {
        loopendcound += 1;
        if (loopendcound < 3) return;
        UtilityAds_Cp.ShowAds_CP();
        loopendcound = 0;
    }
}
