using Raylib_cs;
using TinyDay.Engine;
using RlColor = Raylib_cs.Color;
using RlTexture = Raylib_cs.Texture2D;

namespace TinyDay.Desktop;

/// <summary>
/// Draws the screen-space overlay over the world: images (fills, preserved aspect, rotation, clip
/// rects) and text labels in the system font. Everything is drawn premultiplied, like the world.
/// </summary>
public sealed class UiRenderer : IDisposable
{
    const int RlQuads = 0x0007;

    readonly TextureCache textures;
    /// <summary>
    /// Reused from frame to frame; Draw clears it before collecting, so entries are valid for one
    /// call.
    /// </summary>
    readonly List<UiDrawItem> items = new(128);
    readonly TextLayout layout;
    /// <summary>
    /// Stands in for the texture when an item has no sprite: white times the tint gives a plain
    /// fill in the tint's colour.
    /// </summary>
    readonly RlTexture white;
    ViewLayout view;
    /// <summary>
    /// The clip last handed to Raylib, in view pixels; null means the scissor covers the whole
    /// view.
    /// </summary>
    Rect? scissor;

    /// <param name="font">The system font prepared off this thread (<see cref="SystemFont.Prepare"/>).</param>
    public UiRenderer(TextureCache textures, Task<SystemFont.Prepared> font)
    {
        this.textures = textures;
        layout = new TextLayout(SystemFont.Finish(font.Result));
        // made like most art (sides not a power of two, all levels): a software GL then draws plain
        // colours with the program variant it already has for the art, not one of their own
        white = TextureUpload.Upload(3, 3, Enumerable.Repeat((byte)255, 36).ToArray(), mipmaps: true);
    }

    /// <summary>Draws this frame's overlay into the view area, inside the view's scissor (restored after).</summary>
    public void Draw(World world, in ViewLayout layout)
    {
        view = layout;
        // Assumes the caller has already set the view's scissor, since leading items without a
        // clip then make no scissor call.
        scissor = null;
        items.Clear();
        world.ui.CollectDrawItems(world, items);
        if (items.Count == 0) return;
        // The triangles of a clockwise pie wind the opposite way to those of a counter-clockwise
        // one, so culling would drop one of the two.
        Rlgl.DisableBackfaceCulling();
        // This blend mode adds the source colour unscaled, so each tint must pass through
        // SceneRenderer.Premultiplied before it is drawn.
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        for (var i = 0; i < items.Count; i++)
        {
            var item = items[i];
            SetClip(item.clip);
            if (item.kind == UiDrawKind.Image) DrawImage(item);
            else DrawText(item);
        }
        SetClip(null);
        Rlgl.SetTexture(0);
        Raylib.EndBlendMode();
    }

    void SetClip(Rect? clip)
    {
        // Raylib flushes its batch whenever the scissor changes, so neighbours with the same clip
        // skip the call and can stay batched.
        if (SameClip(clip, scissor)) return;
        scissor = clip;
        if (clip is not { } c) { Raylib.BeginScissorMode(view.OffsetX, view.OffsetY, view.ViewWidth, view.ViewHeight); return; }
        // Clip rects are view pixels from the bottom left; the scissor wants window pixels from the top left.
        var left = Math.Max(0, (int)MathF.Floor(c.x)); var right = Math.Min(view.ViewWidth, (int)MathF.Ceiling(c.xMax));
        // Flips y: in a view 600 high, a clip from y 100 to 200 becomes top 400 and bottom 500.
        // Edges round outward, so partly covered pixels remain visible.
        var top = Math.Max(0, (int)MathF.Floor(view.ViewHeight - c.yMax)); var bottom = Math.Min(view.ViewHeight, (int)MathF.Ceiling(view.ViewHeight - c.y));
        // A clip outside the view gives a negative size, held at 0 so nothing shows: x 900 to 1000
        // in a view 800 wide gives left 900 and right 800.
        Raylib.BeginScissorMode(view.OffsetX + left, view.OffsetY + top, Math.Max(0, right - left), Math.Max(0, bottom - top));
    }

    /// <summary>
    /// Two missing clips count as equal, one missing clip does not. Exact float comparison is
    /// enough, because a mismatch only costs another scissor call.
    /// </summary>
    static bool SameClip(Rect? a, Rect? b)
    {
        if (a is not { } x || b is not { } y) return a.HasValue == b.HasValue;
        return x.x == y.x && x.y == y.y && x.width == y.width && x.height == y.height;
    }

