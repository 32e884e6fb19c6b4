/*
 * Runs the real window for a few frames on the scene of PlayScene and checks what was drawn. Two
 * tests take a screenshot through WindowRun and compare single pixels with expected colours
 * through Shot, one for the world and one for the overlay. The third reads a recorded frame back
 * field by field. The output files are read only after Join has returned 0, when the host has
 * finished.
 */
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
        // The host logs from its own thread while the test thread waits, hence a concurrent queue.
        var log = new System.Collections.Concurrent.ConcurrentQueue<string>();
        void Listen(LogLevel level, string line) => log.Enqueue(line);
        // The listener is attached before the host starts so that no early line is missed, and
        // removed in the finally block because the event is static and would keep calling it
        // during later tests.
        Log.Written += Listen;
        try
        {
            using var run = WindowRun.Start(root, frames: 5, screenshot: path);
            Assert.Equal(0, run.Join());
        }
        finally { Log.Written -= Listen; }
        // The scene runs for five frames, yet the missing key may appear in one line only.
        Assert.Single(log, l => l.Contains(PlayScene.MissingKey));

        using var shot = new Shot(path);
        Assert.Equal((540, 960), (shot.Width, shot.Height));
        // Gives the colour actually found, for the failure messages.
        string Hex(Vector2 p) => shot.At(p).ToString();
        var bg = "#203040";

        // Red at the centre and background 0.6 units to the right bound the ball's size as well as
        // its place.
        Assert.True(Shot.Near(shot.At(PlayScene.BallHome), "#ff0000"), Hex(PlayScene.BallHome));
        Assert.True(Shot.Near(shot.At(PlayScene.BallHome + new Vector2(0.6f, 0)), bg));
        // Green at (0.7, 0.7) but background at (0.8, 0) fits only a square shape: a disc reaching
        // that corner would have a radius of about 0.99 and cover the second point.
        Assert.True(Shot.Near(shot.At(PlayScene.GoalCenter + new Vector2(0.7f, 0.7f)), "#00ff00"));
        Assert.True(Shot.Near(shot.At(PlayScene.GoalCenter + new Vector2(0.8f, 0)), bg));

        // Inside the disc the masked square shows; its corners lie outside the disc and stay background.
        Assert.True(Shot.Near(shot.At(PlayScene.MaskCenter), "#ffff00"));
        // This point is about 0.85 units from the centre and the corners tested next about 1.84,
        // so the edge of the disc lies between them.
        Assert.True(Shot.Near(shot.At(PlayScene.MaskCenter + new Vector2(0.6f, 0.6f)), "#ffff00"));
        Assert.True(Shot.Near(shot.At(PlayScene.MaskCenter + new Vector2(1.3f, 1.3f)), bg), Hex(PlayScene.MaskCenter + new Vector2(1.3f, 1.3f)));
        Assert.True(Shot.Near(shot.At(PlayScene.MaskCenter + new Vector2(-1.3f, -1.3f)), bg));

        // The bar shows only outside the disc.
        Assert.True(Shot.Near(shot.At(PlayScene.MaskCenter + new Vector2(1.3f, 0)), "#00ffff"));
        Assert.True(Shot.Near(shot.At(PlayScene.MaskCenter + new Vector2(-1.3f, 0)), "#00ffff"));
        Assert.True(Shot.Near(shot.At(PlayScene.MaskCenter + new Vector2(0.5f, 0)), "#ffff00"));

        Assert.True(Shot.Near(shot.At(PlayScene.BonePosition), "#00ffff"), Hex(PlayScene.BonePosition));
        Assert.True(Shot.Near(shot.At(PlayScene.BonePosition + new Vector2(0.4f, 0)), bg));
        // The colour is found at the bone and not at the object that owns the mesh, so the mesh
        // has to be drawn where its bone is.
        Assert.True(Shot.Near(shot.At(PlayScene.MeshOwnerPosition), bg));

        // flipX mirrors the flag: its blue half is drawn on the right.
        Assert.True(Shot.Near(shot.At(PlayScene.FlagPosition + new Vector2(0.25f, 0)), "#0000ff"), Hex(PlayScene.FlagPosition + new Vector2(0.25f, 0)));
        Assert.True(Shot.Near(shot.At(PlayScene.FlagPosition + new Vector2(-0.25f, 0)), "#ff00ff"));

        // Pixel pictures keep their rows: the first row is the top.
        var p = PlayScene.PicturePosition;
        // World y points up, so +0.25 is the upper row: red and green on top, blue and white
        // below.
        Assert.True(Shot.Near(shot.At(p + new Vector2(-0.25f, 0.25f)), "#ff0000"), Hex(p + new Vector2(-0.25f, 0.25f)));
        Assert.True(Shot.Near(shot.At(p + new Vector2(0.25f, 0.25f)), "#00ff00"));
        Assert.True(Shot.Near(shot.At(p + new Vector2(-0.25f, -0.25f)), "#0000ff"));
        Assert.True(Shot.Near(shot.At(p + new Vector2(0.25f, -0.25f)), "#ffffff"));
        // Art without a file draws nothing (and is reported once).
        Assert.True(Shot.Near(shot.At(PlayScene.MissingArtPosition), bg));

        // Particles: soft dots around the emitter, nothing far from it.
        var sparks = new Vector2(PlayScene.SparksPosition.x * 192, PlayScene.SparksPosition.y * 192); // reference pixels
        // The 60 x 60 box holds 900 samples at this view size, of which more than 100 must be near
        // orange. The wide tolerance of 40 allows for the soft edges of the dots.
        Assert.True(shot.CountReference(sparks, new Vector2(60, 60), "#ff8800", 40) > 100);
        Assert.True(Shot.Near(shot.At(PlayScene.SparksPosition + new Vector2(0.8f, 0)), bg));
    }

    [Fact]
    public void Recorded_frame_holds_the_pixels_of_every_picture_it_draws_also_the_masks()
    {
        var path = Path.Combine(root, "frame.rec");
        using (var run = WindowRun.Start(root, frames: 5, recordFrame: path)) Assert.Equal(0, run.Join());
        using var r = new BinaryReader(File.OpenRead(path));
        Assert.Equal(DrawRecording.Magic, r.ReadUInt32());
        var sizes = new List<(int w, int h)>();
        // Each picture is stored as width, height, a value not checked here, the channel count and
        // then its pixels. The reads must keep this order, since nothing in the file marks where a
        // field begins.
        for (var n = r.ReadInt32(); n > 0; n--)
        {
            int w = r.ReadInt32(), h = r.ReadInt32(); r.ReadInt32();
            var channels = r.ReadInt32();
            sizes.Add((w, h));
            // ReadBytes returns fewer bytes at the end of the file instead of throwing, so
            // comparing the length is what catches a truncated picture. A 2 x 3 picture with 4
            // channels needs 24 bytes.
            Assert.Equal(w * h * channels, r.ReadBytes(w * h * channels).Length);
        }
        // the disc mask's coverage pass is recorded too: every picture comes with its size and pixels
        Assert.All(sizes, s => Assert.True(s.w > 0 && s.h > 0, $"{s.w} x {s.h}"));
        var primitives = r.ReadInt32();
        for (var i = 0; i < primitives; i++)
        {
            // A primitive starts with the index of its picture in the list above, so it must lie
            // within that list.
            Assert.InRange(r.ReadInt32(), 0, sizes.Count - 1);
            r.ReadInt32();
            // The inner read takes the element count, and 20 bytes follow for each element.
            r.ReadBytes(r.ReadInt32() * 20);
        }
        Assert.True(primitives > 8, $"{primitives} primitives");
        // Any field read with the wrong size shifts all later ones, so ending exactly at the end
        // of the file confirms the whole layout.
        Assert.Equal(r.BaseStream.Length, r.BaseStream.Position);
    }

    [Fact]
    public void Overlay_draws_buttons_fills_and_text_over_the_world()
    {
        var path = Path.Combine(root, "view.png");
        using (var run = WindowRun.Start(root, frames: 3, screenshot: path)) Assert.Equal(0, run.Join());
        using var shot = new Shot(path);
        var bg = "#203040";
        string At(Vector2 r) => shot.AtReference(r).ToString();

        Assert.True(Shot.Near(shot.AtReference(PlayScene.ButtonAt), "#ff8800"), At(PlayScene.ButtonAt));
        // 170 reference pixels to the right of its centre the button has ended.
        Assert.True(Shot.Near(shot.AtReference(PlayScene.ButtonAt + new Vector2(170, 0)), bg));

        // Half a horizontal fill from the left.
        Assert.True(Shot.Near(shot.AtReference(PlayScene.BarAt + new Vector2(-75, 0)), "#3366ff"), At(PlayScene.BarAt + new Vector2(-75, 0)));
        Assert.True(Shot.Near(shot.AtReference(PlayScene.BarAt + new Vector2(75, 0)), bg), At(PlayScene.BarAt + new Vector2(75, 0)));

        // A quarter of a radial fill from the bottom, clockwise: the lower-left quarter only.
        var q = PlayScene.PieSize.x / 4;
        Assert.True(Shot.Near(shot.AtReference(PlayScene.PieAt + new Vector2(-q, -q)), "#3366ff"), At(PlayScene.PieAt + new Vector2(-q, -q)));
        foreach (var other in new[] { new Vector2(q, -q), new Vector2(-q, q), new Vector2(q, q) })
            Assert.True(Shot.Near(shot.AtReference(PlayScene.PieAt + other), bg), At(PlayScene.PieAt + other));

        Assert.True(Shot.Near(shot.AtReference(PlayScene.ListAt), "#22aa22"), At(PlayScene.ListAt));
        Assert.True(Shot.Near(shot.AtReference(PlayScene.ListAt - new Vector2(0, 200)), bg), At(PlayScene.ListAt - new Vector2(0, 200)));

        // The label's glyphs: white ink inside its rect, on the background, and none outside it.
        var ink = shot.CountReference(PlayScene.LabelAt, PlayScene.LabelSize, "#ffffff", 40);
        // At 960 pixels high each view pixel covers 2 x 2 reference pixels, so a quarter of the
        // area is the number of samples. Ink below 3 percent means no text, above 60 percent a
        // filled box.
        var total = PlayScene.LabelSize.x * PlayScene.LabelSize.y / 4;
        Assert.InRange(ink, total * 0.03, total * 0.6);
        // A box of the same size 200 reference pixels lower must hold no white at all.
        Assert.Equal(0, shot.CountReference(PlayScene.LabelAt + new Vector2(0, -200), PlayScene.LabelSize, "#ffffff", 40));
    }
}
