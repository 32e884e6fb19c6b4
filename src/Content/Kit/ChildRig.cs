using System.Text.Json;
using TinyDay.Engine;

namespace TinyDay.Content;

/// <summary>
/// One part of the child: its art key, where its pivot sits relative to the child's origin (world
/// units, y up), its pivot inside the picture (0..1 from the bottom left), its draw order (higher is
/// drawn later, in front), the slot it fills (parts of one slot replace each other: the three bodies,
/// the mouths) and whether it is shown when the child is first built.
/// </summary>
public sealed record ChildPart(string Key, string Name, Vector2 Offset, Vector2 Pivot, int Order, string Slot, bool Visible, Vector2 PixelSize);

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
    static float height;
    static readonly object gate = new();

    /// <summary>The parts in draw order (back to front).</summary>
    public static IReadOnlyList<ChildPart> Parts { get { Load(); return parts!; } }

    /// <summary>Art keys of the close-up pictures that belong to the child but are not part of the standing figure (the big hands).</summary>
    public static IReadOnlyList<string> Closeups { get { Load(); return closeups!; } }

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

    static void Load()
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
            parts = list;
        }
    }
}