    /// <summary>Maps points of an item's rect (0..1 across, 0..1 up) to window pixels, turned about the rect's centre.</summary>
    readonly struct RectMap
    {
        readonly float x, y, w, h, cx, cy, cos, sin, left, bottom;

        /// <summary>
        /// The pivot comes from a separate rect, so an image whose sprite rect differs from its
        /// item's rect still turns about the item's centre.
        /// </summary>
        public RectMap(Rect r, Rect about, float degrees, in ViewLayout view)
        {
            x = r.x; y = r.y; w = r.width; h = r.height;
            cx = about.x + about.width / 2; cy = about.y + about.height / 2;
            var rad = degrees * Mathf.Deg2Rad;
            cos = MathF.Cos(rad); sin = MathF.Sin(rad);
            left = view.OffsetX; bottom = view.OffsetY + view.ViewHeight;
        }

        /// <summary>
        /// Rotates in y-up view space, then subtracts from the view's bottom edge because window y
        /// grows downward. For a 100 x 50 rect at the origin turned 90 degrees, (1, 0.5) lies 50
        /// right of the centre and lands 50 above it, so positive angles turn counter-clockwise.
        /// Values outside 0..1 are valid and land outside the rect.
        /// </summary>
        public System.Numerics.Vector2 At(float s, float t)
        {
            var px = x + s * w - cx; var py = y + t * h - cy;
            return new(left + cx + px * cos - py * sin, bottom - (cy + px * sin + py * cos));
        }
    }

    void DrawImage(in UiDrawItem item)
    {
        RlTexture tex;
        float u0 = 0, v0 = 0, u1 = 1, v1 = 1;
        if (item.sprite is { } sprite)
        {
            tex = textures.Get(sprite.texture);
            if (tex.Id == 0) return;
            SpriteQuad.TextureCoordinates(sprite, out u0, out v0, out u1, out v1);
        }
        else tex = white;
        var tint = SceneRenderer.Premultiplied(item.color);
        if (tint.A == 0) return;

        var map = new RectMap(item.SpriteRect, item.rect, item.rotation, view);
        var f = item.fillAmount;
        float s0 = 0, s1 = 1, t0 = 0, t1 = 1;
        switch (item.fillMethod)
        {
            case FillMethod.Radial360 when f < 1f:
                DrawRadial(tex.Id, map, tint, f, item.fillOrigin, item.fillClockwise, u0, v0, u1, v1);
                return;
            case FillMethod.Horizontal when item.fillOrigin == FillOrigin.Right: s0 = 1 - f; break;
            case FillMethod.Horizontal: s1 = f; break;
            case FillMethod.Vertical when item.fillOrigin == FillOrigin.Top: t0 = 1 - f; break;
            case FillMethod.Vertical: t1 = f; break;
        }

        Rlgl.CheckRenderBatchLimit(4);
        Rlgl.SetTexture(tex.Id);
        Rlgl.Begin(RlQuads);
        Rlgl.Color4ub(tint.R, tint.G, tint.B, tint.A);
        if (DrawRecording.Active is { } rec) { rec.Texture(tex); rec.Begin(RlQuads); rec.Color(tint.R, tint.G, tint.B, tint.A); }
        Corner(map, s0, t1, u0, v0, u1, v1);
        Corner(map, s0, t0, u0, v0, u1, v1);
        Corner(map, s1, t0, u0, v0, u1, v1);
        Corner(map, s1, t1, u0, v0, u1, v1);
        Rlgl.End();
        DrawRecording.Active?.End();
    }

    static void Corner(in RectMap map, float s, float t, float u0, float v0, float u1, float v1)
    {
        var p = map.At(s, t);
        float u = u0 + s * (u1 - u0), v = v1 - t * (v1 - v0);
        Rlgl.TexCoord2f(u, v);
        Rlgl.Vertex2f(p.X, p.Y);
        if (DrawRecording.Active is { } rec) { rec.TexCoord(u, v); rec.Vertex2(p.X, p.Y); }
    }

