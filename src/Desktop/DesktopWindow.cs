using Raylib_cs;

namespace TinyDay.Desktop;

/// <summary>The game's window for one run: resizable, centred in the work area, Escape left to the game.</summary>
public sealed class DesktopWindow : IDisposable
{
    DesktopWindow() { }

    /// <summary>The open window, or null when none could be opened (nothing is left to close then).</summary>
    public static DesktopWindow? Open(int width, int height, (int x, int y, int width, int height)? area, int frameRateCap)
    {
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
        Raylib.InitWindow(width, height, DesktopHost.Title);
        if (!Raylib.IsWindowReady()) return null;
        if (area is { } at)
            Raylib.SetWindowPosition(at.x + (at.width - width) / 2, at.y + Math.Max(0, (at.height - height - WindowFit.DecorationAllowance) / 2 + WindowFit.DecorationAllowance / 2));
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetTargetFPS(frameRateCap);
        Raylib.SetWindowMinSize(90, 160);
        return new DesktopWindow();
    }

    /// <summary>Where the 9:16 view sits in the window as it is now.</summary>
    public ViewLayout Layout => new(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());

    /// <summary>The window manager's close button (or the system) asked the window to close.</summary>
    public bool CloseAsked => Raylib.WindowShouldClose();

    public void Dispose() => Raylib.CloseWindow();
}
