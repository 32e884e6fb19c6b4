using System.Collections;
using System.Globalization;
using TinyDay.Engine;

namespace TinyDay.Game;

/// <summary>
/// Reads the cross-promotion feed once per run: the main document names the banner and interstitial
/// documents; their entries of this game's category that are not installed fill the ad manager's lists.
/// </summary>
public class FetchAdsData : Behaviour
{
    public string CPF = "CPF";
    public string NOIG = "NumberOfInterstitialGamesVar";
    public string NOBG = "NumberOfBannerGamesVar";
    public string Repeat = "Repeat";
    public string Category = "Category";
    public string IntCrossPromoFirst = "IntCrossPromoFirst";
    public string NumberOfGames = "NumberOfGames";
    public string PortIntImage = "PortIntImage";
    public string landIntImage = "landIntImage";
    public string BannerRefreshTime = "BannerRefreshTime";
    public string PortBannerImage = "PortBannerImage";
    public string landBannerImage = "landBannerImage";
    public string BannerLinks = "BannerLinks";
    public string InterstitialLinks = "InterstitialLinks";

    public string mainPlistUrl = "";
    public gameCategories GameCategoriesList = gameCategories.kids;

    public Download? www;
    public Dictionary<string, string> ratingDictionary = new(StringComparer.Ordinal);
    public int myLocalCounter;

    // address of the interstitial document; its picture addresses are relative to it
    string interstitialDocument = "";

    protected override void Awake()
    {
        Log.Info(GameCategoriesList.ToString());
        CP_AdsManager.interstitialPackages = new List<string>();
        CP_AdsManager.interstitalLinks = new List<Sprite>();
        CP_AdsManager.bannerPackages = new List<string>();
        CP_AdsManager.bannerLinks = new List<string>();
        DontDestroyOnLoad(gameObject);
        PlayerPrefs.SetInt("ShowRateUS", PlayerPrefs.HasKey("ShowRateUS") ? 1 : 0);
        StartCoroutine(portLandCheck(mainPlistUrl));
    }

    public IEnumerator portLandCheck(string url)
    {
        www = Web.GetText(url);
        yield return www;
        if (www.error != null)
        {
            Log.Info("Interstial" + www.error);
            yield break;
        }
        ratingDictionary = manipulateXMLString(www.text);
        var interstitials = Resolve(url, Required(InterstitialLinks));
        var banners = Resolve(url, Required(BannerLinks));
        if (!MayName(url, interstitials, "the interstitial document") | !MayName(url, banners, "the banner document")) yield break;
        PlayerPrefs.SetString("InterstitialLink", interstitials);
        PlayerPrefs.SetString("BannerLink", banners);
        StartCoroutine(GetBannerUrl(PlayerPrefs.GetString("BannerLink")));
    }

    public IEnumerator GetBannerUrl(string url)
    {
        www = Web.GetText(url);
        yield return www;
        if (www.error == null)
        {
            ratingDictionary = manipulateXMLString(www.text);
            PlayerPrefs.SetString(NOBG, Required(NumberOfGames));
            PlayerPrefs.SetString(BannerRefreshTime, Required(BannerRefreshTime));
            CP_AdsManager.totalBannerLinks = ParseCount(PlayerPrefs.GetString(NOBG));
            var portrait = IsPortrait();
            for (var i = 0; i < CP_AdsManager.totalBannerLinks; i++)
            {
                var id = Required("Game" + i);
                if (!Acceptable(id, i)) continue;
                var picture = Resolve(url, Required((portrait ? PortBannerImage : landBannerImage) + i));
                if (!MayName(url, picture, $"Promotion entry {i}")) continue;
                CP_AdsManager.bannerPackages.Add(id);
                CP_AdsManager.bannerLinks.Add(picture);
            }
            CP_AdsManager.totalBannerLinks = CP_AdsManager.bannerLinks.Count;
        }
        StartCoroutine(GetInterstitialUrl(PlayerPrefs.GetString("InterstitialLink")));
        CP_AdsManager.cp?.RequestBanner();
    }

    public IEnumerator GetInterstitialUrl(string url)
    {
        www = Web.GetText(url);
        yield return www;
        if (www.error != null)
        {
            Log.Info("Interstitial ERROR:" + www.error + "   " + url);
            yield break;
        }
        interstitialDocument = url;
        ratingDictionary = manipulateXMLString(www.text);
        if (ratingDictionary.TryGetValue(IntCrossPromoFirst, out var first)) PlayerPrefs.SetString(CPF, first);
        else Log.Info("Interstitial No Key");
        PlayerPrefs.SetString(Repeat, Required(Repeat));
        var count = ParseCount(Required(NumberOfGames));
        for (var i = 0; i < count; i++) Required(Category + i);
        PlayerPrefs.SetString(NOIG, Required(NumberOfGames));
        myLocalCounter = 0;
        CP_AdsManager.totalInterstitialLinks = ParseCount(PlayerPrefs.GetString(NOIG));
        ReadAds();
    }

    /// <summary>Walks the interstitial entries from <see cref="myLocalCounter"/> to the next one that is kept.</summary>
    public void ReadAds()
    {
        while (true)
        {
            var n = myLocalCounter;
            var id = Required("Game" + n);
            if (Acceptable(id, n))
            {
                var picture = Resolve(interstitialDocument, Required((IsPortrait() ? PortIntImage : landIntImage) + n));
                if (MayName(interstitialDocument, picture, $"Promotion entry {n}"))
                {
                    CP_AdsManager.interstitialPackages.Add(id);
                    StartCoroutine(GetImage(picture));
                    return;
                }
            }
            myLocalCounter = n + 1;
            if (myLocalCounter >= CP_AdsManager.totalInterstitialLinks)
            {
                CP_AdsManager.totalInterstitialLinks = CP_AdsManager.interstitalLinks.Count;
                return;
            }
        }
    }

