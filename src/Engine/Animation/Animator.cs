namespace TinyDay.Engine;

/// <summary>
/// Plays an <see cref="AnimatorController"/> on this object and its children. Each frame it takes at
/// most one transition, advances the state's time by dt * speed * state speed, writes the tracked
/// properties and fires the clip events crossed in that advance. Becoming live (enabled on an active
/// object) starts over from the default state with parameters at their defaults.
/// </summary>
public sealed class Animator : Component
{
    AnimatorController? _controller;
    /// <summary>Scales time; 0 holds the current frame.</summary>
    public float speed = 1f;

    // Runtime state, per animator.
    bool[] bools = Array.Empty<bool>();
    int[] ints = Array.Empty<int>();
    int parametersVersion = -1;
    AnimatorState? current;
    float time;       // seconds into the current loop (looping clips) or the state (others)
    int loops;        // completed loops of a looping clip
    bool justEntered; // events at the entry time fire on the next advance
    int entrySerial;  // bumped on every state entry, so events stop if a handler changes state
    List<ClipBinding> bindings = new();
    ClipBinding? currentBinding;

    public AnimatorController? controller
    {
        get => _controller;
        set { if (_controller == value) return; _controller = value; bindings = new(); Restart(); }
    }

    public AnimatorController? runtimeAnimatorController { get => controller; set => controller = value; }

    // --- state queries ---

    public string? GetCurrentStateName() => current?.name;
    public bool IsInState(string stateName) => current != null && current.name == stateName;

    /// <summary>Progress through the state: 1 at the end of the clip; looping clips count on past 1.</summary>
    public float normalizedTime
    {
        get
        {
            var len = current?.clip?.length ?? 0f;
            return len > 0f ? loops + time / len : 1f;
        }
    }

    public float GetNormalizedTime() => normalizedTime;

    /// <summary>Seconds into the current state (into the current loop for looping clips).</summary>
    public float stateTime => time;

    // --- parameters ---

    public void SetBool(string name, bool value) { var i = Param(name, AnimatorParameterType.Bool, nameof(SetBool)); if (i >= 0) bools[i] = value; }
    public bool GetBool(string name) { var i = Param(name, AnimatorParameterType.Bool, nameof(GetBool)); return i >= 0 && bools[i]; }
    public void SetInteger(string name, int value) { var i = Param(name, AnimatorParameterType.Int, nameof(SetInteger)); if (i >= 0) ints[i] = value; }
    public int GetInteger(string name) { var i = Param(name, AnimatorParameterType.Int, nameof(GetInteger)); return i >= 0 ? ints[i] : 0; }
    public void SetTrigger(string name) { var i = Param(name, AnimatorParameterType.Trigger, nameof(SetTrigger)); if (i >= 0) bools[i] = true; }
    public void ResetTrigger(string name) { var i = Param(name, AnimatorParameterType.Trigger, nameof(ResetTrigger)); if (i >= 0) bools[i] = false; }
    /// <summary>Whether a trigger is set and not yet consumed.</summary>
    public bool GetTrigger(string name) { var i = Param(name, AnimatorParameterType.Trigger, nameof(GetTrigger)); return i >= 0 && bools[i]; }

    int Param(string name, AnimatorParameterType type, string caller)
    {
        var c = _controller;
        if (c == null) { Log.Warn($"Animator on '{OwnerName}': {caller}(\"{name}\") with no controller"); return -1; }
        SyncParameters();
        var i = c.IndexOfParameter(name);
        if (i < 0) { Log.Warn($"Animator on '{OwnerName}': controller '{c.name}' has no parameter '{name}'"); return -1; }
        if (c.Parameters[i].type != type)
        {
            Log.Warn($"Animator on '{OwnerName}': parameter '{name}' is a {c.Parameters[i].type}, not a {type}");
            return -1;
        }
        return i;
    }

    string OwnerName => attached ? gameObject.name : "(detached)";

    /// <summary>Sizes the value arrays to the controller's parameters; new ones start at their defaults.</summary>
    void SyncParameters()
    {
        var c = _controller;
        if (c == null || parametersVersion == c.version) return;
        var ps = c.Parameters;
        var oldCount = bools.Length;
        if (ps.Count != oldCount)
        {
            Array.Resize(ref bools, ps.Count);
            Array.Resize(ref ints, ps.Count);
        }
        for (var i = oldCount; i < ps.Count; i++) { bools[i] = ps[i].defaultBool; ints[i] = ps[i].defaultInt; }
        parametersVersion = c.version;
    }

    void ResetParameters()
    {
        parametersVersion = -1;
        bools = Array.Empty<bool>();
        ints = Array.Empty<int>();
        SyncParameters();
    }

    // --- playback ---

    /// <summary>Jumps to <paramref name="stateName"/> from its start.</summary>
    public void Play(string stateName)
    {
        var s = _controller?.FindState(stateName);
        if (s == null) { Log.Warn($"Animator on '{OwnerName}': no state '{stateName}' to play"); return; }
        Enter(s);
    }

    void Restart()
    {
        ResetParameters();
        current = null; currentBinding = null; time = 0f; loops = 0; justEntered = false;
        var d = _controller?.defaultState;
        if (d != null) Enter(d);
    }

