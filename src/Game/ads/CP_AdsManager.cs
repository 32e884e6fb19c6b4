/*
 * Runs two promotion queues, one for the banner strip and one for the interstitial panel, from
 * static lists that FetchAdsData fills. Each queue keeps one picture ready in a static slot,
 * LoadedBanner or LoadedInst: showing the picture empties the slot, and a request fills it from
 * the next entry. ShowBanner schedules itself by name and requests the following picture, which
 * keeps the strip turning. The interstitial moves on when it is clicked or cancelled, and both
 * paths bring back the sound and the banner. An entry whose app is installed is removed when its
 * turn comes.
 */
using System.Collections;
using System.Globalization;
using TinyDay.Engine;

namespace TinyDay.Game;

/// <summary>
/// The in-house ad manager: a rotating banner strip (child 1) and a full-screen interstitial panel
/// (child 2, its picture is the panel's child 0) promoting the games of the feed, with the advertising
/// SDK as the other source of interstitials, and the rate-us dialog. With promotions turned off in
/// the parents' panel (<see cref="ParentSettings.PromotionsOn"/>) neither shows: the feed's pictures
/// are still read, and the strip comes back when they are turned on again.
/// </summary>
public class CP_AdsManager : Behaviour
{
    const string StoreLink = "market://details?id=";

    public GameObject? rateUsDB;

    public static bool BannerShowed;
    public static bool InterstitialShowed;
    /// <summary>
    /// Starts at -1 because RequestBanner adds one before it reads the list, so the first request
    /// takes entry 0.
    /// </summary>
    public static int bannerlinkNumber = -1;
    /// <summary>
    /// Entry now on the strip. It differs from bannerlinkNumber, which moves ahead as soon as the
    /// next picture is requested, so clicks must use this one.
    /// </summary>
    public static int bannerShownID;
    /// <summary>
    /// 0 until the first banner picture arrives. That picture shows at once, later ones wait for
    /// the timer.
    /// </summary>
    public static int BannerFirstTime;
    public static int linkNumber;
    public static Sprite? LoadedInst;
    public static Sprite? LoadedBanner;
    /// <summary>
    /// Holds the feed's own entry count while FetchAdsData is still loading pictures, so it can be
    /// larger than the lists; afterwards it is the number of pictures kept.
    /// </summary>
    public static int totalInterstitialLinks;
    public static int totalBannerLinks;
    public static CP_AdsManager? cp;
    /// <summary>
    /// Paired by index with interstitalLinks. The package is added before its picture has
    /// downloaded, so this list can be one entry longer for a while.
    /// </summary>
    public static List<string> interstitialPackages = new();
    public static List<Sprite> interstitalLinks = new();
    /// <summary>
    /// Paired by index with bannerLinks; an entry must be added to or removed from both.
    /// </summary>
    public static List<string> bannerPackages = new();
    public static List<string> bannerLinks = new();

    // the last banner download failed; at its turn the strip keeps what it shows
    static bool bannerLoadFailed;
    // promotions came back on before a banner picture was ready: the next one to arrive shows
    static bool showWhenLoaded;

    /// <summary>
    /// Found by child position on each use, so reordering the children in the scene breaks both
    /// lookups.
    /// </summary>
    GameObject Strip => transform.GetChild(1).gameObject;
    GameObject Panel => transform.GetChild(2).gameObject;

    protected override void Awake()
    {
        DontDestroyOnLoad(gameObject);
        cp = this;
        AppControllerAds.Bind(World.Current.Ads, ParentSettings.PromotionsOn);
    }

    protected override void OnDestroy()
    {
        // Clears the reference only if it still points here, so destroying an older manager does
        // not unhook a newer one.
        if (cp == this) cp = null;
    }

    protected override void Update()
    {
        // The close runs half a second later. InterstitialShowed stays true until then, so QuitAPP
        // keeps ignoring the back key meanwhile.
        if (Input.backKeyDown && InterstitialShowed) Invoke(nameof(CancelInterstitial), 0.5f);
        // Checked every frame so that the two banners never stay up together; it also stops the
        // strip's rotation timer.
        if (AppControllerAds.isSdkBannerShowing) HideBanner();
    }

    static bool Allowed => ParentSettings.PromotionsOn;

    /// <summary>
    /// The parents' switch changed: off hides the strip, the advertising SDK's banner and an open
    /// interstitial at once; on brings a banner back (the SDK's, else the next picture of the feed).
    /// </summary>
    public void PromotionsChanged()
    {
        if (!Allowed)
        {
            showWhenLoaded = false;
            HideBanner();
            AppControllerAds.HideSdkBanner();
            if (InterstitialShowed) CancelInterstitial();
            return;
        }
        AppControllerAds.ShowSdkBanner();
        if (AppControllerAds.isSdkBannerShowing) return;
        if (BannerIsLoaded()) ShowBanner();
        else showWhenLoaded = totalBannerLinks > 0;
    }

