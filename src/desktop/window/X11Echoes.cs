using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Zenmark.Desktop;

/// <summary>
/// Drops doubled clicks on X11. Its input extension, which touch needs, reports a click once from the mouse and again
/// from the pointer that the mouse drives. A window manager that holds the second copy back makes a quick click two.
/// </summary>
sealed unsafe class X11Echoes : IDisposable
{
    const int ExtensionEvent = 35;
    const int ButtonPress = 4;
    const int ButtonRelease = 5;
    const int LastButtonBeforeWheel = 3;

    GCHandle self;
    int? lastOriginalAt;

    public X11Echoes()
    {
        self = GCHandle.Alloc(this);
        SDL_SetX11EventHook(&Keep, GCHandle.ToIntPtr(self));
    }

    public void Dispose()
    {
        SDL_SetX11EventHook(null, 0);
        self.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static SDLBool Keep(nint self, nint xEvent)
    {
        var envelope = (Envelope*)xEvent;
        if (
            envelope->Header is not { Type: ExtensionEvent, Kind: ButtonPress or ButtonRelease }
            || envelope->Click is null
        )
            return true;
        return !((X11Echoes)GCHandle.FromIntPtr(self).Target!).IsEcho(*envelope->Click);
    }

    bool IsEcho(in Click click)
    {
        if (click.Button > LastButtonBeforeWheel)
            return false;
        // The server's clock is 32 bits of milliseconds and wraps, so times are compared by their difference.
        int time = (int)click.Time;
        if (click.Device != click.Source)
            return time - lastOriginalAt <= 0;
        lastOriginalAt = time;
        return false;
    }

    // The layouts of the X library's XGenericEvent, XGenericEventCookie and the start of XIDeviceEvent.
    record struct Header(int Type, nuint Serial, int Sent, nint Display, int Extension, int Kind);

    record struct Click(Header Header, nuint Time, int Device, int Source, int Button);

    struct Envelope(Header header, uint cookie, Click* click)
    {
        public Header Header = header;
        public uint Cookie = cookie;
        public Click* Click = click;
    }
}
