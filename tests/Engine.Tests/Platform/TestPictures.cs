using System.Buffers.Binary;
using TinyDay.Engine;

namespace TinyDay.Engine.Tests.Platform;

/// <summary>
/// A picture format for the engine's tests, standing in for the host's decoder: "PIC", width and
/// height as 32-bit integers, then the RGBA bytes (anything after them is ignored).
/// </summary>
public sealed class TestPictures : IImageDecoder
{
    public static byte[] Encode(int width, int height, byte[] rgba)
    {
        var b = new byte[11 + rgba.Length];
        "PIC"u8.CopyTo(b);
        BinaryPrimitives.WriteInt32LittleEndian(b.AsSpan(3), width);
        BinaryPrimitives.WriteInt32LittleEndian(b.AsSpan(7), height);
        rgba.CopyTo(b, 11);
        return b;
    }

    public Texture2D? Decode(byte[] body, string name, out string? problem)
    {
        problem = null;
        if (body.Length < 11 || !body.AsSpan(0, 3).SequenceEqual("PIC"u8)) { problem = "not a decodable image"; return null; }
        var w = BinaryPrimitives.ReadInt32LittleEndian(body.AsSpan(3));
        var h = BinaryPrimitives.ReadInt32LittleEndian(body.AsSpan(7));
        if (w <= 0 || h <= 0 || body.Length < 11 + (long)w * h * 4) { problem = "image cannot be decoded (truncated)"; return null; }
        return new Texture2D("download:" + name, w, h, body.AsSpan(11, w * h * 4).ToArray());
    }
}
