using SkiaSharp;
using TinyDay.Engine;

namespace TinyDay.Desktop;

/// <summary>Decodes downloaded pictures (PNG, JPEG, WebP, GIF, ...) with Skia.</summary>
public sealed class SkiaImageDecoder : IImageDecoder
{
    /// <summary>Downloads arrive together, and each check unpacks a whole picture: one at a time.</summary>
    static readonly object checking = new();

    public Texture2D? Decode(byte[] body, string name, out string? problem)
    {
        using var data = SKData.CreateCopy(body);
        using var codec = SKCodec.Create(data);
        if (codec == null) { problem = "not a decodable image"; return null; }
        var (w, h) = (codec.Info.Width, codec.Info.Height);
        // the size is known before any pixel is unpacked: a small file cannot claim gigabytes
        if (w <= 0 || h <= 0 || w > WebClient.MaxImageSide || h > WebClient.MaxImageSide)
        {
            problem = $"image size {w}x{h} is outside 1..{WebClient.MaxImageSide}";
            return null;
        }
        // Unpacked once now, so a picture that cannot be decoded fails its download, into memory
        // handed back at once; its pixels are made again only when it is first drawn, so pictures
        // waiting to be shown hold only their bytes.
        lock (checking)
        {
            var bytes = (nuint)w * (nuint)h * 4;
            var block = NativeMemory.Allocate(bytes);
            try { problem = Unpack(codec, w, h, block); }
            finally { NativeMemory.Free(block, bytes); }
        }
        if (problem != null) return null;
        return new Texture2D("download:" + name, w, h, () => Pixels(body));
    }

    /// <summary>RGBA8 unpremultiplied pixels of an encoded picture, top row first; null when it cannot be decoded.</summary>
    static unsafe byte[]? Pixels(byte[] body)
    {
        using var data = SKData.CreateCopy(body);
        using var codec = SKCodec.Create(data);
        if (codec == null) return null;
        var (w, h) = (codec.Info.Width, codec.Info.Height);
        var pixels = new byte[w * h * 4];
        fixed (byte* p = pixels)
            return Unpack(codec, w, h, (nint)p) == null ? pixels : null;
    }

    /// <summary>Unpacks the picture straight into <paramref name="into"/> (w x h RGBA rows, no padding); the reason when it fails.</summary>
    static string? Unpack(SKCodec codec, int w, int h, nint into)
    {
        var result = codec.GetPixels(new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Unpremul), into);
        return result == SKCodecResult.Success ? null : $"image cannot be decoded ({result})";
    }
}
