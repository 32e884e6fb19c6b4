/*
 * Runs iterator methods in slices, at most one per frame, each ending at a yield that has to wait.
 * Start takes the first slice itself; after that RunDue has to be called each frame to resume the
 * sequences whose wait is over. MoveNext turns a yielded value into a wait stored on the
 * Coroutine, which RunDue tests on its next pass. The finished flag is what ends a sequence: the
 * runner skips and sweeps it, and sequences waiting on it carry on.
 */
using System.Collections;

namespace TinyDay.Engine;

/// <summary>Anything a step sequence can wait on until it reports that it is done.</summary>
public interface IYieldInstruction
{
    bool KeepWaiting { get; }
}

/// <summary>Waits the given number of seconds of game time.</summary>
public sealed class WaitForSeconds
{
    public readonly float seconds;
    public WaitForSeconds(float seconds) { this.seconds = seconds; }
}

/// <summary>Waits until the predicate is true.</summary>
public sealed class WaitUntil : IYieldInstruction
{
    readonly Func<bool> predicate;
    public WaitUntil(Func<bool> predicate) { this.predicate = predicate; }
    public bool KeepWaiting => !predicate();
}

/// <summary>Handle of a running step sequence.</summary>
public sealed class Coroutine
{
    internal Behaviour owner = null!;
    internal string? name;
    /// <summary>
    /// The innermost iterator is on top; a yielded IEnumerator is pushed, and its parent resumes in
    /// the same slice that pops it.
    /// </summary>
    internal readonly Stack<IEnumerator> stack = new();
    internal double resumeAt;
    internal IYieldInstruction? waitingOn;
    internal Coroutine? waitingOnRoutine;
    internal bool finished;
    internal int lastStepFrame = -1;
    public bool IsRunning => !finished;
}

/// <summary>Runs step sequences: wait seconds, wait a frame (null), wait on a download or another sequence.</summary>
internal sealed class CoroutineRunner
{
    readonly List<Coroutine> running = new();
    readonly List<Coroutine> snapshot = new();

    public int Count => running.Count;

    public Coroutine Start(Behaviour owner, IEnumerator routine, string? name)
    {
        var co = new Coroutine { owner = owner, name = name };
        co.stack.Push(routine);
        if (owner.isDestroyed || !owner.gameObject.activeInHierarchy)
        {
            Log.Warn($"{owner.GetType().Name} cannot start a step sequence while its object is inactive");
            // The handle comes back already finished, so a sequence that yields on it goes
            // straight on instead of waiting forever.
            co.finished = true;
            return co;
        }
        // Added before the first step so that Stop by name and StopAll can find the sequence from
        // inside its own code.
        running.Add(co);
        MoveNext(World.Current, co); // a sequence runs up to its first wait at once
        return co;
    }

    public void Stop(Behaviour owner, string name)
    {
        foreach (var co in running) if (co.owner == owner && co.name == name) co.finished = true;
        running.RemoveAll(static c => c.finished);
    }

    public void Stop(Coroutine co) { co.finished = true; running.Remove(co); }

    public void StopAll(Behaviour owner)
    {
        if (running.Count == 0) return;
        foreach (var co in running) if (co.owner == owner) co.finished = true;
        running.RemoveAll(static c => c.finished);
    }

    public void RunDue(World world)
    {
        if (running.Count == 0) return;
        // A step may start or stop sequences, which changes running; looping over that list
        // directly would throw.
        snapshot.Clear(); snapshot.AddRange(running);
        foreach (var co in snapshot)
        {
            if (co.finished || co.lastStepFrame == world.Clock.frameCount) continue;
            // The 1e-5 s of slack keeps rounding in the summed clock from costing an extra frame:
            // with resumeAt 1.0, a clock at 0.999995 counts as due.
            if (co.resumeAt > 0 && world.Clock.timeAsDouble + 1e-5 < co.resumeAt) continue;
            if (co.waitingOn != null && co.waitingOn.KeepWaiting) continue;
            if (co.waitingOnRoutine != null && !co.waitingOnRoutine.finished) continue;
            MoveNext(world, co);
        }
        running.RemoveAll(static c => c.finished);
    }

    static void MoveNext(World world, Coroutine co)
    {
        co.resumeAt = 0; co.waitingOn = null; co.waitingOnRoutine = null;
        co.lastStepFrame = world.Clock.frameCount;
        while (!co.finished && co.stack.Count > 0)
        {
            var top = co.stack.Peek();
            bool more;
            try { more = top.MoveNext(); }
            catch (Exception e)
            {
                World.LogFault(co.owner, co.name ?? "step sequence", e);
                co.finished = true;
                return;
            }
            // The code just run may have stopped this very sequence; whatever it yielded is then
            // dropped.
            if (co.finished) return;
            if (!more) { co.stack.Pop(); continue; }
            switch (top.Current)
            {
                case null: return;
                // Zero in resumeAt stands for no timed wait, so a sum of zero, as from
                // WaitForSeconds(0) at time 0, is raised to 1e-6.
                case WaitForSeconds w: co.resumeAt = world.Clock.timeAsDouble + w.seconds; if (co.resumeAt <= 0) co.resumeAt = 1e-6; return;
                case IYieldInstruction y: if (!y.KeepWaiting) continue; co.waitingOn = y; return;
                case Coroutine other: if (other.finished) continue; co.waitingOnRoutine = other; return;
                case IEnumerator nested: co.stack.Push(nested); continue;
                default: return; // any other value waits one frame
            }
        }
        co.finished = true;
    }
}
