using TinyDay.Content.Sound;
using TinyDay.Engine;
using TinyDay.Game;

namespace TinyDay.Content;

/// <summary>What many scenes repeat: camera, backdrop, sprites, the named sound objects and hints.</summary>
public static class SceneKit
{
    public const string BackgroundLayer = "Background";
    public const string ForegroundLayer = "Foreground";

    static SceneKit() => DefineLayers();

    /// <summary>The game's sorting layers, back to front.</summary>
    public static void DefineLayers() => SortingLayers.Define(BackgroundLayer, "Default", ForegroundLayer);

    public static Camera Camera(string? backgroundHex = null)
    {
        DefineLayers();
        var go = new GameObject("Main Camera") { tag = "MainCamera" };
        go.transform.position = new Vector3(0, 0, -10);
        var cam = go.AddComponent<Camera>();
        if (backgroundHex != null) cam.backgroundColor = Color.Hex(backgroundHex);
        return cam;
    }

    /// <summary>What every scene has: the camera, its backdrop, "General Sounds", the clicks and the music.</summary>
    public static (Camera camera, GeneralSoundScript sounds) Basics(string cameraHex, string? backdropKey)
    {
        var camera = Camera(cameraHex);
        if (backdropKey != null) Backdrop(backdropKey);
        var sounds = GeneralSounds();
        Clicks();
        Music();
        return (camera, sounds);
    }

    /// <summary>A full-view backdrop picture behind everything.</summary>
    public static GameObject Backdrop(string artKey)
    {
        var go = Sprite("background", artKey, Vector3.zero, 0, layer: BackgroundLayer);
        var size = ArtLibrary.PixelSize(artKey) / 100f;
        // stretch to cover the 5.625 x 10 view whatever the picture's own size
        var s = MathF.Max(5.625f / MathF.Max(0.01f, size.x), 10f / MathF.Max(0.01f, size.y));
        go.transform.localScale = new Vector3(s, s, 1);
        return go;
    }

    /// <summary>A sprite object. Sizes come from the art at 100 pixels per unit, times <paramref name="scale"/>.</summary>
    public static GameObject Sprite(string name, string artKey, Vector3 position, int order, Transform? parent = null,
        float scale = 1f, string layer = "Default", Vector2? pivot = null)
    {
        var go = new GameObject(name);
        if (parent != null) go.transform.SetParent(parent, false);
        go.transform.localPosition = position;
        go.transform.localScale = new Vector3(scale, scale, 1);
        var r = go.AddComponent<SpriteRenderer>();
        r.sprite = ArtLibrary.Sprite(artKey, 100f, pivot);
        r.sortingOrder = order;
        r.sortingLayerName = layer;
        return go;
    }

    /// <summary>The least a thing to touch measures in the 540 x 960 window (44 px), in world units.</summary>
    public const float LeastTouch = 0.47f;

    /// <summary>Grows the box, about its centre, to at least <see cref="LeastTouch"/> each way on the screen.</summary>
    public static BoxCollider2D AtLeastTouchSize(BoxCollider2D box)
    {
        var s = box.transform.lossyScale;
        box.size = new Vector2(MathF.Max(box.size.x, LeastTouch / MathF.Max(1e-3f, MathF.Abs(s.x))), MathF.Max(box.size.y, LeastTouch / MathF.Max(1e-3f, MathF.Abs(s.y))));
        return box;
    }

    /// <summary>A box trigger the size of the object's sprite (times <paramref name="shrink"/>), reaching <paramref name="pad"/> world units past it on every side.</summary>
    public static BoxCollider2D BoxFromSprite(GameObject go, float shrink = 1f, float pad = 0f)
    {
        var r = go.GetComponent<SpriteRenderer>();
        var box = go.AddComponent<BoxCollider2D>();
        if (r?.sprite != null)
        {
            var size = r.sprite.size;
            box.size = new Vector2(size.x * shrink + 2 * pad, size.y * shrink + 2 * pad);
            var pivot = r.sprite.pivot;
            box.offset = new Vector2((0.5f - pivot.x) * size.x, (0.5f - pivot.y) * size.y);
        }
        return box;
    }

