namespace TinyDay.Engine;

/// <summary>
/// Position, rotation (Euler degrees: z turns in the plane, x and y turns squash the drawn shape) and
/// scale under an optional parent.
/// World values are derived through the parent chain on demand.
/// </summary>
public sealed class Transform : Component
{
    Vector3 _localPosition;
    Vector3 _localEuler;
    Vector3 _localScale = Vector3.one;
    Transform? _parent;
    internal readonly List<Transform> children = new();

    public Vector3 localPosition { get => _localPosition; set => _localPosition = value; }
    public Vector3 localEulerAngles { get => _localEuler; set => _localEuler = value; }
    public Vector3 localScale { get => _localScale; set => _localScale = value; }

    public Transform? parent { get => _parent; set => SetParent(value, true); }
    public int childCount => children.Count;
    public Transform GetChild(int index) => children[index];
    public IReadOnlyList<Transform> Children => children;
    public Transform root { get { var t = this; while (t._parent != null) t = t._parent; return t; } }
    public int GetSiblingIndex() => _parent?.children.IndexOf(this) ?? 0;

    public void SetParent(Transform? newParent, bool worldPositionStays = true)
    {
        if (newParent == _parent) return;
        for (var p = newParent; p != null; p = p._parent)
            if (p == this) throw new InvalidOperationException("A transform cannot be its own ancestor.");
        var wasActive = gameObject.activeInHierarchy;
        Vector3 wp = position, we = eulerAngles, ws = lossyScale;
        _parent?.children.Remove(this);
        _parent = newParent;
        newParent?.children.Add(this);
        if (worldPositionStays) { position = wp; eulerAngles = we; SetLossyScale(ws); }
        gameObject.OnParentChanged(wasActive);
    }

    /// <summary>Direct child by name, or a path "a/b" through children (inactive ones included).</summary>
    public Transform? Find(string path)
    {
        var t = this;
        foreach (var part in path.Split('/'))
        {
            Transform? next = null;
            foreach (var c in t.children) if (c.gameObject.name == part) { next = c; break; }
            if (next == null) return null;
            t = next;
        }
        return t;
    }

    // --- world values ---

    public Vector3 position
    {
        get => _parent == null ? _localPosition : _parent.TransformPoint(_localPosition);
        set => _localPosition = _parent == null ? value : _parent.InverseTransformPoint(value);
    }

    public Vector3 eulerAngles
    {
        get => _parent == null ? _localEuler : _parent.eulerAngles + _localEuler;
        set => _localEuler = _parent == null ? value : value - _parent.eulerAngles;
    }

    /// <summary>World rotation about z in degrees.</summary>
    public float rotationZ => eulerAngles.z;

    public Vector3 lossyScale => _parent == null ? _localScale : Vector3.Scale(_parent.lossyScale, _localScale);

    void SetLossyScale(Vector3 ws)
    {
        if (_parent == null) { _localScale = ws; return; }
        var ps = _parent.lossyScale;
        _localScale = new Vector3(Div(ws.x, ps.x), Div(ws.y, ps.y), Div(ws.z, ps.z));
        static float Div(float a, float b) => MathF.Abs(b) < 1e-9f ? a : a / b;
    }

    public Vector3 TransformPoint(Vector3 local)
    {
        var m = WorldMatrix();
        return new Vector3(m.a * local.x + m.c * local.y + m.tx, m.b * local.x + m.d * local.y + m.ty, m.tz + local.z);
    }

    public Vector3 InverseTransformPoint(Vector3 world)
    {
        var m = WorldMatrix();
        var det = m.a * m.d - m.b * m.c;
        if (MathF.Abs(det) < 1e-12f) return new Vector3(0, 0, world.z - m.tz);
        var px = world.x - m.tx; var py = world.y - m.ty;
        return new Vector3((m.d * px - m.c * py) / det, (-m.b * px + m.a * py) / det, world.z - m.tz);
    }

    /// <summary>The 2D affine map from this transform's local space to world space.</summary>
    public Affine2D WorldMatrix()
    {
        var local = Affine2D.Trs(_localPosition, _localEuler, _localScale);
        return _parent == null ? local : _parent.WorldMatrix().Then(local);
    }

    public void Translate(Vector3 delta) => position += delta;
    public void Translate(float x, float y, float z = 0) => position += new Vector3(x, y, z);
    public void Rotate(Vector3 euler) => _localEuler += euler;
    public void Rotate(float x, float y, float z) => _localEuler += new Vector3(x, y, z);

    internal override void CopyFrom(Component original)
    {
        var o = (Transform)original;
        _localPosition = o._localPosition; _localEuler = o._localEuler; _localScale = o._localScale;
    }
}

/// <summary>x' = a x + c y + tx, y' = b x + d y + ty; z adds.</summary>
public readonly struct Affine2D
{
    public readonly float a, b, c, d, tx, ty, tz;
    public Affine2D(float a, float b, float c, float d, float tx, float ty, float tz)
    { this.a = a; this.b = b; this.c = c; this.d = d; this.tx = tx; this.ty = ty; this.tz = tz; }

    public static Affine2D Trs(Vector3 t, float degrees, Vector3 s)
    {
        var r = degrees * Mathf.Deg2Rad; var cos = MathF.Cos(r); var sin = MathF.Sin(r);
        return new Affine2D(cos * s.x, sin * s.x, -sin * s.y, cos * s.y, t.x, t.y, t.z);
    }

    /// <summary>
    /// Translation, rotation and scale where the x and y turns are seen edge-on by the 2D camera:
    /// a turn about y squashes the local x axis by cos(y) (mirrored past 90 degrees), a turn about x
    /// squashes the local y axis by cos(x).
    /// </summary>
    public static Affine2D Trs(Vector3 t, Vector3 euler, Vector3 s) =>
        Trs(t, euler.z, new Vector3(s.x * Squash(euler.y), s.y * Squash(euler.x), s.z));

    /// <summary>cos of a turn in degrees, exact at the quarter turns so a flap edge-on is exactly flat.</summary>
    static float Squash(float degrees)
    {
        var d = degrees % 360f; if (d < 0) d += 360f;
        return d switch { 0f => 1f, 90f or 270f => 0f, 180f => -1f, _ => MathF.Cos(d * Mathf.Deg2Rad) };
    }

    /// <summary>This map applied after <paramref name="inner"/>.</summary>
    public Affine2D Then(Affine2D inner) => new(
        a * inner.a + c * inner.b, b * inner.a + d * inner.b,
        a * inner.c + c * inner.d, b * inner.c + d * inner.d,
        a * inner.tx + c * inner.ty + tx, b * inner.tx + d * inner.ty + ty, tz + inner.tz);

    public Vector2 Apply(float x, float y) => new(a * x + c * y + tx, b * x + d * y + ty);
}
