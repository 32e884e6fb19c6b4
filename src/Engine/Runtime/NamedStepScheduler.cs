/*
 * Keeps a list of method names, each with an owner and a due time on the game clock. Schedule and
 * Cancel edit the list; RunDue takes out what is due at the given time and has the World call each
 * method by name.
 */
namespace TinyDay.Engine;

/// <summary>
/// Named steps: a behaviour's method scheduled by name after a delay. They run once, also while the
/// object is inactive, can be cancelled by name and die with the behaviour.
/// </summary>
internal sealed class NamedStepScheduler
{
    struct Entry { public Behaviour owner; public string method; public double due; public long order; }

    readonly List<Entry> entries = new();
    readonly List<Entry> dueNow = new();
    long orderCounter;

    public int Count => entries.Count;

    public void Schedule(Behaviour owner, string method, float delay)
    {
        if (owner.isDestroyed) return;
        entries.Add(new Entry { owner = owner, method = method, due = World.Current.Clock.timeAsDouble + MathF.Max(0, delay), order = orderCounter++ });
    }

    public void Cancel(Behaviour owner, string? method)
    {
        // Runs backwards so that RemoveAt shifts only entries already checked.
        for (var i = entries.Count - 1; i >= 0; i--)
            if (entries[i].owner == owner && (method == null || entries[i].method == method)) entries.RemoveAt(i);
    }

    public bool IsPending(Behaviour owner, string method)
    {
        foreach (var e in entries) if (e.owner == owner && e.method == method) return true;
        return false;
    }

    public void RunDue(World world, double now)
    {
        dueNow.Clear();
        // Due steps leave the list before any is called, so one that schedules itself again with
        // no delay waits for the next RunDue.
        for (var i = 0; i < entries.Count; i++)
            if (entries[i].due <= now + 1e-5) { dueNow.Add(entries[i]); entries.RemoveAt(i--); }
        if (dueNow.Count == 0) return;
        // List.Sort is not stable, so order keeps steps with equal due times in the sequence they
        // were scheduled.
        dueNow.Sort(static (a, b) => a.due != b.due ? a.due.CompareTo(b.due) : a.order.CompareTo(b.order));
        foreach (var e in dueNow)
        {
            if (e.owner.isDestroyed) continue;
            if (!world.CallByName(e.owner, e.method))
                Log.Warn($"{e.owner.GetType().Name} has no method '{e.method}' to run");
        }
    }
}
