/*
 * Opens the address in privacyPolicyUrl only when it parses as an absolute URI with an http or
 * https scheme; otherwise it logs the address and opens nothing.
 */
using TinyDay.Engine;

namespace TinyDay.Game;

/// <summary>Opens the privacy policy page.</summary>
public class privacyScript : Behaviour
{
    public string privacyPolicyUrl = "";

    public void OpenPrivacyPilcyLink()
    {
        if (!Uri.TryCreate(privacyPolicyUrl, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps))
        {
            Log.Warn("privacy policy address is not http or https: " + FetchAdsData.Printable(privacyPolicyUrl));
            return;
        }
        Application.OpenURL(uri.AbsoluteUri);
    }
}