    // --- interstitials ---

    public void ShowInterstitial()
    {
        if (!Allowed) return;
        // "CPF" holds the feed's IntCrossPromoFirst value: "true" tries the in-house picture
        // before the SDK, any other value tries the SDK first.
        if (PlayerPrefs.GetString("CPF") == "true")
        {
            if (InterstitialIsLoaded()) { ShowCustomInterstitial(); return; }
            // Prepares an in-house picture for a later call; this call falls through to the SDK.
            RequestInterstitial();
            if (AppControllerAds.IsSdkInterstitialLoaded() && !AppControllerAds.isSdkIntLoading) AppControllerAds.ShowSdkInterstitial();
            else AppControllerAds.RequestSdkInterstitial();
        }
        else
        {
            if (AppControllerAds.IsSdkInterstitialLoaded() && !AppControllerAds.isSdkIntLoading) { AppControllerAds.ShowSdkInterstitial(); return; }
            AppControllerAds.RequestSdkInterstitial();
            ShowCustomInterstitial();
        }
    }

    public void RequestInterstitial()
    {
        if (totalInterstitialLinks < 1) return;
        // Past the last entry. With 3 entries and linkNumber 3, "Repeat" set to "true" starts
        // again at 0; otherwise the total becomes 0 and later requests stop at the first check.
        if (linkNumber >= totalInterstitialLinks)
        {
            if (PlayerPrefs.GetString("Repeat") == "true")
            {
                Log.Info("Repeat is On");
                linkNumber = 0;
            }
            else
            {
                Log.Info("Repeat is offf");
                totalInterstitialLinks = 0;
                return;
            }
        }
        // the feed may still be adding this entry; it is requested again when shown next
        if (linkNumber >= interstitialPackages.Count) return;
        if (IsAppInstalled(interstitialPackages[linkNumber]))
        {
            Log.Info("if : " + linkNumber);
            // Removes the entry and calls back here with linkNumber unchanged. From A, B, C with B
            // installed at index 1, the list becomes A, C and index 1 is now C. Each pass shortens
            // the list, so the calls end.
            UpdateIntList(linkNumber);
        }
        else
        {
            Log.Info("Interstitial : " + linkNumber);
            LoadingInterstitial();
        }
    }

    public void LoadingInterstitial()
    {
        // Emptied first, so an entry whose picture has not arrived yet leaves nothing loaded
        // instead of the previous picture.
        LoadedInst = null;
        Log.Info("Interstitial Loaded " + linkNumber + "   " + interstitalLinks.Count);
        if (linkNumber < interstitalLinks.Count) LoadedInst = interstitalLinks[linkNumber];
    }

    public void UpdateIntList(int index)
    {
        // Each list has its own bounds check because the packages can be one ahead of the
        // pictures.
        if (index >= 0 && index < interstitalLinks.Count) interstitalLinks.RemoveAt(index);
        if (index >= 0 && index < interstitialPackages.Count) interstitialPackages.RemoveAt(index);
        totalInterstitialLinks = interstitalLinks.Count;
        RequestInterstitial();
    }

    public bool InterstitialIsLoaded() => LoadedInst != null;
    public bool InterstitialShowing() => InterstitialShowed;

    public void ShowCustomInterstitial()
    {
        try
        {
            if (!InterstitialIsLoaded() || !Allowed) return;
            Log.Info("Custom InterstitialLog: " + StoreLink + CurrentInterstitialId() + "    " + linkNumber);
            SetSceneVolume(0f);
            InterstitialShowed = true;
            AppControllerAds.HideSdkBanner();
            HideBanner();
            var panel = Panel;
            panel.SetActive(true);
            var picture = panel.transform.GetChild(0).GetComponent<Image>()!;
            picture.sprite = LoadedInst;
            picture.preserveAspect = true;
            // laid out around the new picture before its first frame is drawn
            panel.GetComponent<InterstitialCard>()?.Fit();
            // The panel now holds the picture. Emptying the slot keeps it from counting as loaded
            // until a request fills it again.
            LoadedInst = null;
        }
        catch (Exception e)
        {
            Log.Info("Error " + e.Message);
        }
    }

