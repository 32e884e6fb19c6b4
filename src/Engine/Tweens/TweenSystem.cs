/*
 * Keeps the list of tween requests and moves their targets once per frame. Update first ticks the
 * records, which runs their clocks and begins those whose delay is over, then advances the started
 * ones, and last compacts the list. Ending a tween just marks its record dead; Compact later
 * returns it to the pool. Read and Write hide which transform property a kind works on, so Begin
 * and Advance deal in plain vectors.
 */
namespace TinyDay.Engine;

internal enum TweenKind : byte { MoveTo, MoveBy, ScaleTo, RotateTo, RotateBy }

/// <summary>One tween request and its progress. Pooled by the tween system.</summary>
internal sealed class TweenRecord
{
    /// <summary>
    /// Bit flags that combine with |, so x and z together are 5.
    /// </summary>
    public const byte AxisX = 1, AxisY = 2, AxisZ = 4, AllAxes = 7;

    // the request
    public GameObject target = null!;
    public TweenKind kind;
    public Vector3 values;
    public byte axes;
    /// <summary>
    /// -1 means not given; 0 cannot serve as the marker because a time of 0 is a valid request.
    /// </summary>
    public float time = -1f, speed = -1f, delay;
    public Ease ease = Ease.easeOutExpo;
    public bool local;
    public string? onComplete;
    public GameObject? completeTarget;

    // progress
    public bool started, paused, dead, tickedThisFrame;
    /// <summary>
    /// Seconds since the request, delay included, leaving out frames in which the tween was paused
    /// or its object inactive.
    /// </summary>
    public double clock;
    public float duration;
    /// <summary>
    /// For the "to" kinds, to is an end value; for the "by" kinds it is an offset from from.
    /// </summary>
    public Vector3 from, to, written;

    /// <summary>
    /// Must cover each field, since a pooled record would otherwise carry values into its next
    /// tween. Clearing the references also lets go of the scene objects.
    /// </summary>
    public void Reset()
    {
        target = null!; kind = default; values = default; axes = 0;
        time = -1f; speed = -1f; delay = 0f; ease = Ease.easeOutExpo; local = false;
        onComplete = null; completeTarget = null;
        started = paused = dead = tickedThisFrame = false;
        clock = 0; duration = 0; from = to = written = default;
    }
}

/// <summary>
/// Running tweens, advanced once per frame in the world's tween phase. A tween takes its start value
/// when it starts (after its delay); starting replaces a running tween of the same kind on the same object.
/// </summary>
internal sealed class TweenSystem
{
    /// <summary>
    /// Summed frame times may fall just short through rounding; with this slack a clock of 0.499995
    /// reaches a delay of 0.5.
    /// </summary>
    const double Epsilon = 1e-5;

    readonly List<TweenRecord> records = new();
    readonly Stack<TweenRecord> pool = new();

    internal TweenRecord Rent()
    {
        var r = pool.Count > 0 ? pool.Pop() : new TweenRecord();
        r.Reset();
        return r;
    }

    /// <summary>
    /// The record may be handed out again at once, so it must no longer be in the list.
    /// </summary>
    internal void Return(TweenRecord r) { r.Reset(); pool.Push(r); }

    internal void Add(TweenRecord r) => records.Add(r);

    public void Update(float dt)
    {
        // Tweens requested by completion steps of this phase wait for the next frame, so a chain of
        // instant tweens cannot spin within one frame.
        var count = records.Count;
        // Ticking finishes before anything is written, so a tween replaced this frame does not
        // move the object once more.
        for (var i = 0; i < count; i++) Tick(records[i], dt);
        for (var i = 0; i < count; i++)
        {
            var r = records[i];
            // Dead is checked again because an earlier completion step in this loop may have
            // stopped the tween.
            if (r.dead || !r.started || !r.tickedThisFrame) continue;
            Advance(r);
        }
        Compact();
    }

    /// <summary>Drops every tween of an object that has left the world.</summary>
    public void Forget(GameObject go)
    {
        // Marks instead of removing, because a completion step can get here while Update is
        // looping over the list by index.
        for (var i = 0; i < records.Count; i++)
            if (records[i].target == go) records[i].dead = true;
    }

    public void Stop(GameObject go) => Forget(go);

    public void SetPaused(GameObject go, bool paused)
    {
        // Affects tweens already in the list; one requested later starts unpaused.
        for (var i = 0; i < records.Count; i++)
            if (records[i].target == go && !records[i].dead) records[i].paused = paused;
    }

    public int Count(GameObject go)
    {
        var n = 0;
        for (var i = 0; i < records.Count; i++)
            if (records[i].target == go && !records[i].dead) n++;
        return n;
    }

    void Tick(TweenRecord r, float dt)
    {
        r.tickedThisFrame = false;
        if (r.dead) return;
        if (r.target.isDestroyed) { r.dead = true; return; }
        if (r.paused || !r.target.activeInHierarchy) return;
        r.clock += dt;
        r.tickedThisFrame = true;
        if (!r.started && r.clock + Epsilon >= r.delay) Begin(r);
    }

