namespace TinyDay.Engine;

/// <summary>A call bound to a control: a method of a behaviour by name, with an optional int argument.</summary>
public readonly struct UiBinding
{
    public readonly Behaviour? target;
    public readonly string method;
    public readonly int? argument;

    public UiBinding(Behaviour? target, string method, int? argument = null)
    {
        this.target = target; this.method = method; this.argument = argument;
    }

    public override string ToString() => $"{target?.GetType().Name ?? "(none)"}.{method}({argument})";
}

/// <summary>
/// What a control calls: its bindings first, in the order they were added, then the code listeners.
/// Every call is guarded: a fault is logged and the next call still runs.
/// </summary>
public class UiEvent : IHoldsReferences
{
    internal List<UiBinding> bindings = new();
    List<Action> listeners = new();

    public IReadOnlyList<UiBinding> Bindings => bindings;

    /// <summary>Binds <paramref name="method"/> of <paramref name="target"/> (no argument).</summary>
    public UiEvent Add(Behaviour target, string method) { bindings.Add(new UiBinding(target, method)); return this; }
    /// <summary>Binds <paramref name="method"/>(int) of <paramref name="target"/> with a fixed argument.</summary>
    public UiEvent Add(Behaviour target, string method, int argument) { bindings.Add(new UiBinding(target, method, argument)); return this; }
    public void RemoveBindings() => bindings.Clear();

    public void AddListener(Action listener) => listeners.Add(listener);
    public void RemoveListener(Action listener) => listeners.Remove(listener);
    /// <summary>Removes the code listeners; bindings stay, as they belong to the scene.</summary>
    public virtual void RemoveAllListeners() => listeners.Clear();

    public void Invoke()
    {
        InvokeBindings();
        var n = listeners.Count;
        for (var i = 0; i < n && i < listeners.Count; i++)
        {
            try { listeners[i](); }
            catch (Exception e) { World.LogFault(listeners[i].Target ?? this, listeners[i].Method.Name, e); }
        }
    }

    protected void InvokeBindings()
    {
        var world = World.Current;
        var n = bindings.Count;
        for (var i = 0; i < n && i < bindings.Count; i++)
        {
            var b = bindings[i];
            if (b.target == null || b.target.isDestroyed) { Log.Warn($"control binding {b} has no target"); continue; }
            if (!world.CallByName(b.target, b.method, b.argument))
                Log.Warn($"{b.target.GetType().Name} has no method '{b.method}' for a control binding");
        }
    }

    /// <summary>A separate copy of the bindings and listeners (for copied controls).</summary>
    internal virtual UiEvent Copy()
    {
        var c = (UiEvent)MemberwiseClone();
        c.bindings = new List<UiBinding>(bindings);
        c.listeners = new List<Action>(listeners);
        return c;
    }

    void IHoldsReferences.RemapReferences(Dictionary<EngineObject, EngineObject> map)
    {
        for (var i = 0; i < bindings.Count; i++)
            if (bindings[i].target is { } t && map.TryGetValue(t, out var to) && to is Behaviour nb)
                bindings[i] = new UiBinding(nb, bindings[i].method, bindings[i].argument);
    }
}

/// <summary>A change event that also hands listeners the new value: bindings, plain listeners and value listeners.</summary>
public class UiValueEvent<T> : UiEvent
{
    List<Action<T>> valueListeners = new();

    public void AddListener(Action<T> listener) => valueListeners.Add(listener);
    public void RemoveListener(Action<T> listener) => valueListeners.Remove(listener);
    public override void RemoveAllListeners() { base.RemoveAllListeners(); valueListeners.Clear(); }

    public void Invoke(T value)
    {
        Invoke();
        var n = valueListeners.Count;
        for (var i = 0; i < n && i < valueListeners.Count; i++)
        {
            try { valueListeners[i](value); }
            catch (Exception e) { World.LogFault(valueListeners[i].Target ?? this, valueListeners[i].Method.Name, e); }
        }
    }

    internal override UiEvent Copy()
    {
        var c = (UiValueEvent<T>)base.Copy();
        c.valueListeners = new List<Action<T>>(valueListeners);
        return c;
    }
}

/// <summary>A toggle's change event.</summary>
public sealed class UiBoolEvent : UiValueEvent<bool> { }

/// <summary>A slider's change event.</summary>
public sealed class UiFloatEvent : UiValueEvent<float> { }