    public IEnumerator GetImage(string url)
    {
        www = Web.GetTexture(url);
        yield return www;
        var packages = CP_AdsManager.interstitialPackages;
        var pictures = CP_AdsManager.interstitalLinks;
        if (www.error != null || www.texture == null)
        {
            // the entry waiting for this picture leaves the list, so both lists stay in step
            Log.Warn("Interstitial picture not used, its download failed: " + Printable(url) + ": " + www.error);
            if (packages.Count > pictures.Count) packages.RemoveAt(pictures.Count);
        }
        else if (packages.Count > pictures.Count)
        {
            var tex = www.texture;
            pictures.Add(Sprite.Create(tex, new Rect(0, 0, tex.width, tex.height), new Vector2(0.5f, 0.5f)));
            if (pictures.Count == 1) CP_AdsManager.cp?.RequestInterstitial();
            Log.Info(pictures.Count + "Assigning Count check ");
        }
        myLocalCounter += 1;
        if (myLocalCounter < CP_AdsManager.totalInterstitialLinks) ReadAds();
        else CP_AdsManager.totalInterstitialLinks = pictures.Count;
    }

    /// <summary>
    /// The feed's property-list splitter: keys and string or integer values, paired by position.
    /// A key without a value or a repeated key is an error.
    /// </summary>
    public static Dictionary<string, string> manipulateXMLString(string xmlFile)
    {
        var keys = new List<string>();
        var values = new List<string>();
        foreach (var piece in xmlFile.Split(new[] { "<key>", "<string>", "<integer>" }, StringSplitOptions.None))
        {
            if (piece.Contains("</key>", StringComparison.Ordinal))
                keys.Add(piece.Replace("</key>", "", StringComparison.Ordinal).Trim());
            if (piece.Contains("</string>", StringComparison.Ordinal)) TakeValue(piece, "</string>", values);
            else if (piece.Contains("</integer>", StringComparison.Ordinal)) TakeValue(piece, "</integer>", values);
        }
        var result = new Dictionary<string, string>(StringComparer.Ordinal);
        for (var i = 0; i < keys.Count; i++)
        {
            if (i >= values.Count) throw new FormatException($"feed key {Printable(keys[i])} has no value");
            if (!result.TryAdd(keys[i], values[i])) throw new FormatException($"feed key {Printable(keys[i])} occurs twice");
        }
        return result;
    }

    static void TakeValue(string piece, string closing, List<string> values)
    {
        if (piece.Contains("</dict>", StringComparison.Ordinal))
        {
            // the document's last value runs on to the closing tags
            var end = piece.IndexOf("</", StringComparison.Ordinal);
            if (end > 0) values.Add(piece[..end].Trim());
        }
        else values.Add(piece.Replace(closing, "", StringComparison.Ordinal).Trim());
    }

    /// <summary>Portrait when the view is taller than wide; everything else counts as another orientation.</summary>
    public static bool IsPortrait() => Screen.height > Screen.width;

    bool Acceptable(string id, int entry)
    {
        if (!ApplicationIds.IsValid(id))
        {
            Log.Warn($"Promotion entry {entry} skipped: invalid application identifier {Printable(id)}");
            return false;
        }
        return !CP_AdsManager.IsAppInstalled(id) && GameCategoriesList.ToString() == Required(Category + entry);
    }

    string Required(string key) =>
        ratingDictionary.TryGetValue(key, out var v) ? v : throw new KeyNotFoundException($"feed document has no key {Printable(key)}");

    static int ParseCount(string text) =>
        int.TryParse(text, NumberStyles.AllowLeadingWhite | NumberStyles.AllowTrailingWhite | NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var n)
            ? n
            : throw new FormatException($"feed count {Printable(text)} is not a whole number");

    /// <summary>An address from a feed document, taken relative to the document's own address when it is not absolute.</summary>
    public static string Resolve(string documentUrl, string address)
    {
        if (string.IsNullOrWhiteSpace(address) || HasScheme(address)) return address;
        if (Uri.TryCreate(documentUrl, UriKind.Absolute, out var baseUri) && Uri.TryCreate(baseUri, address, out var resolved))
            return resolved.AbsoluteUri;
        return address;
    }

    /// <summary>
    /// A document fetched over http or https may name only http or https addresses: a remote document
    /// never makes the game read local files. Local documents (the demo feed beside the program) may
    /// name local files. A refused address is logged and its entry dropped.
    /// </summary>
    static bool MayName(string documentUrl, string address, string what)
    {
        if (!IsWeb(documentUrl) || IsWeb(address)) return true;
        Log.Warn($"{what} dropped: the web document {Printable(documentUrl)} may name only http or https addresses, not {Printable(address)}");
        return false;
    }

    static bool IsWeb(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https";

    // a bare "/path" parses as an absolute file address on this platform; only a written-out scheme counts
    static bool HasScheme(string address)
    {
        var colon = address.IndexOf(':');
        if (colon < 1 || !char.IsAsciiLetter(address[0])) return false;
        for (var i = 1; i < colon; i++)
            if (!(char.IsAsciiLetterOrDigit(address[i]) || address[i] is '+' or '-' or '.')) return false;
        return true;
    }

    /// <summary>Text from outside, quoted and kept on one log line.</summary>
    public static string Printable(string? s) => WebClient.Printable(s ?? "", 300);
}
