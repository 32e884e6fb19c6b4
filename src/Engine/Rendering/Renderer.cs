namespace TinyDay.Engine;

/// <summary>How a sprite meets the sprite masks of its sorting layer.</summary>
public enum SpriteMaskInteraction { None, VisibleInsideMask, VisibleOutsideMask }

/// <summary>Anything drawn in world space, ordered by sorting layer, then order, then z (far first).</summary>
public abstract class Renderer : Component
{
    public string sortingLayerName = "Default";
    public int sortingOrder;
    public SpriteMaskInteraction maskInteraction = SpriteMaskInteraction.None;

    internal override void OnAttached(World world) => world.renderers.Add(this);
    internal override void OnDetached(World world) => world.renderers.Remove(this);
}

public sealed class SpriteRenderer : Renderer
{
    public Sprite? sprite;
    public Color color = Color.white;
    public bool flipX, flipY;
}

/// <summary>
/// Masks the sprites of its sorting layer that ask for it: they draw only inside (or only outside)
/// the union of this layer's masks. The mask itself is not drawn.
/// </summary>
public sealed class SpriteMask : Renderer
{
    public Sprite? sprite;
    /// <summary>Pixels of the mask sprite with alpha at or below this do not mask.</summary>
    public float alphaCutoff = 0.2f;
}

/// <summary>A sprite drawn at a bone's transform (a skinned part of a character).</summary>
public sealed class SpriteMeshRenderer : Renderer
{
    public Sprite? mesh;
    public Transform? bone;
    public Color color = Color.white;
}
