using TinyDay.Engine;

namespace TinyDay.Desktop;

/// <summary>
/// Interface pictures are made in the 1080 x 1920 reference space, so the window draws most at
/// about half the size they are rasterised at: their largest mip levels need not go up. Looks at
/// the layout without the objects' own scale too (a panel about to pop in is at scale 0), and
/// leaves whole any art also shown in the world. (A pulse draws a picture a little larger for a
/// moment, from the level below.)
/// </summary>
public sealed class InterfaceArtLevels
{
    // art shown only on the interface canvas, with the most view pixels it is drawn at per art pixel
    readonly Dictionary<string, float> canvasOnly = new(StringComparer.Ordinal);
    readonly HashSet<string> inWorld = new(StringComparer.Ordinal);

    /// <summary>Measures how large the world's interface pictures are drawn (when a scene has loaded).</summary>
    public void Measure(World world)
    {
        canvasOnly.Clear();
        inWorld.Clear();
        var canvasScale = world.Screen.height / Canvas.ReferenceHeight;
        var objects = world.Objects;
        for (var i = 0; i < objects.Count; i++)
        {
            var components = objects[i].components;
            for (var j = 0; j < components.Count; j++)
            {
                if (ArtShown.Of(components[j]) is not { } s) continue;
                if (components[j] is not TinyDay.Engine.Image img) { inWorld.Add(s.texture.key); continue; }
                if (s.rect.width <= 0 || s.rect.height <= 0) continue;
                var frame = UiLayout.FrameOf(img.transform, world.Screen);
                var shown = UiLayout.ScreenRect(frame);
                var w = MathF.Max(shown.width, MathF.Abs(frame.rect.width) * canvasScale);
                var h = MathF.Max(shown.height, MathF.Abs(frame.rect.height) * canvasScale);
                var drawn = MathF.Max(w / s.rect.width, h / s.rect.height);
                canvasOnly[s.texture.key] = MathF.Max(drawn, canvasOnly.GetValueOrDefault(s.texture.key));
            }
        }
        foreach (var key in inWorld) canvasOnly.Remove(key);
    }

    /// <summary>How many of the largest levels of <paramref name="key"/>'s picture, rasterised at <paramref name="quality"/>, are never drawn (0 to 2).</summary>
    public int LevelsNotNeeded(string key, float quality)
    {
        if (!canvasOnly.TryGetValue(key, out var drawn)) return 0;
        var room = quality / MathF.Max(drawn, 1e-3f);
        return room >= 3.92f ? 2 : room >= 1.96f ? 1 : 0;
    }
}
