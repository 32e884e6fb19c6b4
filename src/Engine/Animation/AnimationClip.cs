namespace TinyDay.Engine;

/// <summary>The single property a track drives on its target object.</summary>
public enum AnimatedProperty
{
    PositionX, PositionY, PositionZ,
    RotationZ,
    ScaleX, ScaleY,
    ColorR, ColorG, ColorB, ColorA,
    /// <summary>The sprite of the target's sprite renderer (stepped).</summary>
    Sprite,
    /// <summary>The target object's own active flag (stepped).</summary>
    Active,
}

/// <summary>
/// Keyframes of one property on the object at <see cref="path"/> under the animator's object
/// ("" is the object itself). Numbers interpolate linearly; sprites and the active flag step.
/// Values hold before the first key and after the last.
/// </summary>
public sealed class AnimationTrack
{
    public string path { get; }
    public AnimatedProperty property { get; }
    readonly float[] times;
    readonly float[] values;
    readonly Sprite?[]? sprites;

    internal AnimationTrack(string path, AnimatedProperty property, float[] times, float[] values, Sprite?[]? sprites)
    {
        this.path = path; this.property = property; this.times = times; this.values = values; this.sprites = sprites;
    }

    public int keyCount => times.Length;
    public float lastKeyTime => times.Length == 0 ? 0f : times[^1];
    internal bool stepped => property is AnimatedProperty.Sprite or AnimatedProperty.Active;

    /// <summary>Index of the last key at or before <paramref name="t"/>, or -1 if t is before the first key.</summary>
    int KeyAtOrBefore(float t)
    {
        int lo = 0, hi = times.Length - 1, found = -1;
        while (lo <= hi)
        {
            var mid = (lo + hi) >> 1;
            if (times[mid] <= t) { found = mid; lo = mid + 1; } else hi = mid - 1;
        }
        return found;
    }

    public float SampleFloat(float t)
    {
        if (times.Length == 0) return 0f;
        var i = KeyAtOrBefore(t);
        if (i < 0) return values[0];
        if (i >= times.Length - 1 || stepped) return values[i];
        var span = times[i + 1] - times[i];
        if (span <= 0f) return values[i + 1];
        return values[i] + (values[i + 1] - values[i]) * ((t - times[i]) / span);
    }

    public Sprite? SampleSprite(float t)
    {
        if (sprites == null || sprites.Length == 0) return null;
        var i = KeyAtOrBefore(t);
        return sprites[i < 0 ? 0 : i];
    }

    public bool SampleActive(float t) => SampleFloat(t) >= 0.5f;
}

/// <summary>A method called by name on the animator's behaviours when the clip reaches <see cref="time"/>.</summary>
public readonly struct AnimationEvent
{
    public readonly float time;
    public readonly string method;
    public readonly int? argument;
    public AnimationEvent(float time, string method, int? argument) { this.time = time; this.method = method; this.argument = argument; }
}

/// <summary>
/// A timeline of property tracks and events. Authored in code with the fluent helpers:
/// <code>new AnimationClip("wave", 0.6f).Rotation("arm", (0, 0f), (0.3f, 30f), (0.6f, 0f)).Event(0.6f, "wave_done")</code>
/// Clips are shared data; animators keep their own time.
/// </summary>
public sealed class AnimationClip
{
    readonly List<AnimationTrack> tracks = new();
    readonly List<AnimationEvent> events = new();
    float? explicitLength;
    float lastTime;

    public string name { get; }
    public bool loop { get; set; }
    /// <summary>Bumped on every change so animators know to re-resolve their targets.</summary>
    internal int version { get; private set; }

    /// <param name="length">Seconds; when left at 0 the clip ends at its last key or event.</param>
    public AnimationClip(string name, float length = 0f, bool loop = false)
    {
        this.name = name;
        this.loop = loop;
        if (length > 0f) explicitLength = length;
    }

    public float length
    {
        get => explicitLength ?? lastTime;
        set => explicitLength = value > 0f ? value : null;
    }

    public IReadOnlyList<AnimationTrack> Tracks => tracks;
    /// <summary>Events in time order.</summary>
    public IReadOnlyList<AnimationEvent> Events => events;

    // --- fluent authoring ---

    public AnimationClip Position(string path, params (float time, Vector3 value)[] keys)
    {
        Add(path, AnimatedProperty.PositionX, keys, static v => v.x);
        Add(path, AnimatedProperty.PositionY, keys, static v => v.y);
        return Add(path, AnimatedProperty.PositionZ, keys, static v => v.z);
    }

    public AnimationClip PositionX(string path, params (float time, float value)[] keys) => Add(path, AnimatedProperty.PositionX, keys, static v => v);
    public AnimationClip PositionY(string path, params (float time, float value)[] keys) => Add(path, AnimatedProperty.PositionY, keys, static v => v);
    public AnimationClip PositionZ(string path, params (float time, float value)[] keys) => Add(path, AnimatedProperty.PositionZ, keys, static v => v);

