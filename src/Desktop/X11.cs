/*
 * Binds Xlib functions directly and keeps no state, so callers check results and release what they
 * receive. WindowFit queries a connection handed to it; X11ButtonPresses opens, drains and closes
 * its own. A missing library surfaces as DllNotFoundException at the first call.
 */
using System.Runtime.InteropServices;

namespace TinyDay.Desktop;

/// <summary>The few Xlib calls the host makes itself (display probe, work area, raw button presses).</summary>
internal static partial class X11
{
    const string Lib = "libX11.so.6";

    [LibraryImport(Lib)] internal static partial IntPtr XOpenDisplay(IntPtr name);
    [LibraryImport(Lib)] internal static partial int XCloseDisplay(IntPtr display);
    [LibraryImport(Lib)] internal static partial IntPtr XDefaultRootWindow(IntPtr display);
    [LibraryImport(Lib)] internal static partial int XDefaultScreen(IntPtr display);
    [LibraryImport(Lib)] internal static partial int XDisplayWidth(IntPtr display, int screen);
    [LibraryImport(Lib)] internal static partial int XDisplayHeight(IntPtr display, int screen);
    /// <summary>
    /// With onlyIfExists at 1, an atom nobody has created gives zero, which sends X11WorkArea to
    /// the whole screen.
    /// </summary>
    [LibraryImport(Lib, StringMarshalling = StringMarshalling.Utf8)] internal static partial IntPtr XInternAtom(IntPtr display, string name, int onlyIfExists);
    /// <summary>
    /// Returns 0 on success. Format 32 items arrive as C longs, hence the 8-byte steps in
    /// X11WorkArea; data must go to XFree.
    /// </summary>
    [LibraryImport(Lib)]
    internal static partial int XGetWindowProperty(IntPtr display, IntPtr window, IntPtr property, long offset, long length, int delete,
        IntPtr reqType, out IntPtr actualType, out int actualFormat, out ulong items, out ulong bytesAfter, out IntPtr data);
    [LibraryImport(Lib)] internal static partial int XFree(IntPtr data);
    [LibraryImport(Lib)] internal static partial int XFlush(IntPtr display);
    [LibraryImport(Lib)] internal static partial int XPending(IntPtr display);
    /// <summary>
    /// Blocks on an empty queue, so check XPending first; e needs room for a whole XEvent, 192
    /// bytes on 64-bit.
    /// </summary>
    [LibraryImport(Lib)] internal static partial int XNextEvent(IntPtr display, IntPtr e);
    /// <summary>
    /// Nonzero means the cookie's data is filled and needs XFreeEventData.
    /// </summary>
    [LibraryImport(Lib)] internal static partial int XGetEventData(IntPtr display, IntPtr cookie);
    [LibraryImport(Lib)] internal static partial void XFreeEventData(IntPtr display, IntPtr cookie);
    [LibraryImport(Lib, StringMarshalling = StringMarshalling.Utf8)]
    internal static partial int XQueryExtension(IntPtr display, string name, out int opcode, out int firstEvent, out int firstError);
}
