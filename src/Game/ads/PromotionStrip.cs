namespace TinyDay.Game;

/// <summary>
/// The band along the bottom of the view that the banner strip takes. Layouts that keep it free
/// (the level list, the scene-complete card, the touch catcher) ask <see cref="Reserved"/> when
/// they are built: with promotions turned off the band is theirs.
/// </summary>
public static class PromotionStrip
{
    /// <summary>Reference pixels (of 1920) the strip takes from the bottom: its 180 and the lift under it.</summary>
    public const float Height = 190f;

    /// <summary>The same band in world units of the 10-unit-high view, with a little room above it.</summary>
    public const float WorldHeight = 1.05f;

    /// <summary>Whether promotions may show, so the band stays free for the strip.</summary>
    public static bool Reserved => ParentSettings.PromotionsOn;

    /// <summary>The lowest world height a layout may use (the view's bottom is at -5).</summary>
    public static float WorldBottom => Reserved ? -5f + WorldHeight : -5f;
}
