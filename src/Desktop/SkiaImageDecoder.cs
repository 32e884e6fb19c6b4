using SkiaSharp;
using TinyDay.Engine;

namespace TinyDay.Desktop;

/// <summary>Decodes downloaded pictures (PNG, JPEG, WebP, GIF, ...) with Skia.</summary>
public sealed class SkiaImageDecoder : IImageDecoder
{
    public Texture2D? Decode(byte[] body, string name, out string? problem)
    {
        problem = null;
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
        // decoded once now, so a picture that cannot be decoded fails its download; its pixels are
        // made again only when it is first drawn, so pictures waiting to be shown hold only their bytes
        if (Pixels(body, out problem) == null) return null;
        return new Texture2D("download:" + name, w, h, () => Pixels(body, out _));
    }

    /// <summary>RGBA8 unpremultiplied pixels of an encoded picture, top row first; null with the reason.</summary>
    static byte[]? Pixels(byte[] body, out string? problem)
    {
        problem = null;
        using var data = SKData.CreateCopy(body);
        using var codec = SKCodec.Create(data);
        if (codec == null) { problem = "not a decodable image"; return null; }
        var (w, h) = (codec.Info.Width, codec.Info.Height);
        var info = new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var bitmap = new SKBitmap(info);
        var result = codec.GetPixels(info, bitmap.GetPixels());
        if (result != SKCodecResult.Success) { problem = $"image cannot be decoded ({result})"; return null; }
        var pixels = new byte[w * h * 4];
        var src = bitmap.GetPixelSpan();
        var rowBytes = bitmap.RowBytes;
        for (var y = 0; y < h; y++) src.Slice(y * rowBytes, w * 4).CopyTo(pixels.AsSpan(y * w * 4));
        return pixels;
    }
}
