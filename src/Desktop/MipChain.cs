using System.Runtime.InteropServices;

namespace TinyDay.Desktop;

/// <summary>
/// A texture's pixels with all its smaller levels (each half the size of the one before, down to
/// 1 x 1), made on the CPU so that any thread can make them: the GPU driver's own mipmap pass runs on
/// the window's thread and, with a software renderer, costs more than reading the art.
/// The pixels live outside the managed heap and go back to the system when the chain is disposed
/// (as soon as they are on the GPU): a scene's pictures pass through in a few megabytes instead of
/// piling up as garbage until a full collection. A chain nobody disposed is freed when collected.
/// </summary>
public sealed unsafe class MipChain : IDisposable
{
    nint pixels;
    readonly long length;

    MipChain(int width, int height, int levels, int channels)
    {
        Width = width; Height = height; Levels = levels; Channels = channels;
        length = BytesFor(width, height, levels, channels);
        if (length > int.MaxValue) throw new ArgumentException($"{width}x{height} is too large for one picture");
        pixels = NativeMemory.Allocate((nuint)length);
    }

    /// <summary>A chain of all the levels of a <paramref name="width"/> x <paramref name="height"/> picture, its bytes not yet written.</summary>
    public static MipChain Allocate(int width, int height, int channels = 4) =>
        Allocate(width, height, LevelsFor(width, height), channels);

    /// <summary>A chain of <paramref name="levels"/> levels, its bytes not yet written.</summary>
    public static MipChain Allocate(int width, int height, int levels, int channels)
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), $"{width}x{height} is no picture size");
        if (channels is not (1 or 4)) throw new ArgumentOutOfRangeException(nameof(channels), "a picture has 1 or 4 channels");
        return new MipChain(width, height, Math.Clamp(levels, 1, LevelsFor(width, height)), channels);
    }

    public int Width { get; }
    public int Height { get; }
    public int Levels { get; }
    /// <summary>4: premultiplied RGBA8; 1: coverage only, drawn as (a, a, a, a).</summary>
    public int Channels { get; }

    /// <summary>How many of the picture's largest levels this chain leaves out (its first level is the picture halved that often).</summary>
    public int LeftOut { get; internal set; }

    /// <summary>Every level's bytes, the full-size level first, in the order the GPU takes them.</summary>
    public Span<byte> Data
    {
        get
        {
            ObjectDisposedException.ThrowIf(pixels == 0, this);
            return new Span<byte>((void*)pixels, (int)length);
        }
    }

    /// <summary>The full-size level's bytes.</summary>
    public Span<byte> Top => Data[..(Width * Height * Channels)];

    /// <summary>Box-filtered levels of premultiplied RGBA8 pixels.</summary>
    public static MipChain Of(RasterImage image)
    {
        var chain = Allocate(image.Width, image.Height);
        image.Pixels.AsSpan(0, image.Width * image.Height * 4).CopyTo(chain.Data);
        chain.MakeLevels();
        return chain;
    }

    /// <summary>Makes every smaller level from the full-size one, which must be written first.</summary>
    public void MakeLevels()
    {
        var data = Data;
        int sw = Width, sh = Height, c = Channels;
        long srcOffset = 0, dstOffset = (long)sw * sh * c;
        for (var level = 1; level < Levels; level++)
        {
            int dw = Math.Max(1, sw / 2), dh = Math.Max(1, sh / 2);
            Halve(data.Slice((int)srcOffset, sw * sh * c), sw, sh, data.Slice((int)dstOffset, dw * dh * c), dw, dh, c);
            srcOffset = dstOffset; dstOffset += (long)dw * dh * c; sw = dw; sh = dh;
        }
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
        (level == 0 ? 0 : BytesFor(Width, Height, level, Channels), Math.Max(1, Width >> level), Math.Max(1, Height >> level));

    /// <summary>Bytes of a chain of levels (all of them by default), RGBA8 unless told otherwise.</summary>
    public static long BytesFor(int w, int h, int levels = int.MaxValue, int channels = 4)
    {
        long total = (long)w * h * channels;
        for (var level = 1; level < levels && (w > 1 || h > 1); level++) { w = Math.Max(1, w / 2); h = Math.Max(1, h / 2); total += (long)w * h * channels; }
        return total;
    }

    /// <summary>Each target pixel is the mean of the 2 x 2 source pixels under it (clamped at an odd edge).</summary>
    static void Halve(ReadOnlySpan<byte> src, int sw, int sh, Span<byte> dst, int dw, int dh, int c)
    {
        for (var y = 0; y < dh; y++)
        {
            int y0 = Math.Min(sh - 1, y * 2), y1 = Math.Min(sh - 1, y * 2 + 1);
            for (var x = 0; x < dw; x++)
            {
                int x0 = Math.Min(sw - 1, x * 2), x1 = Math.Min(sw - 1, x * 2 + 1);
                int a = (y0 * sw + x0) * c, b = (y0 * sw + x1) * c, d0 = (y1 * sw + x0) * c, d1 = (y1 * sw + x1) * c;
                var o = (y * dw + x) * c;
                for (var k = 0; k < c; k++) dst[o + k] = (byte)((src[a + k] + src[b + k] + src[d0 + k] + src[d1 + k] + 2) >> 2);
            }
        }
    }

    public void Dispose()
    {
        Free();
        GC.SuppressFinalize(this);
    }

    ~MipChain() => Free();

    void Free()
    {
        var p = Interlocked.Exchange(ref pixels, 0);
        if (p != 0) NativeMemory.Free(p, (nuint)length);
    }
}
