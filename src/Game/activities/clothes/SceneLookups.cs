using TinyDay.Engine;

namespace TinyDay.Game;

/// <summary>The look-ups the clothes scenes repeat: a named object's renderer, collider or emitter, with a log line when it is missing.</summary>
internal static class SceneLookups
{
    public static void ShowSprite(string objectName, bool shown)
    {
        var r = GameObject.Find(objectName)?.GetComponent<SpriteRenderer>();
        if (r != null) r.enabled = shown;
        else Log.Warn($"clothes: no sprite renderer on \"{objectName}\"");
    }

    public static void PlayEmitter(string objectName)
    {
        var p = GameObject.Find(objectName)?.GetComponent<ParticleSystem>();
        if (p != null) p.Play();
        else Log.Warn($"clothes: no emitter \"{objectName}\"");
    }

    public static void PlaySource(string objectName)
    {
        var s = GameObject.Find(objectName)?.GetComponent<AudioSource>();
        if (s != null) s.Play();
        else Log.Warn($"clothes: no sound source \"{objectName}\"");
    }

    public static void EnableCollider(GameObject? go, bool on)
    {
        var c = go?.GetComponent<PolygonCollider2D>();
        if (c != null) c.enabled = on;
        else Log.Warn($"clothes: no polygon collider on \"{go?.name}\"");
    }

    public static void CompleteScene()
    {
        if (particles_class.instance == null) { Log.Warn("no particles_class in this scene to complete it"); return; }
        particles_class.instance.complete_scene_actions();
    }
}
