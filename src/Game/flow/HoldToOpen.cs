using TinyDay.Engine;

namespace TinyDay.Game;

/// <summary>
/// A quiet control that acts only after a long press (a child's quick taps do nothing): the press
/// must begin on the control and stay on it for <see cref="seconds"/>; <see cref="progress"/> fills
/// meanwhile. Then <see cref="onHeld"/> runs, once per press.
/// </summary>
public class HoldToOpen : Behaviour
{
    public float seconds = 2f;
    public Image? progress;
    public UiEvent onHeld = new();

    float held;
    bool holding;

    protected override void Awake()
    {
        if (GetComponent<Selectable>() is { } control) control.wantsHold = true;
        Show(0);
    }

    protected override void Update()
    {
        var pointer = World.Current.Input.Pointer;
        var rect = GetComponent<UiRect>();
        var over = rect != null && rect.ContainsScreenPoint(pointer.position);
        if (pointer.began) { holding = over; held = 0; }
        if (!holding || !pointer.held || !over) { holding = false; held = 0; Show(0); return; }
        held += Time.deltaTime;
        Show(held / seconds);
        if (held < seconds) return;
        holding = false;
        held = 0;
        Show(0);
        onHeld.Invoke();
    }

    protected override void OnDisable() { holding = false; held = 0; Show(0); }

    void Show(float share)
    {
        if (progress == null) return;
        progress.fillAmount = Math.Clamp(share, 0f, 1f);
        progress.enabled = share > 0;
    }
}
