using TinyDay.Engine;

namespace TinyDay.Game;

/// <summary>The small look-ups the bath's behaviours share: a missing piece is logged and skipped.</summary>
internal static class BathParts
{
    const string By = "bath";

    /// <summary>The active object of that name; a missing one is reported.</summary>
    public static GameObject? Needed(string objectName)
    {
        var go = GameObject.Find(objectName);
        if (go == null) Log.Missing(objectName, By);
        return go;
    }

    public static void PlaySource(string objectName) => Needed(objectName)?.GetComponent<AudioSource>()?.Play();

    public static void PlayEmitter(string objectName) => Needed(objectName)?.GetComponent<ParticleSystem>()?.Play();

    /// <summary>The emitter on child <paramref name="index"/> of <paramref name="go"/>.</summary>
    public static ParticleSystem? ChildEmitter(GameObject? go, int index)
    {
        if (go == null || !go.IsAlive || go.transform.childCount <= index) return null;
        return go.transform.GetChild(index).GetComponent<ParticleSystem>();
    }

    public static void SetRenderer(string objectName, bool on) => RendererSwitch.Set(Needed(objectName), on);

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