    void Enter(AnimatorState s)
    {
        current = s;
        time = 0f; loops = 0;
        justEntered = true;
        entrySerial++;
        currentBinding = null; // resolved on the next advance, once the scene is built
    }

    internal void Advance(float dt)
    {
        if (_controller == null) return;
        SyncParameters();
        if (current == null) { var d = _controller.defaultState; if (d == null) return; Enter(d); }

        TakeTransition();
        var state = current!;
        var clip = state.clip;
        var serial = entrySerial;
        var fromTime = time;
        var inclusive = justEntered;
        justEntered = false;
        var delta = dt * speed * state.speed;
        if (clip == null) { time += delta; return; }
        if (currentBinding == null || currentBinding.clip != clip) currentBinding = BindingFor(clip);

        var len = clip.length;
        var looping = clip.loop && len > 0f;
        var wraps = 0;
        if (looping)
        {
            var t = time + delta;
            if (t >= len)
            {
                var w = MathF.Floor(t / len);
                wraps = (int)MathF.Min(w, 1_000_000f);
                t -= w * len;
                if (t >= len || t < 0f) t = 0f;
            }
            else if (t < 0f)
            {
                var w = MathF.Ceiling(-t / len);
                t += w * len;
                loops = Math.Max(0, loops - (int)w);
                if (t >= len) t = 0f;
            }
            time = t;
            loops += wraps;
        }
        else time = MathF.Max(0f, time + delta);

        Write(currentBinding, looping ? time : MathF.Min(time, len));

        if (delta < 0f || clip.Events.Count == 0 || serial != entrySerial || !isActiveAndEnabled) return;
        if (!looping) { FireWindow(clip, fromTime, inclusive, time, len, serial); return; }
        if (wraps == 0) { FireWindow(clip, fromTime, inclusive, time, len, serial); return; }
        if (!FireWindow(clip, fromTime, inclusive, len, len, serial)) return;
        // A frame long enough to cover many loops fires each loop's events once per loop, up to a bound.
        for (var k = 1; k < Math.Min(wraps, 64); k++)
            if (!FireWindow(clip, 0f, true, len, len, serial)) return;
        FireWindow(clip, 0f, true, time, len, serial);
    }

    /// <summary>Takes the first transition that holds: any-state ones first, then the current state's.</summary>
    void TakeTransition()
    {
        var c = _controller!;
        var any = c.anyStateTransitions;
        for (var i = 0; i < any.Count; i++)
        {
            var t = any[i];
            if (t.to == current && !t.canTransitionToSelf) continue;
            if (Holds(t)) { Fire(t); return; }
        }
        var own = current!.transitions;
        for (var i = 0; i < own.Count; i++)
            if (Holds(own[i])) { Fire(own[i]); return; }
    }

    bool Holds(AnimatorTransition t)
    {
        if (t.exitTime is float exit && !ExitReached(exit)) return false;
        var conds = t.conditions;
        for (var i = 0; i < conds.Count; i++)
        {
            var cond = conds[i];
            var p = _controller!.Resolve(cond);
            if (p < 0) return false;
            var ok = cond.mode switch
            {
                AnimatorConditionMode.If => bools[p],
                AnimatorConditionMode.IfNot => !bools[p],
                AnimatorConditionMode.Equals => ints[p] == cond.threshold,
                AnimatorConditionMode.NotEqual => ints[p] != cond.threshold,
                AnimatorConditionMode.Greater => ints[p] > cond.threshold,
                AnimatorConditionMode.Less => ints[p] < cond.threshold,
                _ => false,
            };
            if (!ok) return false;
        }
        return true;
    }

    /// <summary>
    /// Exit times of 1 or more wait for that much total progress; below 1 on a looping clip the
    /// point is passed once in every loop, so the transition can fire in any loop after it.
    /// </summary>
    bool ExitReached(float exit)
    {
        var clip = current!.clip;
        var len = clip?.length ?? 0f;
        if (len <= 0f) return true;
        var n = normalizedTime;
        var slack = Slack / len;
        if (clip!.loop && exit < 1f) return n - MathF.Floor(n) >= exit - slack;
        return n >= exit - slack;
    }

    /// <summary>
    /// Seconds of rounding forgiven when testing whether a time was reached. Events and exit times
    /// use the same slack, so an end-of-clip event always fires before an exit-time transition leaves.
    /// </summary>
    const float Slack = 1e-4f;

    void Fire(AnimatorTransition t)
    {
        var c = _controller!;
        var conds = t.conditions;
        for (var i = 0; i < conds.Count; i++)
        {
            var p = c.Resolve(conds[i]);
            if (p >= 0 && c.Parameters[p].type == AnimatorParameterType.Trigger) bools[p] = false;
        }
        Enter(t.to);
    }

