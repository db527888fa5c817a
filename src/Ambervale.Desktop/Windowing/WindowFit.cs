using Ambervale.Desktop.Rendering;

namespace Ambervale.Desktop.Windowing;

/// <summary>
/// Where a window may lie on one display: within the part that panels leave free, with room for its title bar and frame.
/// </summary>
/// <param name="usable">The display's area less its panels.</param>
/// <param name="minimum">The smallest the game wants its window, with the display's scale applied.</param>
/// <param name="borders">What the desktop will draw around the window.</param>
public sealed class WindowFit(ScreenRect usable, PixelSize minimum, WindowBorders borders)
{
    /// <summary>Where the window's own area may go, inside its frame.</summary>
    public ScreenRect Room { get; } = new(
        usable.X + borders.Left, usable.Y + borders.Top,
        Math.Max(1, usable.Width - borders.Left - borders.Right), Math.Max(1, usable.Height - borders.Top - borders.Bottom));

    /// <summary>
    /// The game's minimum, unless the display is smaller still. Then the largest size of the same shape that fits wins,
    /// because a window that must stick out over an edge hides its title bar or its buttons from the player.
    /// </summary>
    public PixelSize Minimum => ShrunkToRoom(minimum);

    /// <summary>The preferred size where it fits, else as large as fits in the same shape, and centred.</summary>
    public ScreenRect First(PixelSize preferred)
    {
        PixelSize size = ShrunkToRoom(preferred);
        PixelSize least = Minimum;
        if (size.Width < least.Width || size.Height < least.Height)
            size = least;
        return Centred(size);
    }

    /// <summary>
    /// A saved place as it was when it lies on this display with its title bar. Otherwise its size is made to fit, and it is
    /// pushed back in over the nearest edges, or centred when no part of it lies on the display at all.
    /// </summary>
    /// <param name="titleBar">
    /// How tall the title bar above it was: one hidden behind a panel, or above the display, leaves nothing to move it by.
    /// </param>
    public ScreenRect Keep(ScreenRect saved, int titleBar = 0)
    {
        PixelSize least = Minimum;
        bool isLargeEnough = saved.Width >= least.Width && saved.Height >= least.Height;
        var withTitleBar = new ScreenRect(saved.X, saved.Y - titleBar, saved.Width, saved.Height + titleBar);
        if (usable.Contains(withTitleBar) && isLargeEnough)
            return saved;

        var size = new PixelSize(
            Math.Clamp(saved.Width, least.Width, Room.Width), Math.Clamp(saved.Height, least.Height, Room.Height));
        if (usable.Overlap(saved) == 0)
            return Centred(size);

        return new ScreenRect(
            Math.Clamp(saved.X, Room.X, Room.Right - size.Width), Math.Clamp(saved.Y, Room.Y, Room.Bottom - size.Height),
            size.Width, size.Height);
    }

    /// <summary>The display that holds most of a window, or the fallback when it lies on none.</summary>
    public static int DisplayUnder(ScreenRect window, IReadOnlyList<ScreenRect> usableAreas, int fallback)
    {
        int best = fallback;
        long most = 0;
        for (int i = 0; i < usableAreas.Count; i++)
        {
            long shared = usableAreas[i].Overlap(window);
            if (shared > most)
                (best, most) = (i, shared);
        }

        return best;
    }

    private PixelSize ShrunkToRoom(PixelSize size)
    {
        double shrink = Math.Min(1, Math.Min(Room.Width / (double)size.Width, Room.Height / (double)size.Height));
        return new PixelSize(
            Math.Clamp((int)(size.Width * shrink), 1, Room.Width), Math.Clamp((int)(size.Height * shrink), 1, Room.Height));
    }

    private ScreenRect Centred(PixelSize size) =>
        new(Room.X + (Room.Width - size.Width) / 2, Room.Y + (Room.Height - size.Height) / 2, size.Width, size.Height);
}
