using TinyDay.Engine;

namespace TinyDay.Desktop;

/// <summary>One thing to draw in world space with its sort keys.</summary>
public struct DrawItem
{
    public Component Source;
    public int Layer, Order, Sequence;
    public float Z;
}

/// <summary>
/// Back-to-front order of world drawing: sorting layer, then order in layer, then z (larger z is
/// farther and drawn first), then creation.
/// </summary>
public sealed class DrawOrder : IComparer<DrawItem>
{
    public static readonly DrawOrder Instance = new();
    static readonly Comparison<DrawItem> comparison = Instance.Compare;

    public int Compare(DrawItem a, DrawItem b)
    {
        if (a.Layer != b.Layer) return a.Layer < b.Layer ? -1 : 1;
        if (a.Order != b.Order) return a.Order < b.Order ? -1 : 1;
        if (a.Z != b.Z) return a.Z > b.Z ? -1 : 1;
        return a.Sequence.CompareTo(b.Sequence);
    }

    /// <summary>Sorts the first <paramref name="count"/> items in place without allocating.</summary>
    public static void Sort(DrawItem[] items, int count) => items.AsSpan(0, count).Sort(comparison);
}
