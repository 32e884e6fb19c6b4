namespace TinyDay.Engine;

/// <summary>An advertising SDK. (To be completed.)</summary>
public interface IAdsSdk
{
    bool IsInterstitialReady { get; }
}

public sealed class NoAdsSdk : IAdsSdk
{
    public bool IsInterstitialReady => false;
}
