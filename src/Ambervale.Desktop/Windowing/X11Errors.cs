using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Ambervale.Desktop.Windowing;

/// <summary>
/// Left to itself, Xlib ends the process on a refused request, as when no graphics driver is installed. Told to go on,
/// it lets the call fail, and the player gets our own explanation.
/// </summary>
internal static unsafe class X11Errors
{
    public static void MakeSurvivable()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libX11.so.6", out nint x11))
            return;

        var setHandler = (delegate* unmanaged[Cdecl]<void*, void*>)NativeLibrary.GetExport(x11, "XSetErrorHandler");
        setHandler((delegate* unmanaged[Cdecl]<nint, nint, int>)&GoOn);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int GoOn(nint display, nint error) => 0;
}
