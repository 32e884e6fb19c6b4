/*
 * Checks when a texture's pixel bytes exist: one built from a callback makes them on first read
 * and again after a release, while one built from an array holds on to that same array.
 */
namespace TinyDay.Engine.Tests.Rendering;

public class RunTimePictureTests
{
    [Fact]
    public void A_picture_from_a_source_makes_its_pixels_when_asked_and_again_after_letting_them_go()
    {
        var made = 0;
        // 2 x 1 pixels at four bytes each make the 8.
        var texture = new Texture2D("download:x", 2, 1, () => { made++; return new byte[8]; });
        Assert.Equal(0, made);   // held but not shown: nothing decoded
        var first = texture.pixels;
        Assert.Same(first, texture.pixels);
        Assert.Equal(1, made);
        texture.ReleasePixels();
        Assert.NotNull(texture.pixels);
        Assert.Equal(2, made);
    }

    [Fact]
    public void A_picture_given_its_pixels_keeps_them()
    {
        var pixels = new byte[8];
        var texture = new Texture2D("made", 2, 1, pixels);
        texture.ReleasePixels();
        Assert.Same(pixels, texture.pixels);
    }
}
