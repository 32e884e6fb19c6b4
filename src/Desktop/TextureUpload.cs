using System.Runtime.InteropServices;
using Raylib_cs;
using RlTexture = Raylib_cs.Texture2D;

namespace TinyDay.Desktop;

/// <summary>
/// Puts a mip chain on the GPU. Where the driver has immutable texture storage (OpenGL 4.2), the
/// texture is allocated once with all its levels and each level copied in: a software renderer
/// otherwise reshapes the texture for every level it is given, which made a scene's uploads several
/// times slower than reading its art from disk. Elsewhere Raylib uploads it.
/// </summary>
public static unsafe class TextureUpload
{
    const uint Texture2D = 0x0DE1, Rgba = 0x1908, Rgba8 = 0x8058, Red = 0x1903, R8 = 0x8229, UnsignedByte = 0x1401, SwizzleRgba = 0x8E46;
    const uint UnpackAlignment = 0x0CF5, MaxLevel = 0x813D, MajorVersion = 0x821B, MinorVersion = 0x821C;

    static bool probed;
    static delegate* unmanaged<uint, int, uint, int, int, void> texStorage2D;

    /// <summary>
    /// The texture (Id 0 when the GPU refused it), filtered trilinearly when it has levels; without its
    /// <paramref name="skip"/> largest levels when the picture is never drawn that large. A chain of one
    /// channel is kept as one channel and sampled as (a, a, a, a), where the driver can; elsewhere it
    /// is widened to RGBA first. The chain stays the caller's.
    /// </summary>
    public static RlTexture Upload(MipChain chain, int skip = 0)
    {
        skip = Math.Clamp(skip, 0, chain.Levels - 1);
        var tex = StorageAvailable() ? WithStorage(chain, skip) : default;
        if (tex.Id == 0)
        {
            if (chain.Channels == 1) { using var wide = Widened(chain); tex = WithRaylib(wide, skip); }
            else tex = WithRaylib(chain, skip);
        }
        if (tex.Id == 0) return default;
        Raylib.SetTextureFilter(tex, tex.Mipmaps > 1 ? TextureFilter.Trilinear : TextureFilter.Bilinear);
        Raylib.SetTextureWrap(tex, TextureWrap.Clamp);
        return tex;
    }

    /// <summary>Premultiplied RGBA pixels to the GPU; with <paramref name="mipmaps"/> its smaller levels are made here first.</summary>
    public static RlTexture Upload(int width, int height, byte[] premultipliedRgba, bool mipmaps)
    {
        using var chain = MipChain.Allocate(width, height, mipmaps ? int.MaxValue : 1, 4);
        premultipliedRgba.AsSpan(0, width * height * 4).CopyTo(chain.Data);
        chain.MakeLevels();
        return Upload(chain);
    }

    /// <summary>A one-channel chain as RGBA, every channel the coverage.</summary>
    static MipChain Widened(MipChain chain)
    {
        var wide = MipChain.Allocate(chain.Width, chain.Height, chain.Levels, 4);
        var src = chain.Data;
        var dst = wide.Data;
        for (var i = 0; i < src.Length; i++) dst.Slice(i * 4, 4).Fill(src[i]);
        return wide;
    }

    static RlTexture WithRaylib(MipChain chain, int skip)
    {
        var (start, width, height) = chain.Level(skip);
        fixed (byte* p = chain.Data)
        {
            var image = new Raylib_cs.Image { Data = p + start, Width = width, Height = height, Mipmaps = chain.Levels - skip, Format = PixelFormat.UncompressedR8G8B8A8 };
            return Raylib.LoadTextureFromImage(image);
        }
    }

    static RlTexture WithStorage(MipChain chain, int skip)
    {
        var (start, width, height) = chain.Level(skip);
        var levels = chain.Levels - skip;
        var c = chain.Channels;
        for (var i = 0; i < 8 && glGetError() != 0; i++) { }
        uint id;
        glGenTextures(1, &id);
        if (id == 0) return default;
        glBindTexture(Texture2D, id);
        glPixelStorei(UnpackAlignment, 1);
        glTexParameteri(Texture2D, MaxLevel, levels - 1);
        texStorage2D(Texture2D, levels, c == 1 ? R8 : Rgba8, width, height);
        if (c == 1)
        {
            // coverage alone, drawn like premultiplied white
            var red = stackalloc int[] { (int)Red, (int)Red, (int)Red, (int)Red };
            glTexParameteriv(Texture2D, SwizzleRgba, red);
        }
        fixed (byte* p = chain.Data)
        {
            int w = width, h = height;
            var offset = start;
            for (var level = 0; level < levels; level++)
            {
                glTexSubImage2D(Texture2D, level, 0, 0, w, h, c == 1 ? Red : Rgba, UnsignedByte, p + offset);
                offset += (long)w * h * c;
                w = Math.Max(1, w / 2); h = Math.Max(1, h / 2);
            }
        }
        glBindTexture(Texture2D, 0);
        if (glGetError() != 0)
        {
            // out of memory or a driver that does not take it after all: Raylib tries next
            glDeleteTextures(1, &id);
            texStorage2D = null;
            return default;
        }
        return new RlTexture { Id = id, Width = width, Height = height, Mipmaps = levels, Format = c == 1 ? PixelFormat.UncompressedGrayscale : PixelFormat.UncompressedR8G8B8A8 };
    }

    /// <summary>Looked up once, on the window's thread with its context current.</summary>
    static bool StorageAvailable()
    {
        if (probed) return texStorage2D != null;
        probed = true;
        if (!OperatingSystem.IsLinux() || !Raylib.IsWindowReady()) return false;
        try
        {
            int major = 0, minor = 0;
            glGetIntegerv(MajorVersion, &major);
            glGetIntegerv(MinorVersion, &minor);
            if (major < 4 || (major == 4 && minor < 2)) return false;
            fixed (byte* name = "glTexStorage2D\0"u8)
                texStorage2D = (delegate* unmanaged<uint, int, uint, int, int, void>)glXGetProcAddressARB(name);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException) { texStorage2D = null; }
        return texStorage2D != null;
    }

    const string Gl = "libGL.so.1";
    [DllImport(Gl)] static extern void glGenTextures(int n, uint* textures);
    [DllImport(Gl)] static extern void glDeleteTextures(int n, uint* textures);
    [DllImport(Gl)] static extern void glBindTexture(uint target, uint texture);
    [DllImport(Gl)] static extern void glTexParameteri(uint target, uint name, int value);
    [DllImport(Gl)] static extern void glTexParameteriv(uint target, uint name, int* values);
    [DllImport(Gl)] static extern void glPixelStorei(uint name, int value);
    [DllImport(Gl)] static extern void glGetIntegerv(uint name, int* value);
    [DllImport(Gl)] static extern uint glGetError();
    [DllImport(Gl)] static extern void glTexSubImage2D(uint target, int level, int x, int y, int width, int height, uint format, uint type, void* pixels);
    [DllImport(Gl)] static extern IntPtr glXGetProcAddressARB(byte* name);
}
