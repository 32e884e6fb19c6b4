/*
 * Gives the window tests an X display and lets them act on windows from outside the game. Ensure
 * settles the display name once, under a lock, and the other public methods call it first, so
 * callers need no setup of their own. RequestWindowClose talks to Xlib directly through a
 * hand-laid event struct, while XDo runs the xdotool program and hands back its output.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace TinyDay.Desktop.Tests;

/// <summary>
/// An X display for window tests: the one in DISPLAY (xvfb-run), or an Xvfb started here and
/// stopped with the test run.
/// </summary>
public static partial class Display
{
    static readonly object gate = new();
    /// <summary>
    /// Stays null when DISPLAY was already given; only a server started here is killed at exit.
    /// </summary>
    static Process? xvfb;
    static string? name;

    /// <summary>
    /// On Unix, Environment.SetEnvironmentVariable changes only .NET's own copy of the environment,
    /// so native code calling getenv needs this libc call as well.
    /// </summary>
    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int setenv(string key, string value, int overwrite);

    /// <summary>The display name; native code in this process (Raylib) sees it in its environment.</summary>
    public static string Ensure()
    {
        lock (gate)
        {
            if (name != null) return name;
            var given = Environment.GetEnvironmentVariable("DISPLAY");
            if (!string.IsNullOrEmpty(given)) return name = given;

            var start = new ProcessStartInfo("Xvfb") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
            // With -displayfd 1 the server picks a free display number itself and writes it to
            // descriptor 1, its standard output, once it is ready for connections.
            foreach (var a in new[] { "-displayfd", "1", "-screen", "0", "1280x1024x24", "-nolisten", "tcp", "-noreset" }) start.ArgumentList.Add(a);
            try { xvfb = Process.Start(start); }
            catch (System.ComponentModel.Win32Exception)
            {
                throw new InvalidOperationException("The window tests need an X display: run them under xvfb-run, or install Xvfb.");
            }
            // Blocks until the number arrives, which also serves as the wait for startup. A null
            // line means the output closed without one. A line of "99" gives the name ":99".
            var line = xvfb!.StandardOutput.ReadLine();
            if (line == null || !int.TryParse(line.Trim(), out var number))
                throw new InvalidOperationException("Xvfb did not start: " + xvfb.StandardError.ReadToEnd());
            name = ":" + number;
            Environment.SetEnvironmentVariable("DISPLAY", name);
            setenv("DISPLAY", name, 1);
            AppDomain.CurrentDomain.ProcessExit += (_, _) => { try { xvfb.Kill(); } catch (InvalidOperationException) { } };
            return name;
        }
    }

    /// <summary>
    /// Matches Xlib's layout where long and pointers take 8 bytes: the int at 0 is padded, the
    /// serial at 8 is left out, and so sendEvent sits at 16. The size is that of the whole XEvent
    /// union, 24 longs or 192 bytes, because Xlib takes a pointer to the union.
    /// </summary>
    [StructLayout(LayoutKind.Explicit, Size = 192)]
    struct XClientMessageEvent
    {
        [FieldOffset(0)] public int type;
        [FieldOffset(16)] public int sendEvent;
        [FieldOffset(24)] public IntPtr display;
        [FieldOffset(32)] public IntPtr window;
        [FieldOffset(40)] public IntPtr messageType;
        [FieldOffset(48)] public int format;
        [FieldOffset(56)] public IntPtr data0;
        [FieldOffset(64)] public IntPtr data1;
    }

    [LibraryImport("libX11.so.6")] private static partial IntPtr XOpenDisplay(IntPtr name);
    [LibraryImport("libX11.so.6")] private static partial int XCloseDisplay(IntPtr display);
    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)] private static partial IntPtr XInternAtom(IntPtr display, string name, int onlyIfExists);
    [LibraryImport("libX11.so.6")] private static partial int XSendEvent(IntPtr display, IntPtr window, int propagate, IntPtr mask, ref XClientMessageEvent e);
    [LibraryImport("libX11.so.6")] private static partial int XFlush(IntPtr display);

    /// <summary>Asks a window to close the way a window manager's close button does (WM_DELETE_WINDOW).</summary>
    public static void RequestWindowClose(string windowId)
    {
        Ensure();
        // A null name makes Xlib read DISPLAY from the native environment, which is why Ensure
        // comes first.
        var display = XOpenDisplay(IntPtr.Zero);
        if (display == IntPtr.Zero) throw new InvalidOperationException("cannot open the X display");
        try
        {
            var e = new XClientMessageEvent
            {
                type = 33, // ClientMessage
                display = display,
                window = (IntPtr)long.Parse(windowId),
                messageType = XInternAtom(display, "WM_PROTOCOLS", 0),
                format = 32,
                data0 = XInternAtom(display, "WM_DELETE_WINDOW", 0),
            };
            // With no propagation and an empty mask, the event goes to the client that created the
            // window.
            XSendEvent(display, e.window, 0, IntPtr.Zero, ref e);
            XFlush(display);
        }
        finally { XCloseDisplay(display); }
    }

    /// <summary>Runs xdotool on the display and returns its output; throws if it fails.</summary>
    public static string XDo(params string[] args)
    {
        var start = new ProcessStartInfo("xdotool") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        start.Environment["DISPLAY"] = Ensure();
        foreach (var a in args) start.ArgumentList.Add(a);
        using var p = Process.Start(start)!;
        var output = p.StandardOutput.ReadToEnd();
        var error = p.StandardError.ReadToEnd();
        p.WaitForExit();
        // xdotool search also exits with a failure when nothing matches; GameWindow.FindWindow
        // catches this exception and polls again.
        if (p.ExitCode != 0) throw new InvalidOperationException($"xdotool {string.Join(' ', args)} failed ({p.ExitCode}): {error}");
        return output.Trim();
    }
}
