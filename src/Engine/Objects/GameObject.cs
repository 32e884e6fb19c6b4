/*
 * Holds one scene object's name, active flag and component list, and tells components when the
 * object's effective activity changes. Construction registers the object with the current World,
 * which also serves renames and the static look-ups. SetActive and reparenting both lead to
 * PropagateActivation, which compares the new state with a cached one, notifies the components and
 * then descends through the transform's children. Components added later go through
 * AttachComponent, which catches them up with the object's present state.
 */
namespace TinyDay.Engine;

/// <summary>A named object of the running scene with a transform and components.</summary>
public sealed class GameObject : EngineObject
{
    string _name;
    bool _activeSelf = true;
    internal readonly List<Component> components = new();
    internal bool persistent;
    /// <summary>
    /// Activity as last delivered to the components, not as it stands now; PropagateActivation
    /// compares the two to detect a change.
    /// </summary>
    internal bool activeInHierarchyCached;
    internal readonly int serial;

    public Transform transform { get; }
    public string tag { get; set; } = "Untagged";
    public int layer { get; set; }

    public GameObject(string name = "GameObject")
    {
        _name = name;
        var world = World.Current;
        serial = world.NextSerial();
        // The transform is attached by hand, bypassing AttachComponent, so it gets no OnAttached
        // call here. It takes index 0 in the list before the world sees the object.
        transform = new Transform();
        transform.Attach(this);
        components.Add(transform);
        world.Register(this);
        activeInHierarchyCached = true;
    }

    [System.Diagnostics.CodeAnalysis.UnconditionalSuppressMessage("Trimming", "IL2062", Justification = KeptWhole.Reason)]
    [System.Diagnostics.CodeAnalysis.UnconditionalSuppressMessage("Trimming", "IL2072", Justification = KeptWhole.Reason)]
    public GameObject(string name, params Type[] componentTypes) : this(name)
    {
        // Each component is attached, and activated if the object is active, before the next is
        // created, so an earlier one cannot find a later one during its activation.
        foreach (var t in componentTypes) AddComponent(t);
    }

    public string name
    {
        get => _name;
        set { if (_name == value) return; var old = _name; _name = value; World.Current.Renamed(this, old); }
    }

    public bool activeSelf => _activeSelf;
    public bool activeInHierarchy
    {
        get
        {
            // One inactive or destroyed link is enough: with A > B > C and only A switched off, C
            // reports false although its own flag is true.
            for (var t = transform; t != null; t = t.parent)
                if (!t.gameObject._activeSelf || t.gameObject.isDestroyed) return false;
            return true;
        }
    }

    public bool CompareTag(string t) => tag == t;
    public override string ToString() => _name;

    public void SetActive(bool value)
    {
        if (_activeSelf == value) return;
        _activeSelf = value;
        // Under an inactive parent the flag flips but the effective state stays false, so no
        // activation is delivered until the parent comes on.
        PropagateActivation();
    }

    internal void OnParentChanged(bool wasActive)
    {
        // SetParent samples wasActive before relinking; moving between two active parents
        // therefore triggers no callbacks.
        if (wasActive != activeInHierarchy) PropagateActivation();
    }

    /// <summary>Delivers activation changes to this object and its descendants.</summary>
    internal void PropagateActivation()
    {
        // Leaves the cache untouched while activation is deferred, so a later call still sees the
        // change.
        if (World.Current.deferActivation) return;
        var now = activeInHierarchy;
        var changed = now != activeInHierarchyCached;
        activeInHierarchyCached = now;
        // OnObjectActivated reaches the components here before RefreshLive makes any of them live.
        // Indexed loops allow a callback to add components, where foreach would throw.
        if (changed && now)
            for (var i = 0; i < components.Count; i++) components[i].OnObjectActivated();
        for (var i = 0; i < components.Count; i++) components[i].RefreshLive();
        var kids = transform.children;
        // Children are visited even if this object did not change; each compares against its own
        // cache.
        for (var i = 0; i < kids.Count; i++) kids[i].gameObject.PropagateActivation();
    }

    // --- components ---

    public T AddComponent<T>() where T : Component, new() => (T)AttachComponent(new T());
    public Component AddComponent([System.Diagnostics.CodeAnalysis.DynamicallyAccessedMembers(System.Diagnostics.CodeAnalysis.DynamicallyAccessedMemberTypes.PublicParameterlessConstructor)] Type type) =>
        AttachComponent((Component)Activator.CreateInstance(type)!);

    internal Component AttachComponent(Component c)
    {
        c.Attach(this);
        components.Add(c);
        var world = World.Current;
        c.OnAttached(world);
        // Runs after OnAttached, so the component has joined the world first. On an inactive
        // object, or during deferral, this step is left to PropagateActivation.
        if (!world.deferActivation && activeInHierarchy) { c.OnObjectActivated(); c.RefreshLive(); }
        return c;
    }

    internal void DetachComponent(Component c)
    {
        // A component no longer in the list is ignored, so OnDetached is not repeated.
        if (!components.Remove(c)) return;
        c.OnDetached(World.Current);
    }

    public T? GetComponent<T>() where T : class
    {
        // The earliest added match wins. A component whose destruction is only requested is still
        // returned until isDestroyed is set.
        for (var i = 0; i < components.Count; i++)
            if (components[i] is T t && !components[i].isDestroyed) return t;
        return null;
    }

    public Component? GetComponent(Type type)
    {
        for (var i = 0; i < components.Count; i++)
            if (type.IsInstanceOfType(components[i]) && !components[i].isDestroyed) return components[i];
        return null;
    }

    public T[] GetComponents<T>() where T : class
    {
        var list = new List<T>();
        foreach (var c in components) if (c is T t && !c.isDestroyed) list.Add(t);
        return list.ToArray();
    }

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        // The search is depth-first with this object before its children; an inactive object cuts
        // off its whole branch unless includeInactive is set.
        if (!includeInactive && !activeInHierarchy) return null;
        var own = GetComponent<T>();
        if (own != null) return own;
        foreach (var child in transform.children)
        {
            var found = child.gameObject.GetComponentInChildren<T>(includeInactive);
            if (found != null) return found;
        }
        return null;
    }

    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        Collect(this, list, includeInactive);
        return list.ToArray();

        static void Collect(GameObject go, List<T> into, bool inactive)
        {
            if (!inactive && !go.activeInHierarchy) return;
            foreach (var c in go.components) if (c is T t && !c.isDestroyed) into.Add(t);
            foreach (var child in go.transform.children) Collect(child.gameObject, into, inactive);
        }
    }

    /// <summary>Calls the named method on every behaviour of this object that has one.</summary>
    public void SendMessage(string methodName, int? argument = null)
    {
        var world = World.Current;
        var any = false;
        // The call stands last in the condition, so each live behaviour receives the message even
        // after an earlier one has handled it.
        for (var i = 0; i < components.Count; i++)
            if (components[i] is Behaviour b && !b.isDestroyed && world.CallByName(b, methodName, argument)) any = true;
        if (!any) Log.Warn($"'{_name}' has no behaviour with a method '{methodName}'");
    }

    // --- look-ups (active objects only) ---

    public static GameObject? Find(string name) => World.Current.FindByName(name);
    /// <summary>Every active object of that exact name, oldest first (a scene may reuse a name).</summary>
    public static GameObject[] FindAll(string name) => World.Current.FindAllByName(name);
    public static GameObject? FindWithTag(string tag) => World.Current.FindByTag(tag);
    public static GameObject[] FindGameObjectsWithTag(string tag) => World.Current.FindAllByTag(tag);
}