    /// <summary>A pie of the image from its origin edge, sweeping <paramref name="fill"/> of a turn.</summary>
    static void DrawRadial(uint texture, in RectMap map, RlColor tint, float fill, int origin, bool clockwise,
        float u0, float v0, float u1, float v1)
    {
        // Angles about the centre in rect space (0..1 squares), 0 = right, counter-clockwise positive.
        var start = origin switch
        {
            FillOrigin.RadialRight => 0f, FillOrigin.RadialTop => MathF.PI / 2, FillOrigin.RadialLeft => MathF.PI, _ => -MathF.PI / 2,
        };
        var sweep = fill * 2 * MathF.PI * (clockwise ? -1 : 1);
        Span<float> stops = stackalloc float[6];
        var n = 0;
        stops[n++] = start;
        // The corners inside the sweep, in sweep order, keep the pie's edge on the rect.
        for (var k = 0; k < 4; k++)
        {
            var corner = MathF.PI / 4 + MathF.PI / 2 * k; // corners of the unit square at 45, 135, ... degrees
            var d = Offset(start, corner, clockwise);
            if (d > 0 && d < MathF.Abs(sweep) && !Contains(stops[..n], corner)) stops[n++] = corner;
        }
        SortBySweep(stops[1..n], start, clockwise);
        stops[n++] = start + sweep;

        // Each slice is a quad whose last corner repeats its third: rlgl's Begin with a mode other
        // than the batch's current one starts a draw with the default white texture, so staying
        // with quads keeps the picture (and the next image's texture) where SetTexture put it.
        Rlgl.SetTexture(texture);
        for (var i = 0; i + 1 < n; i++)
        {
            Rlgl.CheckRenderBatchLimit(4);
            Rlgl.Begin(RlQuads);
            Rlgl.Color4ub(tint.R, tint.G, tint.B, tint.A);
            Corner(map, 0.5f, 0.5f, u0, v0, u1, v1);
            var (sa, ta) = OnSquare(stops[i]);
            var (sb, tb) = OnSquare(stops[i + 1]);
            Corner(map, sa, ta, u0, v0, u1, v1);
            Corner(map, sb, tb, u0, v0, u1, v1);
            Corner(map, sb, tb, u0, v0, u1, v1);
            Rlgl.End();
        }
    }

    /// <summary>How far <paramref name="angle"/> lies from <paramref name="start"/> going the sweep's way, in 0..2π.</summary>
    static float Offset(float start, float angle, bool clockwise)
    {
        var d = clockwise ? start - angle : angle - start;
        // The remainder keeps the sign of its left side, so a negative result gets a full turn
        // added: clockwise from 90 to 135 degrees gives -45, then 315.
        d %= 2 * MathF.PI;
        return d < 0 ? d + 2 * MathF.PI : d;
    }

    /// <summary>
    /// Compares modulo a full turn, so -90 and 270 degrees match, with a small tolerance for
    /// rounding.
    /// </summary>
    static bool Contains(ReadOnlySpan<float> stops, float angle)
    {
        foreach (var s in stops) if (MathF.Abs(MathF.IEEERemainder(s - angle, 2 * MathF.PI)) < 1e-4f) return true;
        return false;
    }

    /// <summary>
    /// Insertion sort in place on the caller's stack span, which holds at most four corners.
    /// </summary>
    static void SortBySweep(Span<float> stops, float start, bool clockwise)
    {
        for (var i = 1; i < stops.Length; i++)
            for (var j = i; j > 0 && Offset(start, stops[j], clockwise) < Offset(start, stops[j - 1], clockwise); j--)
                (stops[j], stops[j - 1]) = (stops[j - 1], stops[j]);
    }

    /// <summary>Where the ray from the centre at <paramref name="angle"/> leaves the unit square.</summary>
    static (float s, float t) OnSquare(float angle)
    {
        var c = MathF.Cos(angle); var s = MathF.Sin(angle);
        // Scales the ray until its larger component reaches 0.5, the distance from centre to side:
        // 0 degrees gives (1, 0.5), 45 degrees gives (1, 1). The larger of the two is at least
        // about 0.7, so the division cannot hit zero.
        var k = 0.5f / MathF.Max(MathF.Abs(c), MathF.Abs(s));
        return (0.5f + c * k, 0.5f + s * k);
    }

