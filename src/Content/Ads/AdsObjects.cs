using TinyDay.Engine;
using TinyDay.Game;

namespace TinyDay.Content;

/// <summary>
/// The promotion layer's scene objects: the ad manager with its banner strip and interstitial panel
/// and the feed reader (first scene, kept for the run), and the main menu's rate-us dialog, privacy
/// control, character adjustment and back-key quit.
/// Art keys: kit/ui/panel, kit/ui/button_close, kit/ui/button_rate, kit/ui/button_privacy, kit/ui/star.
/// </summary>
public static class AdsObjects
{
    public const int CanvasOrder = 50;
    public const int DialogOrder = 160;
    public const string PrivacyPolicyUrl = "https://tinyday.example.org/privacy";

    static readonly Color Dim = new(0.2f, 0.12f, 0.18f, 0.6f);

    /// <summary>The demo feed shipped beside the game: Feed/main.plist as a file: address.</summary>
    public static string DemoFeedUrl => new Uri(Path.Combine(AppContext.BaseDirectory, "Feed", "main.plist")).AbsoluteUri;

    /// <summary>Scene 0: connects the ad placement to the game flow and builds the two objects that live for the run.</summary>
    public static (CP_AdsManager manager, FetchAdsData feed) BuildPersistent(string? mainPlistUrl = null)
    {
        UtilityAds_Cp.ConnectGameFlow();
        GatePanel.Ensure();

        var root = UiKit.Canvas("CP_AdsManager", CanvasOrder);
        var manager = root.AddComponent<CP_AdsManager>();

        // 0: where the advertising SDK's banner sits; the strip takes the same place
        var sdkArea = UiKit.Rect(root.transform, "SdkBannerArea", Vector2.zero, new Vector2(1080, 180), new Vector2(0.5f, 0));
        sdkArea.GetComponent<UiRect>()!.pivot = new Vector2(0.5f, 0);

        // 1: the banner strip
        var strip = UiKit.Rect(root.transform, "BannerStrip", new Vector2(0, 8), new Vector2(1060, 180), new Vector2(0.5f, 0));
        strip.GetComponent<UiRect>()!.pivot = new Vector2(0.5f, 0);
        strip.AddComponent<Image>().preserveAspect = true;
        strip.AddComponent<Button>().onClick.Add(manager, nameof(CP_AdsManager.ClickBanner));
        strip.SetActive(false);

        // 2: the interstitial panel, its picture first; the picture's rect takes the picture's shape
        // (the card is the picture, on the dimming) and the close control sits on its corner
        var panel = UiKit.Rect(root.transform, "InterstitialPanel", Vector2.zero, new Vector2(1080, 1920));
        panel.GetComponent<UiRect>()!.Stretch();
        panel.AddComponent<Image>().color = Dim;
        var picture = UiKit.Rect(panel.transform, "InterstitialPicture", Vector2.zero, new Vector2(920, 1636));
        var image = picture.AddComponent<Image>();
        image.preserveAspect = true;
        picture.AddComponent<Button>().onClick.Add(manager, nameof(CP_AdsManager.ClickInterstitial));
        var close = UiKit.Button(panel.transform, "CloseButton", "kit/ui/button_close", Vector2.zero, manager, nameof(CP_AdsManager.CancelInterstitial),
            size: new Vector2(150, 150));
        var card = panel.AddComponent<InterstitialCard>();
        card.picture = image;
        card.close = close.GetComponent<UiRect>();
        panel.SetActive(false);

        var feed = new GameObject("FetchAdsData").AddComponent<FetchAdsData>();
        feed.mainPlistUrl = mainPlistUrl ?? DemoFeedUrl;
        feed.GameCategoriesList = gameCategories.kids;
        return (manager, feed);
    }

