/*
 * Each frame HandlePointer turns pointer state into glides, wheel scrolls, drags and clicks, and
 * CollectDrawItems turns the canvas trees into a flat list of draw items. Both rebuild the canvas
 * order and walk the trees from UiLayout frames, so whatever is drawn last is also what a press
 * hits. A press is remembered from the frame it begins until Release, and that state decides the
 * click, the scrolling and the pressed tint. Canvases, controls and scroll lists enter the shared
 * lists through their own attach and detach hooks.
 */
namespace TinyDay.Engine;

/// <summary>
/// The screen-space overlay: takes the pointer before scene colliders, clicks controls, scrolls lists
/// and lists what to draw. Canvases go by sorting order (then creation); inside a canvas later
/// siblings and children are drawn over, and hit before, what comes earlier.
/// </summary>
internal sealed class UiSystem
{
    /// <summary>
    /// May still refer to a destroyed object; EventSystem filters that out when it reads this.
    /// </summary>
    public GameObject? selected;

    internal readonly List<Canvas> canvases = new();
    internal readonly List<Selectable> selectables = new();
    internal readonly List<ScrollList> scrollLists = new();
    /// <summary>
    /// Scratch list refilled by OrderCanvases, holding only active outermost canvases, bottom to
    /// top.
    /// </summary>
    readonly List<Canvas> ordered = new();

    // The press the overlay owns, from the frame it began until release.
    bool owns;

    /// <summary>The overlay's press is on a long-press control that is still the topmost control under the pointer.</summary>
    public bool HoldsControl(World world) =>
        owns && pressControl is { isActiveAndEnabled: true, wantsHold: true } c && FindUp<Selectable>(HitTest(world, world.Input.Pointer.position)) == c;
    /// <summary>
    /// Null while the overlay owns a press that landed on a plain graphic; such a press is still
    /// kept from the scene.
    /// </summary>
    Selectable? pressControl;
    ScrollList? pressScroll;
    Vector2 pressPosition, lastPosition;
    bool scrolling, pressOver;
    /// <summary>
    /// Raised once per draw collection, so tints stored under an older number read as white and
    /// need no reset pass.
    /// </summary>
    int drawStamp;

    // Hit-test scratch (one walk at a time).
    GameObject? hit;

    /// <summary>Returns true when the user interface takes this frame's pointer.</summary>
    /// <summary>Reference pixels a list moves for one notch of the mouse wheel.</summary>
    public const float WheelStep = 150f;

    /// <summary>
    /// Gliding and the wheel run before the press logic because they must work in frames without a
    /// press. After that, the result is true from a press that hits something up to and including
    /// its release, even if the pointer leaves the control meanwhile.
    /// </summary>
    public bool HandlePointer(World world)
    {
        var dt = world.Clock.deltaTime;
        for (var i = 0; i < scrollLists.Count; i++)
        {
            var s = scrollLists[i];
            // The list being dragged is skipped: Drag already moves it and sets its velocity, so
            // gliding too would move it twice.
            if (s != pressScroll || !scrolling) if (s.isActiveAndEnabled) s.Glide(dt);
        }

        var p = world.Input.Pointer;
        // the mouse wheel scrolls the list under the pointer; it presses nothing
        if (world.Input.wheel != 0 && FindUp<ScrollList>(HitTest(world, p.position)) is { isActiveAndEnabled: true } wheeled)
        {
            wheeled.velocity = 0;
            // A positive ScrollBy moves the content up, so the sign is turned: wheel 1 gives -150,
            // which moves the content down towards its top.
            wheeled.ScrollBy(-world.Input.wheel * WheelStep);
        }
        if (p.began)
        {
            // Drops a press whose release was never seen, so its control cannot be clicked by this
            // one.
            Release();
            var target = HitTest(world, p.position);
            if (target == null) return false;
            owns = true;
            pressControl = FindUp<Selectable>(target);
            pressScroll = FindUp<ScrollList>(target);
            pressPosition = lastPosition = p.position;
            pressOver = true;
            // Touching a gliding list stops it at once.
            if (pressScroll != null) pressScroll.velocity = 0;
            if (pressControl is Slider { isActiveAndEnabled: true } slider) slider.PointerAt(p.position);
            return true;
        }
        if (!owns) return false;

        if (p.held)
        {
            Drag(world, p.position, dt);
            return true;
        }

        if (p.ended)
        {
            var control = pressControl;
            // Worked out before Release, which clears the scrolling flag. The second hit test
            // demands that the same control is topmost at release, so sliding off it or having it
            // covered cancels the click.
            var click = !scrolling && control is { isActiveAndEnabled: true } && control.IsInteractable()
                        && FindUp<Selectable>(HitTest(world, p.position)) == control;
            // Press state is cleared before Click runs, so bindings that destroy or disable the
            // control leave no press behind.
            Release();
            if (click)
            {
                selected = control!.gameObject;
                control.Click();
            }
            return true;
        }

        // Neither held nor ended: the press was lost, so it is dropped without a click.
        Release();
        return false;
    }