    /// <summary>
    /// Fires the events with time in (from, to] ([from, to] when <paramref name="inclusive"/>); times past
    /// the clip's end count as its end. Returns false when a handler changed state or stopped the animator.
    /// </summary>
    bool FireWindow(AnimationClip clip, float from, bool inclusive, float to, float len, int serial)
    {
        var events = clip.Events;
        var go = gameObject;
        for (var i = 0; i < events.Count; i++)
        {
            var e = events[i];
            var at = MathF.Min(e.time, len);
            if (at > to + Slack) break;
            if (inclusive ? at < from - Slack : at <= from + Slack) continue;
            go.SendMessage(e.method, e.argument);
            if (serial != entrySerial || !isActiveAndEnabled || current?.clip != clip) return false;
        }
        return true;
    }

    // --- writing properties ---

    void Write(ClipBinding b, float t)
    {
        var tracks = b.clip.Tracks;
        var targets = b.targets;
        var renderers = b.renderers;
        for (var i = 0; i < targets.Length; i++)
        {
            var target = targets[i];
            if (target == null || target.isDestroyed) continue;
            var track = tracks[i];
            switch (track.property)
            {
                case AnimatedProperty.PositionX: { var p = target.localPosition; p.x = track.SampleFloat(t); target.localPosition = p; break; }
                case AnimatedProperty.PositionY: { var p = target.localPosition; p.y = track.SampleFloat(t); target.localPosition = p; break; }
                case AnimatedProperty.PositionZ: { var p = target.localPosition; p.z = track.SampleFloat(t); target.localPosition = p; break; }
                case AnimatedProperty.RotationZ: { var r = target.localEulerAngles; r.z = track.SampleFloat(t); target.localEulerAngles = r; break; }
                case AnimatedProperty.ScaleX: { var s = target.localScale; s.x = track.SampleFloat(t); target.localScale = s; break; }
                case AnimatedProperty.ScaleY: { var s = target.localScale; s.y = track.SampleFloat(t); target.localScale = s; break; }
                case AnimatedProperty.ColorR: if (renderers[i] is { isDestroyed: false } r0) r0.color.r = track.SampleFloat(t); break;
                case AnimatedProperty.ColorG: if (renderers[i] is { isDestroyed: false } r1) r1.color.g = track.SampleFloat(t); break;
                case AnimatedProperty.ColorB: if (renderers[i] is { isDestroyed: false } r2) r2.color.b = track.SampleFloat(t); break;
                case AnimatedProperty.ColorA: if (renderers[i] is { isDestroyed: false } r3) r3.color.a = track.SampleFloat(t); break;
                case AnimatedProperty.Sprite: if (renderers[i] is { isDestroyed: false } r4) r4.sprite = track.SampleSprite(t); break;
                case AnimatedProperty.Active: target.gameObject.SetActive(track.SampleActive(t)); break;
            }
        }
    }

    /// <summary>Track targets of one clip, resolved by path from this object.</summary>
    sealed class ClipBinding
    {
        public readonly AnimationClip clip;
        public int version = -1;
        public Transform?[] targets = Array.Empty<Transform?>();
        public SpriteRenderer?[] renderers = Array.Empty<SpriteRenderer?>();
        public bool complete;
        public ClipBinding(AnimationClip clip) => this.clip = clip;
    }

    ClipBinding BindingFor(AnimationClip clip)
    {
        ClipBinding? b = null;
        for (var i = 0; i < bindings.Count; i++) if (bindings[i].clip == clip) { b = bindings[i]; break; }
        if (b == null) { b = new ClipBinding(clip); bindings.Add(b); }
        if (b.version != clip.version || !b.complete) Resolve(b);
        return b;
    }

    void Resolve(ClipBinding b)
    {
        var tracks = b.clip.Tracks;
        var warn = b.version != b.clip.version;
        b.targets = new Transform?[tracks.Count];
        b.renderers = new SpriteRenderer?[tracks.Count];
        b.complete = true;
        for (var i = 0; i < tracks.Count; i++)
        {
            var track = tracks[i];
            var target = track.path.Length == 0 ? transform : transform.Find(track.path);
            b.targets[i] = target;
            var needsRenderer = track.property is >= AnimatedProperty.ColorR and <= AnimatedProperty.Sprite;
            if (target != null && needsRenderer) b.renderers[i] = target.gameObject.GetComponent<SpriteRenderer>();
            if (target == null || needsRenderer && b.renderers[i] == null)
            {
                b.complete = false;
                if (warn)
                    Log.Warn(target == null
                        ? $"Animator on '{OwnerName}': clip '{b.clip.name}' has no object at '{track.path}'"
                        : $"Animator on '{OwnerName}': clip '{b.clip.name}' needs a sprite renderer on '{track.path}'");
            }
        }
        b.version = b.clip.version;
    }

    // --- lifecycle ---

    internal override void OnBecameLive()
    {
        // The hierarchy may have changed while the animator was off.
        bindings = new();
        Restart();
    }

    internal override void ResetRuntimeState()
    {
        bindings = new();
        bools = Array.Empty<bool>();
        ints = Array.Empty<int>();
        parametersVersion = -1;
        current = null; currentBinding = null;
        time = 0f; loops = 0; justEntered = false;
    }

    internal override void OnAttached(World world) => world.animators.Add(this);
    internal override void OnDetached(World world) => world.animators.Remove(this);
}
