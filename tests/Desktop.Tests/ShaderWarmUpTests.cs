/*
 * Checks that warming up shader programs leaves the picture unchanged, by running the still test
 * scene for different frame counts and comparing the last frames byte by byte.
 */
using SkiaSharp;

namespace TinyDay.Desktop.Tests;

public sealed class ShaderWarmUpTests : IDisposable
{
    readonly string root = Directory.CreateTempSubdirectory("tinyday-warmup-").FullName;
    public void Dispose() { try { Directory.Delete(root, true); } catch (IOException) { } }

    /// <summary>The still test scene (with masks, a mesh, a picture, particles and the overlay) at its last frame.</summary>
    byte[] FrameAt(int frames)
    {
        // Each frame count gets its own folder, so runs do not share data or screenshots.
        var dir = Path.Combine(root, frames.ToString(System.Globalization.CultureInfo.InvariantCulture));
        var path = Path.Combine(dir, "view.png");
        using (var run = WindowRun.Start(dir, frames: frames, screenshot: path)) Assert.Equal(0, run.Join());
        using var shot = SKBitmap.Decode(path);
        return shot.Bytes;
    }

    [Fact]
    public void Frames_that_warm_up_the_programs_show_what_the_frame_before_them_shows()
    {
        // The reference run stops one frame before the warm-up begins.
        var before = FrameAt(ShaderWarmUp.FirstFrame - 1);
        for (var piece = 0; piece < ShaderWarmUp.Pieces; piece++)
            Assert.True(before.AsSpan().SequenceEqual(FrameAt(ShaderWarmUp.FirstFrame + piece)), $"the frame of piece {piece} differs");
    }
}
