namespace TinyDay.Desktop;

/// <summary>
/// A look at the X display before the window opens: Raylib's window layer does not survive a
/// missing display. The probe stays connected until the run ends: a bare X server resets when its
/// last client leaves, and a window opened during that reset fails.
/// </summary>
public sealed class DisplayProbe : IDisposable
{
    IntPtr display;

    DisplayProbe(IntPtr display) { this.display = display; }

    /// <summary>
    /// False when there is no X display to open a window on. Under Wayland, off Linux or without
    /// Xlib nothing is probed and the window layer is left to try.
    /// </summary>
    public static bool TryOpen(out DisplayProbe probe)
    {
        probe = new DisplayProbe(IntPtr.Zero);
        if (!OperatingSystem.IsLinux() || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"))) return true;
        try { probe = new DisplayProbe(X11.XOpenDisplay(IntPtr.Zero)); }
        catch (DllNotFoundException) { return true; }
        return probe.display != IntPtr.Zero;
    }

    /// <summary>Where windows may go on the X screen; null when nothing was probed.</summary>
    public (int x, int y, int width, int height)? WorkArea => WindowFit.X11WorkArea(display);

    public void Dispose()
    {
        if (display != IntPtr.Zero) X11.XCloseDisplay(display);
        display = IntPtr.Zero;
    }
}
