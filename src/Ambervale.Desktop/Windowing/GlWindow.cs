using Ambervale.Desktop.Rendering;
using SDL;
using static SDL.SDL3;

namespace Ambervale.Desktop.Windowing;

/// <summary>An SDL window with an OpenGL 3.3 context. It is hidden until placed and shown.</summary>
public sealed unsafe partial class GlWindow : IDisposable
{
    public const string Title = "Ambervale";

    private const int DepthBits = 24;

    private const string NoDisplay = "Ambervale found no display to open its window on: start it from a graphical desktop.";
    private const string NoOpenGl =
        "Ambervale needs OpenGL 3.3, which this machine does not offer: install or update the graphics driver.";

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;

    /// <exception cref="CannotStartException">There is no display, or no OpenGL 3.3.</exception>
    public GlWindow()
    {
        X11Errors.MakeSurvivable();
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO) || HasFallenBackToNoDisplay())
            throw new CannotStartException(NoDisplay, SDL_GetError());

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, DepthBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, FrameRenderer.StencilBits);

        window = SDL_CreateWindow(Title, FirstSize.Width, FirstSize.Height, SDL_WindowFlags.SDL_WINDOW_OPENGL
            | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY
            | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        context = window is null ? null : SDL_GL_CreateContext(window);
        if (context is null)
        {
            var failure = new CannotStartException(NoOpenGl, SDL_GetError());
            Dispose();
            throw failure;
        }

        SDL_GL_SetSwapInterval(0);
    }

    public Destination Destination
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return new Destination(0, new PixelSize(Math.Max(1, width), Math.Max(1, height)));
        }
    }

    /// <summary>The size in window points, which are as large to the eye on any display.</summary>
    public Vector2 Size => new Vector2(Destination.Size.Width, Destination.Size.Height) / SDL_GetWindowDisplayScale(window);

    /// <summary>Window points to a unit of the system's pointer positions.</summary>
    public float PointsPerPointerUnit => SDL_GetWindowPixelDensity(window) / SDL_GetWindowDisplayScale(window);

    public bool IsMinimized => (SDL_GetWindowFlags(window) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    public bool VerticalSync
    {
        get;
        set
        {
            if (field != value)
                SDL_GL_SetSwapInterval(value ? 1 : 0);
            field = value;
        }
    }

    public static nint FindFunction(string name) => SDL_GL_GetProcAddress(name);

    public void Show()
    {
        WindowIcon.Apply(window);
        SDL_ShowWindow(window);
    }

    public void Present() => SDL_GL_SwapWindow(window);

    /// <summary>
    /// Brings the window to the front, out of the task bar if need be, as a player who starts the game again expects. Where
    /// the window manager keeps it where it is, as on another desktop, the window asks for attention until it has the focus.
    /// </summary>
    public void Raise()
    {
        // Restoring a window that the window manager won't map would hold the game until the player went to it.
        if (IsMinimized && !X11Desktops.IsElsewhere(window))
            SDL_RestoreWindow(window);
        SDL_RaiseWindow(window);

        // SDL clears the request itself once the window has the focus, which a raise that was allowed gives it at once.
        SDL_FlashWindow(window, SDL_FlashOperation.SDL_FLASH_UNTIL_FOCUSED);
    }

    public void Dispose()
    {
        if (context is not null)
            SDL_GL_DestroyContext(context);
        if (window is not null)
            SDL_DestroyWindow(window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    // Without a display SDL may settle for a driver that shows nothing, and the game would run unseen.
    private static bool HasFallenBackToNoDisplay() =>
        SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" && string.IsNullOrEmpty(SDL_GetHint(SDL_HINT_VIDEO_DRIVER));
}
