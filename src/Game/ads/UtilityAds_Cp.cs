using TinyDay.Engine;

namespace TinyDay.Game;

/// <summary>The one way the game asks for an interstitial.</summary>
public static class UtilityAds_Cp
{
    /// <summary>An interstitial has been asked for and waits for the next scene.</summary>
    public static bool AdDue { get; private set; }
    static UtilityAds_Cp() => ProcessStatics.Register(() => AdDue = false);

    public static void ShowAds_CP() => CP_AdsManager.cp?.ShowInterstitial();

    /// <summary>The interstitial comes when the next scene loads: the player has left the panel.</summary>
    public static void ShowAdsAtNextBreak() => AdDue = true;

    static void SceneLoaded(Scene _)
    {
        if (!AdDue) return;
        // the rate-us dialog came up with the menu: one overlay at a time, the promotion takes the next break
        if (CP_AdsManager.cp?.rateUsDB is { activeInHierarchy: true }) return;
        AdDue = false;
        // the parents turned promotions off: the count goes on, nothing shows
        if (ParentSettings.PromotionsOn) ShowAds_CP();
    }

    static bool InterstitialUp() => CP_AdsManager.cp != null && CP_AdsManager.cp.InterstitialShowing();

    /// <summary>Plugs the ad placement into the game flow; the first scene's builder calls it.</summary>
    public static void ConnectGameFlow()
    {
        GameFlowHooks.LevelCompleted -= GameLoopEndChartBoost.Fun;
        GameFlowHooks.LevelCompleted += GameLoopEndChartBoost.Fun;
        GameFlowHooks.ReturningToMainMenu -= MainMenuChartBoost.PlayerReturning;
        GameFlowHooks.ReturningToMainMenu += MainMenuChartBoost.PlayerReturning;
        GameFlowHooks.BackKeyTaken = InterstitialUp;
        World.Current.Scenes.Loaded -= SceneLoaded;
        World.Current.Scenes.Loaded += SceneLoaded;
    }
}