    void DrawText(in UiDrawItem item)
    {
        var text = item.text;
        if (string.IsNullOrEmpty(text) || item.fontSize <= 0) return;
        var map = new RectMap(item.rect, item.rect, item.rotation, view);
        if (item.outline is { } outline && item.outlineWidth > 0)
        {
            // The outline fades with the text: outline alpha 0.8 on text of alpha 0.5 is drawn at
            // 0.4.
            var oc = SceneRenderer.Premultiplied(outline with { a = outline.a * Mathf.Clamp01(item.color.a) });
            var w = item.outlineWidth;
            // Eight copies shifted by the outline width, 45 degrees apart, form the outline; the
            // text itself must come after them to lie on top.
            for (var k = 0; k < 8; k++)
            {
                var a = k * MathF.PI / 4;
                layout.Draw(text, item.rect, item.fontSize, item.alignment, map, oc, MathF.Cos(a) * w, MathF.Sin(a) * w);
            }
        }
        layout.Draw(text, item.rect, item.fontSize, item.alignment, map, SceneRenderer.Premultiplied(item.color), 0, 0);
    }

    public void Dispose()
    {
        layout.Dispose();
        if (white.Id != 0) Raylib.UnloadTexture(white);
    }

    /// <summary>Lays text out in a rect (word wrap, alignment) and draws its glyphs as quads, without allocating.</summary>
    sealed unsafe class TextLayout : IDisposable
    {
        readonly Font font;
        /// <summary>
        /// The texture glyphs are drawn from: the font's own, or a premultiplied copy when the font
        /// is Raylib's built-in one.
        /// </summary>
        readonly RlTexture atlas;
        /// <summary>
        /// Parallel arrays refilled by each Wrap and grown together in AddLine; only the entries
        /// below the count Wrap returned belong to the current text.
        /// </summary>
        int[] lineStarts = new int[16], lineEnds = new int[16];
        float[] lineWidths = new float[16];

        public TextLayout(Font font)
        {
            this.font = font;
            atlas = font.Texture.Id == Raylib.GetFontDefault().Texture.Id ? PremultipliedAtlas(font.Texture) : font.Texture;
        }

        /// <summary>The built-in font's glyph atlas as a premultiplied copy (the font keeps its own texture).</summary>
        static RlTexture PremultipliedAtlas(RlTexture source)
        {
            var image = Raylib.LoadImageFromTexture(source);
            Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
            var bytes = new byte[image.Width * image.Height * 4];
            SvgRasterizer.Premultiply(new ReadOnlySpan<byte>(image.Data, bytes.Length), bytes);
            var (w, h) = (image.Width, image.Height);
            Raylib.UnloadImage(image);
            return TextureUpload.Upload(w, h, bytes, mipmaps: true);
        }

        /// <summary>
        /// A glyph with no advance of its own falls back to the width of its atlas box.
        /// </summary>
        float Advance(int glyph, float scale)
        {
            var g = font.Glyphs[glyph];
            return (g.AdvanceX != 0 ? g.AdvanceX : font.Recs[glyph].Width) * scale;
        }

        /// <summary>
        /// Joins a surrogate pair into one code point of length 2. An unpaired half is returned as
        /// it is with length 1, so the calling loops still move forward.
        /// </summary>
        static int CodepointAt(string s, int i, out int length)
        {
            if (char.IsHighSurrogate(s[i]) && i + 1 < s.Length && char.IsLowSurrogate(s[i + 1]))
            {
                length = 2;
                return char.ConvertToUtf32(s[i], s[i + 1]);
            }
            length = 1;
            return s[i];
        }

        /// <summary>Splits into lines at newlines and at the last space that keeps a line inside the rect.</summary>
        int Wrap(string s, float maxWidth, float scale)
        {
            var count = 0;
            int lineStart = 0, lastSpace = -1;
            // The width before the last space becomes the finished line's width; the width after
            // it is what the carried-over word sheds.
            float w = 0, widthAtSpace = 0, widthAfterSpace = 0;
            for (var i = 0; i < s.Length;)
            {
                if (s[i] == '\n')
                {
                    // The newline belongs to neither line, and a newline at the end of the text
                    // leaves an empty last line that counts towards the block's height.
                    AddLine(ref count, lineStart, i, w);
                    lineStart = ++i; w = 0; lastSpace = -1;
                    continue;
                }
                var cp = CodepointAt(s, i, out var len);
                var advance = Advance(Raylib.GetGlyphIndex(font, cp), scale);
                if (cp == ' ') { lastSpace = i; widthAtSpace = w; widthAfterSpace = w + advance; }
                else if (w + advance > maxWidth && lastSpace > lineStart)
                {
                    // With advances of 10 and a width of 50, "abc def" overflows at "e": the first
                    // line ends at the space with width 30, and w drops from 50 to 10, the "d"
                    // already passed. A word with no earlier space on its line is not split and
                    // runs past the rect.
                    AddLine(ref count, lineStart, lastSpace, widthAtSpace);
                    lineStart = lastSpace + 1; w -= widthAfterSpace; lastSpace = -1;
                }
                w += advance;
                i += len;
            }
            AddLine(ref count, lineStart, s.Length, w);
            return count;
        }