    void Drag(World world, Vector2 position, float dt)
    {
        var screen = world.Screen;
        if (pressScroll is { isActiveAndEnabled: true } list)
        {
            var view = UiLayout.FrameOf(list.transform, screen);
            var pxPerUnit = MathF.Max(1e-6f, UiLayout.ScaleY(view));
            // The threshold is in reference pixels and the pointer in view pixels: in a view 960
            // high the scale is 0.5, so the default 20 becomes 10.
            if (!scrolling && MathF.Abs(position.y - pressPosition.y) > list.dragThreshold * Canvas.ScaleFor(screen))
                scrolling = true;
            if (scrolling)
            {
                // Measured from the previous frame, not from the press, so the content doesn't
                // jump by the threshold distance when scrolling starts.
                var dy = (position.y - lastPosition.y) / pxPerUnit;
                list.ScrollBy(dy);
                // Smooths the release speed over frames: at dt 0.02 it moves 20% towards the
                // current speed, and from 0.1 upwards it takes it whole. A zero dt would divide by
                // zero.
                if (dt > 0) list.velocity = list.inertia ? Mathf.Lerp(list.velocity, dy / dt, MathF.Min(1, dt * 10f)) : 0;
            }
        }
        if (pressControl is Slider { isActiveAndEnabled: true } slider && !scrolling) slider.PointerAt(position);
        // Only steers the pressed tint and ignores anything covering the control; the click uses a
        // full hit test instead.
        if (pressControl is { isDestroyed: false } c)
            pressOver = UiLayout.Contains(UiLayout.FrameOf(c.transform, screen), position);
        lastPosition = position;
    }

    void Release()
    {
        owns = false; scrolling = false; pressOver = false;
        pressControl = null; pressScroll = null;
    }

    static T? FindUp<T>(GameObject? go) where T : Component
    {
        // Starts at the object itself. A disabled component is passed over and the search goes on
        // upwards, but a control that is merely not interactable is still returned and so absorbs
        // the press.
        for (var t = go?.transform; t != null; t = t.parent)
            if (t.gameObject.GetComponent<T>() is { enabled: true } c) return c;
        return null;
    }

    // --- canvases ---

    void OrderCanvases()
    {
        ordered.Clear();
        for (var i = 0; i < canvases.Count; i++)
        {
            var c = canvases[i];
            if (!c.isActiveAndEnabled || !IsOutermost(c)) continue;
            var at = ordered.Count;
            ordered.Add(c);
            // Insertion sort with a strict comparison, so equal orders keep their list order: 0,
            // 5, 0 becomes first 0, third 0, 5.
            while (at > 0 && ordered[at - 1].sortingOrder > c.sortingOrder) { ordered[at] = ordered[at - 1]; at--; }
            ordered[at] = c;
        }
    }

    static bool IsOutermost(Canvas c)
    {
        // A disabled canvas above still counts, matching how UiLayout.FrameOf picks its root.
        for (var t = c.transform.parent; t != null; t = t.parent)
            if (t.gameObject.GetComponent<Canvas>() != null) return false;
        return true;
    }

    // --- hit testing ---

    /// <summary>The topmost object under <paramref name="point"/> that catches presses, or null.</summary>
    internal GameObject? HitTest(World world, Vector2 point)
    {
        OrderCanvases();
        hit = null;
        var frame = UiLayout.CanvasFrame(world.Screen);
        for (var i = ordered.Count - 1; i >= 0 && hit == null; i--)
            HitWalk(ordered[i].transform, frame, true, point, false, default);
        var found = hit;
        hit = null;
        return found;
    }

    /// <summary>
    /// Parents are visited before children and earlier siblings before later ones, each match
    /// overwriting the last, so the final one is the topmost.
    /// </summary>
    void HitWalk(Transform t, in UiFrame parent, bool isRoot, Vector2 point, bool clipped, Rect clip)
    {
        var go = t.gameObject;
        if (!go.activeSelf || go.isDestroyed) return;
        if (go.GetComponent<CanvasGroup>() is { enabled: true, blocksRaycasts: false }) return;
        var f = isRoot ? parent : UiLayout.Child(parent, t, go.GetComponent<UiRect>());
        if ((!clipped || clip.Contains(point)) && CatchesPresses(go) && UiLayout.Contains(f, point)) hit = go;
        // Narrowed only after the list's own test, so a viewport clips its descendants and not
        // itself. A rotated list clips by its axis-aligned box.
        if (go.GetComponent<ScrollList>() is { enabled: true })
        {
            var view = UiLayout.Bounds(f);
            clip = clipped ? UiLayout.Intersect(clip, view) : view;
            clipped = true;
        }
        var kids = t.children;
        for (var i = 0; i < kids.Count; i++) HitWalk(kids[i], f, false, point, clipped, clip);
    }

