using System.Globalization;
using System.Text;

namespace TinyDay.Content;

/// <summary>
/// The chosen child's colours, painted over the colours the art was drawn in when a picture is
/// rasterised: every SVG that holds the child's skin or hair colours is drawn in the chosen tone.
/// A recoloured picture's texture key is its art key plus a suffix naming the choice
/// ("kit/child/head@skin3-hair1"), so each choice is a picture of its own to the host and its cache.
/// </summary>
public static class ChildPalette
{
    const string Marker = "@skin";

    /// <summary>The texture key of <paramref name="artKey"/> drawn with skin tone and hair colour.</summary>
    public static string TextureKey(string artKey, int skinTone, int hairColour) =>
        string.Create(CultureInfo.InvariantCulture, $"{artKey}{Marker}{skinTone}-hair{hairColour}");

    /// <summary>Splits a texture key into its art key and, for a recoloured one, the choice.</summary>
    public static bool TryParse(string textureKey, out string artKey, out int skinTone, out int hairColour)
    {
        skinTone = hairColour = -1;
        int at = textureKey.IndexOf(Marker, StringComparison.Ordinal);
        if (at < 0) { artKey = textureKey; return false; }
        artKey = textureKey[..at];
        var rest = textureKey[(at + Marker.Length)..];
        int dash = rest.IndexOf("-hair", StringComparison.Ordinal);
        return dash > 0
            && int.TryParse(rest.AsSpan(0, dash), NumberStyles.None, CultureInfo.InvariantCulture, out skinTone)
            && int.TryParse(rest.AsSpan(dash + 5), NumberStyles.None, CultureInfo.InvariantCulture, out hairColour)
            && skinTone < ChildRig.SkinTones.Count && hairColour < ChildRig.HairColours.Count;
    }

    /// <summary>True when the SVG holds one of the colours a choice paints over.</summary>
    public static bool Holds(string svg)
    {
        foreach (var from in ChildRig.DrawnIn.All)
            if (svg.Contains(from, StringComparison.OrdinalIgnoreCase)) return true;
        return false;
    }

    /// <summary>The SVG with the drawn skin and hair colours replaced by the chosen ones.</summary>
    public static string Apply(string svg, int skinTone, int hairColour)
    {
        var drawn = ChildRig.DrawnIn;
        var skin = ChildRig.SkinTones[skinTone];
        var hair = ChildRig.HairColours[hairColour];
        var sb = new StringBuilder(svg);
        Replace(sb, drawn.Skin, skin.Main);
        Replace(sb, drawn.SkinShade, skin.Shade);
        Replace(sb, drawn.Hair, hair.Main);
        Replace(sb, drawn.HairDark, hair.Shade);
        return sb.ToString();
    }

    /// <summary>The SVG document of a texture key: the art file, recoloured when the key names a choice; null when there is none.</summary>
    public static byte[]? Document(string textureKey)
    {
        bool recoloured = TryParse(textureKey, out var artKey, out var skin, out var hair);
        if (!ArtLibrary.IsValidKey(artKey)) return null;
        if (!recoloured && textureKey != artKey) return null;
        var path = ArtLibrary.SvgPath(artKey);
        if (!File.Exists(path)) return null;
        if (!recoloured) return File.ReadAllBytes(path);
        return Encoding.UTF8.GetBytes(Apply(File.ReadAllText(path), skin, hair));
    }

    static void Replace(StringBuilder sb, string from, string to)
    {
        // colours are written in lower case by the art scripts; upper case is matched too
        sb.Replace(from, to).Replace(from.ToUpperInvariant(), to);
    }
}
