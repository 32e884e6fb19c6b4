namespace TinyDay.Engine;

/// <summary>A part of a scene object. Enabled separately from its object.</summary>
public abstract class Component : EngineObject
{
    GameObject? _gameObject;
    bool _enabled = true;
    internal bool live;

    public GameObject gameObject => _gameObject ?? throw new InvalidOperationException("Component is not attached.");
    internal bool attached => _gameObject != null;
    public Transform transform => gameObject.transform;
    public string name { get => gameObject.name; set => gameObject.name = value; }
    public string tag { get => gameObject.tag; set => gameObject.tag = value; }
    public bool CompareTag(string t) => gameObject.tag == t;

    public bool enabled
    {
        get => _enabled;
        set { if (_enabled == value) return; _enabled = value; RefreshLive(); }
    }

    public bool isActiveAndEnabled => _enabled && attached && gameObject.activeInHierarchy && !isDestroyed;

    public T? GetComponent<T>() where T : class => gameObject.GetComponent<T>();
    public Component? GetComponent(Type t) => gameObject.GetComponent(t);
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class =>
        gameObject.GetComponentInChildren<T>(includeInactive);
    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class =>
        gameObject.GetComponentsInChildren<T>(includeInactive);

    internal void Attach(GameObject go) => _gameObject = go;

    /// <summary>Re-evaluates enabled-and-active and tells the component when that changes.</summary>
    internal void RefreshLive()
    {
        if (!attached || World.Current.deferActivation) return;
        var now = isActiveAndEnabled;
        if (now == live) return;
        live = now;
        if (now) OnBecameLive(); else OnBecameDead();
    }

    internal virtual void OnBecameLive() { }
    /// <summary>The object became active in the hierarchy (Awake happens here for behaviours).</summary>
    internal virtual void OnObjectActivated() { }
    internal virtual void OnBecameDead() { }
    /// <summary>Called when the component joins the world (added, built, copied).</summary>
    internal virtual void OnAttached(World world) { }
    /// <summary>Called when the component leaves the world for good.</summary>
    internal virtual void OnDetached(World world) { }

    /// <summary>Makes this (fresh) component a copy of <paramref name="original"/>.</summary>
    internal virtual void CopyFrom(Component original) { }

    /// <summary>A field-by-field copy, detached, with engine state reset.</summary>
    internal virtual Component CloneDetached()
    {
        var c = (Component)MemberwiseClone();
        c._gameObject = null; c.live = false; c.destroyRequested = false; c.isDestroyed = false;
        c.ResetRuntimeState();
        return c;
    }

    /// <summary>Clears per-instance engine state after a field copy (buffers, registrations).</summary>
    internal virtual void ResetRuntimeState() { }
}
