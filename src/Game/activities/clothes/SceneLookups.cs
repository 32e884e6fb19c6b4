using System.Runtime.CompilerServices;
using TinyDay.Engine;

namespace TinyDay.Game;

/// <summary>The look-ups the clothes and washing scenes repeat: a named object's renderer, collider or emitter, with a log line when it is missing.</summary>
internal static class SceneLookups
{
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

    public static void EnableCollider(GameObject? go, bool on, [CallerFilePath] string caller = "")
    {
        var c = go?.GetComponent<PolygonCollider2D>();
        if (c != null) c.enabled = on;
        else Log.Warn($"{By(caller)}: no polygon collider on \"{go?.name}\"");
    }

    public static void CompleteScene([CallerFilePath] string caller = "") => particles_class.CompleteScene(By(caller));

    /// <summary>The calling behaviour's name: each lives in a file named after its class.</summary>
    static string By(string callerFile) => Path.GetFileNameWithoutExtension(callerFile.Replace('\\', '/'));
}