    public void ClickInterstitial()
    {
        LoadedInst = null;
        // Must be read before linkNumber moves on, or the store would open for the next entry.
        var id = CurrentInterstitialId();
        if (id.Length > 0) Application.OpenURL(StoreLink + id);
        SetSceneVolume(1f);
        InterstitialShowed = false;
        linkNumber += 1;
        RestoreBanner();
        RequestInterstitial();
        Panel.SetActive(false);
    }

    public void CancelInterstitial()
    {
        Log.Info("Interstitial Value CLicked " + linkNumber + "    " + CurrentInterstitialId());
        // A declined promotion counts as shown, so the request below prepares the next entry.
        linkNumber += 1;
        LoadedInst = null;
        SetSceneVolume(1f);
        if (!AppControllerAds.PutOffLogs) Log.Info("Interstial is canceled");
        InterstitialShowed = false;
        RestoreBanner();
        Panel.SetActive(false);
        RequestInterstitial();
    }

    public void HideInterstitial() => Panel.SetActive(false);

    /// <summary>
    /// Gives an empty string when linkNumber is outside the list, as it can be after the last
    /// entry.
    /// </summary>
    static string CurrentInterstitialId() =>
        linkNumber >= 0 && linkNumber < interstitialPackages.Count ? interstitialPackages[linkNumber] : "";

    void RestoreBanner()
    {
        // Undoes the hiding done by ShowCustomInterstitial. HideBanner cancelled the timer, so the
        // strip returns through ShowBanner, which starts it again.
        if (AppControllerAds.isSdkBannerShowing) AppControllerAds.ShowSdkBanner();
        else if (BannerIsLoaded()) ShowBanner();
    }

    /// <summary>Every playing sound of the scene, muted under the interstitial and back to full after it.</summary>
    static void SetSceneVolume(float volume)
    {
        foreach (var go in World.Current.Objects.ToArray())
        {
            if (!go.IsAlive || !go.activeInHierarchy) continue;
            foreach (var source in go.GetComponents<AudioSource>())
                if (source.enabled) source.volume = volume;
        }
    }

    // --- banners ---

    public void RequestBanner()
    {
        Log.Debug("Requesting Banner " + totalBannerLinks);
        if (totalBannerLinks < 1 || AppControllerAds.isSdkBannerShowing) return;
        bannerlinkNumber += 1;
        // Wraps round: with 3 entries the numbers run 0, 1, 2, 0. The indexing below relies on
        // totalBannerLinks not exceeding either list's length.
        if (bannerlinkNumber >= totalBannerLinks) bannerlinkNumber = 0;
        if (IsAppInstalled(bannerPackages[bannerlinkNumber])) UpdateBannerList(bannerlinkNumber);
        else StartCoroutine(bannerImageLoading(bannerLinks[bannerlinkNumber]));
    }

    public IEnumerator bannerImageLoading(string url)
    {
        var download = Web.GetTexture(url);
        yield return download;
        if (download.error != null || download.texture == null)
        {
            Log.Warn("Banner picture not used, its download failed: " + FetchAdsData.Printable(url) + ": " + download.error);
            // Read by ShowBanner at the next turn, to tell a failed download from one still under
            // way.
            bannerLoadFailed = true;
            // with no rotation running, nothing else would ask for the next entry
            if (!IsInvoking(nameof(ShowBanner)) && TryRefreshTime(out var wait)) Invoke(nameof(RequestBanner), wait);
            yield break;
        }
        bannerLoadFailed = false;
        var tex = download.texture;
        LoadedBanner = Sprite.Create(tex, new Rect(0, 0, tex.width, tex.height), new Vector2(0.5f, 0.5f));
        if (!AppControllerAds.PutOffLogs) Log.Info("Banner : " + tex.width);
        // Otherwise the picture just waits in LoadedBanner until the timer calls ShowBanner.
        if (BannerFirstTime == 0 || showWhenLoaded)
        {
            BannerFirstTime = 1;
            showWhenLoaded = false;
            if (!AppControllerAds.isSdkBannerShowing && BannerIsLoaded()) ShowBanner();
        }
    }

    public bool BannerIsLoaded() => LoadedBanner != null;
    public bool BannerShowing() => BannerShowed;

