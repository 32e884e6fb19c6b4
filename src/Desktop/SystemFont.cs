using System.Diagnostics;
using Raylib_cs;
using TinyDay.Engine;

namespace TinyDay.Desktop;

/// <summary>The font of text labels: a system font found through fontconfig, or Raylib's own font.</summary>
public static class SystemFont
{
    public const int BaseSize = 64;

    /// <summary>The file fontconfig picks for <paramref name="pattern"/>, or null.</summary>
    public static string? Find(string pattern = "sans-serif:bold")
    {
        try
        {
            var start = new ProcessStartInfo("fc-match")
            {
                RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false,
            };
            start.ArgumentList.Add("-f");
            start.ArgumentList.Add("%{file}");
            start.ArgumentList.Add(pattern);
            using var p = Process.Start(start);
            if (p == null) return null;
            var output = p.StandardOutput.ReadToEnd().Trim();
            if (!p.WaitForExit(5000)) { p.Kill(); return null; }
            return p.ExitCode == 0 && output.Length > 0 && File.Exists(output) ? output : null;
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or IOException or InvalidOperationException)
        {
            return null;
        }
    }

    /// <summary>Characters loaded from the font: printable ASCII, Latin-1 and typographic punctuation (the game's texts and a player's name fit in these).</summary>
    static int[] Codepoints()
    {
        var list = new List<int>();
        for (var c = 32; c < 127; c++) list.Add(c);
        for (var c = 160; c < 256; c++) list.Add(c);
        list.AddRange(new[] { 0x2013, 0x2014, 0x2018, 0x2019, 0x201C, 0x201D, 0x2026, 0x2022, 0x20AC, 0x2605, 0x2665 });
        return list.ToArray();
    }

    /// <summary>
    /// The CPU half of loading the system font: the glyphs and their atlas as premultiplied RGBA, made
    /// on any thread (no GPU work), so the font is ready by the time the window has opened.
    /// </summary>
    public sealed unsafe class Prepared
    {
        internal GlyphInfo* Glyphs;
        internal Rectangle* Recs;
        internal int Count;
        internal int Width, Height;
        internal MipChain? Atlas;
        internal string? Problem;
    }

    public const int Padding = 4;

    public static unsafe Prepared Prepare()
    {
        var result = new Prepared();
        var path = Find();
        if (path == null) { result.Problem = "fontconfig found no sans-serif font; using the built-in font"; return result; }
        try
        {
            var data = File.ReadAllBytes(path);
            var codepoints = Codepoints();
            GlyphInfo* glyphs;
            fixed (byte* d = data) fixed (int* cp = codepoints)
                glyphs = Raylib.LoadFontData(d, data.Length, BaseSize, cp, codepoints.Length, FontType.Default);
            if (glyphs == null) { result.Problem = $"font '{path}' could not be loaded; using the built-in font"; return result; }
            Rectangle* recs = null;
            var image = Raylib.GenImageFontAtlas(glyphs, &recs, codepoints.Length, BaseSize, Padding, 0);
            // The atlas is grey + alpha, drawn premultiplied. Its glyphs are white (the grey all 255), so
            // every premultiplied channel is the coverage: one channel of it is kept (a quarter of the
            // memory, sampled the same).
            var n = image.Width * image.Height;
            var src = new ReadOnlySpan<byte>(image.Data, n * 2);
            var white = true;
            for (var i = 0; i < n && white; i++) white = src[i * 2] == 255 || src[i * 2 + 1] == 0;
            var atlas = MipChain.Allocate(image.Width, image.Height, channels: white ? 1 : 4);
            var dst = atlas.Top;
            for (var i = 0; i < n; i++)
            {
                int grey = src[i * 2], a = src[i * 2 + 1];
                if (white) { dst[i] = (byte)a; continue; }
                var v = (byte)((grey * a + 127) / 255);
                dst[i * 4] = v; dst[i * 4 + 1] = v; dst[i * 4 + 2] = v; dst[i * 4 + 3] = (byte)a;
            }
            atlas.MakeLevels();
            (result.Width, result.Height) = (image.Width, image.Height);
            Raylib.UnloadImage(image);
            result.Glyphs = glyphs; result.Recs = recs; result.Count = codepoints.Length;
            result.Atlas = atlas;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            result.Problem = $"font '{path}' could not be read ({e.Message}); using the built-in font";
        }
        return result;
    }

    /// <summary>
    /// The GPU half, on the window's thread: the font with its premultiplied, mipmapped atlas, or
    /// Raylib's default font (and a warning) when the system font could not be prepared.
    /// </summary>
    public static unsafe Font Finish(Prepared prepared)
    {
        if (prepared.Atlas != null)
        {
            var texture = TextureUpload.Upload(prepared.Atlas);
            // on the GPU now: the prepared font keeps its glyphs, not the atlas's pixels
            prepared.Atlas.Dispose();
            prepared.Atlas = null;
            if (texture.Id != 0)
                return new Font
                {
                    BaseSize = BaseSize, GlyphCount = prepared.Count, GlyphPadding = Padding,
                    Texture = texture, Recs = prepared.Recs, Glyphs = prepared.Glyphs,
                };
            prepared.Problem = "the font's atlas could not be uploaded; using the built-in font";
        }
        Log.Warn(prepared.Problem ?? "no font; using the built-in font");
        return Raylib.GetFontDefault();
    }
}