    /// <summary>An octagon trigger inside the object's sprite (times <paramref name="shrink"/>), its corners cut by a quarter.</summary>
    public static PolygonCollider2D PolygonFromSprite(GameObject go, float shrink = 1f)
    {
        var r = go.GetComponent<SpriteRenderer>();
        var poly = go.AddComponent<PolygonCollider2D>();
        if (r?.sprite == null) return poly;
        var size = r.sprite.size;
        var pivot = r.sprite.pivot;
        float hx = size.x * shrink / 2, hy = size.y * shrink / 2, cx = (0.5f - pivot.x) * size.x, cy = (0.5f - pivot.y) * size.y;
        float kx = hx * 0.5f, ky = hy * 0.5f;
        poly.points = new[]
        {
            new Vector2(cx - hx + kx, cy - hy), new Vector2(cx + hx - kx, cy - hy), new Vector2(cx + hx, cy - hy + ky), new Vector2(cx + hx, cy + hy - ky),
            new Vector2(cx + hx - kx, cy + hy), new Vector2(cx - hx + kx, cy + hy), new Vector2(cx - hx, cy + hy - ky), new Vector2(cx - hx, cy - hy + ky),
        };
        return poly;
    }

    /// <summary>A rectangular polygon trigger of half sizes <paramref name="halfX"/> and <paramref name="halfY"/>, for the behaviours that switch a polygon collider.</summary>
    public static PolygonCollider2D Polygon(GameObject go, float halfX, float halfY, bool enabled, Vector2 offset = default)
    {
        var p = go.AddComponent<PolygonCollider2D>();
        p.points = new[]
        {
            new Vector2(offset.x - halfX, offset.y - halfY), new Vector2(offset.x + halfX, offset.y - halfY),
            new Vector2(offset.x + halfX, offset.y + halfY), new Vector2(offset.x - halfX, offset.y + halfY),
        };
        p.enabled = enabled;
        return p;
    }

    public static CircleCollider2D Circle(GameObject go, float radius, Vector2 offset = default)
    {
        var c = go.AddComponent<CircleCollider2D>();
        c.radius = radius; c.offset = offset;
        return c;
    }

    /// <summary>"General Sounds": the shared effect player of the scene.</summary>
    public static GeneralSoundScript GeneralSounds()
    {
        var go = new GameObject("General Sounds");
        go.AddComponent<AudioSource>();
        return go.AddComponent<GeneralSoundScript>();
    }

    /// <summary>"click1" and "click2": the click sources of menu and activity buttons.</summary>
    public static void Clicks()
    {
        foreach (var (name, clip) in new[] { ("click1", "click"), ("click2", "pop") })
        {
            var go = new GameObject(name);
            go.AddComponent<AudioSource>().clip = SoundBank.Clip(clip);
        }
    }

    /// <summary>"bgMusic": the background music; the first one of the run lives on, later copies remove themselves.</summary>
    public static void Music()
    {
        var go = new GameObject("bgMusic");
        var source = go.AddComponent<AudioSource>();
        source.clip = SoundBank.Clip("music_loop");
        source.loop = true;
        source.volume = 0.45f;
        go.AddComponent<MusicPlayer>();
    }

    /// <summary>A sound source object with one clip, for scenes that name their sources.</summary>
    public static AudioSource Source(string name, string clip, bool loop = false, Transform? parent = null)
    {
        var go = new GameObject(name);
        if (parent != null) go.transform.SetParent(parent, false);
        var s = go.AddComponent<AudioSource>();
        s.clip = SoundBank.Clip(clip);
        s.loop = loop;
        return s;
    }

    /// <summary>The level's voice-over object with all 42 lines.</summary>
    public static VoicevoerScript VoiceOver()
    {
        var go = new GameObject("VoiceOver");
        go.AddComponent<AudioSource>();
        var v = go.AddComponent<VoicevoerScript>();
        foreach (var level in LevelCatalogue.All) v.VoiceOverClips.Add(SoundBank.Clip(level.VoiceClip));
        return v;
    }

    /// <summary>A particle emitter object at <paramref name="position"/>, set up by a preset of <see cref="ParticlePresets"/>.</summary>
    public static ParticleSystem Emitter(string name, Vector3 position, Action<ParticleSystem> preset, Transform? parent = null)
    {
        var go = new GameObject(name);
        if (parent != null) go.transform.SetParent(parent, false);
        go.transform.localPosition = position;
        var p = go.AddComponent<ParticleSystem>();
        preset(p);
        return p;
    }

    /// <summary>A stream of water falling from <paramref name="position"/> (a tap, a shower, a watering can), off until played.</summary>
    public static ParticleSystem WaterStream(string name, Vector3 position, float width = 0.1f, Transform? parent = null) =>
        Emitter(name, position, p => ParticlePresets.WaterStream(p, width), parent);

    /// <summary>The tool's own sound from the press to the release.</summary>
    public static void HeldSound(GameObject tool, string clip, bool loop)
    {
        var source = tool.AddComponent<AudioSource>();
        source.clip = SoundBank.Clip(clip);
        source.loop = loop;
        tool.AddComponent<HeldSound>();
    }
}
