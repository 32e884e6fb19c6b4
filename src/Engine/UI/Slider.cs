namespace TinyDay.Engine;

/// <summary>
/// A horizontal slider from 0 to 1: a press on it puts the value under the pointer, and dragging
/// moves it along. <see cref="fill"/> shows the value as its fill amount; <see cref="handle"/>
/// (a child rect) sits at the value along the slider's width.
/// </summary>
public sealed class Slider : Selectable
{
    float _value = 1f;
    public Image? fill;
    public UiRect? handle;
    public UiFloatEvent onValueChanged { get; private set; } = new();

    public float value
    {
        get => _value;
        set { if (!SetWithoutNotify(value)) return; onValueChanged.Invoke(_value); }
    }

    /// <summary>Sets the value (clamped) and moves the fill and handle; returns whether it changed.</summary>
    public bool SetWithoutNotify(float v)
    {
        v = float.IsNaN(v) ? 0f : Math.Clamp(v, 0f, 1f);
        var changed = v != _value;
        _value = v;
        Show();
        return changed;
    }

    void Show()
    {
        if (fill is { isDestroyed: false } f) { f.fillMethod = FillMethod.Horizontal; f.fillOrigin = FillOrigin.Left; f.fillAmount = _value; }
        if (handle is { isDestroyed: false } h && GetComponent<UiRect>() is { } own)
        {
            var lp = h.transform.localPosition;
            h.transform.localPosition = new Vector3((_value - 0.5f) * own.size.x, lp.y, lp.z);
        }
    }

    /// <summary>The pointer pressed or dragged at <paramref name="screenPoint"/> (view pixels).</summary>
    internal void PointerAt(Vector2 screenPoint)
    {
        if (!IsInteractable() || GetComponent<UiRect>() is not { } own) return;
        var r = own.ScreenRect;
        if (r.width <= 0) return;
        value = (screenPoint.x - r.x) / r.width;
    }

    internal override void Click() { }

    internal override void ResetRuntimeState() => onValueChanged = (UiFloatEvent)onValueChanged.Copy();
}
