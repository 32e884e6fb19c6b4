using System.Text.Json;
using TinyDay.Engine;

namespace TinyDay.Content;

/// <summary>
/// Pieces the child can wear in place of a rig part, read from clothes/dressup/wardrobe.json. Each
/// piece fills one slot of the rig ("body", "hair", "glasses", "hair_band", "foot_left",
/// "foot_right") and carries the pivot that puts it where that slot's part sits, so showing it on
/// the part's renderer dresses the child in place. Rig parts themselves count as pieces too.
/// </summary>
public static class Wardrobe
{
    public const string File = "clothes/dressup/wardrobe.json";
    sealed record Piece(string Slot, Vector2 Pivot, Vector2 Size);

    static Dictionary<string, Piece>? pieces;
    static readonly object gate = new();

    /// <summary>A piece's sprite with its slot pivot (a rig part key works as well).</summary>
    public static Sprite Sprite(string key)
    {
        if (ChildRig.Find(key) is { } part) return ChildRig.SpriteOf(part);
        var p = Get(key);
        return ArtLibrary.Sprite(key, 100f, p.Pivot);
    }

    /// <summary>The slot a piece fills.</summary>
    public static string SlotOf(string key) => ChildRig.Find(key) is { } part ? part.Slot : Get(key).Slot;

    /// <summary>The centre of the piece's picture on the child, in picture pixels from the child's origin (y up).</summary>
    public static Vector2 CentreOf(string key)
    {
        ChildPart anchor;
        Vector2 pivot, size;
        if (ChildRig.Find(key) is { } part) { anchor = part; pivot = part.Pivot; size = part.PixelSize; }
        else
        {
            var p = Get(key);
            anchor = ChildRig.Part(p.Slot);   // each slot is named after the rig part whose place it takes
            pivot = p.Pivot; size = p.Size;
        }
        var at = anchor.Offset * 100f;
        return new Vector2(at.x + (0.5f - pivot.x) * size.x, at.y + (0.5f - pivot.y) * size.y);
    }

    /// <summary>The picture's size in pixels.</summary>
    public static Vector2 SizeOf(string key) => ChildRig.Find(key) is { } part ? part.PixelSize : Get(key).Size;

    static Piece Get(string key)
    {
        Load();
        return pieces!.TryGetValue(key, out var p) ? p : throw new KeyNotFoundException($"The wardrobe has no piece '{key}'");
    }

    static void Load()
    {
        if (pieces != null) return;
        lock (gate)
        {
            if (pieces != null) return;
            var path = Path.Combine(ArtLibrary.Root, File.Replace('/', Path.DirectorySeparatorChar));
            using var doc = JsonDocument.Parse(System.IO.File.ReadAllText(path));
            var map = new Dictionary<string, Piece>(StringComparer.Ordinal);
            foreach (var el in doc.RootElement.GetProperty("items").EnumerateObject())
            {
                var piv = el.Value.GetProperty("pivot");
                var size = el.Value.GetProperty("size");
                map[el.Name] = new Piece(el.Value.GetProperty("slot").GetString()!,
                    new Vector2(piv[0].GetSingle(), piv[1].GetSingle()), new Vector2(size[0].GetSingle(), size[1].GetSingle()));
            }
            pieces = map;
        }
    }
}
