namespace TinyDay.Engine;

/// <summary>
/// A screen-space overlay drawn over the world. Its children are laid out in a 1080 x 1920 reference
/// space scaled uniformly to the view (scale = view height / 1920). Canvases nested inside another
/// canvas's tree are part of that canvas; only the outermost one places and orders the tree.
/// </summary>
public sealed class Canvas : Component
{
    public const float ReferenceWidth = 1080f;
    public const float ReferenceHeight = 1920f;

    /// <summary>Canvases with a higher order draw later (on top) and are hit first.</summary>
    public int sortingOrder;

    /// <summary>View pixels per reference pixel for the current screen.</summary>
    public static float ScaleFor(ScreenInfo screen) => MathF.Max(1, screen.height) / ReferenceHeight;
    public float scaleFactor => ScaleFor(World.Current.Screen);

    internal override void OnAttached(World world) => world.ui.canvases.Add(this);
    internal override void OnDetached(World world) => world.ui.canvases.Remove(this);
}

/// <summary>Fades, disables and lets pointer presses through a whole subtree of controls.</summary>
public sealed class CanvasGroup : Component
{
    /// <summary>Multiplies the alpha of everything drawn in this subtree.</summary>
    public float alpha = 1f;
    /// <summary>False makes every control in the subtree behave as not interactable.</summary>
    public bool interactable = true;
    /// <summary>False lets presses pass through the subtree to what is below.</summary>
    public bool blocksRaycasts = true;
}
