using System.Collections;

namespace TinyDay.Engine;

/// <summary>
/// A game behaviour. Its moments, in the order the engine calls them:
/// <list type="number">
/// <item>Awake: once, when its object is first active (for a built scene: object by object in creation order, after the whole build);</item>
/// <item>OnEnable: right after Awake, and again each time it becomes active and enabled;</item>
/// <item>Start: once, at the start of the next frame, before its first Update;</item>
/// <item>Update every frame; OnPress, OnDrag, OnRelease on the object whose collider was pressed; OnTriggerBegin and OnTriggerEnd;</item>
/// <item>OnDisable each time it stops being active and enabled; OnDestroy at the end of the frame in which it was destroyed.</item>
/// </list>
/// Named steps (<see cref="Invoke"/>) run once after their delay, also while the object is inactive;
/// step sequences (<see cref="StartCoroutine(IEnumerator)"/>) stop for good when the object is hidden.
/// An exception in any of these is logged and ends that one call only.
/// </summary>
public abstract class Behaviour : Component
{
    internal bool awoken;
    internal bool started;
    internal bool startQueued;
    internal bool hasUpdate;

    protected internal virtual void Awake() { }
    protected internal virtual void Start() { }
    protected internal virtual void OnEnable() { }
    protected internal virtual void OnDisable() { }
    protected internal virtual void Update() { }
    /// <summary>The pointer went down on this object's collider.</summary>
    protected internal virtual void OnPress() { }
    /// <summary>Every frame while the press that began on this object is held.</summary>
    protected internal virtual void OnDrag() { }
    /// <summary>The press that began on this object ended.</summary>
    protected internal virtual void OnRelease() { }
    protected internal virtual void OnTriggerBegin(Collider2D other) { }
    protected internal virtual void OnTriggerEnd(Collider2D other) { }
    protected internal virtual void OnDestroy() { }

    /// <summary>The active object called <paramref name="name"/>; when there is none, reported through <see cref="Log.Missing"/>.</summary>
    protected GameObject? FindNeeded(string name, string? instead = null)
    {
        var go = GameObject.Find(name);
        if (go == null) Log.Missing(name, GetType().Name, instead);
        return go;
    }

    // --- named steps ---

    /// <summary>Runs the method called <paramref name="methodName"/> once after <paramref name="delay"/> seconds.</summary>
    public void Invoke(string methodName, float delay) => World.Current.scheduler.Schedule(this, methodName, delay);
    public void CancelInvoke(string methodName) => World.Current.scheduler.Cancel(this, methodName);
    public void CancelInvoke() => World.Current.scheduler.Cancel(this, null);
    public bool IsInvoking(string methodName) => World.Current.scheduler.IsPending(this, methodName);

    // --- step sequences ---

    public Coroutine StartCoroutine(IEnumerator routine) => World.Current.coroutines.Start(this, routine, null);

    /// <summary>Starts the parameterless <c>IEnumerator</c> method of this behaviour by name.</summary>
    public Coroutine? StartCoroutine(string methodName)
    {
        var routine = MethodCache.For(GetType(), methodName)?.CallRoutine(this);
        if (routine == null) { Log.Warn($"{GetType().Name} has no step sequence '{methodName}'"); return null; }
        return World.Current.coroutines.Start(this, routine, methodName);
    }

    public void StopCoroutine(string methodName) => World.Current.coroutines.Stop(this, methodName);
    public void StopCoroutine(Coroutine? handle) { if (handle != null) World.Current.coroutines.Stop(handle); }
    public void StopAllCoroutines() => World.Current.coroutines.StopAll(this);

    // --- lifecycle plumbing ---

    internal override void OnAttached(World world)
    {
        hasUpdate = MethodCache.Overrides(GetType(), nameof(Update));
        world.behaviours.Add(this);
    }

    internal override void OnDetached(World world)
    {
        world.behaviours.Remove(this);
        world.scheduler.Cancel(this, null);
        world.coroutines.StopAll(this);
    }

    internal override void OnObjectActivated()
    {
        if (awoken) return;
        awoken = true;
        World.Current.Guard(this, nameof(Awake), static b => b.Awake());
    }

    internal override void OnBecameLive()
    {
        var world = World.Current;
        OnObjectActivated();
        if (!isActiveAndEnabled) return;
        world.Guard(this, nameof(OnEnable), static b => b.OnEnable());
        if (!started && !startQueued) { startQueued = true; world.pendingStarts.Add(this); }
    }

    internal override void OnBecameDead()
    {
        World.Current.Guard(this, nameof(OnDisable), static b => b.OnDisable());
        if (!gameObject.activeInHierarchy) World.Current.coroutines.StopAll(this);
    }

    internal override void ResetRuntimeState() { awoken = started = startQueued = false; }
}
