namespace TinyDay.Engine;

public enum AnimatorParameterType { Bool, Int, Trigger }

public sealed class AnimatorParameter
{
    public string name { get; }
    public AnimatorParameterType type { get; }
    public bool defaultBool { get; }
    public int defaultInt { get; }
    internal AnimatorParameter(string name, AnimatorParameterType type, bool defaultBool, int defaultInt)
    {
        this.name = name; this.type = type; this.defaultBool = defaultBool; this.defaultInt = defaultInt;
    }
}

public sealed class AnimatorState
{
    internal readonly List<AnimatorTransition> transitions = new();
    public string name { get; }
    public AnimationClip? clip { get; set; }
    /// <summary>Multiplies the animator's speed while this state plays.</summary>
    public float speed { get; set; }
    public IReadOnlyList<AnimatorTransition> Transitions => transitions;
    internal AnimatorState(string name, AnimationClip? clip, float speed) { this.name = name; this.clip = clip; this.speed = speed; }
    public override string ToString() => $"AnimatorState({name})";
}

public enum AnimatorConditionMode { If, IfNot, Equals, NotEqual, Greater, Less }

public sealed class AnimatorCondition
{
    public string parameter { get; }
    public AnimatorConditionMode mode { get; }
    public int threshold { get; }
    internal int parameterIndex = -1;
    internal int resolvedVersion = -1;
    internal AnimatorCondition(string parameter, AnimatorConditionMode mode, int threshold)
    {
        this.parameter = parameter; this.mode = mode; this.threshold = threshold;
    }
}

/// <summary>
/// An instant change of state. It fires when all its conditions hold and, if it has an exit time,
/// the source state has played that far (normalized). Triggers it tests are consumed when it fires.
/// </summary>
public sealed class AnimatorTransition
{
    internal readonly List<AnimatorCondition> conditions = new();
    /// <summary>Null for a transition from any state.</summary>
    public AnimatorState? from { get; }
    public AnimatorState to { get; }
    /// <summary>Normalized time of the source state at which the transition may fire; null for none.</summary>
    public float? exitTime { get; private set; }
    /// <summary>For any-state transitions: whether it may fire while already in its target state.</summary>
    public bool canTransitionToSelf { get; set; }
    public IReadOnlyList<AnimatorCondition> Conditions => conditions;

    internal AnimatorTransition(AnimatorState? from, AnimatorState to) { this.from = from; this.to = to; }

    /// <summary>The bool is true, or the trigger is set.</summary>
    public AnimatorTransition If(string parameter) => Add(parameter, AnimatorConditionMode.If, 0);
    /// <summary>The bool is false.</summary>
    public AnimatorTransition IfNot(string parameter) => Add(parameter, AnimatorConditionMode.IfNot, 0);
    public AnimatorTransition IfEquals(string parameter, int value) => Add(parameter, AnimatorConditionMode.Equals, value);
    public AnimatorTransition IfNotEqual(string parameter, int value) => Add(parameter, AnimatorConditionMode.NotEqual, value);
    public AnimatorTransition IfGreater(string parameter, int value) => Add(parameter, AnimatorConditionMode.Greater, value);
    public AnimatorTransition IfLess(string parameter, int value) => Add(parameter, AnimatorConditionMode.Less, value);

    public AnimatorTransition ExitTime(float normalizedTime)
    {
        if (normalizedTime < 0f || float.IsNaN(normalizedTime)) throw new ArgumentOutOfRangeException(nameof(normalizedTime));
        exitTime = normalizedTime;
        return this;
    }

    public AnimatorTransition ToSelf(bool allowed = true) { canTransitionToSelf = allowed; return this; }

    AnimatorTransition Add(string parameter, AnimatorConditionMode mode, int threshold)
    {
        ArgumentException.ThrowIfNullOrEmpty(parameter);
        conditions.Add(new AnimatorCondition(parameter, mode, threshold));
        return this;
    }

