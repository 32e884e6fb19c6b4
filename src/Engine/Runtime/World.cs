namespace TinyDay.Engine;

/// <summary>
/// The running game: every scene object, the systems that move them and the frame loop.
/// One world is current at a time; the engine's static front doors (GameObject.Find, Time,
/// Input, PlayerPrefs, ...) talk to it.
/// </summary>
public sealed partial class World
{
    static World? _current;
    public static World Current => _current ?? throw new InvalidOperationException("No world is running.");
    public static bool HasCurrent => _current != null;

    public WorldOptions Options { get; }
    public GameClock Clock { get; } = new();
    public GameRandom Random { get; }
    public InputState Input { get; } = new();
    public SceneManagerCore Scenes { get; }
    public SettingsStore Settings { get; }
    public IWebClient Web { get; }
    public IOsServices Os { get; }
    /// <summary>The gate every link out of the game passes first; with none, no link opens.</summary>
    public ILinkGate? LinkGate { get; set; }
    public IAdsSdk Ads { get; }
    public IAudioBackend AudioBackend { get; }
    public ScreenInfo Screen { get; } = new();
    public TemplateRegistry Templates { get; } = new();

    internal readonly NamedStepScheduler scheduler = new();
    internal readonly CoroutineRunner coroutines = new();
    internal readonly TweenSystem tweens = new();
    internal readonly PhysicsSystem physics = new();
    internal readonly UiSystem ui = new();
    internal readonly List<Behaviour> behaviours = new();
    internal readonly List<Behaviour> pendingStarts = new();
    internal readonly List<Animator> animators = new();
    internal readonly List<ParticleSystem> particleSystems = new();
    internal readonly List<AudioSource> audioSources = new();
    internal readonly List<Renderer> renderers = new();
    internal readonly List<Camera> cameras = new();
    internal bool deferActivation;

    readonly List<GameObject> objects = new();
    readonly Dictionary<string, List<GameObject>> byName = new(StringComparer.Ordinal);
    readonly List<(EngineObject obj, double due)> destroyQueue = new();
    readonly List<Behaviour> updateSnapshot = new();
    readonly List<Behaviour> startSnapshot = new();
    int serialCounter;

    /// <summary>Set when the game asked to quit; the host closes the window.</summary>
    public bool QuitRequested { get; internal set; }

    public World(WorldOptions options)
    {
        ProcessStatics.ResetAll();
        Options = options;
        Random = new GameRandom(options.Seed);
        // the log first, so that what reading the settings finds reaches the file too
        Log.OpenFile(options.DataDirectory);
        Settings = new SettingsStore(options.DataDirectory);
        Web = options.Web ?? new WebClient(images: options.Images);
        Os = options.Os ?? new OsServices();
        Ads = options.Ads ?? new NoAdsSdk();
        AudioBackend = options.Audio ?? new SilentAudioBackend();
        Scenes = new SceneManagerCore(this, options.Scenes);
        Screen.width = options.ScreenWidth; Screen.height = options.ScreenHeight;
        _current = this;
    }

    /// <summary>Makes this world the one the static front doors talk to.</summary>
    public void MakeCurrent() => _current = this;

    public IReadOnlyList<GameObject> Objects => objects;
    internal int NextSerial() => ++serialCounter;

    /// <summary>
    /// Runs one frame of <paramref name="dt"/> seconds, always in this order: the pointer (UI first,
    /// then press, drag or release on the topmost collider), Start of behaviours that became live,
    /// Update, named steps that are due, step sequences that may go on, tweens, animators (and their
    /// events), particles, physics (trigger begin and end), audio, objects destroyed this frame, the
    /// scene load asked for this frame, and the settings written if they changed.
    /// </summary>
    public void Step(float dt)
    {
        _current = this;
        Clock.Advance(dt);
        Input.BeginFrame();

        DeliverPointer();
        RunStarts();
        RunUpdates();
        scheduler.RunDue(this, Clock.timeAsDouble);
        coroutines.RunDue(this);
        tweens.Update(dt);
        AdvanceAnimators(dt);
        AdvanceParticles(dt);
        physics.Step(this);
        AdvanceAudio(dt);
        ProcessDestroyQueue();
        Scenes.ProcessPendingLoad();
        Settings.FlushIfDirty();
        Input.EndFrame();
    }

    /// <summary>Runs <paramref name="frames"/> frames of exactly 1/60 s.</summary>
    public void RunFrames(int frames) { for (var i = 0; i < frames; i++) Step(1f / 60f); }
    public void RunSeconds(float seconds) => RunFrames((int)MathF.Ceiling(seconds * 60f - 1e-3f));

    // --- frame phases ---

