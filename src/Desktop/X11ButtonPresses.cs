using System.Runtime.InteropServices;

namespace TinyDay.Desktop;

/// <summary>
/// Left-button presses straight from the X server (XInput2 raw events on the root window), seen
/// even when the release follows in the same frame: the window layer keeps only the button's state
/// at the end of each frame, so a touchpad's tap (press and release at once) would be lost. A press
/// counts only while the pointer is over the game's window. Off X11 or without XInput2 it reports
/// nothing and the window layer's own state is all there is.
/// </summary>
public sealed partial class X11ButtonPresses : IDisposable
{
    const int GenericEvent = 35, XI_RawButtonPress = 15, XIAllMasterDevices = 1;
    IntPtr display;
    readonly int opcode;

    X11ButtonPresses(IntPtr display, int opcode) { this.display = display; this.opcode = opcode; }

    public static X11ButtonPresses? TryOpen()
    {
        if (!OperatingSystem.IsLinux() || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"))) return null;
        try
        {
            var display = X11.XOpenDisplay(IntPtr.Zero);
            if (display == IntPtr.Zero) return null;
            if (X11.XQueryExtension(display, "XInputExtension", out var opcode, out _, out _) == 0) { X11.XCloseDisplay(display); return null; }
            int major = 2, minor = 0;
            if (XIQueryVersion(display, ref major, ref minor) != 0) { X11.XCloseDisplay(display); return null; }
            var bits = new byte[4];
            bits[XI_RawButtonPress >> 3] |= (byte)(1 << (XI_RawButtonPress & 7));
            var handle = GCHandle.Alloc(bits, GCHandleType.Pinned);
            try
            {
                var mask = new XIEventMask { deviceid = XIAllMasterDevices, mask_len = bits.Length, mask = handle.AddrOfPinnedObject() };
                XISelectEvents(display, X11.XDefaultRootWindow(display), ref mask, 1);
            }
            finally { handle.Free(); }
            X11.XFlush(display);
            return new X11ButtonPresses(display, opcode);
        }
        catch (DllNotFoundException) { return null; }
        catch (EntryPointNotFoundException) { return null; }
    }

    /// <summary>True when the left button went down at least once since the last call.</summary>
    public unsafe bool TakeLeftPress()
    {
        if (display == IntPtr.Zero) return false;
        var pressed = false;
        var e = stackalloc byte[192];
        while (X11.XPending(display) > 0)
        {
            X11.XNextEvent(display, (IntPtr)e);
            var cookie = (XGenericEventCookie*)e;
            if (cookie->type != GenericEvent || cookie->extension != opcode) continue;
            if (X11.XGetEventData(display, (IntPtr)e) == 0) continue;
            try
            {
                if (cookie->evtype == XI_RawButtonPress && Marshal.ReadInt32(cookie->data, DetailOffset) == 1) pressed = true;
            }
            finally { X11.XFreeEventData(display, (IntPtr)e); }
        }
        return pressed;
    }

    public void Dispose()
    {
        if (display != IntPtr.Zero) X11.XCloseDisplay(display);
        display = IntPtr.Zero;
    }

    // XIRawEvent: type, serial, send_event, display, extension, evtype, time, deviceid, sourceid, detail
    const int DetailOffset = 56;

    [StructLayout(LayoutKind.Sequential)]
    struct XIEventMask { public int deviceid; public int mask_len; public IntPtr mask; }

    [StructLayout(LayoutKind.Sequential)]
    struct XGenericEventCookie
    {
        public int type; public nuint serial; public int send_event; public IntPtr display;
        public int extension; public int evtype; public uint cookie; public IntPtr data;
    }

    [LibraryImport("libXi.so.6")] private static partial int XIQueryVersion(IntPtr display, ref int major, ref int minor);
    [LibraryImport("libXi.so.6")] private static partial int XISelectEvents(IntPtr display, IntPtr window, ref XIEventMask masks, int count);
}
