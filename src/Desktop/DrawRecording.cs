using Raylib_cs;
using RlTexture = Raylib_cs.Texture2D;

namespace TinyDay.Desktop;

/// <summary>
/// The textured primitives of one frame as the renderers sent them (texture, mode, vertices with
/// their texture coordinates and colours), written with the textures' pixels so that a bare Raylib
/// loop can draw exactly the same frame (the benchmark's yardstick). Only the frame asked for is kept.
/// </summary>
public sealed class DrawRecording
{
    /// <summary>The recording of the frame being drawn, if one was asked for.</summary>
    public static DrawRecording? Active { get; private set; }

    public const uint Magic = 0x32524454; // "TDR2"

    readonly List<RlTexture> textures = new();
    readonly Dictionary<uint, int> indexOf = new();
    readonly List<(int texture, int mode, Vertex[] vertices)> primitives = new();
    readonly List<Vertex> open = new();
    int currentTexture = -1, mode;
    byte r = 255, g = 255, b = 255, a = 255;
    float u, v;

    public readonly record struct Vertex(float X, float Y, float U, float V, byte R, byte G, byte B, byte A);

    /// <summary>Starts recording the primitives of the frame about to be drawn.</summary>
    public static void Begin() => Active = new DrawRecording();

    /// <summary>Stops recording and writes what was drawn (and the textures' pixels) to <paramref name="path"/>.</summary>
    public static void End(string path)
    {
        var rec = Active;
        Active = null;
        rec?.Write(path);
    }

    public void Texture(RlTexture texture)
    {
        if (!indexOf.TryGetValue(texture.Id, out var i))
        {
            i = textures.Count;
            textures.Add(texture);
            indexOf[texture.Id] = i;
        }
        currentTexture = i;
    }

    public void Begin(int primitiveMode) { mode = primitiveMode; open.Clear(); }
    public void Color(byte red, byte green, byte blue, byte alpha) { r = red; g = green; b = blue; a = alpha; }
    public void TexCoord(float s, float t) { u = s; v = t; }
    public void Vertex2(float x, float y) => open.Add(new Vertex(x, y, u, v, r, g, b, a));
    public void End() { if (currentTexture >= 0 && open.Count > 0) primitives.Add((currentTexture, mode, open.ToArray())); }

    void Write(string path)
    {
        using var w = new BinaryWriter(File.Create(path));
        w.Write(Magic);
        w.Write(textures.Count);
        foreach (var t in textures)
        {
            // a one-channel texture (the font's coverage) stays one channel: the replay samples it the same way
            var channels = t.Format == PixelFormat.UncompressedGrayscale ? 1 : 4;
            var image = Raylib.LoadImageFromTexture(t);
            if (channels == 4) Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
            w.Write(image.Width); w.Write(image.Height); w.Write(t.Mipmaps); w.Write(channels);
            unsafe { w.Write(new ReadOnlySpan<byte>(image.Data, image.Width * image.Height * channels)); }
            Raylib.UnloadImage(image);
        }
        w.Write(primitives.Count);
        foreach (var (texture, m, vertices) in primitives)
        {
            w.Write(texture); w.Write(m); w.Write(vertices.Length);
            foreach (var x in vertices) { w.Write(x.X); w.Write(x.Y); w.Write(x.U); w.Write(x.V); w.Write(x.R); w.Write(x.G); w.Write(x.B); w.Write(x.A); }
        }
    }
}
