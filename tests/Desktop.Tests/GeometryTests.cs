/*
 * Checks the arithmetic that takes a sprite from world units to the screen, with no window or
 * renderer running. The cases cover quad placement, texture coordinates, the camera's view
 * transform, draw order and tint conversion. Each one feeds small inputs to a single function and
 * compares the result with numbers worked out by hand.
 */
using TinyDay.Engine;

namespace TinyDay.Desktop.Tests;

public sealed class GeometryTests
{
    /// <summary>
    /// At the default 100 pixels per unit, the 200 x 100 sprite measures 2 x 1 world units.
    /// </summary>
    static Sprite Sprite(float pivotX, float pivotY, float ppu = 100, int w = 200, int h = 100) =>
        Engine.Sprite.Create(new Texture2D("t", w, h), new Rect(0, 0, w, h), new Vector2(pivotX, pivotY), ppu);

    /// <summary>
    /// The tolerance absorbs float rounding, such as that from the sine and cosine of a quarter
    /// turn.
    /// </summary>
    static void Near(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");

    // Corner positions (top-left, bottom-right) of a 200 x 100 px sprite for a transform and flips.
    [Theory]
    [InlineData(0.5f, 0.5f, 100f, 0f, 1f, 1f, false, false, -1f, 0.5f, 1f, -0.5f)]
    [InlineData(0f, 0f, 100f, 0f, 1f, 1f, false, false, 0f, 1f, 2f, 0f)]        // pivot bottom-left
    [InlineData(0.5f, 0.5f, 50f, 0f, 1f, 1f, false, false, -2f, 1f, 2f, -1f)]   // 50 px per unit: twice as big
    [InlineData(0.5f, 0.5f, 100f, 90f, 1f, 1f, false, false, -0.5f, -1f, 0.5f, 1f)] // quarter turn counter-clockwise
    [InlineData(0f, 0f, 100f, 0f, 1f, 1f, true, false, 0f, 1f, -2f, 0f)]       // flipX mirrors about the origin
    [InlineData(0f, 0f, 100f, 0f, -1f, 1f, false, false, 0f, 1f, -2f, 0f)]     // so does a negative x scale
    [InlineData(0f, 0f, 100f, 0f, 1f, 1f, false, true, 0f, -1f, 2f, 0f)]       // flipY
    [InlineData(0f, 0f, 100f, 0f, 3f, 2f, false, false, 0f, 2f, 6f, 0f)]       // scale
    public void Sprites_are_placed_by_pivot_scale_rotation_and_flip(float px, float py, float ppu, float degrees,
        float sx, float sy, bool flipX, bool flipY, float tlx, float tly, float brx, float bry)
    {
        // The shift to (10, 20) shows that translation is applied after scale and rotation. For
        // the quarter turn, the top-left corner (-1, 0.5) becomes (-0.5, -1) and then lands at
        // (9.5, 19).
        var m = Affine2D.Trs(new Vector3(10, 20, 0), degrees, new Vector3(sx, sy, 1));
        var q = SpriteQuad.Place(m, Sprite(px, py, ppu), flipX, flipY);
        Near(new Vector2(10 + tlx, 20 + tly), q.TopLeft);
        Near(new Vector2(10 + brx, 20 + bry), q.BottomRight);
    }

    [Fact]
    public void Texture_coordinates_cover_the_sprite_rect_with_v_zero_at_the_top_row()
    {
        var sprite = Engine.Sprite.Create(new Texture2D("atlas", 400, 200), new Rect(100, 50, 200, 100), new Vector2(0.5f, 0.5f));
        var q = SpriteQuad.Place(Affine2D.Trs(Vector3.zero, 0, Vector3.one), sprite);
        Assert.Equal((0.25f, 0.75f), (q.U0, q.U1));
        // The rect counts y from the bottom while v counts from the top: the top edge at 150 of
        // 200 gives 1 - 0.75 = 0.25.
        Assert.Equal((0.25f, 0.75f), (q.V0, q.V1));
        // The rect above is centred, so a missing vertical flip would go unnoticed there. This one
        // covers only the bottom 50 of 200 rows and must give 0.75 to 1.
        var bottomRow = Engine.Sprite.Create(new Texture2D("atlas", 400, 200), new Rect(0, 0, 400, 50), Vector2.zero);
        q = SpriteQuad.Place(Affine2D.Trs(Vector3.zero, 0, Vector3.one), bottomRow);
        Assert.Equal((0.75f, 1f), (q.V0, q.V1));
    }

    [Fact]
    public void The_view_transform_maps_the_camera_view_onto_the_view_pixels()
    {
        // A half height of 5 makes 10 units fill 960 pixels, or 96 per unit. The half width is 5 *
        // 9 / 16 = 2.8125 units, which is 270 pixels. World y 7, the top edge, maps to pixel row
        // 0.
        var v = new ViewTransform(1f, 2f, 5f, 9f / 16f, 540, 960);
        Assert.Equal(new System.Numerics.Vector2(270, 480), v.ToView(new Vector2(1, 2)));
        Assert.Equal(new System.Numerics.Vector2(0, 0), v.ToView(new Vector2(1 - 2.8125f, 7)));
        Assert.Equal(new System.Numerics.Vector2(540, 960), v.ToView(new Vector2(1 + 2.8125f, -3)));
    }

    [Fact]
    public void Draw_order_is_layer_then_order_then_far_z_first_then_creation()
    {
        DrawItem Item(int seq, int layer, int order, float z) => new() { Sequence = seq, Layer = layer, Order = order, Z = z };
        var items = new[]
        {
            Item(0, 1, 0, 0), Item(1, 0, 5, 0), Item(2, 0, 5, 3), Item(3, 0, -2, 0),
            Item(4, 0, 5, 0), Item(5, 0, 5, -1), Item(6, 0, 5, 3),
        };
        DrawOrder.Sort(items, items.Length);
        // Item 3 leads with order -2. Among those of order 5, z 3 puts 2 and 6 first, z 0 gives 1
        // and 4, and z -1 gives 5; equal z keeps creation order. Item 0 is last because its layer
        // outranks everything else.
        Assert.Equal(new[] { 3, 2, 6, 1, 4, 5, 0 }, items.Select(i => i.Sequence));
    }

    [Theory]
    [InlineData(1f, 1f, 1f, 1f, 255, 255, 255, 255)]
    [InlineData(2f, -1f, 0.5f, 0.5f, 128, 0, 64, 128)]    // channels clamped, then premultiplied
    [InlineData(1f, 1f, 1f, 3f, 255, 255, 255, 255)]
    [InlineData(1f, 1f, 1f, -2f, 0, 0, 0, 0)]
    public void Tints_are_clamped_and_premultiplied(float r, float g, float b, float a, int er, int eg, int eb, int ea)
    {
        // In the second row, (2, -1, 0.5) clamps to (1, 0, 0.5), and alpha 0.5 turns that into
        // (0.5, 0, 0.25), which rounds to 128, 0 and 64.
        var c = SceneRenderer.Premultiplied(new Color(r, g, b, a));
        Assert.Equal((er, eg, eb, ea), ((int)c.R, (int)c.G, (int)c.B, (int)c.A));
    }
}
