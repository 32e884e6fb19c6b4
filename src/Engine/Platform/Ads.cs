namespace TinyDay.Engine;

/// <summary>
/// An advertising SDK with one banner and one interstitial. Events are raised on the main thread.
/// </summary>
public interface IAdsSdk
{
    bool IsInterstitialLoaded { get; }
    void ShowInterstitial();
    void RequestInterstitial();
    void ShowBanner();
    void HideBanner();

    event Action? BannerShown;
    event Action? BannerHidden;
    /// <summary>The banner failed to load; the argument is the SDK's reason.</summary>
    event Action<string>? BannerFailed;
    event Action? InterstitialLoaded;
    event Action<string>? InterstitialFailed;
    event Action? InterstitialShown;
    event Action? InterstitialClosed;
}

/// <summary>The desktop build has no SDK: nothing is ever loaded and no event is ever raised.</summary>
public sealed class NoAdsSdk : IAdsSdk
{
    public bool IsInterstitialLoaded => false;
    public void ShowInterstitial() { }
    public void RequestInterstitial() { }
    public void ShowBanner() { }
    public void HideBanner() { }

    public event Action? BannerShown { add { } remove { } }
    public event Action? BannerHidden { add { } remove { } }
    public event Action<string>? BannerFailed { add { } remove { } }
    public event Action? InterstitialLoaded { add { } remove { } }
    public event Action<string>? InterstitialFailed { add { } remove { } }
    public event Action? InterstitialShown { add { } remove { } }
    public event Action? InterstitialClosed { add { } remove { } }
}

/// <summary>An SDK whose state a test sets and whose events a test raises; it counts the calls made to it.</summary>
public sealed class FakeAdsSdk : IAdsSdk
{
    public bool IsInterstitialLoaded { get; set; }
    /// <summary>Whether the last banner call was a show.</summary>
    public bool BannerVisible { get; private set; }

    public int ShowInterstitialCalls { get; private set; }
    public int RequestInterstitialCalls { get; private set; }
    public int ShowBannerCalls { get; private set; }
    public int HideBannerCalls { get; private set; }

    public void ShowInterstitial() => ShowInterstitialCalls++;
    public void RequestInterstitial() => RequestInterstitialCalls++;
    public void ShowBanner() { ShowBannerCalls++; BannerVisible = true; }
    public void HideBanner() { HideBannerCalls++; BannerVisible = false; }

    public event Action? BannerShown;
    public event Action? BannerHidden;
    public event Action<string>? BannerFailed;
    public event Action? InterstitialLoaded;
    public event Action<string>? InterstitialFailed;
    public event Action? InterstitialShown;
    public event Action? InterstitialClosed;

    public void RaiseBannerShown() => BannerShown?.Invoke();
    public void RaiseBannerHidden() => BannerHidden?.Invoke();
    public void RaiseBannerFailed(string reason = "no fill") => BannerFailed?.Invoke(reason);
    /// <summary>Marks the interstitial loaded, then reports it.</summary>
    public void RaiseInterstitialLoaded() { IsInterstitialLoaded = true; InterstitialLoaded?.Invoke(); }
    public void RaiseInterstitialFailed(string reason = "no fill") { IsInterstitialLoaded = false; InterstitialFailed?.Invoke(reason); }
    /// <summary>A shown interstitial is used up: no longer loaded.</summary>
    public void RaiseInterstitialShown() { IsInterstitialLoaded = false; InterstitialShown?.Invoke(); }
    public void RaiseInterstitialClosed() => InterstitialClosed?.Invoke();
}
