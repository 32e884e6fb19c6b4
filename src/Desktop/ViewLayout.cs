using TinyDay.Engine;

namespace TinyDay.Desktop;

/// <summary>
/// Where the 9:16 game view sits in a window of any shape: the largest 9:16 rectangle that fits,
/// centred, with bars on the other sides. View pixels are window pixels inside it, origin bottom-left.
/// </summary>
public readonly struct ViewLayout
{
    public const int AspectW = 9, AspectH = 16;

    public readonly int WindowWidth, WindowHeight;
    /// <summary>Top-left corner of the view in window pixels (y down).</summary>
    public readonly int OffsetX, OffsetY;
    public readonly int ViewWidth, ViewHeight;

    public ViewLayout(int windowWidth, int windowHeight)
    {
        WindowWidth = Math.Max(1, windowWidth);
        WindowHeight = Math.Max(1, windowHeight);
        // Integer comparison decides which side gets the bars, so exact 9:16 windows get none.
        if ((long)WindowWidth * AspectH >= (long)WindowHeight * AspectW)
        {
            ViewHeight = WindowHeight;
            ViewWidth = Math.Max(1, (int)Math.Round(WindowHeight * (double)AspectW / AspectH));
        }
        else
        {
            ViewWidth = WindowWidth;
            ViewHeight = Math.Max(1, (int)Math.Round(WindowWidth * (double)AspectH / AspectW));
        }
        OffsetX = (WindowWidth - ViewWidth) / 2;
        OffsetY = (WindowHeight - ViewHeight) / 2;
    }

    /// <summary>A window position (pixels, y down) as a view position (pixels, origin bottom-left).</summary>
    public Vector2 WindowToView(float x, float y) => new(x - OffsetX, OffsetY + ViewHeight - y);

    public bool Contains(Vector2 view) => view.x >= 0 && view.y >= 0 && view.x <= ViewWidth && view.y <= ViewHeight;
}