    void DeliverPointer()
    {
        if (ui.HandlePointer(this)) { pressTarget = null; return; }
        var p = Input.Pointer;
        if (p.began)
        {
            var world = MainCamera?.ScreenToWorldPoint(new Vector3(p.position.x, p.position.y, 0)) ?? Vector3.zero;
            pressTarget = physics.TopmostAt(new Vector2(world.x, world.y))?.gameObject;
            pressTargetStart = pressTarget?.transform.position ?? Vector3.zero;
            if (pressTarget != null) SendPointer(pressTarget, PointerMoment.Press);
        }
        else if (p.held && pressTarget != null)
        {
            if (!pressTarget.IsAlive) pressTarget = null; else SendPointer(pressTarget, PointerMoment.Drag);
        }
        else if (p.ended && pressTarget != null)
        {
            var target = pressTarget; pressTarget = null;
            if (target.IsAlive) SendPointer(target, PointerMoment.Release);
        }
    }

    GameObject? pressTarget;
    Vector3 pressTargetStart;
    enum PointerMoment { Press, Drag, Release }

    /// <summary>Whether a press at a view point would be held: a control that acts on a long press, or a scene object that answers a drag or a release.</summary>
    public bool PressHoldsAt(Vector2 screenPoint)
    {
        if (ui.HitTest(this, screenPoint) is { } control)
        {
            for (var t = control.transform; t != null; t = t.parent)
                if (t.gameObject.GetComponent<Selectable>() is { enabled: true } s) return s.wantsHold;
            return false;
        }
        var world = MainCamera?.ScreenToWorldPoint(new Vector3(screenPoint.x, screenPoint.y, 0)) ?? Vector3.zero;
        return physics.TopmostAt(new Vector2(world.x, world.y))?.gameObject is { } go && AnswersHolding(go);
    }

    /// <summary>What a press at a view point would reach: the topmost control or picture of the overlay that catches presses, else the topmost scene collider's object, else null.</summary>
    public GameObject? PressTargetAt(Vector2 screenPoint)
    {
        if (ui.HitTest(this, screenPoint) is { } hit) return hit;
        var world = MainCamera?.ScreenToWorldPoint(new Vector3(screenPoint.x, screenPoint.y, 0)) ?? Vector3.zero;
        return physics.TopmostAt(new Vector2(world.x, world.y))?.gameObject;
    }

    /// <summary>The object the pointer pressed is still there, still touchable (a thing done turns its collider off) and still answers being held.</summary>
    public bool PressStillHeld() =>
        ui.HoldsControl(this) || (pressTarget is { IsAlive: true, activeInHierarchy: true } go && Touchable(go) && AnswersHolding(go));

    /// <summary>The object the pointer pressed has moved since the press: it is carried.</summary>
    public bool PressCarried() => pressTarget is { IsAlive: true } go && (go.transform.position - pressTargetStart).magnitude > 0.01f;

    static bool Touchable(GameObject go)
    {
        var comps = go.components;
        for (var i = 0; i < comps.Count; i++)
            if (comps[i] is Collider2D { Counts: true }) return true;
        return false;
    }

    /// <summary>Something on the object answers a drag or a release: it is carried or held, not only tapped.</summary>
    public static bool AnswersHolding(GameObject go) =>
        AnyBehaviour(go, static t => MethodCache.Overrides(t, nameof(Behaviour.OnDrag)) || MethodCache.Overrides(t, nameof(Behaviour.OnRelease)));

    /// <summary>Something on the object answers a press.</summary>
    public static bool AnswersPress(GameObject go) => AnyBehaviour(go, static t => MethodCache.Overrides(t, nameof(Behaviour.OnPress)));

    static bool AnyBehaviour(GameObject go, Func<Type, bool> answers)
    {
        var comps = go.components;
        for (var i = 0; i < comps.Count; i++)
            if (comps[i] is Behaviour { isActiveAndEnabled: true } b && answers(b.GetType())) return true;
        return false;
    }

    void SendPointer(GameObject go, PointerMoment moment)
    {
        var comps = go.components;
        for (var i = 0; i < comps.Count; i++)
        {
            if (comps[i] is not Behaviour b || !b.isActiveAndEnabled) continue;
            switch (moment)
            {
                case PointerMoment.Press: Guard(b, nameof(Behaviour.OnPress), static x => x.OnPress()); break;
                case PointerMoment.Drag: Guard(b, nameof(Behaviour.OnDrag), static x => x.OnDrag()); break;
                default: Guard(b, nameof(Behaviour.OnRelease), static x => x.OnRelease()); break;
            }
        }
    }

