using System.Globalization;
using System.Xml;
using TinyDay.Engine;
using TinyDay.Game;

namespace TinyDay.Content;

/// <summary>
/// The game's pictures. Every picture is an SVG file under the "Art" directory beside the running
/// assembly, named by its key ("kit/child/head" is Art/kit/child/head.svg). The SVG root's width and
/// height are the picture's size in pixels at 100 pixels per world unit; the host rasterises the
/// files into textures whose key is the art key.
/// </summary>
public static class ArtLibrary
{
    static readonly object gate = new();
    static readonly Dictionary<string, Vector2> sizes = new(StringComparer.Ordinal);
    static readonly Dictionary<string, Texture2D> textures = new(StringComparer.Ordinal);
    static readonly Dictionary<(string key, float ppu, float px, float py), Sprite> sprites = new();
    static readonly Dictionary<string, bool> holdsChildColours = new(StringComparer.Ordinal);

    /// <summary>The art directory: "Art" beside the running assembly.</summary>
    public static string Root => Path.Combine(AppContext.BaseDirectory, "Art");

    /// <summary>True when the key is well formed: lower-case letters, digits, '_', '-' and '/' between names.</summary>
    public static bool IsValidKey(string? key)
    {
        if (string.IsNullOrEmpty(key)) return false;
        if (key.Contains("..", StringComparison.Ordinal) || key.StartsWith('/') || key.EndsWith('/') ||
            key.Contains("//", StringComparison.Ordinal) || Path.IsPathRooted(key))
            return false;
        foreach (char c in key)
            if (!((c >= 'a' && c <= 'z') || (c >= '0' && c <= '9') || c == '_' || c == '/' || c == '-'))
                return false;
        return true;
    }

    /// <summary>The SVG file of a key. Throws <see cref="ArgumentException"/> for a malformed key.</summary>
    public static string SvgPath(string key)
    {
        if (!IsValidKey(key)) throw new ArgumentException($"Not an art key: '{key}'", nameof(key));
        return Path.Combine(Root, key.Replace('/', Path.DirectorySeparatorChar) + ".svg");
    }

    /// <summary>True when the key is well formed and its SVG file exists.</summary>
    public static bool Exists(string key) => IsValidKey(key) && File.Exists(SvgPath(key));

    /// <summary>The picture's size in pixels, read from the SVG root's width and height (cached).</summary>
    public static Vector2 PixelSize(string key)
    {
        string path = SvgPath(key);
        lock (gate)
        {
            if (sizes.TryGetValue(key, out var known)) return known;
        }
        var size = ReadSize(path);
        lock (gate) sizes[key] = size;
        return size;
    }

    /// <summary>
    /// A sprite over the whole picture, cached per key, scale and pivot. The pivot is 0..1 from the
    /// bottom left and defaults to the centre. A picture of the child is the chosen child's (see
    /// <see cref="TextureKey(string)"/>); the sprite keeps the key it was asked for as its name.
    /// </summary>
    public static Sprite Sprite(string key, float pixelsPerUnit = 100f, Vector2? pivot = null) =>
        SpriteOf(key, TextureKey(key), pixelsPerUnit, pivot);

    /// <summary>A sprite of the picture in a given skin tone and hair colour, whatever the player chose (the picker's swatches).</summary>
    public static Sprite Sprite(string key, int skinTone, int hairColour, float pixelsPerUnit = 100f, Vector2? pivot = null) =>
        SpriteOf(key, Holds(key) ? ChildPalette.TextureKey(key, skinTone, hairColour) : key, pixelsPerUnit, pivot);

    static Sprite SpriteOf(string key, string textureKey, float pixelsPerUnit, Vector2? pivot)
    {
        var p = pivot ?? new Vector2(0.5f, 0.5f);
        var id = (textureKey, pixelsPerUnit, p.x, p.y);
        lock (gate)
        {
            if (sprites.TryGetValue(id, out var cached)) return cached;
        }
        var tex = TextureOf(textureKey);
        var sprite = Engine.Sprite.Create(tex, new Rect(0, 0, tex.width, tex.height), p, pixelsPerUnit, key);
        lock (gate)
        {
            if (sprites.TryGetValue(id, out var raced)) return raced;
            sprites[id] = sprite;
        }
        return sprite;
    }

