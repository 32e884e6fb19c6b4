using TinyDay.Engine;

namespace TinyDay.Game;

/// <summary>
/// A curtain that is gathered while it stands open: its width follows its x position, narrow at
/// <see cref="openX"/>, full at <see cref="closedX"/>, so whatever slides it across the window
/// unfolds it on the way (set in the scene).
/// </summary>
public class GatherAlongSlide : Behaviour
{
    public float openX, closedX;
    public float openWidth = 0.3f;
    /// <summary>The picture's tint open and drawn (white: as drawn), blended along the way.</summary>
    public Color openColour = Color.white, closedColour = Color.white;

    protected override void Update()
    {
        var span = closedX - openX;
        var t = span == 0 ? 1f : Math.Clamp((transform.position.x - openX) / span, 0f, 1f);
        var s = transform.localScale;
        transform.localScale = new Vector3(openWidth + (1f - openWidth) * t, s.y, s.z);
        if (GetComponent<SpriteRenderer>() is { } r) r.color = Color.Lerp(openColour, closedColour, t);
    }
}
