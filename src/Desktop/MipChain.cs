namespace TinyDay.Desktop;

/// <summary>
/// A texture's pixels with all its smaller levels (each half the size of the one before, down to
/// 1 x 1), made on the CPU so that any thread can make them: the GPU driver's own mipmap pass runs on
/// the window's thread and, with a software renderer, costs more than reading the art.
/// </summary>
public sealed record MipChain(int Width, int Height, int Levels, byte[] Data)
{
    /// <summary>Box-filtered levels of premultiplied RGBA8 pixels, in the order the GPU takes them.</summary>
    public static MipChain Of(RasterImage image)
    {
        int w = image.Width, h = image.Height;
        var data = new byte[BytesFor(w, h)];
        image.Pixels.AsSpan(0, w * h * 4).CopyTo(data);
        return InPlace(w, h, data);
    }

    /// <summary>
    /// The chain made in <paramref name="data"/>, which holds the full-size level at its start and has
    /// room for the rest (<see cref="BytesFor"/>): a buffer kept for reuse allocates nothing.
    /// </summary>
    public static MipChain InPlace(int w, int h, byte[] data)
    {
        if (data.LongLength < BytesFor(w, h)) throw new ArgumentException($"{data.Length} bytes cannot hold the levels of {w}x{h}", nameof(data));
        var levels = LevelsFor(w, h);
        int srcOffset = 0, sw = w, sh = h, dstOffset = w * h * 4;
        for (var level = 1; level < levels; level++)
        {
            int dw = Math.Max(1, sw / 2), dh = Math.Max(1, sh / 2);
            Halve(data.AsSpan(srcOffset, sw * sh * 4), sw, sh, data.AsSpan(dstOffset, dw * dh * 4), dw, dh);
            srcOffset = dstOffset; dstOffset += dw * dh * 4; sw = dw; sh = dh;
        }
        return new MipChain(w, h, levels, data);
    }

    /// <summary>Levels of a full chain: halving down to 1 x 1.</summary>
    public static int LevelsFor(int w, int h)
    {
        var levels = 1;
        while (w > 1 || h > 1) { w = Math.Max(1, w / 2); h = Math.Max(1, h / 2); levels++; }
        return levels;
    }

    /// <summary>Where level <paramref name="level"/> starts in <see cref="Data"/>, and its size.</summary>
    public (long offset, int width, int height) Level(int level) =>
        (level == 0 ? 0 : BytesFor(Width, Height, level), Math.Max(1, Width >> level), Math.Max(1, Height >> level));

    /// <summary>Bytes of a chain of RGBA8 levels (all of them by default).</summary>
    public static long BytesFor(int w, int h, int levels = int.MaxValue)
    {
        long total = (long)w * h * 4;
        for (var level = 1; level < levels && (w > 1 || h > 1); level++) { w = Math.Max(1, w / 2); h = Math.Max(1, h / 2); total += (long)w * h * 4; }
        return total;
    }

    /// <summary>Each target pixel is the mean of the 2 x 2 source pixels under it (clamped at an odd edge).</summary>
    static void Halve(ReadOnlySpan<byte> src, int sw, int sh, Span<byte> dst, int dw, int dh)
    {
        for (var y = 0; y < dh; y++)
        {
            int y0 = Math.Min(sh - 1, y * 2), y1 = Math.Min(sh - 1, y * 2 + 1);
            for (var x = 0; x < dw; x++)
            {
                int x0 = Math.Min(sw - 1, x * 2), x1 = Math.Min(sw - 1, x * 2 + 1);
                int a = (y0 * sw + x0) * 4, b = (y0 * sw + x1) * 4, c = (y1 * sw + x0) * 4, d = (y1 * sw + x1) * 4;
                var o = (y * dw + x) * 4;
                for (var k = 0; k < 4; k++) dst[o + k] = (byte)((src[a + k] + src[b + k] + src[c + k] + src[d + k] + 2) >> 2);
            }
        }
    }
}