    /// <summary>Local rotation about z, in degrees.</summary>
    public AnimationClip Rotation(string path, params (float time, float degrees)[] keys) => Add(path, AnimatedProperty.RotationZ, keys, static v => v);

    public AnimationClip Scale(string path, params (float time, Vector2 value)[] keys)
    {
        Add(path, AnimatedProperty.ScaleX, keys, static v => v.x);
        return Add(path, AnimatedProperty.ScaleY, keys, static v => v.y);
    }

    /// <summary>Uniform scale: x and y follow the same keys.</summary>
    public AnimationClip Scale(string path, params (float time, float value)[] keys)
    {
        Add(path, AnimatedProperty.ScaleX, keys, static v => v);
        return Add(path, AnimatedProperty.ScaleY, keys, static v => v);
    }

    public AnimationClip ScaleX(string path, params (float time, float value)[] keys) => Add(path, AnimatedProperty.ScaleX, keys, static v => v);
    public AnimationClip ScaleY(string path, params (float time, float value)[] keys) => Add(path, AnimatedProperty.ScaleY, keys, static v => v);

    /// <summary>The sprite renderer's colour, all four channels.</summary>
    public AnimationClip Color(string path, params (float time, Color value)[] keys)
    {
        Add(path, AnimatedProperty.ColorR, keys, static c => c.r);
        Add(path, AnimatedProperty.ColorG, keys, static c => c.g);
        Add(path, AnimatedProperty.ColorB, keys, static c => c.b);
        return Add(path, AnimatedProperty.ColorA, keys, static c => c.a);
    }

    /// <summary>The sprite renderer's alpha only; its rgb stay as they are.</summary>
    public AnimationClip Alpha(string path, params (float time, float value)[] keys) => Add(path, AnimatedProperty.ColorA, keys, static v => v);

    public AnimationClip Sprite(string path, params (float time, Sprite? sprite)[] keys)
    {
        var sorted = Sorted(keys);
        var times = new float[sorted.Length];
        var values = new float[sorted.Length];
        var sprites = new Sprite?[sorted.Length];
        for (var i = 0; i < sorted.Length; i++) { times[i] = sorted[i].time; sprites[i] = sorted[i].value; }
        return AddTrack(new AnimationTrack(path, AnimatedProperty.Sprite, times, values, sprites));
    }

    public AnimationClip Active(string path, params (float time, bool active)[] keys) =>
        Add(path, AnimatedProperty.Active, keys, static v => v ? 1f : 0f);

    /// <summary>Calls <paramref name="method"/> (optionally with an integer) on the animator's behaviours at <paramref name="time"/>.</summary>
    public AnimationClip Event(float time, string method, int? argument = null)
    {
        ArgumentException.ThrowIfNullOrEmpty(method);
        if (time < 0f) throw new ArgumentOutOfRangeException(nameof(time), "An event cannot come before the clip starts.");
        var at = events.Count;
        while (at > 0 && events[at - 1].time > time) at--;
        events.Insert(at, new AnimationEvent(time, method, argument));
        lastTime = MathF.Max(lastTime, time);
        version++;
        return this;
    }

    AnimationClip Add<T>(string path, AnimatedProperty property, (float time, T value)[] keys, Func<T, float> pick)
    {
        var sorted = Sorted(keys);
        var times = new float[sorted.Length];
        var values = new float[sorted.Length];
        for (var i = 0; i < sorted.Length; i++) { times[i] = sorted[i].time; values[i] = pick(sorted[i].value); }
        return AddTrack(new AnimationTrack(path, property, times, values, null));
    }

    static (float time, T value)[] Sorted<T>((float time, T value)[] keys)
    {
        if (keys.Length == 0) throw new ArgumentException("A track needs at least one key.", nameof(keys));
        var copy = ((float time, T value)[])keys.Clone();
        foreach (var k in copy)
            if (k.time < 0f || float.IsNaN(k.time)) throw new ArgumentOutOfRangeException(nameof(keys), "Key times must be zero or more.");
        // Stable, so keys written at the same time keep their order (a jump).
        var ordered = copy.Select((k, i) => (k, i)).OrderBy(p => p.k.time).ThenBy(p => p.i).Select(p => p.k).ToArray();
        return ordered;
    }

    AnimationClip AddTrack(AnimationTrack track)
    {
        ArgumentNullException.ThrowIfNull(track.path);
        tracks.Add(track);
        lastTime = MathF.Max(lastTime, track.lastKeyTime);
        version++;
        return this;
    }

    public override string ToString() => $"AnimationClip({name}, {length:0.###}s{(loop ? ", loop" : "")})";
}
