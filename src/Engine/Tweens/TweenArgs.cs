/*
 * Holds the loosely typed arguments of a tween request and turns them into the typed fields of a
 * TweenRecord. Arguments arrive through FromPairs, Set or the indexer and stay unchecked until
 * Read runs. Read takes the keys in turn, converts them through TryNumber, ToNumber and ToEase,
 * and throws an ArgumentException built by Bad when a value does not fit. A key that is absent or
 * null leaves the record's default in place.
 */
using System.Globalization;

namespace TinyDay.Engine;

/// <summary>
/// The keyed arguments of a tween request. Keys are matched without regard to letter case;
/// values are read when the request is made.
/// </summary>
public sealed class TweenArgs
{
    /// <summary>
    /// Null values are stored too, so Count and Contains include them although Read treats them as
    /// not given.
    /// </summary>
    readonly Dictionary<string, object?> values = new(StringComparer.OrdinalIgnoreCase);

    public int Count => values.Count;
    public bool Contains(string key) => values.ContainsKey(key);

    public object? this[string key]
    {
        get => values.TryGetValue(key, out var v) ? v : null;
        set => Set(key, value);
    }

    /// <summary>Sets <paramref name="key"/> (replacing a value given before under any letter case).</summary>
    public TweenArgs Set(string key, object? value)
    {
        ArgumentNullException.ThrowIfNull(key);
        // Assigning to an existing dictionary key keeps the old spelling, so the entry is removed
        // first and the latest spelling is the one stored.
        values.Remove(key);
        values[key] = value;
        return this;
    }

    /// <summary>Builds arguments from alternating keys and values.</summary>
    public static TweenArgs FromPairs(object?[] keyValues)
    {
        ArgumentNullException.ThrowIfNull(keyValues);
        if (keyValues.Length % 2 != 0)
            throw new ArgumentException("Tween arguments come in key/value pairs.", nameof(keyValues));
        var args = new TweenArgs();
        for (var i = 0; i < keyValues.Length; i += 2)
        {
            // The message counts pairs, not array slots: a bad key in slot 4 is reported as
            // argument 2.
            if (keyValues[i] is not string key)
                throw new ArgumentException($"Tween argument {i / 2} has a key that is not text: {keyValues[i] ?? "null"}.", nameof(keyValues));
            // A key given twice keeps its last value.
            args.Set(key, keyValues[i + 1]);
        }
        return args;
    }

    // --- reading, at request time ---

    static readonly HashSet<string> knownKeys = new(StringComparer.OrdinalIgnoreCase)
    {
        "x", "y", "z", "time", "speed", "delay", "easetype", "islocal", "oncomplete", "oncompletetarget",
        "position", "scale", "rotation", "amount",
    };

    /// <summary>
    /// Expects a freshly reset record and leaves target and kind to the caller. It can throw with
    /// the record half filled, which is why Tween.Request hands the record back to the pool in that
    /// case.
    /// </summary>
    internal void Read(TweenKind kind, TweenRecord r)
    {
        // An unknown key is logged and skipped, so a misspelt key does not stop the request.
        foreach (var key in values.Keys)
            if (!knownKeys.Contains(key)) Log.Warn($"tween request ignores the unknown key '{key}'");

        var vectorKey = kind switch
        {
            TweenKind.MoveTo => "position",
            TweenKind.ScaleTo => "scale",
            TweenKind.RotateTo => "rotation",
            _ => "amount",
        };
        if (values.TryGetValue(vectorKey, out var vec) && vec != null)
        {
            switch (vec)
            {
                case Vector3 v3: r.values = v3; r.axes = TweenRecord.AllAxes; break;
                // The z axis stays unmarked, so a move, scale or rotate "to" a Vector2 leaves z to
                // whatever else sets it.
                case Vector2 v2: r.values = new Vector3(v2.x, v2.y, 0); r.axes = TweenRecord.AxisX | TweenRecord.AxisY; break;
                default: throw Bad(vectorKey, vec, "a Vector3 or Vector2");
            }
        }
        // Single axes are read after the vector and override it: position (1, 2, 3) with x = 9
        // gives (9, 2, 3).
        ReadAxis("x", TweenRecord.AxisX, ref r.values.x, ref r.axes);
        ReadAxis("y", TweenRecord.AxisY, ref r.values.y, ref r.axes);
        ReadAxis("z", TweenRecord.AxisZ, ref r.values.z, ref r.axes);

        if (TryNumber("time", out var time))
        {
            // Zero is allowed and makes the tween finish in the frame it starts.
            if (time < 0) throw Bad("time", values["time"], "zero or more seconds");
            r.time = time;
        }
        if (TryNumber("speed", out var speed))
        {
            // Speed later divides the distance, so it must be above zero. When both are given,
            // speed wins over time.
            if (speed <= 0) throw Bad("speed", values["speed"], "a speed above zero");
            r.speed = speed;
        }
        if (TryNumber("delay", out var delay)) r.delay = MathF.Max(0f, delay);

        if (values.TryGetValue("easetype", out var ease) && ease != null) r.ease = ToEase(ease);

        if (values.TryGetValue("islocal", out var local) && local != null)
        {
            r.local = local switch
            {
                bool b => b,
                string s when bool.TryParse(s, out var b) => b,
                _ => throw Bad("islocal", local, "true or false"),
            };
        }

        // Just the type is checked here; whether a behaviour has such a method shows when the
        // tween completes.
        if (values.TryGetValue("oncomplete", out var step) && step != null)
            r.onComplete = step as string ?? throw Bad("OnComplete", step, "a method name");

        if (values.TryGetValue("oncompletetarget", out var target) && target != null)
        {
            r.completeTarget = target switch
            {
                GameObject go => go,
                Component c => c.gameObject,
                _ => throw Bad("OnCompleteTarget", target, "a scene object"),
            };
        }
    }

