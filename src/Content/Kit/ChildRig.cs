using System.Text.Json;
using TinyDay.Engine;
using TinyDay.Game;

namespace TinyDay.Content;

/// <summary>
/// One part of the child: its art key, where its pivot sits relative to the child's origin (world
/// units, y up), its pivot inside the picture (0..1 from the bottom left), its draw order (higher is
/// drawn later, in front), the slot it fills (parts of one slot replace each other: the three bodies,
/// the mouths) and whether it is shown when the child is first built.
/// </summary>
public sealed record ChildPart(string Key, string Name, Vector2 Offset, Vector2 Pivot, int Order, string Slot, bool Visible, Vector2 PixelSize);

/// <summary>A colour of the child and its shade ("#rrggbb").</summary>
public sealed record ChildColour(string Main, string Shade);

/// <summary>The colours the child's art is drawn in, which a chosen tone paints over.</summary>
public sealed record DrawnColours(string Skin, string SkinShade, string Hair, string HairDark)
{
    public IEnumerable<string> All => [Skin, SkinShade, Hair, HairDark];
}

/// <summary>
/// The child assembled from parts, read from the art file kit/child/rig.json. The child's origin is
/// the middle between the soles of its two shoes: it stands on that point. Offsets are in world units
/// at 100 pixels per unit; the standing child is about 4.7 units tall from sole to hair tip.
/// </summary>
public static class ChildRig
{
    public const string RigFile = "kit/child/rig.json";
    static IReadOnlyList<ChildPart>? parts;
    static IReadOnlyList<string>? closeups;
    static IReadOnlyList<(string Name, HashSet<string> Parts)>? kinds;
    static IReadOnlyList<ChildColour>? skinTones, hairColours;
    static DrawnColours? drawnIn;
    static float height;
    static readonly object gate = new();

    /// <summary>The parts in draw order (back to front).</summary>
    public static IReadOnlyList<ChildPart> Parts { get { Load(); return parts!; } }

    /// <summary>Art keys of the close-up pictures that belong to the child but are not part of the standing figure (the big hands).</summary>
    public static IReadOnlyList<string> Closeups { get { Load(); return closeups!; } }

    /// <summary>The skin tones a player can choose, light to deep.</summary>
    public static IReadOnlyList<ChildColour> SkinTones { get { Load(); return skinTones!; } }

    /// <summary>The hair colours a player can choose.</summary>
    public static IReadOnlyList<ChildColour> HairColours { get { Load(); return hairColours!; } }

    /// <summary>The colours the art is drawn in.</summary>
    public static DrawnColours DrawnIn { get { Load(); return drawnIn!; } }

    /// <summary>How many kinds of child there are; kind 0 is the one the parts are drawn as.</summary>
    public static int KindCount { get { Load(); return kinds!.Count + 1; } }

    /// <summary>
    /// The art key that stands in for <paramref name="key"/> on a child of <paramref name="kind"/>: the
    /// part drawn again for that kind (kit/child/boy/hair for kit/child/hair), else the key itself.
    /// </summary>
    public static string KeyFor(string key, int kind)
    {
        if (kind <= 0 || !key.StartsWith(PartsFolder, StringComparison.Ordinal)) return key;
        Load();
        if (kind > kinds!.Count) return key;
        var (name, parts) = kinds[kind - 1];
        var part = key[PartsFolder.Length..];
        return parts.Contains(part) ? PartsFolder + name + "/" + part : key;
    }

    const string PartsFolder = "kit/child/";

    /// <summary>The standing child's height in world units.</summary>
    public static float Height { get { Load(); return height; } }

    /// <summary>A part by its short name ("head", "eye_ball_right") or its full key ("kit/child/head").</summary>
    public static ChildPart Part(string nameOrKey) =>
        Find(nameOrKey) ?? throw new KeyNotFoundException($"The child has no part '{nameOrKey}'");

    public static ChildPart? Find(string nameOrKey)
    {
        foreach (var p in Parts)
            if (p.Name == nameOrKey || p.Key == nameOrKey) return p;
        return null;
    }

    /// <summary>The parts that fill one slot ("body": shirt, pyjama top, towel; "mouth": the mouth shapes).</summary>
    public static IEnumerable<ChildPart> Slot(string slot) => Parts.Where(p => p.Slot == slot);

    /// <summary>A sprite for a part with the rig's pivot.</summary>
    public static Sprite SpriteOf(ChildPart part) => ArtLibrary.Sprite(part.Key, 100f, part.Pivot);

    static List<ChildColour> Colours(JsonElement list) =>
        list.EnumerateArray().Select(c => new ChildColour(c[0].GetString()!, c[1].GetString()!)).ToList();

    /// <summary>Reads the rig (once); the choice of child is read against what it offers.</summary>
    public static void Load()
    {
        if (parts != null) return;
        lock (gate)
        {
            if (parts != null) return;
            var path = Path.Combine(ArtLibrary.Root, RigFile.Replace('/', Path.DirectorySeparatorChar));
            using var doc = JsonDocument.Parse(File.ReadAllText(path));
            var root = doc.RootElement;
            float ppu = root.TryGetProperty("pixelsPerUnit", out var ppuEl) ? ppuEl.GetSingle() : 100f;
            height = root.TryGetProperty("height", out var h) ? h.GetSingle() / ppu : 0f;
            var list = new List<ChildPart>();
            foreach (var el in root.GetProperty("parts").EnumerateArray())
            {
                string key = el.GetProperty("key").GetString()!;
                var off = el.GetProperty("offset");
                var piv = el.GetProperty("pivot");
                var size = el.GetProperty("size");
                list.Add(new ChildPart(
                    key,
                    key[(key.LastIndexOf('/') + 1)..],
                    new Vector2(off[0].GetSingle() / ppu, off[1].GetSingle() / ppu),
                    new Vector2(piv[0].GetSingle(), piv[1].GetSingle()),
                    el.GetProperty("order").GetInt32(),
                    el.GetProperty("slot").GetString()!,
                    el.GetProperty("visible").GetBoolean(),
                    new Vector2(size[0].GetSingle(), size[1].GetSingle())));
            }
            list = list.OrderBy(p => p.Order).ToList();
            var extra = new List<string>();
            if (root.TryGetProperty("closeups", out var cl))
                foreach (var c in cl.EnumerateArray()) extra.Add(c.GetString()!);
            closeups = extra;
            var kindList = new List<(string, HashSet<string>)>();
            if (root.TryGetProperty("kinds", out var ks))
                foreach (var k in ks.EnumerateObject())
                    kindList.Add((k.Name, k.Value.EnumerateArray().Select(e => e.GetString()!).ToHashSet(StringComparer.Ordinal)));
            kinds = kindList;
            var pal = root.GetProperty("palette");
            drawnIn = new DrawnColours(pal.GetProperty("skin").GetString()!, pal.GetProperty("skin_shade").GetString()!,
                pal.GetProperty("hair").GetString()!, pal.GetProperty("hair_dark").GetString()!);
            skinTones = Colours(root.GetProperty("skinTones"));
            hairColours = Colours(root.GetProperty("hairColours"));
            ChildLook.Configure(kindList.Count + 1, skinTones.Count, hairColours.Count,
                root.GetProperty("defaultSkinTone").GetInt32(), root.GetProperty("defaultHairColour").GetInt32());
            parts = list;
        }
    }
}
