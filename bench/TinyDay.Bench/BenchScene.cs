using TinyDay.Engine;

namespace TinyDay.Bench;

/// <summary>Starts the scene's tweens once the scene runs.</summary>
public sealed class TweenStarter : Behaviour
{
    public GameObject[] targets = Array.Empty<GameObject>();

    protected internal override void Start()
    {
        for (var i = 0; i < targets.Length; i++)
        {
            var go = targets[i];
            var p = go.transform.position;
            // Long enough to keep running for the whole measurement.
            if (i % 2 == 0) Tween.MoveTo(go, Tween.Hash("x", -p.x, "y", p.y - 1f, "time", 3600f, "easetype", "easeInOutSine"));
            else Tween.RotateBy(go, Tween.Hash("z", 360f * 60f, "time", 3600f, "easetype", "linear"));
        }
    }
}

/// <summary>A trigger area that counts what enters it (keeps the overlap pass honest).</summary>
public sealed class Counter : Behaviour
{
    public int entered;
    protected internal override void OnTriggerBegin(Collider2D other) => entered++;
}

/// <summary>500 sprites, 300 colliders and 100 running tweens, all inside the camera's view.</summary>
public static class BenchScene
{
    public const int Sprites = 500, Colliders = 300, Tweens = 100, Textures = 8;
    public const float SpriteUnits = 0.5f;
    public static readonly string[] Colours = { "#e76f51", "#f4a261", "#e9c46a", "#2a9d8f", "#264653", "#8ab17d", "#b5838d", "#6d6875" };

    public static string Key(int i) => "bench-" + (i % Textures);

    /// <summary>Writes the art as SVG files and returns the folder.</summary>
    public static string WriteArt(string dir)
    {
        Directory.CreateDirectory(dir);
        for (var i = 0; i < Textures; i++)
        {
            var shape = i % 2 == 0
                ? $"""<circle cx="50" cy="50" r="46" fill="{Colours[i]}" stroke="#3b2f2f" stroke-width="6"/>"""
                : $"""<rect x="4" y="4" width="92" height="92" rx="18" fill="{Colours[i]}" stroke="#3b2f2f" stroke-width="6"/>""";
            File.WriteAllText(Path.Combine(dir, Key(i) + ".svg"), $"""<svg xmlns="http://www.w3.org/2000/svg" width="100" height="100">{shape}</svg>""");
        }
        return dir;
    }

    /// <summary>Where sprite <paramref name="i"/> sits: a grid over the view, jittered by a fixed rule.</summary>
    public static Vector2 Position(int i)
    {
        const int columns = 20;
        var col = i % columns; var row = i / columns;
        var x = -2.6f + col * (5.2f / (columns - 1));
        var y = -4.7f + row * (9.4f / (Sprites / columns - 1));
        return new Vector2(x + 0.05f * MathF.Sin(i * 1.7f), y + 0.05f * MathF.Cos(i * 2.3f));
    }

    public static SceneDefinition Definition => new(0, "Bench", Build);

    public static void Build()
    {
        var cam = new GameObject("Main Camera") { tag = "MainCamera" };
        cam.transform.position = new Vector3(0, 0, -10);
        cam.AddComponent<Camera>();

        var textures = new Texture2D[Textures];
        var sprites = new Sprite[Textures];
        for (var t = 0; t < Textures; t++)
        {
            textures[t] = new Texture2D(Key(t), 100, 100);
            sprites[t] = Sprite.Create(textures[t], new Rect(0, 0, 100, 100), new Vector2(0.5f, 0.5f), 100f / SpriteUnits);
        }

        var tweened = new GameObject[Tweens];
        for (var i = 0; i < Sprites; i++)
        {
            var go = new GameObject("Sprite " + i);
            var p = Position(i);
            go.transform.position = new Vector3(p.x, p.y, (i % 7) * 0.1f);
            var sr = go.AddComponent<SpriteRenderer>();
            sr.sprite = sprites[i % Textures];
            sr.sortingOrder = i % 5;
            if (i < Colliders)
            {
                if (i % 3 == 0) go.AddComponent<CircleCollider2D>().radius = SpriteUnits * 0.5f;
                else go.AddComponent<BoxCollider2D>().size = new Vector2(SpriteUnits, SpriteUnits);
                if (i % 10 == 0) go.AddComponent<Counter>();
            }
            // Tween a spread of objects, half of them with colliders, so overlaps keep changing.
            if (i % 5 == 0) tweened[i / 5] = go;
        }
        new GameObject("Tweens").AddComponent<TweenStarter>().targets = tweened;
    }
}