    /// <summary>
    /// Sets the value and its axis bit together, because the bit is what tells a given 0 from an
    /// axis that was not named.
    /// </summary>
    void ReadAxis(string key, byte bit, ref float into, ref byte axes)
    {
        if (!TryNumber(key, out var v)) return;
        into = v;
        axes |= bit;
    }

    /// <summary>
    /// Has three outcomes: false for an absent or null value, an exception for one that is not a
    /// number, and true with the number otherwise.
    /// </summary>
    bool TryNumber(string key, out float value)
    {
        value = 0;
        if (!values.TryGetValue(key, out var raw) || raw == null) return false;
        if (!ToNumber(raw, out value)) throw Bad(key, raw, "a number");
        return true;
    }

    internal static bool ToNumber(object raw, out float value)
    {
        double d;
        switch (raw)
        {
            case float f: d = f; break;
            case double x: d = x; break;
            case int i: d = i; break;
            case long l: d = l; break;
            case short s: d = s; break;
            case byte b: d = b; break;
            case sbyte sb: d = sb; break;
            case uint ui: d = ui; break;
            case ulong ul: d = ul; break;
            case ushort us: d = us; break;
            case decimal m: d = (double)m; break;
            // The invariant culture makes "1.5" read the same under any regional setting.
            case string text when double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var parsed): d = parsed; break;
            default: value = 0; return false;
        }
        value = (float)d;
        // Rejects NaN, infinities and numbers too large for a float, such as 1e300, which turns
        // infinite in the cast.
        return float.IsFinite(value);
    }

    /// <summary>
    /// Accepts a defined Ease, a name in any letter case, or a whole number in range, also as text:
    /// "21" gives linear, while "2.5" is refused.
    /// </summary>
    static Ease ToEase(object raw)
    {
        switch (raw)
        {
            case Ease e when Enum.IsDefined(e): return e;
            case string s when !IsNumberText(s):
                var name = s.Trim();
                foreach (var e in Enum.GetValues<Ease>())
                    if (string.Equals(e.ToString(), name, StringComparison.OrdinalIgnoreCase)) return e;
                break;
            default:
                if (raw is not Ease && ToNumber(raw, out var n) && n == MathF.Floor(n) && n >= 0 && n <= (int)Ease.punch) return (Ease)(int)n;
                break;
        }
        throw Bad("easetype", raw, "an ease name or a number from 0 to 32");
    }

    static bool IsNumberText(string s) => double.TryParse(s, NumberStyles.Float, CultureInfo.InvariantCulture, out _);

    /// <summary>
    /// Returns the exception instead of throwing it, so callers can use it in throw expressions.
    /// </summary>
    static ArgumentException Bad(string key, object? value, string expected) =>
        new($"Tween argument \"{key}\" must be {expected}, not '{value}'.");
}
