namespace TinyDay.Engine;

/// <summary>
/// A vertical scroll view: this object's rect is the viewport, which clips everything below it;
/// <see cref="content"/> (a direct child) moves up and down when the pointer drags inside the viewport,
/// clamped so the content never leaves a gap (content shorter than the viewport sits at its top).
/// A drag that goes past <see cref="dragThreshold"/> cancels the click of the control it began on.
/// </summary>
public sealed class ScrollList : Component
{
    public UiRect? content;
    /// <summary>Vertical travel, in reference pixels, after which a press becomes a scroll.</summary>
    public float dragThreshold = 20f;
    public bool inertia = true;
    /// <summary>Share of the speed left after one second of gliding.</summary>
    public float decelerationRate = 0.135f;

    /// <summary>Glide speed in reference pixels per second (positive moves the content up).</summary>
    public float velocity { get; internal set; }

    internal UiRect? Content
    {
        get
        {
            if (content is { isDestroyed: false } c && c.transform.parent == transform) return c;
            var kids = transform.Children;
            for (var i = 0; i < kids.Count; i++)
                if (kids[i].gameObject.GetComponent<UiRect>() is { } r) return r;
            return null;
        }
    }

    /// <summary>Moves the content by <paramref name="dy"/> reference pixels, clamped. Returns the distance moved.</summary>
    public float ScrollBy(float dy)
    {
        var c = Content;
        if (c == null) return 0;
        var screen = World.Current.Screen;
        var view = UiLayout.FrameOf(transform, screen);
        var cf = UiLayout.Child(view, c.transform, c);
        var y = c.transform.localPosition.y;
        var top = cf.local.Apply(0, cf.rect.yMax).y;
        var bottom = cf.local.Apply(0, cf.rect.y).y;
        var lowest = y + view.rect.yMax - top;
        var highest = MathF.Max(lowest, y + view.rect.y - bottom);
        var next = Mathf.Clamp(y + dy, lowest, highest);
        var lp = c.transform.localPosition;
        c.transform.localPosition = new Vector3(lp.x, next, lp.z);
        return next - y;
    }

    /// <summary>Puts the content at its top.</summary>
    public void ScrollToTop() { velocity = 0; ScrollBy(float.NegativeInfinity); }

    internal void Glide(float dt)
    {
        if (velocity == 0 || dt <= 0) return;
        var wanted = velocity * dt;
        var moved = ScrollBy(wanted);
        velocity = MathF.Abs(moved - wanted) > 1e-3f ? 0 : velocity * MathF.Pow(decelerationRate, dt);
        if (MathF.Abs(velocity) < 1f) velocity = 0;
    }

    internal override void OnAttached(World world) => world.ui.scrollLists.Add(this);
    internal override void OnDetached(World world) => world.ui.scrollLists.Remove(this);
    internal override void OnBecameDead() => velocity = 0;
}
