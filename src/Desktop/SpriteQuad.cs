using TinyDay.Engine;

namespace TinyDay.Desktop;

/// <summary>
/// The four corners of a sprite in world space with their texture coordinates. Corners run
/// top-left, bottom-left, bottom-right, top-right of the image; v = 0 is the image's top row.
/// </summary>
public struct SpriteQuad
{
    public Vector2 TopLeft, BottomLeft, BottomRight, TopRight;
    public float U0, V0, U1, V1;

    /// <summary>
    /// Places <paramref name="sprite"/> by <paramref name="m"/>: the pivot lands on the object's origin,
    /// one unit is <c>pixelsPerUnit</c> sprite pixels, and a flip mirrors the image about the origin.
    /// </summary>
    public static SpriteQuad Place(in Affine2D m, Sprite sprite, bool flipX = false, bool flipY = false)
    {
        var r = sprite.rect;
        var ppu = sprite.pixelsPerUnit > 0 ? sprite.pixelsPerUnit : 100f;
        var w = r.width / ppu; var h = r.height / ppu;
        var left = -sprite.pivot.x * w; var right = left + w;
        var bottom = -sprite.pivot.y * h; var top = bottom + h;
        if (flipX) { left = -left; right = -right; }
        if (flipY) { bottom = -bottom; top = -top; }

        var q = new SpriteQuad
        {
            TopLeft = m.Apply(left, top), BottomLeft = m.Apply(left, bottom),
            BottomRight = m.Apply(right, bottom), TopRight = m.Apply(right, top),
        };
        TextureCoordinates(sprite, out q.U0, out q.V0, out q.U1, out q.V1);
        return q;
    }

    /// <summary>The sprite's rect as texture coordinates (u to the right, v down from the top row).</summary>
    public static void TextureCoordinates(Sprite sprite, out float u0, out float v0, out float u1, out float v1)
    {
        var r = sprite.rect;
        var tw = sprite.texture.width > 0 ? sprite.texture.width : 1f;
        var th = sprite.texture.height > 0 ? sprite.texture.height : 1f;
        u0 = r.x / tw; u1 = (r.x + r.width) / tw;
        v0 = 1f - (r.y + r.height) / th; v1 = 1f - r.y / th;
    }
}

/// <summary>
/// Maps world units to drawing pixels (y down, as Raylib draws) for one camera: the view's pixels,
/// shifted by where the view's top-left corner sits in the target.
/// </summary>
public readonly struct ViewTransform
{
    public readonly float CenterX, CenterY, PixelsPerUnitX, PixelsPerUnitY, Width, Height, OffsetX, OffsetY;

    public ViewTransform(float centerX, float centerY, float orthographicSize, float aspect, int viewWidth, int viewHeight,
        int offsetX = 0, int offsetY = 0)
    {
        CenterX = centerX; CenterY = centerY; Width = viewWidth; Height = viewHeight; OffsetX = offsetX; OffsetY = offsetY;
        var unitsHigh = 2f * (orthographicSize > 0 ? orthographicSize : 5f);
        var unitsWide = unitsHigh * (aspect > 0 ? aspect : (float)ViewLayout.AspectW / ViewLayout.AspectH);
        PixelsPerUnitY = viewHeight / unitsHigh;
        PixelsPerUnitX = viewWidth / unitsWide;
    }

    public static ViewTransform For(Camera? camera, int viewWidth, int viewHeight, int offsetX = 0, int offsetY = 0)
    {
        if (camera == null)
            return new ViewTransform(0, 0, 5f, (float)ViewLayout.AspectW / ViewLayout.AspectH, viewWidth, viewHeight, offsetX, offsetY);
        var p = camera.transform.position;
        return new ViewTransform(p.x, p.y, camera.orthographicSize, camera.aspect, viewWidth, viewHeight, offsetX, offsetY);
    }

    public System.Numerics.Vector2 ToView(Vector2 world) =>
        new(OffsetX + (world.x - CenterX) * PixelsPerUnitX + Width * 0.5f, OffsetY + Height * 0.5f - (world.y - CenterY) * PixelsPerUnitY);
}
