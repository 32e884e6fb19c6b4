using TinyDay.Engine;

namespace TinyDay.Desktop.Tests;

public sealed class RenderTests : IDisposable
{
    readonly string root = Directory.CreateTempSubdirectory("tinyday-render-").FullName;
    public void Dispose() { try { Directory.Delete(root, true); } catch (IOException) { } }

    [Fact]
    public void Frame_shows_sprites_in_place_flipped_and_masked()
    {
        var path = Path.Combine(root, "view.png");
        using (var run = WindowRun.Start(root, frames: 5, screenshot: path)) Assert.Equal(0, run.Join());

        using var shot = new Shot(path);
        Assert.Equal((540, 960), (shot.Width, shot.Height));
        string Hex(Vector2 p) => shot.At(p).ToString();
        var bg = "#203040";

        Assert.True(Shot.Near(shot.At(PlayScene.BallHome), "#ff0000"), Hex(PlayScene.BallHome));
        Assert.True(Shot.Near(shot.At(PlayScene.BallHome + new Vector2(0.6f, 0)), bg));
        Assert.True(Shot.Near(shot.At(PlayScene.GoalCenter + new Vector2(0.7f, 0.7f)), "#00ff00"));
        Assert.True(Shot.Near(shot.At(PlayScene.GoalCenter + new Vector2(0.8f, 0)), bg));

        // Inside the disc the masked square shows; its corners lie outside the disc and stay background.
        Assert.True(Shot.Near(shot.At(PlayScene.MaskCenter), "#ffff00"));
        Assert.True(Shot.Near(shot.At(PlayScene.MaskCenter + new Vector2(0.6f, 0.6f)), "#ffff00"));
        Assert.True(Shot.Near(shot.At(PlayScene.MaskCenter + new Vector2(1.3f, 1.3f)), bg), Hex(PlayScene.MaskCenter + new Vector2(1.3f, 1.3f)));
        Assert.True(Shot.Near(shot.At(PlayScene.MaskCenter + new Vector2(-1.3f, -1.3f)), bg));

        // flipX mirrors the flag: its blue half is drawn on the right.
        Assert.True(Shot.Near(shot.At(PlayScene.FlagPosition + new Vector2(0.25f, 0)), "#0000ff"), Hex(PlayScene.FlagPosition + new Vector2(0.25f, 0)));
        Assert.True(Shot.Near(shot.At(PlayScene.FlagPosition + new Vector2(-0.25f, 0)), "#ff00ff"));
    }
}
