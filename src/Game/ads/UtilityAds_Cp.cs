namespace TinyDay.Game;

/// <summary>The one way the game asks for an interstitial.</summary>
public static class UtilityAds_Cp
{
    public static void ShowAds_CP() => CP_AdsManager.cp?.ShowInterstitial();

    static bool InterstitialUp() => CP_AdsManager.cp != null && CP_AdsManager.cp.InterstitialShowing();

    /// <summary>Plugs the ad placement into the game flow; the first scene's builder calls it.</summary>
    public static void ConnectGameFlow()
    {
        GameFlowHooks.LevelCompleted -= GameLoopEndChartBoost.Fun;
        GameFlowHooks.LevelCompleted += GameLoopEndChartBoost.Fun;
        GameFlowHooks.ReturningToMainMenu -= MainMenuChartBoost.PlayerReturning;
        GameFlowHooks.ReturningToMainMenu += MainMenuChartBoost.PlayerReturning;
        GameFlowHooks.BackKeyTaken = InterstitialUp;
    }
}
