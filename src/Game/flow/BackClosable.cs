using TinyDay.Engine;

namespace TinyDay.Game;

/// <summary>
/// A panel or dialog that the back key closes before it does anything else: the most recently shown
/// one that is still open takes the key and runs <see cref="onBack"/> (set in the scene); only with
/// none open does the key leave the screen or the game.
/// </summary>
public class BackClosable : Behaviour
{
    static readonly List<BackClosable> shown = new();
    static int takenOnFrame = -1;

    static BackClosable() => ProcessStatics.Register(() => { shown.Clear(); takenOnFrame = -1; });

    /// <summary>What closing this panel does.</summary>
    public UiEvent onBack = new();

    protected override void OnEnable() { shown.Remove(this); shown.Add(this); }
    protected override void OnDisable() => shown.Remove(this);
    protected override void OnDestroy() => shown.Remove(this);

    /// <summary>
    /// Called by whatever acts on the back key: closes the topmost open panel and returns true, or
    /// returns false when none is open. Within one frame the key closes one panel only.
    /// </summary>
    public static bool TakeBackKey()
    {
        if (takenOnFrame == Time.frameCount) return true;
        for (var i = shown.Count - 1; i >= 0; i--)
        {
            var panel = shown[i];
            if (!panel.IsAlive || !panel.isActiveAndEnabled) { shown.RemoveAt(i); continue; }
            takenOnFrame = Time.frameCount;
            panel.onBack.Invoke();
            return true;
        }
        return false;
    }
}
