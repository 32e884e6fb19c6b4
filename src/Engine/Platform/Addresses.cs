namespace TinyDay.Engine;

/// <summary>The address checks that downloads and links share.</summary>
internal static class Addresses
{
    /// <summary>Parses an absolute address; null with the reason when it is empty or not absolute.</summary>
    public static Uri? Absolute(string? url, out string? refusal)
    {
        refusal = null;
        if (string.IsNullOrWhiteSpace(url)) { refusal = "empty address"; return null; }
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri)) { refusal = "not an absolute address"; return null; }
        return uri;
    }

    public static bool IsWeb(Uri uri) => uri.Scheme is "http" or "https";

    /// <summary>An http or https address must name a host.</summary>
    public static bool HasHost(Uri uri, out string? refusal)
    {
        refusal = string.IsNullOrEmpty(uri.Host) ? "address without a host" : null;
        return refusal == null;
    }

    public static string SchemeRefused(Uri uri) => $"scheme \"{uri.Scheme}\" is not allowed";
}
