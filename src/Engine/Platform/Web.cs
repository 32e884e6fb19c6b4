namespace TinyDay.Engine;

/// <summary>A text or image download that a step sequence can wait on. (To be completed.)</summary>
public sealed class Download : IYieldInstruction
{
    public string url { get; }
    public bool isDone { get; internal set; }
    public string? error { get; internal set; }
    public string text { get; internal set; } = "";
    public Texture2D? texture { get; internal set; }
    public Download(string url) { this.url = url; }
    public bool KeepWaiting => !isDone;
}

public interface IWebClient
{
    Download GetText(string url);
    Download GetTexture(string url);
}

public sealed class WebClient : IWebClient
{
    public Download GetText(string url) => new(url) { isDone = true, error = "not implemented" };
    public Download GetTexture(string url) => new(url) { isDone = true, error = "not implemented" };
}

/// <summary>Static front door for behaviours.</summary>
public static class Web
{
    public static Download GetText(string url) => World.Current.Web.GetText(url);
    public static Download GetTexture(string url) => World.Current.Web.GetTexture(url);
}
