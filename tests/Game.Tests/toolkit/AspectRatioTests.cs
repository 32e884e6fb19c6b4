/*
 * Checks that AspectRatio.GetAspectRatio reduces a width and height to their smallest whole ratio,
 * so 1920 by 1080 gives 16 and 9.
 */
namespace TinyDay.Game.Tests.Toolkit;

public class AspectRatioTests
{
    [Theory]
    [InlineData(1920, 1080, 16, 9)]
    [InlineData(720, 1280, 9, 16)]
    [InlineData(500, 500, 1, 1)]
    [InlineData(1, 3, 1, 3)]
    [InlineData(1080, 1920, 9, 16)]
    public void Gives_the_ratio_as_small_numbers(int x, int y, float w, float h)
    {
        var (rw, rh) = AspectRatio.GetAspectRatio(x, y);
        Assert.Equal(w, rw, 3);
        Assert.Equal(h, rh);
    }
}