    void Begin(TweenRecord r)
    {
        for (var i = 0; i < records.Count; i++)
        {
            var other = records[i];
            // Replaced tweens end without their completion step. Waiting ones are spared and take
            // over when their own delay ends. MoveTo and MoveBy are different kinds and can run
            // together.
            if (other != r && other.started && !other.dead && other.target == r.target && other.kind == r.kind) other.dead = true;
        }
        r.started = true;
        var start = Read(r);
        r.from = start;
        r.written = start;
        float distance;
        switch (r.kind)
        {
            case TweenKind.MoveTo:
            case TweenKind.ScaleTo:
                // Axes not given keep their start value and so add nothing to the distance.
                r.to = Pick(r.values, start, r.axes);
                distance = (r.to - start).magnitude;
                break;
            case TweenKind.RotateTo:
                var target = Pick(r.values, start, r.axes);
                // the short way round; the final frame still writes the angle as given
                r.to = start + new Vector3(DeltaAngle(start.x, target.x), DeltaAngle(start.y, target.y), DeltaAngle(start.z, target.z));
                distance = (r.to - start).magnitude;
                break;
            case TweenKind.RotateBy:
                r.to = r.values * 360f;
                distance = r.to.magnitude;
                break;
            default:
                r.to = r.values;
                distance = r.to.magnitude;
                break;
        }
        // Speed comes first, then time, then 1 second: a distance of 10 at speed 4 takes 2.5
        // seconds.
        r.duration = r.speed > 0 ? distance / r.speed : r.time >= 0 ? r.time : 1f;
    }

    void Advance(TweenRecord r)
    {
        // Time past the delay counts at once: with a delay of 0.5 and a clock of 0.52, the tween
        // starts 0.02 seconds in.
        var elapsed = r.clock - r.delay;
        // Testing the duration first also keeps the division below away from zero.
        var done = r.duration <= 0 || elapsed + Epsilon >= r.duration;
        var t = done ? 1f : (float)(elapsed / r.duration);
        var p = Easing.Evaluate(r.ease, t);
        var landOnTarget = done && r.ease != Ease.punch;

        switch (r.kind)
        {
            case TweenKind.MoveTo:
            case TweenKind.ScaleTo:
            case TweenKind.RotateTo:
            {
                var goal = landOnTarget
                    ? (r.kind == TweenKind.RotateTo ? Pick(r.values, r.to, r.axes) : r.to)
                    : Vector3.LerpUnclamped(r.from, r.to, p);
                // Axes not given are written back as they are now, so other code can move them
                // meanwhile.
                Write(r, Pick(goal, Read(r), r.axes));
                break;
            }
            default:
            {
                // Whatever else moved the object since our last write shifts the base, so the
                // amount adds to other motion instead of fighting it.
                r.from += Read(r) - r.written;
                // Say from is 0, to is 10, the last write was 5 and something moved the object to
                // 7: from becomes 2, and p = 0.6 writes 8.
                Write(r, landOnTarget ? r.from + r.to : r.from + r.to * p);
                // Reads the value back so that a difference in how the transform reports it is not
                // taken for outside motion.
                r.written = Read(r);
                break;
            }
        }

        if (!done) return;
        // Set before the completion step runs, so that step no longer sees this tween in Count.
        r.dead = true;
        if (r.onComplete != null) Complete(r.completeTarget ?? r.target, r.onComplete);
    }

    static void Complete(GameObject receiver, string method)
    {
        if (receiver.isDestroyed) return;
        var world = World.Current;
        var any = false;
        var comps = receiver.components;
        // Calls the method on each live behaviour that has it, and reads Count afresh because a
        // called method may change the list.
        for (var i = 0; i < comps.Count; i++)
            if (comps[i] is Behaviour b && !b.isDestroyed && world.CallByName(b, method)) any = true;
        if (!any) Log.Warn($"tween completion: '{receiver.name}' has no behaviour with a method '{method}'");
    }

    /// <summary>
    /// Shifts live records down in place and keeps their order, which matters because the later of
    /// two same-kind tweens starting in one frame wins.
    /// </summary>
    void Compact()
    {
        var keep = 0;
        for (var i = 0; i < records.Count; i++)
        {
            var r = records[i];
            if (r.dead) Return(r);
            else records[keep++] = r;
        }
        if (keep < records.Count) records.RemoveRange(keep, records.Count - keep);
    }

    static Vector3 Read(TweenRecord r)
    {
        var t = r.target.transform;
        return r.kind switch
        {
            TweenKind.MoveTo or TweenKind.MoveBy => r.local ? t.localPosition : t.position,
            TweenKind.ScaleTo => t.localScale,
            _ => r.local ? t.localEulerAngles : t.eulerAngles,
        };
    }

    /// <summary>
    /// Must use the same property and space as Read, or the offsets worked out in Advance would mix
    /// coordinates.
    /// </summary>
    static void Write(TweenRecord r, Vector3 v)
    {
        var t = r.target.transform;
        switch (r.kind)
        {
            case TweenKind.MoveTo:
            case TweenKind.MoveBy:
                if (r.local) t.localPosition = v; else t.position = v;
                break;
            case TweenKind.ScaleTo:
                t.localScale = v;
                break;
            default:
                if (r.local) t.localEulerAngles = v; else t.eulerAngles = v;
                break;
        }
    }

    /// <summary>The given axes from <paramref name="given"/>, the others from <paramref name="rest"/>.</summary>
    static Vector3 Pick(Vector3 given, Vector3 rest, byte axes) => new(
        (axes & TweenRecord.AxisX) != 0 ? given.x : rest.x,
        (axes & TweenRecord.AxisY) != 0 ? given.y : rest.y,
        (axes & TweenRecord.AxisZ) != 0 ? given.z : rest.z);

    /// <summary>
    /// Gives a result above -180 and up to 180: from 0 to 270 is -90, and a half turn either way
    /// comes out as 180.
    /// </summary>
    static float DeltaAngle(float from, float to)
    {
        var d = (to - from) % 360f;
        if (d > 180f) d -= 360f;
        else if (d <= -180f) d += 360f;
        return d;
    }
}
