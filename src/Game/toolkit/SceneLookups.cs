using System.Runtime.CompilerServices;
using TinyDay.Engine;

namespace TinyDay.Game;

/// <summary>
/// The look-ups behaviours repeat: a named object, its picture, sound or emitter, a component
/// switched on or off. A named object that is not there is reported through <see cref="Log.Missing"/>
/// for the calling behaviour (each lives in a file named after its class) and the step goes on without it.
/// </summary>
internal static class SceneLookups
{
    /// <summary>The active object of that name; a missing one is reported.</summary>
    public static GameObject? Needed(string objectName, [CallerFilePath] string caller = "")
    {
        var go = GameObject.Find(objectName);
        if (go == null) Log.Missing(objectName, By(caller));
        return go;
    }

    public static void ShowSprite(string objectName, bool shown, [CallerFilePath] string caller = "") =>
        RendererSwitch.Set(objectName, shown, By(caller));

    public static void PlayEmitter(string objectName, [CallerFilePath] string caller = "")
    {
        var p = GameObject.Find(objectName)?.GetComponent<ParticleSystem>();
        if (p != null) p.Play();
        else Log.Missing(objectName, By(caller), "no burst");
    }

    public static void PlaySource(string objectName, [CallerFilePath] string caller = "")
    {
        var s = GameObject.Find(objectName)?.GetComponent<AudioSource>();
        if (s != null) s.Play();
        else Log.Missing(objectName, By(caller), "no sound");
    }

    /// <summary>Plays <paramref name="clip"/> once through the shared effect player.</summary>
    public static void PlayOnce(AudioClip? clip) => GeneralSoundScript.Find()?.GenralItemSound(clip, false, true);

    /// <summary>The emitter on child <paramref name="index"/> of <paramref name="go"/>.</summary>
    public static ParticleSystem? ChildEmitter(GameObject? go, int index)
    {
        if (go == null || !go.IsAlive || go.transform.childCount <= index) return null;
        return go.transform.GetChild(index).GetComponent<ParticleSystem>();
    }

    public static void SetAnimator(GameObject? go, bool on) => ComponentSwitch.Set<Animator>(Alive(go), on);

    public static void SetPolygon(GameObject? go, bool on) => ComponentSwitch.Set<PolygonCollider2D>(Alive(go), on);

    /// <summary>Switches the polygon collider of a piece the scene must have; a piece without one is logged.</summary>
    public static void EnableCollider(GameObject? go, bool on, [CallerFilePath] string caller = "")
    {
        if (Alive(go)?.GetComponent<PolygonCollider2D>() == null) Log.Warn($"{By(caller)}: no polygon collider on \"{go?.name}\"");
        SetPolygon(go, on);
    }

    /// <summary>Fixes a tool or item where it is: its drag-and-return, of whichever kind, goes.</summary>
    public static void RemoveDrag(GameObject? go)
    {
        var drag = Alive(go)?.GetComponent<DragAndReturn>();
        if (drag != null) EngineObject.Destroy(drag);
    }

    public static void CompleteScene([CallerFilePath] string caller = "") => particles_class.CompleteScene(By(caller));

    static GameObject? Alive(GameObject? go) => go != null && go.IsAlive ? go : null;

    static string By(string callerFile) => Path.GetFileNameWithoutExtension(callerFile.Replace('\\', '/'));
}
