/*
 * Checks that the decoder turns a PNG into RGBA rows without changing a byte, and that it answers
 * bad input with null and a reason instead of an exception. Png encodes the test pictures in
 * memory, so no files are needed.
 */
using SkiaSharp;
using TinyDay.Engine;

namespace TinyDay.Desktop.Tests;

public class SkiaImageDecoderTests
{
    /// <summary>2 x 2 picture: red, half-transparent blue / green, a dark translucent colour.</summary>
    static readonly byte[] Rgba = { 255, 0, 0, 255, 0, 0, 255, 128, 0, 255, 0, 255, 10, 20, 30, 200 };

    static byte[] Png(int width = 2, int height = 2)
    {
        // Unpremultiplied storage keeps translucent colours exact; multiplying by alpha and back
        // could round them. Only the 2 x 2 size is painted from Rgba.
        using var bmp = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        if (width == 2 && height == 2)
            for (var i = 0; i < 4; i++) bmp.SetPixel(i % 2, i / 2, new SKColor(Rgba[i * 4], Rgba[i * 4 + 1], Rgba[i * 4 + 2], Rgba[i * 4 + 3]));
        using var data = bmp.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    [Fact]
    public void A_png_becomes_unpremultiplied_rgba_rows_top_first()
    {
        var t = new SkiaImageDecoder().Decode(Png(), "pic.png", out var problem);
        Assert.Null(problem);
        Assert.Equal((2, 2), (t!.width, t.height));
        Assert.Equal(Rgba, t.pixels);
    }

    /// <summary>
    /// The truncated case keeps the PNG signature and size header, 33 bytes, but not the whole
    /// picture, so it fails later than garbage does.
    /// </summary>
    public static TheoryData<string, byte[], string> Bad => new()
    {
        { "garbage", "this is not a picture at all"u8.ToArray(), "not a decodable image" },
        { "empty", Array.Empty<byte>(), "not a decodable image" },
        { "truncated", Png()[..40], "image" },
        // a few hundred bytes that would unpack far larger: refused before any pixel is made
        { "too wide", Png(WebClient.MaxImageSide + 1, 1), "image size" },
    };

    [Theory]
    [MemberData(nameof(Bad))]
    public void A_bad_picture_is_refused_with_the_reason(string what, byte[] body, string reason)
    {
        var t = new SkiaImageDecoder().Decode(body, what, out var problem);
        Assert.Null(t);
        Assert.Contains(reason, problem);
    }
}
