namespace TinyDay.Engine;

/// <summary>
/// Trigger overlaps and point queries over the world's colliders.
/// Each Step rebuilds the world shapes, finds overlapping pairs by sort-and-sweep on x followed by
/// the true-shape test, and delivers end moments (pairs that stopped) and then begin moments (new
/// pairs), each in order of collider creation (the pairs are kept sorted so, and last frame's and this
/// frame's are compared in one walk). A collider that is disabled, deactivated or removed
/// simply drops out of the next Step, so its ends arrive there; for a destroyed object they go to
/// the surviving side only. Steady-state Steps allocate nothing.
/// </summary>
internal sealed class PhysicsSystem
{
    readonly struct Pair
    {
        public readonly long key;
        public readonly Collider2D a, b; // a was registered first
        public Pair(Collider2D x, Collider2D y)
        {
            if (x.physicsId > y.physicsId) (x, y) = (y, x);
            a = x; b = y;
            key = ((long)x.physicsId << 32) | (uint)y.physicsId;
        }
    }

    static readonly Comparison<Collider2D> byMinX = static (p, q) => p.minX.CompareTo(q.minX);

    // a cached delegate: sorting with a comparer struct boxed it and made a delegate of it every step
    static readonly Comparison<Pair> byKey = static (p, q) => p.key.CompareTo(q.key);

    readonly List<Collider2D> colliders = new();
    readonly List<Collider2D> sweep = new();
    // Both sorted by key: the pairs overlapping at the last Step, and those overlapping now.
    List<Pair> pairs = new(), nextPairs = new();
    readonly List<Pair> ended = new(), begun = new();
    readonly List<Behaviour> receivers = new();
    int lastId;

    public int Count => colliders.Count;

    public void Add(Collider2D c)
    {
        if (c.physicsIndex >= 0) return;
        if (c.physicsId == 0) c.physicsId = ++lastId;
        c.physicsIndex = colliders.Count;
        colliders.Add(c);
    }

    public void Remove(Collider2D c)
    {
        var i = c.physicsIndex;
        if (i < 0 || i >= colliders.Count || colliders[i] != c) return;
        var last = colliders[^1];
        colliders[i] = last; last.physicsIndex = i;
        colliders.RemoveAt(colliders.Count - 1);
        c.physicsIndex = -1;
    }

    public void Step(World world)
    {
        FindPairs();
        System.Runtime.InteropServices.CollectionsMarshal.AsSpan(nextPairs).Sort(byKey);

        // One walk over both sorted lists: a key only in the old one ended, only in the new one began.
        ended.Clear(); begun.Clear();
        int o = 0, n = 0;
        while (o < pairs.Count || n < nextPairs.Count)
        {
            if (n == nextPairs.Count || (o < pairs.Count && pairs[o].key < nextPairs[n].key)) ended.Add(pairs[o++]);
            else if (o == pairs.Count || nextPairs[n].key < pairs[o].key) begun.Add(nextPairs[n++]);
            else { o++; n++; }
        }
        (pairs, nextPairs) = (nextPairs, pairs);
        nextPairs.Clear();
        for (var i = 0; i < ended.Count; i++)
        {
            Deliver(ended[i].a, ended[i].b, begin: false);
            Deliver(ended[i].b, ended[i].a, begin: false);
        }
        for (var i = 0; i < begun.Count; i++)
        {
            Deliver(begun[i].a, begun[i].b, begin: true);
            Deliver(begun[i].b, begun[i].a, begin: true);
        }
        ended.Clear(); begun.Clear();
    }