    void RunStarts()
    {
        if (pendingStarts.Count == 0) return;
        startSnapshot.Clear(); startSnapshot.AddRange(pendingStarts); pendingStarts.Clear();
        foreach (var b in startSnapshot)
        {
            b.startQueued = false;
            if (b.started || b.isDestroyed) continue;
            if (!b.isActiveAndEnabled) continue; // queued again when it next becomes live
            b.started = true;
            Guard(b, nameof(Behaviour.Start), static x => x.Start());
        }
    }

    void RunUpdates()
    {
        updateSnapshot.Clear();
        for (var i = 0; i < behaviours.Count; i++) if (behaviours[i].hasUpdate) updateSnapshot.Add(behaviours[i]);
        for (var i = 0; i < updateSnapshot.Count; i++)
        {
            var b = updateSnapshot[i];
            if (!b.started || !b.isActiveAndEnabled) continue;
            Guard(b, nameof(Behaviour.Update), static x => x.Update());
        }
    }

    void AdvanceAnimators(float dt)
    {
        for (var i = 0; i < animators.Count; i++)
            if (animators[i].isActiveAndEnabled) animators[i].Advance(dt);
    }

    void AdvanceParticles(float dt)
    {
        for (var i = 0; i < particleSystems.Count; i++)
            if (particleSystems[i].attached && particleSystems[i].gameObject.activeInHierarchy) particleSystems[i].Advance(dt);
    }

    void AdvanceAudio(float dt)
    {
        for (var i = 0; i < audioSources.Count; i++) audioSources[i].Advance(dt);
    }

    // --- guarded calls into behaviours ---

    /// <summary>Calls into a behaviour; an exception is logged with class and method and ends that call only.</summary>
    internal void Guard(Behaviour b, string method, Action<Behaviour> call)
    {
        try { call(b); }
        catch (Exception e) { LogFault(b, method, e); }
    }

    internal static void LogFault(object target, string method, Exception e)
    {
        if (e is System.Reflection.TargetInvocationException { InnerException: { } inner }) e = inner;
        Log.Error($"{target.GetType().Name}.{method} failed: {e.GetType().Name}: {e.Message}\n{e.StackTrace}");
    }

    /// <summary>Calls a method by name (no argument, or one int). Returns false if the behaviour has none.</summary>
    internal bool CallByName(Behaviour b, string method, int? argument = null)
    {
        var m = MethodCache.For(b.GetType(), method);
        if (m == null) return false;
        try { m.Call(b, argument); }
        catch (Exception e) { LogFault(b, method, e); }
        return true;
    }

    // --- objects ---

    internal void Register(GameObject go)
    {
        objects.Add(go);
        AddName(go, go.name);
    }

    internal void Renamed(GameObject go, string oldName)
    {
        if (byName.TryGetValue(oldName, out var list)) list.Remove(go);
        AddName(go, go.name);
    }

    void AddName(GameObject go, string name)
    {
        if (!byName.TryGetValue(name, out var list)) byName[name] = list = new List<GameObject>(1);
        list.Add(go);
    }

    internal GameObject? FindByName(string name)
    {
        if (!byName.TryGetValue(name, out var list)) return null;
        for (var i = 0; i < list.Count; i++) if (!list[i].isDestroyed && list[i].activeInHierarchy) return list[i];
        return null;
    }

    internal GameObject[] FindAllByName(string name)
    {
        if (!byName.TryGetValue(name, out var list)) return Array.Empty<GameObject>();
        var found = new List<GameObject>(list.Count);
        foreach (var go in list) if (!go.isDestroyed && go.activeInHierarchy) found.Add(go);
        return found.ToArray();
    }

    internal GameObject? FindByTag(string tag)
    {
        for (var i = 0; i < objects.Count; i++)
            if (objects[i].tag == tag && !objects[i].isDestroyed && objects[i].activeInHierarchy) return objects[i];
        return null;
    }

    internal GameObject[] FindAllByTag(string tag)
    {
        var list = new List<GameObject>();
        foreach (var go in objects) if (go.tag == tag && !go.isDestroyed && go.activeInHierarchy) list.Add(go);
        return list.ToArray();
    }

    public Camera? MainCamera
    {
        get
        {
            for (var i = 0; i < cameras.Count; i++)
                if (cameras[i].isActiveAndEnabled && cameras[i].gameObject.tag == "MainCamera") return cameras[i];
            for (var i = 0; i < cameras.Count; i++) if (cameras[i].isActiveAndEnabled) return cameras[i];
            return null;
        }
    }

    internal void MarkPersistent(GameObject go) => go.transform.root.gameObject.persistent = true;

    internal void RequestDestroy(EngineObject obj, float delay)
    {
        if (obj.destroyRequested && delay <= 0) return;
        if (delay <= 0) obj.destroyRequested = true;
        destroyQueue.Add((obj, Clock.timeAsDouble + delay));
    }

