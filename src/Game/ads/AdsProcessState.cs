namespace TinyDay.Game;

/// <summary>The advertising layer's process-wide values as a new process has them.</summary>
public static class AdsProcessState
{
    public static void Reset()
    {
        CP_AdsManager.ResetStatics();
        AppControllerAds.Reset();
        GameLoopEndChartBoost.loopendcound = 0;
        MainMenuChartBoost.isToShowRateUs = false;
    }
}