        void AddLine(ref int count, int start, int end, float width)
        {
            if (count == lineStarts.Length)
            {
                Array.Resize(ref lineStarts, count * 2);
                Array.Resize(ref lineEnds, count * 2);
                Array.Resize(ref lineWidths, count * 2);
            }
            lineStarts[count] = start; lineEnds[count] = end; lineWidths[count] = width;
            count++;
        }

        public void Draw(string s, Rect rect, float fontSize, TextAnchor anchor, in RectMap map, RlColor color, float dx, float dy)
        {
            if (color.A == 0 || rect.width <= 0 || rect.height <= 0) return;
            var scale = fontSize / font.BaseSize;
            var lines = Wrap(s, rect.width, scale);
            var blockHeight = lines * fontSize;
            var column = (int)anchor % 3; // 0 left, 1 centre, 2 right
            var row = (int)anchor / 3;    // 0 upper, 1 middle, 2 lower
            // Top of the block, in pixels below the rect's top.
            var top = row == 0 ? 0 : row == 1 ? (rect.height - blockHeight) / 2 : rect.height - blockHeight;
            var pad = font.GlyphPadding;
            for (var l = 0; l < lines; l++)
            {
                var x = column == 0 ? 0 : column == 1 ? (rect.width - lineWidths[l]) / 2 : rect.width - lineWidths[l];
                var lineTop = top + l * fontSize;
                for (var i = lineStarts[l]; i < lineEnds[l];)
                {
                    var cp = CodepointAt(s, i, out var len);
                    i += len;
                    var gi = Raylib.GetGlyphIndex(font, cp);
                    var g = font.Glyphs[gi];
                    var rec = font.Recs[gi];
                    if (cp != ' ' && cp != '\t' && rec.Width > 0)
                    {
                        // Glyph box in pixels from the rect's top-left (y down), then as 0..1 of the rect (y up).
                        var gx = x + (g.OffsetX - pad) * scale + dx;
                        var gy = lineTop + (g.OffsetY - pad) * scale - dy;
                        var gw = (rec.Width + 2 * pad) * scale;
                        var gh = (rec.Height + 2 * pad) * scale;
                        float s0 = gx / rect.width, s1 = (gx + gw) / rect.width;
                        float t1 = 1 - gy / rect.height, t0 = 1 - (gy + gh) / rect.height;
                        float u0 = (rec.X - pad) / atlas.Width, u1 = (rec.X + rec.Width + pad) / atlas.Width;
                        float v0 = (rec.Y - pad) / atlas.Height, v1 = (rec.Y + rec.Height + pad) / atlas.Height;
                        Rlgl.CheckRenderBatchLimit(4);
                        Rlgl.SetTexture(atlas.Id);
                        Rlgl.Begin(RlQuads);
                        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
                        if (DrawRecording.Active is { } recording) { recording.Texture(atlas); recording.Begin(RlQuads); recording.Color(color.R, color.G, color.B, color.A); }
                        Vertex(map, s0, t1, u0, v0);
                        Vertex(map, s0, t0, u0, v1);
                        Vertex(map, s1, t0, u1, v1);
                        Vertex(map, s1, t1, u1, v0);
                        Rlgl.End();
                        DrawRecording.Active?.End();
                    }
                    x += Advance(gi, scale);
                }
            }
        }

        static void Vertex(in RectMap map, float s, float t, float u, float v)
        {
            var p = map.At(s, t);
            Rlgl.TexCoord2f(u, v);
            Rlgl.Vertex2f(p.X, p.Y);
            if (DrawRecording.Active is { } rec) { rec.TexCoord(u, v); rec.Vertex2(p.X, p.Y); }
        }

        /// <summary>
        /// Makes the same texture id comparison as the constructor, so the copy is unloaded only
        /// where one was made.
        /// </summary>
        public void Dispose()
        {
            // the system font's atlas is its own texture, unloaded with it; the built-in font is Raylib's
            if (font.Texture.Id != Raylib.GetFontDefault().Texture.Id) Raylib.UnloadFont(font);
            else if (atlas.Id != 0) Raylib.UnloadTexture(atlas);
        }
    }
}
