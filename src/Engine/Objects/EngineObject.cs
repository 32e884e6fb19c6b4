namespace TinyDay.Engine;

/// <summary>Base of scene objects and components: destruction, copies and load survival.</summary>
public abstract class EngineObject
{
    internal bool destroyRequested;
    internal bool isDestroyed;

    /// <summary>False once the object has been removed at the end of the frame in which it was destroyed.</summary>
    public bool IsAlive => !isDestroyed;

    /// <summary>Removes a scene object (with its children) or a component at the end of the frame.</summary>
    public static void Destroy(EngineObject? obj, float delay = 0f)
    {
        if (obj == null || obj.isDestroyed) return;
        World.Current.RequestDestroy(obj, delay);
    }

    public static GameObject Instantiate(GameObject original) => World.Current.Instantiate(original, null, null, null);
    public static GameObject Instantiate(GameObject original, Vector3 position) =>
        World.Current.Instantiate(original, position, null, null);
    public static GameObject Instantiate(GameObject original, Vector3 position, Vector3 eulerAngles) =>
        World.Current.Instantiate(original, position, eulerAngles, null);
    public static GameObject Instantiate(GameObject original, Transform parent) =>
        World.Current.Instantiate(original, null, null, parent);
    public static T Instantiate<T>(T original) where T : Component =>
        (T)Instantiate(original.gameObject).GetComponent(original.GetType())!;

    /// <summary>Keeps the object's root alive across scene loads.</summary>
    public static void DontDestroyOnLoad(GameObject go) => World.Current.MarkPersistent(go);
    public static void DontDestroyOnLoad(Component c) => DontDestroyOnLoad(c.gameObject);
}