    /// <summary>The one texture of a key, as the chosen child shows it (its size is the SVG's pixel size, rounded up).</summary>
    public static Texture2D Texture(string key) => TextureOf(TextureKey(key));

    /// <summary>
    /// The texture key that draws <paramref name="key"/> for the chosen child: a part drawn again for
    /// the chosen kind stands in for the default one, and a picture holding the child's colours gets
    /// the chosen tone's suffix unless the choice is the colours the art is drawn in.
    /// </summary>
    public static string TextureKey(string key)
    {
        ChildRig.Load();
        return TextureKey(key, ChildLook.Kind, ChildLook.SkinTone, ChildLook.HairColour);
    }

    static string TextureKey(string key, int kind, int skinTone, int hairColour)
    {
        var art = ChildRig.KeyFor(key, kind);
        if ((skinTone == ChildLook.DefaultSkinTone && hairColour == ChildLook.DefaultHairColour) || !Holds(art)) return art;
        return ChildPalette.TextureKey(art, skinTone, hairColour);
    }

    /// <summary>
    /// The texture key of every picture as the child chosen now draws it, for making the disk cache
    /// ahead. The choice is read at the call; the keys are worked out as they are enumerated (each
    /// art file read once), so a background thread can do that.
    /// </summary>
    public static IEnumerable<string> AllTextureKeys()
    {
        ChildRig.Load();
        var (kind, tone, hair) = (ChildLook.Kind, ChildLook.SkinTone, ChildLook.HairColour);
        return AllKeys().Select(k => TextureKey(k, kind, tone, hair)).Distinct(StringComparer.Ordinal);
    }

    static Texture2D TextureOf(string textureKey)
    {
        lock (gate)
        {
            if (textures.TryGetValue(textureKey, out var t)) return t;
        }
        ChildPalette.TryParse(textureKey, out var artKey, out _, out _);
        var size = PixelSize(artKey);
        var tex = new Texture2D(textureKey, Math.Max(1, (int)MathF.Ceiling(size.x)), Math.Max(1, (int)MathF.Ceiling(size.y)));
        lock (gate)
        {
            if (textures.TryGetValue(textureKey, out var raced)) return raced;
            textures[textureKey] = tex;
        }
        return tex;
    }

    /// <summary>True when the key's picture holds one of the child's colours (read once).</summary>
    public static bool Holds(string key)
    {
        lock (gate)
        {
            if (holdsChildColours.TryGetValue(key, out var known)) return known;
        }
        var path = SvgPath(key);
        bool holds = File.Exists(path) && ChildPalette.Holds(File.ReadAllText(path));
        lock (gate) holdsChildColours[key] = holds;
        return holds;
    }

    /// <summary>Every key under the art directory (for preloading and checks), sorted.</summary>
    public static IReadOnlyList<string> AllKeys()
    {
        if (!Directory.Exists(Root)) return Array.Empty<string>();
        var keys = new List<string>();
        foreach (var file in Directory.EnumerateFiles(Root, "*.svg", SearchOption.AllDirectories))
        {
            var rel = Path.GetRelativePath(Root, file).Replace(Path.DirectorySeparatorChar, '/');
            var key = rel[..^4];
            if (IsValidKey(key)) keys.Add(key);
        }
        keys.Sort(StringComparer.Ordinal);
        return keys;
    }

    static Vector2 ReadSize(string path)
    {
        var settings = new XmlReaderSettings { DtdProcessing = DtdProcessing.Ignore, XmlResolver = null };
        using var reader = XmlReader.Create(path, settings);
        while (reader.Read())
        {
            if (reader.NodeType != XmlNodeType.Element) continue;
            if (reader.LocalName != "svg") throw new InvalidDataException($"{path}: the root element is not <svg>");
            return new Vector2(Length(reader.GetAttribute("width"), path, "width"), Length(reader.GetAttribute("height"), path, "height"));
        }
        throw new InvalidDataException($"{path}: no <svg> element");
    }

    static float Length(string? text, string path, string name)
    {
        var t = (text ?? "").Trim();
        if (t.EndsWith("px", StringComparison.Ordinal)) t = t[..^2].TrimEnd();
        if (float.TryParse(t, NumberStyles.Float, CultureInfo.InvariantCulture, out var v) && v > 0) return v;
        throw new InvalidDataException($"{path}: the <svg> {name} is not a pixel length ('{text}')");
    }
}
