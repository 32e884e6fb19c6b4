using SkiaSharp;
using Svg.Skia;

namespace TinyDay.Desktop;

/// <summary>An RGBA8 image, premultiplied alpha, row 0 at the top.</summary>
public sealed record RasterImage(int Width, int Height, byte[] Pixels);

/// <summary>Turns SVG art into pixels with Skia.</summary>
public static class SvgRasterizer
{
    public const int MaxSide = 4096;

    /// <summary>
    /// Renders the SVG at its own pixel size times <paramref name="scale"/> (sides capped at
    /// <see cref="MaxSide"/>). Returns null, with the reason, when the file is missing or unreadable.
    /// </summary>
    public static RasterImage? Rasterize(string path, float scale, out string? error)
    {
        error = null;
        if (!File.Exists(path)) { error = "file not found"; return null; }
        byte[] document;
        try { document = File.ReadAllBytes(path); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { error = e.Message; return null; }
        return Rasterize(document, scale, out error);
    }

    /// <summary>Renders an SVG document held in memory (see the path form).</summary>
    public static RasterImage? Rasterize(byte[] document, float scale, out string? error)
    {
        using var chain = RasterizeChain(document, scale, out error, levels: false);
        return chain == null ? null : new RasterImage(chain.Width, chain.Height, chain.Top.ToArray());
    }

    /// <summary>
    /// Renders an SVG document straight into a chain's full-size level and, with <paramref name="levels"/>,
    /// makes its smaller levels: no copy of the pixels on the managed heap. The chain is the caller's.
    /// </summary>
    public static MipChain? RasterizeChain(byte[] document, float scale, out string? error, bool levels = true)
    {
        error = null;
        MipChain? chain = null;
        try
        {
            using var svg = new SKSvg();
            using var stream = new MemoryStream(document, writable: false);
            var picture = svg.Load(stream);
            if (picture == null) { error = "not a readable SVG"; return null; }
            var cull = picture.CullRect;
            if (cull.Width <= 0 || cull.Height <= 0) { error = "SVG has no size"; return null; }

            var fit = MathF.Min(scale, MathF.Min(MaxSide / cull.Width, MaxSide / cull.Height));
            var w = Math.Max(1, (int)MathF.Ceiling(cull.Width * fit));
            var h = Math.Max(1, (int)MathF.Ceiling(cull.Height * fit));
            chain = MipChain.Allocate(w, h, levels ? int.MaxValue : 1, 4);
            unsafe
            {
                fixed (byte* top = chain.Top)
                {
                    using var bitmap = new SKBitmap();
                    if (!bitmap.InstallPixels(new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Premul), (nint)top, w * 4))
                    { error = "no room to draw it"; chain.Dispose(); return null; }
                    using var canvas = new SKCanvas(bitmap);
                    canvas.Clear(SKColors.Transparent);
                    canvas.Scale(w / cull.Width, h / cull.Height);
                    canvas.Translate(-cull.Left, -cull.Top);
                    canvas.DrawPicture(picture);
                    canvas.Flush();
                }
            }
            chain.MakeLevels();
            return chain;
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            chain?.Dispose();
            error = $"{e.GetType().Name}: {e.Message}";
            return null;
        }
    }

    /// <summary>Straight-alpha RGBA (downloads) to the premultiplied form the renderer draws.</summary>
    public static byte[] Premultiply(byte[] straight)
    {
        var o = new byte[straight.Length];
        Premultiply(straight, o);
        return o;
    }

    /// <summary>Writes the premultiplied copy of <paramref name="straight"/> RGBA8 pixels into <paramref name="into"/>.</summary>
    public static void Premultiply(ReadOnlySpan<byte> straight, Span<byte> into)
    {
        for (var i = 0; i + 3 < straight.Length; i += 4)
        {
            int a = straight[i + 3];
            into[i] = (byte)((straight[i] * a + 127) / 255);
            into[i + 1] = (byte)((straight[i + 1] * a + 127) / 255);
            into[i + 2] = (byte)((straight[i + 2] * a + 127) / 255);
            into[i + 3] = (byte)a;
        }
    }
}