    /// <summary>
    /// Scene 1: the rate-us dialog (given to the ad manager), the privacy control, the character
    /// adjustment that opens the dialog for a returning player, and the back key leaving the game.
    /// </summary>
    public static GameObject BuildMainMenuParts(UI_Controller? menu = null)
    {
        menu ??= GameObject.Find("UI_Controller")?.GetComponent<UI_Controller>();
        var manager = CP_AdsManager.cp;
        GatePanel.Ensure();
        var canvas = UiKit.Canvas("AdsMenuCanvas", CanvasOrder - 10);

        var privacy = UiKit.Button(canvas.transform, "privacy_button", "kit/ui/button_privacy", new Vector2(120, -130), null, null,
            size: new Vector2(160, 160), anchor: new Vector2(0, 1));
        var link = privacy.gameObject.AddComponent<privacyScript>();
        link.privacyPolicyUrl = PrivacyPolicyUrl;
        privacy.onClick.Add(link, nameof(privacyScript.OpenPrivacyPilcyLink));

        var adjust = new GameObject("MainMenuChartBoost");
        var buttons = adjust.AddComponent<RateUsDialog>();
        buttons.character = GameObject.Find("BabyChareterNew");
        // the dialog on a canvas of its own above the menu's controls and the promotions
        var dialog = BuildRateUs(UiKit.Canvas("RateUsCanvas", DialogOrder).transform, menu, manager, buttons);
        buttons.dialog = dialog;
        if (manager != null) manager.rateUsDB = dialog;

        var boost = adjust.AddComponent<MainMenuChartBoost>();
        if (manager != null) boost.onReturnToMenu.Add(manager, nameof(CP_AdsManager.ShowRateUsDB));
        boost.onReturnToMenu.Add(buttons, nameof(RateUsDialog.ShowCharacterUnlessAsking));
        adjust.AddComponent<QuitAPP>();
        return dialog;
    }

    /// <summary>The dialog: rating opens the store page, remembers "Rated" and closes; closing brings the character back.</summary>
    static GameObject BuildRateUs(Transform canvas, UI_Controller? menu, CP_AdsManager? manager, RateUsDialog buttons)
    {
        var dialog = UiKit.Rect(canvas, "rateUsDB", Vector2.zero, new Vector2(1080, 1920));
        dialog.GetComponent<UiRect>()!.Stretch();
        dialog.AddComponent<Image>().color = Dim;
        UiKit.Image(dialog.transform, "card", "kit/ui/panel", new Vector2(0, 0), new Vector2(860, 900)).preserveAspect = false;
        UiKit.Label(dialog.transform, "title", "Do you like TinyDay?", new Vector2(0, 285), new Vector2(760, 150), 64, outline: UiKit.Cream);
        for (var i = 0; i < 5; i++)
            UiKit.Image(dialog.transform, "star_" + i, "kit/ui/star", new Vector2(-280 + 140 * i, 100), new Vector2(120, 120)).raycastTarget = false;
        var rate = UiKit.Button(dialog.transform, "rate_button", "kit/ui/button_rate", new Vector2(0, -170), menu, menu == null ? null : nameof(UI_Controller.RateButton),
            size: new Vector2(260, 260));
        rate.onClick.Add(buttons, nameof(RateUsDialog.MarkRated));
        var back = dialog.AddComponent<BackClosable>();
        if (manager != null)
        {
            rate.onClick.Add(manager, nameof(CP_AdsManager.CloseRateUsDB));
            var later = UiKit.Button(dialog.transform, "later_button", "kit/ui/button_close", new Vector2(360, 380), manager, nameof(CP_AdsManager.CloseRateUsDB),
                size: new Vector2(130, 130));
            later.onClick.Add(buttons, nameof(RateUsDialog.ShowCharacter));
            back.onBack.Add(manager, nameof(CP_AdsManager.CloseRateUsDB));
        }
        rate.onClick.Add(buttons, nameof(RateUsDialog.ShowCharacter));
        back.onBack.Add(buttons, nameof(RateUsDialog.ShowCharacter));
        dialog.SetActive(false);
        return dialog;
    }
}
