using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Ambervale.Desktop.Windowing;

/// <summary>
/// The virtual desktops of an X11 window manager. A window on another desktop than the one shown is unmapped, and the
/// window manager maps it only when the player goes there: SDL, asked to restore it, would wait for that map, frozen.
/// </summary>
internal static unsafe class X11Desktops
{
    private const int Success = 0;
    private const int NoDelete = 0;
    private const nuint Cardinal = 6;
    private const int LongBits = 32;
    private const uint EveryDesktop = 0xFFFFFFFF;

    /// <summary>Whether the window stands on a desktop that the player is not looking at; false where none is known.</summary>
    public static bool IsElsewhere(SDL_Window* window)
    {
        if (SDL_GetCurrentVideoDriver() != "x11" || !NativeLibrary.TryLoad("libX11.so.6", out nint x11))
            return false;

        SDL_PropertiesID properties = SDL_GetWindowProperties(window);
        nint display = SDL_GetPointerProperty(properties, SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
        nuint own = (nuint)SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
        if (display == 0 || own == 0)
            return false;

        var root = (delegate* unmanaged[Cdecl]<nint, nuint>)NativeLibrary.GetExport(x11, "XDefaultRootWindow");
        uint? standsOn = Number(x11, display, own, "_NET_WM_DESKTOP");
        uint? shown = Number(x11, display, root(display), "_NET_CURRENT_DESKTOP");
        return standsOn is { } desktop and not EveryDesktop && shown is { } current && desktop != current;
    }

    /// <summary>A window's property that holds one number, or null where it has none.</summary>
    private static uint? Number(nint x11, nint display, nuint window, string name)
    {
        var internAtom = (delegate* unmanaged[Cdecl]<nint, byte*, int, nuint>)NativeLibrary.GetExport(x11, "XInternAtom");
        var getProperty = (delegate* unmanaged[Cdecl]<nint, nuint, nuint, nint, nint, int, nuint, nuint*, int*, nuint*, nuint*,
            byte**, int>)NativeLibrary.GetExport(x11, "XGetWindowProperty");
        var free = (delegate* unmanaged[Cdecl]<void*, int>)NativeLibrary.GetExport(x11, "XFree");

        nuint atom;
        fixed (byte* text = System.Text.Encoding.ASCII.GetBytes(name + "\0"))
            atom = internAtom(display, text, 1);
        if (atom == 0)
            return null;

        nuint type, count, left;
        int format;
        byte* data = null;
        int result = getProperty(display, window, atom, 0, 1, NoDelete, Cardinal, &type, &format, &count, &left, &data);
        try
        {
            // Xlib hands 32-bit items over as longs.
            return result == Success && data is not null && count == 1 && format == LongBits ? (uint)*(nuint*)data : null;
        }
        finally
        {
            if (data is not null)
                free(data);
        }
    }
}