    /// <summary>Fills nextPairs with the pairs overlapping now, in the order found.</summary>
    void FindPairs()
    {
        // The sweep list persists so that its order from the last frame is kept.
        var kept = 0;
        for (var i = 0; i < sweep.Count; i++)
        {
            var c = sweep[i];
            if (c.physicsIndex < 0 || !c.Counts) { c.inSweep = false; continue; }
            c.RefreshShape();
            sweep[kept++] = c;
        }
        sweep.RemoveRange(kept, sweep.Count - kept);
        for (var i = 0; i < colliders.Count; i++)
        {
            var c = colliders[i];
            if (c.inSweep || !c.Counts) continue;
            c.RefreshShape();
            c.inSweep = true;
            sweep.Add(c);
        }
        SortByMinX();
        for (var i = 0; i < sweep.Count; i++)
        {
            var a = sweep[i];
            for (var j = i + 1; j < sweep.Count; j++)
            {
                var b = sweep[j];
                if (b.minX > a.maxX) break;
                if (b.minY > a.maxY || b.maxY < a.minY) continue;
                // Colliders of one object are one body: they do not trigger each other.
                if (ReferenceEquals(a.gameObject, b.gameObject)) continue;
                if (!Collider2D.ShapesOverlap(a, b)) continue;
                nextPairs.Add(new Pair(a, b));
            }
        }
    }

    /// <summary>
    /// Insertion sort: the sweep list keeps last frame's order, and objects move little between
    /// frames, so it is nearly sorted already. Falls back to a full sort when it is not.
    /// </summary>
    void SortByMinX()
    {
        var moves = 0;
        for (var i = 1; i < sweep.Count; i++)
        {
            var c = sweep[i]; var key = c.minX; var j = i - 1;
            while (j >= 0 && sweep[j].minX > key) { sweep[j + 1] = sweep[j]; j--; moves++; }
            sweep[j + 1] = c;
            if (moves > 8 * sweep.Count) { sweep.Sort(byMinX); return; }
        }
    }

    /// <summary>Calls the moment on every behaviour of <paramref name="self"/>'s object, enabled or not.</summary>
    void Deliver(Collider2D self, Collider2D other, bool begin)
    {
        var go = self.gameObject;
        if (go.isDestroyed) return;
        receivers.Clear();
        var comps = go.components;
        for (var i = 0; i < comps.Count; i++) if (comps[i] is Behaviour b && !b.isDestroyed) receivers.Add(b);
        for (var i = 0; i < receivers.Count; i++)
        {
            var b = receivers[i];
            try
            {
                if (begin) b.OnTriggerBegin(other); else b.OnTriggerEnd(other);
            }
            catch (Exception e)
            {
                World.LogFault(b, begin ? nameof(Behaviour.OnTriggerBegin) : nameof(Behaviour.OnTriggerEnd), e);
            }
        }
        receivers.Clear();
    }

    /// <summary>
    /// The topmost counting collider containing the point: highest sorting layer of the object's
    /// renderer (none ranks as "Default", order 0), then highest order, then smallest z (nearest the
    /// camera), then the object created last.
    /// </summary>
    public Collider2D? TopmostAt(Vector2 point)
    {
        Collider2D? best = null;
        int bestLayer = 0, bestOrder = 0;
        for (var i = 0; i < colliders.Count; i++)
        {
            var c = colliders[i];
            if (!c.Counts) continue;
            c.RefreshShape();
            if (!c.ContainsPoint(point)) continue;
            var r = c.gameObject.GetComponent<Renderer>();
            var layer = r == null ? SortingLayers.IndexOf(SortingLayers.DefaultName) : SortingLayers.IndexOf(r.sortingLayerName);
            var order = r?.sortingOrder ?? 0;
            if (best == null || Above(c, layer, order, best, bestLayer, bestOrder)) { best = c; bestLayer = layer; bestOrder = order; }
        }
        return best;
    }

    static bool Above(Collider2D c, int layer, int order, Collider2D best, int bestLayer, int bestOrder)
    {
        if (layer != bestLayer) return layer > bestLayer;
        if (order != bestOrder) return order > bestOrder;
        if (c.worldZ != best.worldZ) return c.worldZ < best.worldZ;
        var cs = c.gameObject.serial; var bs = best.gameObject.serial;
        if (cs != bs) return cs > bs;
        return c.physicsId > best.physicsId;
    }

    public Collider2D? OverlapPoint(Vector2 point) => TopmostAt(point);
}

/// <summary>Static front door for behaviours.</summary>
public static class Physics2D
{
    /// <summary>The topmost collider at a world point, or null.</summary>
    public static Collider2D? OverlapPoint(Vector2 point) => World.Current.physics.OverlapPoint(point);
}
