using System.Diagnostics;
using Raylib_cs;
using TinyDay.Engine;

namespace TinyDay.Desktop;

/// <summary>The font of text labels: a system font found through fontconfig, or Raylib's own font.</summary>
public static class SystemFont
{
    public const int BaseSize = 96;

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

    /// <summary>Characters loaded from the font: printable ASCII, Latin-1 and typographic punctuation.</summary>
    static int[] Codepoints()
    {
        var list = new List<int>();
        for (var c = 32; c < 127; c++) list.Add(c);
        for (var c = 160; c < 384; c++) list.Add(c);
        list.AddRange(new[] { 0x2013, 0x2014, 0x2018, 0x2019, 0x201C, 0x201D, 0x2026, 0x2022, 0x20AC, 0x2605, 0x2665 });
        return list.ToArray();
    }

    /// <summary>Loads the system font once at a large size with smooth scaling; Raylib's default font when none is found.</summary>
    public static Font Load()
    {
        var path = Find();
        if (path != null)
        {
            var codepoints = Codepoints();
            var font = Raylib.LoadFontEx(path, BaseSize, codepoints, codepoints.Length);
            if (font.Texture.Id != 0 && font.GlyphCount > 0)
            {
                Raylib.SetTextureFilter(font.Texture, TextureFilter.Bilinear);
                return font;
            }
            Log.Warn($"font '{path}' could not be loaded; using the built-in font");
        }
        else Log.Warn("fontconfig found no sans-serif font; using the built-in font");
        return Raylib.GetFontDefault();
    }
}
