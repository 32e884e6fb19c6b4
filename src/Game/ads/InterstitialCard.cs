using TinyDay.Engine;

namespace TinyDay.Game;

/// <summary>
/// Lays out the interstitial panel around its picture at any window size: the picture's rect is the
/// picture's own shape, as large as the view allows within <see cref="margin"/>, so the card has no
/// backdrop of its own around it and a press beside it reaches only the dimming; the close control
/// sits on the card's top-right corner.
/// </summary>
public class InterstitialCard : Behaviour
{
    public Image? picture;
    public UiRect? close;
    /// <summary>Reference pixels kept free between the card and the view's edges.</summary>
    public float margin = 80f;
    /// <summary>How far inside the card's corner the close control's centre sits.</summary>
    public float closeInset = 30f;

    protected override void Update() => Fit();

    public void Fit()
    {
        if (picture == null) return;
        var screen = World.Current.Screen;
        var scale = Canvas.ScaleFor(screen);
        var room = new Vector2(MathF.Max(1, screen.width / scale - 2 * margin), Canvas.ReferenceHeight - 2 * margin);
        var size = room;
        if (picture.sprite is { } s && s.rect.width > 0 && s.rect.height > 0)
        {
            var aspect = s.rect.width / s.rect.height;
            size = room.x / room.y > aspect ? new Vector2(room.y * aspect, room.y) : new Vector2(room.x, room.x / aspect);
        }
        var rect = picture.GetComponent<UiRect>()!;
        rect.anchor = new Vector2(0.5f, 0.5f);
        rect.size = size;
        rect.transform.localPosition = Vector3.zero;
        if (close == null) return;
        close.anchor = new Vector2(0.5f, 0.5f);
        close.transform.localPosition = new Vector3(size.x / 2 - closeInset, size.y / 2 - closeInset, 0);
    }
}