    public override string ToString() => $"{from?.name ?? "Any State"} -> {to.name}";
}

/// <summary>
/// States, parameters and transitions. Shared data: each <see cref="Animator"/> using it keeps its
/// own current state, time and parameter values. The first state added is the default unless
/// <see cref="defaultState"/> says otherwise.
/// </summary>
public sealed class AnimatorController
{
    readonly List<AnimatorState> states = new();
    readonly List<AnimatorParameter> parameters = new();
    readonly Dictionary<string, int> parameterIndex = new(StringComparer.Ordinal);
    internal readonly List<AnimatorTransition> anyStateTransitions = new();
    AnimatorState? _default;

    public string name { get; }
    /// <summary>Bumped when parameters change so conditions and animators re-resolve indices.</summary>
    internal int version { get; private set; }

    public AnimatorController(string name = "Controller") => this.name = name;

    public IReadOnlyList<AnimatorState> States => states;
    public IReadOnlyList<AnimatorParameter> Parameters => parameters;
    public IReadOnlyList<AnimatorTransition> AnyStateTransitions => anyStateTransitions;

    public AnimatorState? defaultState
    {
        get => _default ?? (states.Count > 0 ? states[0] : null);
        set => _default = value;
    }

    public AnimatorController Default(string stateName) { _default = StateNamed(stateName); return this; }

    // --- authoring ---

    public AnimatorController State(string name, AnimationClip? clip, float speed = 1f)
    {
        AddState(name, clip, speed);
        return this;
    }

    public AnimatorState AddState(string name, AnimationClip? clip, float speed = 1f)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        if (FindState(name) != null) throw new ArgumentException($"State '{name}' already exists.", nameof(name));
        var s = new AnimatorState(name, clip, speed);
        states.Add(s);
        return s;
    }

    public AnimatorController Bool(string name, bool defaultValue = false) => AddParameter(name, AnimatorParameterType.Bool, defaultValue, 0);
    public AnimatorController Int(string name, int defaultValue = 0) => AddParameter(name, AnimatorParameterType.Int, false, defaultValue);
    public AnimatorController Trigger(string name) => AddParameter(name, AnimatorParameterType.Trigger, false, 0);

    /// <summary>A transition from state <paramref name="from"/>; add conditions on the result.</summary>
    public AnimatorTransition Transition(string from, string to)
    {
        var t = new AnimatorTransition(StateNamed(from), StateNamed(to));
        t.from!.transitions.Add(t);
        return t;
    }

    /// <summary>A transition from whichever state is playing; these are checked before the state's own.</summary>
    public AnimatorTransition FromAnyState(string to)
    {
        var t = new AnimatorTransition(null, StateNamed(to));
        anyStateTransitions.Add(t);
        return t;
    }

    AnimatorController AddParameter(string name, AnimatorParameterType type, bool b, int i)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        if (parameterIndex.ContainsKey(name)) throw new ArgumentException($"Parameter '{name}' already exists.", nameof(name));
        parameterIndex[name] = parameters.Count;
        parameters.Add(new AnimatorParameter(name, type, b, i));
        version++;
        return this;
    }

    // --- look-ups ---

    public AnimatorState? FindState(string name)
    {
        for (var i = 0; i < states.Count; i++) if (states[i].name == name) return states[i];
        return null;
    }

    AnimatorState StateNamed(string name) =>
        FindState(name) ?? throw new ArgumentException($"Controller '{this.name}' has no state '{name}'.", nameof(name));

    public int IndexOfParameter(string name) => parameterIndex.TryGetValue(name, out var i) ? i : -1;

    internal int Resolve(AnimatorCondition c)
    {
        if (c.resolvedVersion != version) { c.parameterIndex = IndexOfParameter(c.parameter); c.resolvedVersion = version; }
        return c.parameterIndex;
    }

    public override string ToString() => $"AnimatorController({name})";
}
