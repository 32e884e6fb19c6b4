using TinyDay.Engine;

namespace TinyDay.Game;

/// <summary>
/// Flags shared between the in-house ad manager and the advertising SDK, and the calls into the SDK.
/// The flags follow the SDK's events once <see cref="Bind"/> has connected it.
/// </summary>
public static class AppControllerAds
{
    public static bool PutOffLogs = true;
    public static bool isSdkBannerShowing;
    public static bool isSdkIntLoading;

    static IAdsSdk? bound;

    /// <summary>Connects the SDK's events to the flags and asks it for its first interstitial, and its banner when <paramref name="showBanner"/>.</summary>
    public static void Bind(IAdsSdk sdk, bool showBanner = true)
    {
        if (ReferenceEquals(bound, sdk)) return;
        Unbind();
        bound = sdk;
        sdk.BannerShown += OnBannerShown;
        sdk.BannerFailed += OnBannerFailed;
        sdk.InterstitialShown += OnInterstitialEnded;
        sdk.InterstitialClosed += OnInterstitialEnded;
        sdk.InterstitialFailed += OnInterstitialFailed;
        if (showBanner) sdk.ShowBanner();
        sdk.RequestInterstitial();
    }

    public static void Unbind()
    {
        if (bound == null) return;
        bound.BannerShown -= OnBannerShown;
        bound.BannerFailed -= OnBannerFailed;
        bound.InterstitialShown -= OnInterstitialEnded;
        bound.InterstitialClosed -= OnInterstitialEnded;
        bound.InterstitialFailed -= OnInterstitialFailed;
        bound = null;
    }

    // Hiding the SDK banner ourselves (under an in-house interstitial) keeps the flag: the banner comes back after it.
    static void OnBannerShown() => isSdkBannerShowing = true;
    static void OnBannerFailed(string reason) => isSdkBannerShowing = false;
    static void OnInterstitialEnded() => isSdkIntLoading = false;
    static void OnInterstitialFailed(string reason) => isSdkIntLoading = false;

    static IAdsSdk Sdk => World.Current.Ads;

    public static bool IsSdkInterstitialLoaded() => Sdk.IsInterstitialLoaded;

    public static void ShowSdkInterstitial()
    {
        Sdk.ShowInterstitial();
        isSdkIntLoading = true;
        Sdk.RequestInterstitial();
    }

    public static void RequestSdkInterstitial() => Sdk.RequestInterstitial();
    public static void ShowSdkBanner() => Sdk.ShowBanner();
    public static void HideSdkBanner() => Sdk.HideBanner();

    static AppControllerAds() => ProcessStatics.Register(Reset);

    internal static void Reset()
    {
        Unbind();
        PutOffLogs = true;
        isSdkBannerShowing = false;
        isSdkIntLoading = false;
    }
}
