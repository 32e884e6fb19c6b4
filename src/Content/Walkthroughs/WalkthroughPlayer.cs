using System.Collections;
using TinyDay.Engine;

namespace TinyDay.Content;

/// <summary>
/// Plays a walkthrough frame by frame: before each world frame, <see cref="Tick"/> advances the
/// moves, which set the input for that frame. Nested moves run to their end before the next.
/// </summary>
public sealed class WalkthroughPlayer
{
    readonly Stack<IEnumerator> stack = new();
    public bool Finished => stack.Count == 0;

    public WalkthroughPlayer(IEnumerator walkthrough) { stack.Push(walkthrough); }

    public void Tick()
    {
        while (stack.Count > 0)
        {
            var top = stack.Peek();
            if (!top.MoveNext()) { stack.Pop(); continue; }
            // an iterator of frames is also an enumerator that has not started: ask for its enumerator first
            if (top.Current is IEnumerable<object?> frames) { stack.Push(frames.GetEnumerator()); continue; }
            if (top.Current is IEnumerator nested) { stack.Push(nested); continue; }
            return; // one frame
        }
    }
}