    static bool CatchesPresses(GameObject go)
    {
        var graphic = false; var control = false;
        var comps = go.components;
        for (var i = 0; i < comps.Count; i++)
        {
            if (comps[i].isDestroyed) continue;
            // Any graphic, even a disabled one, switches off the fallback to the control's own
            // rect: a button whose only image has raycastTarget off is not hit.
            if (comps[i] is Graphic g) { graphic = true; if (g.enabled && g.raycastTarget) return true; }
            else if (comps[i] is Selectable { enabled: true } or ScrollList { enabled: true }) control = true;
        }
        return control && !graphic;
    }

    // --- drawing ---

    /// <summary>Appends what the overlay draws this frame, in draw order. Allocates nothing once the list has grown.</summary>
    public void CollectDrawItems(World world, List<UiDrawItem> into)
    {
        var stamp = ++drawStamp;
        for (var i = 0; i < selectables.Count; i++)
        {
            var s = selectables[i];
            if (!s.isActiveAndEnabled) continue;
            var tint = !s.IsInteractable() ? s.disabledColor
                : owns && s == pressControl && pressOver && !scrolling ? s.pressedColor : s.normalColor;
            // Tints must be set before the walk below reads them. They multiply, so two controls
            // sharing a graphic both darken it.
            s.Target?.MultiplyTint(tint, stamp);
            // Clear has zero alpha, so DrawWalk drops the mark itself but still visits its
            // children.
            if (s is Toggle { isOn: false, graphic: { isDestroyed: false } mark }) mark.MultiplyTint(Color.clear, stamp);
        }

        OrderCanvases();
        var frame = UiLayout.CanvasFrame(world.Screen);
        for (var i = 0; i < ordered.Count; i++)
            DrawWalk(ordered[i].transform, frame, true, 1f, null, stamp, into);
    }

    void DrawWalk(Transform t, in UiFrame parent, bool isRoot, float alpha, Rect? clip, int stamp, List<UiDrawItem> into)
    {
        var go = t.gameObject;
        if (!go.activeSelf || go.isDestroyed) return;
        if (go.GetComponent<CanvasGroup>() is { enabled: true } group) alpha *= Mathf.Clamp01(group.alpha);
        // Nested groups multiply, 0.5 inside 0.5 giving 0.25, and zero skips the whole subtree.
        // HitWalk does not look at alpha, so a fully faded group still catches presses.
        if (alpha <= 0) return;
        var f = isRoot ? parent : UiLayout.Child(parent, t, go.GetComponent<UiRect>());

        var comps = go.components;
        for (var i = 0; i < comps.Count; i++)
        {
            if (comps[i] is not Graphic { enabled: true, isDestroyed: false } g) continue;
            var color = UiColor.Multiply(g.color, g.TintFor(stamp));
            color.a *= alpha;
            if (color.a <= 0) continue;
            var rect = UiLayout.ScreenRect(f);
            // Tests the rotated bounds, since the item's rect is stored unrotated and could
            // wrongly miss the clip.
            if (clip is { } c && !UiLayout.Overlaps(UiLayout.Bounds(f), c)) continue;
            var item = new UiDrawItem { source = g, rect = rect, rotation = UiLayout.Rotation(f), color = color, clip = clip };
            if (g is Image img)
            {
                item.kind = UiDrawKind.Image;
                item.sprite = img.sprite;
                item.fillAmount = Mathf.Clamp01(img.fillAmount);
                if (item.fillAmount <= 0) continue;
                item.fillMethod = img.fillMethod; item.fillOrigin = img.fillOrigin; item.fillClockwise = img.fillClockwise;
                item.preserveAspect = img.preserveAspect;
            }
            else if (g is Text txt)
            {
                if (string.IsNullOrEmpty(txt.text)) continue;
                // Includes the scale of every ancestor, so a 48 font under a plain 0.5 canvas
                // comes out as 24 view pixels.
                var scale = UiLayout.ScaleY(f);
                item.kind = UiDrawKind.Text;
                item.text = txt.text; item.fontSize = txt.fontSize * scale; item.alignment = txt.alignment; item.bold = txt.bold;
                item.outline = txt.outline; item.outlineWidth = txt.outlineWidth * scale;
            }
            else continue;
            into.Add(item);
        }

        if (go.GetComponent<ScrollList>() is { enabled: true })
        {
            var view = UiLayout.Bounds(f);
            clip = clip is { } c ? UiLayout.Intersect(c, view) : view;
        }
        var kids = t.children;
        for (var i = 0; i < kids.Count; i++) DrawWalk(kids[i], f, false, alpha, clip, stamp, into);
    }
}
