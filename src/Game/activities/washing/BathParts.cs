using TinyDay.Engine;

namespace TinyDay.Game;

/// <summary>The small look-ups the bath's behaviours share: a missing piece is logged and skipped.</summary>
internal static class BathParts
{
    public static void PlaySource(string objectName)
    {
        var source = GameObject.Find(objectName)?.GetComponent<AudioSource>();
        if (source == null) { Log.Warn($"bath: no sound source on \"{objectName}\""); return; }
        source.Play();
    }

    public static void PlayEmitter(string objectName)
    {
        var p = GameObject.Find(objectName)?.GetComponent<ParticleSystem>();
        if (p == null) { Log.Warn($"bath: no emitter \"{objectName}\""); return; }
        p.Play();
    }

    /// <summary>The emitter on child <paramref name="index"/> of <paramref name="go"/>.</summary>
    public static ParticleSystem? ChildEmitter(GameObject? go, int index)
    {
        if (go == null || !go.IsAlive || go.transform.childCount <= index) return null;
        return go.transform.GetChild(index).GetComponent<ParticleSystem>();
    }

    public static void SetRenderer(string objectName, bool on)
    {
        var r = GameObject.Find(objectName)?.GetComponent<SpriteRenderer>();
        if (r == null) { Log.Warn($"bath: no sprite renderer on \"{objectName}\""); return; }
        r.enabled = on;
    }

    public static void SetAnimator(GameObject? go, bool on)
    {
        var a = go != null && go.IsAlive ? go.GetComponent<Animator>() : null;
        if (a != null) a.enabled = on;
    }

    public static void SetPolygon(GameObject? go, bool on)
    {
        var c = go != null && go.IsAlive ? go.GetComponent<PolygonCollider2D>() : null;
        if (c != null) c.enabled = on;
    }

    /// <summary>Fixes a tool where it is: its drag-and-return goes.</summary>
    public static void RemoveDrag(GameObject? go)
    {
        var drag = go != null && go.IsAlive ? go.GetComponent<drag_final>() : null;
        if (drag != null) EngineObject.Destroy(drag);
    }

    public static void PlayOnce(AudioClip? clip) => GeneralSoundScript.Find()?.GenralItemSound(clip, false, true);
}
