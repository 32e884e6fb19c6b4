using System.Runtime.InteropServices;

namespace TinyDay.Desktop;

/// <summary>
/// The first window's size: the 9:16 view as large as fits the screen's work area (what panels and
/// docks leave free, less room for the title bar), never larger than 540 x 960.
/// </summary>
public static class WindowFit
{
    /// <summary>Room kept for the window manager's title bar and frame.</summary>
    public const int DecorationAllowance = 40;

    public static (int width, int height) Size(int workWidth, int workHeight, int maxWidth = DesktopHost.WindowWidth, int maxHeight = DesktopHost.WindowHeight)
    {
        var h = Math.Min(maxHeight, workHeight - DecorationAllowance);
        var w = Math.Min(maxWidth, workWidth - 2 * 8);
        // keep 9:16 whichever side limits
        if (w * 16 > h * 9) w = h * 9 / 16; else h = w * 16 / 9;
        return (Math.Max(90, w), Math.Max(160, h));
    }

    /// <summary>
    /// The work area of the X screen (_NET_WORKAREA of the root window), or the whole screen where no
    /// window manager sets it; null without a connection to the X server.
    /// </summary>
    public static (int x, int y, int width, int height)? X11WorkArea(IntPtr display)
    {
        if (display == IntPtr.Zero) return null;
        try
        {
            var root = X11.XDefaultRootWindow(display);
            var screen = X11.XDefaultScreen(display);
            (int, int, int, int) whole = (0, 0, X11.XDisplayWidth(display, screen), X11.XDisplayHeight(display, screen));
            var atom = X11.XInternAtom(display, "_NET_WORKAREA", 1);
            if (atom == IntPtr.Zero) return whole;
            // XA_CARDINAL = 6; four longs: x, y, width, height of the first desktop
            if (X11.XGetWindowProperty(display, root, atom, 0, 4, 0, (IntPtr)6, out _, out var format, out var items, out _, out var data) != 0
                || data == IntPtr.Zero) return whole;
            try
            {
                if (format != 32 || items < 4) return whole;
                var v = new long[4];
                for (var i = 0; i < 4; i++) v[i] = Marshal.ReadInt64(data, i * 8);
                return ((int)v[0], (int)v[1], (int)v[2], (int)v[3]);
            }
            finally { X11.XFree(data); }
        }
        catch (DllNotFoundException) { return null; }
    }
}
