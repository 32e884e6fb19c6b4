using System.Runtime.InteropServices;

namespace TinyDay.Desktop;

/// <summary>
/// The first window's size: the 9:16 view as large as fits the screen's work area (what panels and
/// docks leave free, less room for the title bar), never larger than 540 x 960.
/// </summary>
public static partial class WindowFit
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
    /// window manager sets it; null off X11.
    /// </summary>
    public static (int x, int y, int width, int height)? X11WorkArea()
    {
        if (!OperatingSystem.IsLinux()) return null;
        try
        {
            var display = XOpenDisplay(IntPtr.Zero);
            if (display == IntPtr.Zero) return null;
            try
            {
                var root = XDefaultRootWindow(display);
                var screen = XDefaultScreen(display);
                (int, int, int, int) whole = (0, 0, XDisplayWidth(display, screen), XDisplayHeight(display, screen));
                var atom = XInternAtom(display, "_NET_WORKAREA", 1);
                if (atom == IntPtr.Zero) return whole;
                // XA_CARDINAL = 6; four longs: x, y, width, height of the first desktop
                if (XGetWindowProperty(display, root, atom, 0, 4, 0, (IntPtr)6, out _, out var format, out var items, out _, out var data) != 0
                    || data == IntPtr.Zero) return whole;
                try
                {
                    if (format != 32 || items < 4) return whole;
                    var v = new long[4];
                    for (var i = 0; i < 4; i++) v[i] = Marshal.ReadInt64(data, i * 8);
                    return ((int)v[0], (int)v[1], (int)v[2], (int)v[3]);
                }
                finally { XFree(data); }
            }
            finally { XCloseDisplay(display); }
        }
        catch (DllNotFoundException) { return null; }
    }

    [LibraryImport("libX11.so.6")] private static partial IntPtr XOpenDisplay(IntPtr name);
    [LibraryImport("libX11.so.6")] private static partial int XCloseDisplay(IntPtr display);
    [LibraryImport("libX11.so.6")] private static partial IntPtr XDefaultRootWindow(IntPtr display);
    [LibraryImport("libX11.so.6")] private static partial int XDefaultScreen(IntPtr display);
    [LibraryImport("libX11.so.6")] private static partial int XDisplayWidth(IntPtr display, int screen);
    [LibraryImport("libX11.so.6")] private static partial int XDisplayHeight(IntPtr display, int screen);
    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)] private static partial IntPtr XInternAtom(IntPtr display, string name, int onlyIfExists);
    [LibraryImport("libX11.so.6")]
    private static partial int XGetWindowProperty(IntPtr display, IntPtr window, IntPtr property, long offset, long length, int delete,
        IntPtr reqType, out IntPtr actualType, out int actualFormat, out ulong items, out ulong bytesAfter, out IntPtr data);
    [LibraryImport("libX11.so.6")] private static partial int XFree(IntPtr data);
}