    /// <summary>
    /// Both the entry point and the timer's target. With a refresh time of 30, picture A goes up, B
    /// starts downloading at once, and 30 seconds later B replaces A and C is requested.
    /// </summary>
    public void ShowBanner()
    {
        // turned off: the picture waits, unshown, for the switch to come back on
        if (!Allowed) { HideBanner(); return; }
        if (!BannerIsLoaded() && bannerLoadFailed && BannerShowed && totalBannerLinks > 0)
        {
            // the failed entry's turn: the strip keeps its picture and the rotation moves on
            bannerLoadFailed = false;
            // Drops any pending turn before a new one is scheduled, so only one timer runs.
            CancelInvoke(nameof(ShowBanner));
            if (!TryRefreshTime(out var again)) return;
            Invoke(nameof(ShowBanner), again);
            RequestBanner();
            return;
        }
        Strip.SetActive(false);
        if (totalBannerLinks < 1) return;
        CancelInvoke(nameof(ShowBanner));
        if (BannerIsLoaded())
        {
            BannerShowed = true;
            // Recorded before RequestBanner below changes bannerlinkNumber.
            bannerShownID = bannerlinkNumber;
            Strip.GetComponent<Image>()!.sprite = LoadedBanner;
            LoadedBanner = null;
            if (!AppControllerAds.isSdkBannerShowing) ShowBannerVisual();
            // Without a usable time the picture stays up, but no further turn is scheduled and no
            // next picture is requested.
            if (!TryRefreshTime(out var seconds)) return;
            Invoke(nameof(ShowBanner), seconds);
        }
        else BannerShowed = false;
        RequestBanner();
    }

    public void ShowBannerVisual() => Strip.SetActive(Allowed);

    /// <summary>
    /// Leaves LoadedBanner alone, so a picture that is ready can still be shown later.
    /// </summary>
    public void HideBanner()
    {
        BannerShowed = false;
        CancelInvoke(nameof(ShowBanner));
        Strip.SetActive(false);
    }

    public void UpdateBannerList(int index)
    {
        if (index >= 0 && index < bannerLinks.Count) bannerLinks.RemoveAt(index);
        if (index >= 0 && index < bannerPackages.Count) bannerPackages.RemoveAt(index);
        totalBannerLinks = bannerLinks.Count;
        if (totalBannerLinks == 0)
        {
            CancelInvoke(nameof(ShowBanner));
            HideBanner();
        }
        // Goes on to another entry; with an empty list RequestBanner returns at once, which ends
        // the chain of removals.
        RequestBanner();
    }

    public void ClickBanner()
    {
        if (bannerShownID >= 0 && bannerShownID < bannerPackages.Count) Application.OpenURL(StoreLink + bannerPackages[bannerShownID]);
    }

    /// <summary>"BannerRefreshTime" from the feed; a value that is not a whole number stops the rotation.</summary>
    static bool TryRefreshTime(out int seconds)
    {
        var text = PlayerPrefs.GetString("BannerRefreshTime");
        // Takes " 30 " or "-5", but not "30.5" or empty text. The invariant culture makes the
        // result the same on every device.
        if (int.TryParse(text, NumberStyles.AllowLeadingWhite | NumberStyles.AllowTrailingWhite | NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out seconds))
            return true;
        Log.Warn("Banner rotation stopped: BannerRefreshTime " + FetchAdsData.Printable(text) + " is not a whole number");
        return false;
    }

    // --- rate us ---

    public void ShowRateUsDB()
    {
        // FetchAdsData stores "ShowRateUS" as 0 on the first run and 1 once the key exists, so the
        // dialog waits for a later run. RateUsDialog sets "Rated".
        if (PlayerPrefs.GetInt("ShowRateUS") == 1 && PlayerPrefs.GetInt("Rated") == 0) rateUsDB?.SetActive(true);
    }

    public void CloseRateUsDB() => rateUsDB?.SetActive(false);

    // --- installed check ---

    public static bool IsAppInstalled(string bundleID)
    {
        if (!AppControllerAds.PutOffLogs) Log.Info(" ********LaunchOtherApp ");
        try
        {
            var installed = Application.IsAppInstalled(bundleID);
            Log.Debug("App Is Installed");
            return installed;
        }
        catch (Exception e)
        {
            Log.Info("exception" + e.Message);
            // A failed check counts as not installed, so the promotion stays in the list.
            return false;
        }
    }

    static CP_AdsManager() => ProcessStatics.Register(ResetStatics);

    /// <summary>
    /// Returns every static field to its starting value. A new static field needs a line here too,
    /// or it keeps its value through a reset.
    /// </summary>
    internal static void ResetStatics()
    {
        BannerShowed = false;
        InterstitialShowed = false;
        bannerlinkNumber = -1;
        bannerShownID = 0;
        BannerFirstTime = 0;
        linkNumber = 0;
        LoadedInst = null;
        LoadedBanner = null;
        totalInterstitialLinks = 0;
        totalBannerLinks = 0;
        cp = null;
        interstitialPackages = new();
        interstitalLinks = new();
        bannerPackages = new();
        bannerLinks = new();
        bannerLoadFailed = false;
        showWhenLoaded = false;
    }
}
