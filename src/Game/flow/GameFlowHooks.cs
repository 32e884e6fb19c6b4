using TinyDay.Engine;

namespace TinyDay.Game;

/// <summary>
/// Points where the advertising layer joins the game flow. Empty until that layer plugs in.
/// </summary>
public static class GameFlowHooks
{
    /// <summary>Runs when the scene-complete panel opens, after the level is recorded and before the task is marked.</summary>
    public static Action? LevelCompleted;
    /// <summary>Runs when the player goes back to the main menu, before the menu loads.</summary>
    public static Action? ReturningToMainMenu;
    /// <summary>True while a full-screen overlay (a promotion) owns the back key.</summary>
    public static Func<bool>? BackKeyTaken;

    static GameFlowHooks() => ProcessStatics.Register(() => { LevelCompleted = null; ReturningToMainMenu = null; BackKeyTaken = null; });
}
