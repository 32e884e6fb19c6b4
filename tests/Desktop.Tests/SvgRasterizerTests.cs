/*
 * Tests SvgRasterizer on small SVG files written to a temporary folder: output size, premultiplied
 * colour, row order, the size cap and the reporting of unreadable files. One further test scans
 * the game's real art files for text elements.
 */
namespace TinyDay.Desktop.Tests;

public sealed class SvgRasterizerTests : IDisposable
{
    readonly string dir = Directory.CreateTempSubdirectory("tinyday-svg-").FullName;
    public void Dispose() => Directory.Delete(dir, true);

    string Write(string name, string text) { var p = Path.Combine(dir, name); File.WriteAllText(p, text); return p; }

    static (byte r, byte g, byte b, byte a) Pixel(RasterImage img, int x, int y)
    {
        // Pixels are stored row by row with four bytes each, so in an image 40 wide pixel (5, 2)
        // starts at (2 * 40 + 5) * 4 = 340.
        var i = (y * img.Width + x) * 4;
        return (img.Pixels[i], img.Pixels[i + 1], img.Pixels[i + 2], img.Pixels[i + 3]);
    }

    [Fact]
    public void No_art_file_holds_svg_text_as_the_published_game_ships_no_text_shaper()
    {
        var withText = Directory.EnumerateFiles(TinyDay.Content.ArtLibrary.Root, "*.svg", SearchOption.AllDirectories)
            .Where(p => System.Xml.Linq.XDocument.Load(p).Descendants().Any(e => e.Name.LocalName is "text" or "tspan" or "textPath"))
            .ToArray();
        Assert.Empty(withText);
    }

    [Fact]
    public void Renders_at_the_svg_size_times_the_quality_premultiplied_top_row_first()
    {
        var path = Write("a.svg", """
            <svg xmlns="http://www.w3.org/2000/svg" width="20" height="10">
              <rect x="0" y="0" width="10" height="5" fill="#ff0000"/>
              <rect x="10" y="5" width="10" height="5" fill="#0000ff" fill-opacity="0.5"/>
            </svg>
            """);
        // Quality 2 doubles the 20 x 10 size to 40 x 20, so all the points below are in doubled
        // coordinates.
        var img = SvgRasterizer.Rasterize(path, 2f, out var error);
        Assert.Null(error);
        Assert.Equal((40, 20), (img!.Width, img.Height));
        Assert.Equal(((byte)255, (byte)0, (byte)0, (byte)255), Pixel(img, 5, 2));       // top left
        Assert.Equal(((byte)0, (byte)0, (byte)0, (byte)0), Pixel(img, 35, 2));         // top right, empty
        var (r, g, b, a) = Pixel(img, 35, 17);                                         // bottom right, half blue
        // Half of 255 is 127.5, and the range leaves room for rounding. Premultiplied blue equals
        // alpha here; unpremultiplied it would be 255.
        Assert.InRange(a, 126, 129);
        Assert.InRange(b, 126, 129);
        Assert.Equal((0, 0), (r, g));
    }

    [Fact]
    public void Huge_art_is_capped_and_bad_files_are_reported_not_thrown()
    {
        var big = Write("big.svg", """<svg xmlns="http://www.w3.org/2000/svg" width="8000" height="100"><rect width="8000" height="100" fill="#000"/></svg>""");
        var img = SvgRasterizer.Rasterize(big, 2f, out _);
        // Uncapped, the width would be 8000 * 2 = 16000.
        Assert.Equal(SvgRasterizer.MaxSide, img!.Width);

        Assert.Null(SvgRasterizer.Rasterize(Path.Combine(dir, "missing.svg"), 2f, out var missing));
        Assert.NotNull(missing);
        Assert.Null(SvgRasterizer.Rasterize(Write("bad.svg", "<svg this is not xml"), 2f, out var bad));
        Assert.NotNull(bad);
    }

    [Fact]
    public void Downloaded_pixels_are_premultiplied()
    {
        var p = SvgRasterizer.Premultiply(new byte[] { 255, 128, 0, 128, 10, 20, 30, 0 });
        // 128 * 128 / 255 is about 64, and 255 becomes the alpha itself. Alpha 0 clears the colour
        // whatever it was.
        Assert.Equal(new byte[] { 128, 64, 0, 128, 0, 0, 0, 0 }, p);
    }
}
