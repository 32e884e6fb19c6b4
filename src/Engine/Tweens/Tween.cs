namespace TinyDay.Engine;

/// <summary>
/// Tween requests: move, scale and rotate an object over time with keyed arguments ("x", "y", "z",
/// "time" or "speed", "delay", "easetype", "islocal", "OnComplete", "OnCompleteTarget").
/// Defaults: 1 s, no delay, easeOutExpo, world coordinates. Rotate-by amounts are whole turns.
/// </summary>
public static class Tween
{
    /// <summary>Builds keyed arguments from alternating keys and values.</summary>
    public static TweenArgs Hash(params object?[] keyValues) => TweenArgs.FromPairs(keyValues);

    public static void MoveTo(GameObject target, TweenArgs args) => Request(target, TweenKind.MoveTo, args);
    public static void MoveBy(GameObject target, TweenArgs args) => Request(target, TweenKind.MoveBy, args);
    /// <summary>Scales the object's own (local) scale.</summary>
    public static void ScaleTo(GameObject target, TweenArgs args) => Request(target, TweenKind.ScaleTo, args);
    /// <summary>Rotates to the given angles in degrees, the short way round.</summary>
    public static void RotateTo(GameObject target, TweenArgs args) => Request(target, TweenKind.RotateTo, args);
    /// <summary>Rotates by the given amounts in whole turns (1 = 360 degrees).</summary>
    public static void RotateBy(GameObject target, TweenArgs args) => Request(target, TweenKind.RotateBy, args);

    /// <summary>Holds every tween of the object, waiting ones included.</summary>
    public static void Pause(GameObject target) => World.Current.tweens.SetPaused(Checked(target), true);
    public static void Resume(GameObject target) => World.Current.tweens.SetPaused(Checked(target), false);
    /// <summary>Ends every tween of the object where it is, without completion steps.</summary>
    public static void Stop(GameObject target) => World.Current.tweens.Stop(Checked(target));
    /// <summary>Tweens of the object that are waiting or running.</summary>
    public static int Count(GameObject target) => World.Current.tweens.Count(Checked(target));

    static void Request(GameObject target, TweenKind kind, TweenArgs args)
    {
        Checked(target);
        ArgumentNullException.ThrowIfNull(args);
        if (target.isDestroyed) return;
        var system = World.Current.tweens;
        var r = system.Rent();
        try { args.Read(kind, r); }
        catch { system.Return(r); throw; }
        r.target = target;
        r.kind = kind;
        system.Add(r);
    }

    static GameObject Checked(GameObject target)
    {
        ArgumentNullException.ThrowIfNull(target);
        return target;
    }
}
