namespace TinyDay.Engine;

/// <summary>
/// A control the pointer can click. Its target graphic (by default the graphic on its own object) is
/// tinted while pressed and when not interactable. A control (or scroll list) without any graphic on
/// its object is still hit over its own rect.
/// </summary>
public abstract class Selectable : Component
{
    public bool interactable = true;
    /// <summary>The control acts on a long press, so a host that turns clicks into presses holds it down until the next click.</summary>
    public bool wantsHold;
    public Graphic? targetGraphic;
    public Color normalColor = Color.white;
    public Color pressedColor = new(0.78f, 0.78f, 0.78f, 1f);
    public Color disabledColor = new(0.78f, 0.78f, 0.78f, 0.5f);

    internal Graphic? Target => targetGraphic is { isDestroyed: false } g ? g : GetComponent<Graphic>();

    /// <summary>Interactable itself and not inside a canvas group that turns interaction off.</summary>
    public bool IsInteractable()
    {
        if (!interactable) return false;
        for (var t = transform; t != null; t = t.parent)
            if (t.gameObject.GetComponent<CanvasGroup>() is { enabled: true, interactable: false }) return false;
        return true;
    }

    /// <summary>A completed click (press and release over this control).</summary>
    internal abstract void Click();

    internal override void OnAttached(World world) => world.ui.selectables.Add(this);
    internal override void OnDetached(World world) => world.ui.selectables.Remove(this);
}

/// <summary>Calls its bindings and listeners when clicked.</summary>
public sealed class Button : Selectable
{
    public UiEvent onClick { get; private set; } = new();

    internal override void Click() => onClick.Invoke();

    internal override void ResetRuntimeState() => onClick = onClick.Copy();
}

/// <summary>An on/off control: a click flips <see cref="isOn"/>; <see cref="graphic"/> shows only while on.</summary>
public sealed class Toggle : Selectable
{
    bool _isOn = true;
    public Graphic? graphic;
    public UiBoolEvent onValueChanged { get; private set; } = new();

    public bool isOn
    {
        get => _isOn;
        set { if (_isOn == value) return; _isOn = value; onValueChanged.Invoke(value); }
    }

    public void SetIsOnWithoutNotify(bool value) => _isOn = value;

    internal override void Click() => isOn = !isOn;

    internal override void ResetRuntimeState() => onValueChanged = (UiBoolEvent)onValueChanged.Copy();
}
