using TinyDay.Engine;

namespace TinyDay.Desktop.Tests;

/// <summary>Turns about y (a door, a folding flap) drawn in the window as a horizontal squash, mirrored past 90 degrees.</summary>
public sealed class TurnedSpriteTests : IDisposable
{
    readonly string root = Directory.CreateTempSubdirectory("tinyday-turn-").FullName;
    public void Dispose() { try { Directory.Delete(root, true); } catch (IOException) { } }

    // the flag is blue on its left half and magenta on its right; 2 x 1 units unturned
    static readonly (float turn, float y)[] Flaps = { (0, 3), (60, 1), (90, -1), (180, -3) };

    static void Build()
    {
        var cam = new GameObject("Main Camera") { tag = "MainCamera" };
        cam.transform.position = new Vector3(0, 0, -10);
        cam.AddComponent<Camera>().backgroundColor = PlayScene.Background;
        foreach (var (turn, y) in Flaps)
        {
            var flap = new GameObject("flap" + turn);
            flap.transform.position = new Vector3(0, y, 0);
            flap.transform.localScale = new Vector3(2, 2, 1);
            flap.transform.localEulerAngles = new Vector3(0, turn, 0);
            flap.AddComponent<SpriteRenderer>().sprite =
                Sprite.Create(new Texture2D("flag", 100, 50), new Rect(0, 0, 100, 50), new Vector2(0.5f, 0.5f), 100f);
        }
    }

    [Fact]
    public void Flaps_turned_0_60_90_and_180_degrees_about_y_look_as_they_should()
    {
        var path = Path.Combine(root, "flaps.png");
        using (var run = WindowRun.Start(root, frames: 3, screenshot: path, scene: new SceneDefinition(0, "flaps", Build)))
            Assert.Equal(0, run.Join());
        using var shot = new Shot(path);
        const string blue = "#0000ff", magenta = "#ff00ff", bg = "#203040";
        // (turn, x, colour): x across the flap's row
        var expected = new (float turn, float x, string colour)[]
        {
            (0, -0.5f, blue), (0, 0.5f, magenta), (0, -1.2f, bg), (0, 1.2f, bg),
            (60, -0.25f, blue), (60, 0.25f, magenta), (60, -0.75f, bg), (60, 0.75f, bg),   // half as wide
            (90, -0.3f, bg), (90, 0.3f, bg),                                               // edge on: gone
            (180, -0.5f, magenta), (180, 0.5f, blue), (180, 1.2f, bg),                     // seen from behind
        };
        foreach (var (turn, x, colour) in expected)
        {
            var y = Flaps.First(f => f.turn == turn).y;
            var at = new Vector2(x, y);
            Assert.True(Shot.Near(shot.At(at), colour), $"flap turned {turn}: at x = {x} {shot.At(at)}, expected {colour}");
        }
    }
}
