using System.Runtime.InteropServices;

namespace Platform.Raylib;

/// <summary>
/// The left mouse button's presses and releases, one by one, from the X server's raw input events, with the
/// pointer's moves between them. Raylib keeps only one state per button per frame, so a click that starts and
/// ends between two frames leaves no trace there; raw events are sent to every client that asks, on its own
/// connection, without taking them from the window. They carry no window and no position: the caller keeps only
/// those that happen while the pointer is over the window, and places them by the moves around them.
/// </summary>
internal sealed unsafe partial class X11RawButtons : IDisposable
{
    private const string X11 = "libX11.so.6";
    private const string Xi = "libXi.so.6";
    private const int GenericEvent = 35;
    private const int AllMasterDevices = 1;
    private const int RawButtonPress = 15;
    private const int RawButtonRelease = 16;
    private const int RawMotion = 17;
    private const int LeftButton = 1;
    // Offsets in the 64-bit layouts of XGenericEventCookie and XIRawEvent.
    private const int CookieExtensionOffset = 32;
    private const int CookieEvtypeOffset = 36;
    private const int CookieDataOffset = 48;
    private const int RawDetailOffset = 56;

    private readonly IntPtr display;
    private readonly int opcode;
    private bool disposed;

    private X11RawButtons(IntPtr display, int opcode)
    {
        this.display = display;
        this.opcode = opcode;
    }

    /// <summary>Null where there is no X server with raw input (another system, a Wayland-only session).</summary>
    public static X11RawButtons? TryOpen()
    {
        if (!OperatingSystem.IsLinux() || !Environment.Is64BitProcess || string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))) return null;
        try
        {
            return Open();
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            Log.Warning($"Quick clicks may be missed: the X input libraries could not be loaded ({e.Message}).");
            return null;
        }
    }

    /// <summary>Adds the left button's changes and the pointer's moves since the last call, in order.</summary>
    public void Read(List<RawMouseChange> into)
    {
        if (disposed) return;
        var e = stackalloc byte[192];
        while (XPending(display) > 0)
        {
            XNextEvent(display, e);
            if (*(int*)e != GenericEvent || *(int*)(e + CookieExtensionOffset) != opcode) continue;
            if (XGetEventData(display, e) == 0) continue;
            try
            {
                var type = *(int*)(e + CookieEvtypeOffset);
                if (type == RawMotion)
                {
                    // A burst of moves between two changes tells no more than one.
                    if (into.Count == 0 || into[^1] != RawMouseChange.Move) into.Add(RawMouseChange.Move);
                    continue;
                }
                var button = *(int*)(*(byte**)(e + CookieDataOffset) + RawDetailOffset);
                if (button == LeftButton && type is RawButtonPress or RawButtonRelease)
                    into.Add(type == RawButtonPress ? RawMouseChange.Press : RawMouseChange.Release);
            }
            finally
            {
                XFreeEventData(display, e);
            }
        }
    }

    public void Dispose()
    {
        if (disposed) return;
        disposed = true;
        XCloseDisplay(display);
    }

    private static X11RawButtons? Open()
    {
        var display = XOpenDisplay(IntPtr.Zero);
        if (display == IntPtr.Zero) return null;
        int opcode, firstEvent, firstError, major = 2, minor = 2;
        if (XQueryExtension(display, "XInputExtension", out opcode, out firstEvent, out firstError) == 0
            || XIQueryVersion(display, ref major, ref minor) != 0 || major < 2)
        {
            XCloseDisplay(display);
            return null;
        }
        var bits = stackalloc byte[4];
        bits[RawButtonPress >> 3] |= 1 << (RawButtonPress & 7);
        bits[RawButtonRelease >> 3] |= 1 << (RawButtonRelease & 7);
        bits[RawMotion >> 3] |= 1 << (RawMotion & 7);
        var mask = new EventMask { DeviceId = AllMasterDevices, MaskLength = 4, Mask = bits };
        XISelectEvents(display, XDefaultRootWindow(display), &mask, 1);
        XFlush(display);
        return new X11RawButtons(display, opcode);
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct EventMask
    {
        public int DeviceId;
        public int MaskLength;
        public byte* Mask;
    }

    [LibraryImport(X11)] private static partial IntPtr XOpenDisplay(IntPtr name);
    [LibraryImport(X11)] private static partial int XCloseDisplay(IntPtr display);
    [LibraryImport(X11)] private static partial IntPtr XDefaultRootWindow(IntPtr display);
    [LibraryImport(X11, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int XQueryExtension(IntPtr display, string name, out int opcode, out int firstEvent, out int firstError);
    [LibraryImport(X11)] private static partial int XPending(IntPtr display);
    [LibraryImport(X11)] private static partial int XNextEvent(IntPtr display, byte* e);
    [LibraryImport(X11)] private static partial int XGetEventData(IntPtr display, byte* cookie);
    [LibraryImport(X11)] private static partial void XFreeEventData(IntPtr display, byte* cookie);
    [LibraryImport(X11)] private static partial int XFlush(IntPtr display);
    [LibraryImport(Xi)] private static partial int XIQueryVersion(IntPtr display, ref int major, ref int minor);
    [LibraryImport(Xi)] private static partial int XISelectEvents(IntPtr display, IntPtr window, EventMask* masks, int count);
}