    void ProcessDestroyQueue()
    {
        for (var i = 0; i < destroyQueue.Count; i++)
        {
            var (obj, due) = destroyQueue[i];
            if (due > Clock.timeAsDouble + 1e-6) continue;
            destroyQueue.RemoveAt(i--);
            if (obj.isDestroyed) continue;
            if (obj is GameObject go) RemoveObject(go);
            else if (obj is Component c && c is not Transform && c.attached) RemoveComponent(c);
        }
    }

    void RemoveComponent(Component c)
    {
        if (c.live) { c.live = false; c.OnBecameDead(); }
        if (c is Behaviour b && b.awoken) Guard(b, nameof(Behaviour.OnDestroy), static x => x.OnDestroy());
        c.isDestroyed = true;
        c.gameObject.DetachComponent(c);
    }

    /// <summary>Removes an object and its subtree now (end of frame or scene unload).</summary>
    internal void RemoveObject(GameObject go)
    {
        if (go.isDestroyed) return;
        foreach (var child in go.transform.children.ToArray()) RemoveObject(child.gameObject);
        foreach (var c in go.components.ToArray())
        {
            if (c is Transform) continue;
            RemoveComponent(c);
        }
        go.isDestroyed = true;
        go.transform.isDestroyed = true;
        go.transform.parent?.children.Remove(go.transform);
        objects.Remove(go);
        if (byName.TryGetValue(go.name, out var list)) list.Remove(go);
        tweens.Forget(go);
    }

    internal void UnloadSceneObjects()
    {
        foreach (var go in objects.ToArray())
            if (!go.isDestroyed && go.transform.parent == null && !go.persistent) RemoveObject(go);
        destroyQueue.RemoveAll(d => d.obj.isDestroyed);
        Templates.ForgetDestroyed();
        pressTarget = null;
    }

    /// <summary>Builds objects with Awake/OnEnable held back, then delivers them in creation order.</summary>
    internal void BuildDeferred(Action build)
    {
        // a copy made while a scene builds (Instantiate inside a builder) waits for the whole build
        if (deferActivation) { build(); return; }
        var first = objects.Count;
        deferActivation = true;
        try { build(); }
        finally { deferActivation = false; }
        var created = objects.GetRange(first, objects.Count - first);
        foreach (var go in created)
        {
            if (go.isDestroyed) continue;
            go.activeInHierarchyCached = go.activeInHierarchy;
            if (!go.activeInHierarchyCached) continue;
            foreach (var c in go.components.ToArray()) c.OnObjectActivated();
            foreach (var c in go.components.ToArray()) c.RefreshLive();
        }
    }

    internal GameObject Instantiate(GameObject original, Vector3? position, Vector3? euler, Transform? parent)
    {
        var map = new Dictionary<EngineObject, EngineObject>(ReferenceEqualityComparer.Instance);
        GameObject copy = null!;
        BuildDeferred(() =>
        {
            copy = CloneTree(original, map);
            if (parent != null) copy.transform.SetParent(parent, false);
            if (position.HasValue) copy.transform.position = position.Value;
            if (euler.HasValue) copy.transform.eulerAngles = euler.Value;
            foreach (var created in map.Values) if (created is Component c) ReferenceRemapper.Remap(c, map);
            foreach (var created in map.Values) if (created is Component c and not Transform) c.OnAttached(this);
        });
        return copy;
    }

    GameObject CloneTree(GameObject original, Dictionary<EngineObject, EngineObject> map)
    {
        var copy = new GameObject(original.name) { tag = original.tag, layer = original.layer };
        copy.SetActive(original.activeSelf);
        map[original] = copy;
        map[original.transform] = copy.transform;
        copy.transform.CopyFrom(original.transform);
        foreach (var c in original.components)
        {
            if (c is Transform || c.isDestroyed) continue;
            var clone = c.CloneDetached();
            clone.Attach(copy);
            copy.components.Add(clone);
            map[c] = clone;
        }
        foreach (var child in original.transform.children)
        {
            var childCopy = CloneTree(child.gameObject, map);
            childCopy.transform.SetParent(copy.transform, false);
        }
        return copy;
    }
}

public sealed class WorldOptions
{
    public IReadOnlyList<SceneDefinition> Scenes { get; init; } = Array.Empty<SceneDefinition>();
    public string? DataDirectory { get; init; }
    public int Seed { get; init; } = 1;
    public int ScreenWidth { get; init; } = 540;
    public int ScreenHeight { get; init; } = 960;
    public IWebClient? Web { get; init; }
    public IOsServices? Os { get; init; }
    public IAdsSdk? Ads { get; init; }
    public IAudioBackend? Audio { get; init; }
    /// <summary>Decodes downloaded pictures for the default web client (the host's imaging library).</summary>
    public IImageDecoder? Images { get; init; }
}
