/*
 * Starts the real program three times with the same data folder: twice on a 1024×768 screen and
 * once on a smaller one. The first run is moved by hand, the second must open at that place, and
 * the third must bring it back onto its screen. Each run is closed before the next begins.
 */
using Ambervale.Desktop.Windowing;
using Ambervale.Tests.Support.Outside;

namespace Ambervale.Tests.Desktop;

/// <summary>The real program's window on displays smaller than the one it was made on, moved about as a player would.</summary>
public sealed class WindowOnTheDesktopTests
{
    [LinuxFact]
    public void The_window_fits_a_small_display_opens_where_it_was_left_and_comes_back_onto_a_display_that_shrank()
    {
        using var program = new RealProgram();
        // Off centre and not 16:9, so it cannot be mistaken for a default opening place. It is
        // also wider than the later screen of 960.
        var moved = new ScreenRect(20, 150, 980, 560);
        using (var laptop = new VirtualScreen(1024, 768))
        {
            program.Start(("DISPLAY", laptop.Display));
            ScreenRect first = laptop.WindowPlace();
            AssertLiesOn(laptop, first);
            Assert.Equal(16 / 9f, first.Width / (float)first.Height, tolerance: 0.01f);
            laptop.PlaceWindow(moved);
            Close(laptop, program);

            program.Start(("DISPLAY", laptop.Display));
            Assert.Equal(moved, laptop.WindowPlace());
            Close(laptop, program);
        }

        using var smaller = new VirtualScreen(960, 540);
        program.Start(("DISPLAY", smaller.Display));
        AssertLiesOn(smaller, smaller.WindowPlace());
        Close(smaller, program);
        Assert.DoesNotContain("[ERR]", program.Log);
    }

    private static void AssertLiesOn(VirtualScreen screen, ScreenRect window) =>
        Assert.True(new ScreenRect(0, 0, screen.Width, screen.Height).Contains(window),
            $"The window {window} does not lie on a screen of {screen.Width}×{screen.Height}.");

    /// <summary>
    /// Waits for the program to end, so the next start does not meet a copy still running.
    /// </summary>
    private static void Close(VirtualScreen screen, RealProgram program)
    {
        screen.CloseWindow();
        (int code, string complaint) = program.WaitForExit();
        Assert.True(code == 0, $"The program ended with {code}: {complaint}");
    }
}
