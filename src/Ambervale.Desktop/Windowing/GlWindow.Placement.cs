using Ambervale.Desktop.Rendering;
using SDL;
using static SDL.SDL3;

namespace Ambervale.Desktop.Windowing;

/// <summary>Where the window lies: fitted to the display at first, then where the player left it, and full screen.</summary>
public sealed unsafe partial class GlWindow
{
    /// <summary>In window points, which the display's scale makes larger on a dense display.</summary>
    private static readonly PixelSize FirstSize = new(1280, 720);

    private static readonly PixelSize MinimumSize = new(960, 540);

    /// <summary>
    /// Room kept for a title bar and frame, in points. What the desktop draws is only known once the window is shown,
    /// and this is as much as the common desktops take.
    /// </summary>
    private static readonly WindowBorders DecorationAllowance = new(Top: 40, Left: 8, Bottom: 8, Right: 8);

    /// <summary>Full screen covers whether the window was maximised beneath it, and minimised hides where it lies.</summary>
    private const SDL_WindowFlags Covered =
        SDL_WindowFlags.SDL_WINDOW_FULLSCREEN | SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_HIDDEN;

    private ScreenRect restored;
    private bool isMaximized;
    private int titleBar;

    /// <summary>Where the window lies now, as the next run should find it.</summary>
    public WindowPlace Place => new(restored, isMaximized, IsFullScreen, titleBar);

    public bool IsFullScreen => (SDL_GetWindowFlags(window) & SDL_WindowFlags.SDL_WINDOW_FULLSCREEN) != 0;

    /// <summary>Sizes and places the hidden window: on the display where it was left, or fitted to the main one.</summary>
    public void PlaceOnDisplay(WindowPlace? saved)
    {
        List<(SDL_DisplayID Id, ScreenRect Usable)> displays = Displays();
        if (displays.Count == 0)
            return;

        int main = Math.Max(0, displays.FindIndex(display => display.Id == SDL_GetPrimaryDisplay()));
        int chosen = saved is { } kept
            ? WindowFit.DisplayUnder(kept.Restored, [.. displays.Select(display => display.Usable)], main)
            : main;

        // Some systems measure windows in pixels, and leave it to us to make them larger on a dense display.
        float scale = MathF.Max(1, SDL_GetDisplayContentScale(displays[chosen].Id));
        var fit = new WindowFit(displays[chosen].Usable, MinimumSize.Scale(scale), DecorationAllowance.Scale(scale));
        restored = saved is { } place ? fit.Keep(place.Restored, place.TitleBar) : fit.First(FirstSize.Scale(scale));
        isMaximized = saved is { IsMaximized: true };
        SDL_SetWindowMinimumSize(window, fit.Minimum.Width, fit.Minimum.Height);
        SDL_SetWindowSize(window, restored.Width, restored.Height);
        SDL_SetWindowPosition(window, restored.X, restored.Y);

        // A hidden window takes these on when it is shown, over the place it will return to.
        if (isMaximized)
            SDL_MaximizeWindow(window);
        if (saved is { IsFullScreen: true })
            SDL_SetWindowFullscreen(window, true);
    }

    /// <summary>Between the window and the whole display, as players of desktop games expect from F11 and Alt+Enter.</summary>
    public void ToggleFullScreen()
    {
        // With no mode of its own the window covers the desktop as it is, and the display is never switched.
        SDL_SetWindowFullscreenMode(window, null);
        bool leaving = IsFullScreen;
        SDL_SetWindowFullscreen(window, !leaving);

        // Some desktops forget that the window was maximised beneath, and would hand it back at its restored size.
        if (leaving && isMaximized)
            SDL_MaximizeWindow(window);
    }

    /// <summary>Notes the place that the window would return to, once a frame.</summary>
    public void NotePlace()
    {
        SDL_WindowFlags flags = SDL_GetWindowFlags(window);
        if ((flags & Covered) != 0)
            return;

        isMaximized = (flags & SDL_WindowFlags.SDL_WINDOW_MAXIMIZED) != 0;
        if (isMaximized)
            return;

        int x, y, width, height, top;
        SDL_GetWindowPosition(window, &x, &y);
        SDL_GetWindowSize(window, &width, &height);
        restored = new ScreenRect(x, y, width, height);

        // Known only once the desktop has framed the shown window, and not at all where nothing frames it.
        if (SDL_GetWindowBordersSize(window, &top, null, null, null))
            titleBar = top;
    }

    private static List<(SDL_DisplayID Id, ScreenRect Usable)> Displays()
    {
        int count;
        SDL_DisplayID* ids = SDL_GetDisplays(&count);
        List<(SDL_DisplayID, ScreenRect)> displays = [];
        for (int i = 0; i < count; i++)
        {
            SDL_Rect area;
            if (SDL_GetDisplayUsableBounds(ids[i], &area))
                displays.Add((ids[i], new ScreenRect(area.x, area.y, area.w, area.h)));
        }

        SDL_free(ids);
        return displays;
    }
}
