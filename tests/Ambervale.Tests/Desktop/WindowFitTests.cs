/*
 * Checks the arithmetic that places the window, without opening one. A WindowFit is built from a
 * display's usable area, the smallest window and the borders; First then gives the opening place
 * and Keep corrects a saved one, while DisplayUnder picks the display beforehand. Places describe
 * the window's content, so the borders must fit around them.
 */
using Ambervale.Desktop.Rendering;
using Ambervale.Desktop.Windowing;

namespace Ambervale.Tests.Desktop;

/// <summary>Where the window opens, on displays from a small laptop to a dense monitor beside another.</summary>
public class WindowFitTests
{
    private static readonly PixelSize Preferred = new(1280, 720), Minimum = new(960, 540);
    private static readonly WindowBorders TitleBar = new(Top: 40, Left: 8, Bottom: 8, Right: 8);
    private static readonly ScreenRect FullHd = new(0, 0, 1920, 1080);

    /// <summary>
    /// On 1280×720 the borders leave 1264×672. Height is the tighter side: 672 × 16 / 9 gives a
    /// width of 1194, and half of the 70 spare pixels plus the left border of 8 gives x = 43.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1920, 1080, 1, 320, 196, 1280, 720)]
    [InlineData(0, 0, 1280, 720, 1, 43, 40, 1194, 672)]
    [InlineData(0, 0, 1024, 768, 1, 8, 116, 1008, 567)]
    [InlineData(0, 0, 960, 540, 1, 43, 40, 874, 492)]
    [InlineData(1920, 24, 1920, 1056, 1, 2240, 208, 1280, 720)]
    [InlineData(0, 0, 3840, 2160, 2, 640, 392, 2560, 1440)]
    public void The_first_window_is_as_large_as_fits_up_to_its_size_in_its_shape_and_centred(
        int x, int y, int width, int height, float scale, int expectedX, int expectedY, int expectedWidth, int expectedHeight)
    {
        var usable = new ScreenRect(x, y, width, height);
        // Size, minimum and borders are scaled alike, so the case at scale 2 is the first case
        // doubled.
        WindowBorders borders = TitleBar.Scale(scale);
        var fit = new WindowFit(usable, Minimum.Scale(scale), borders);

        ScreenRect first = fit.First(Preferred.Scale(scale));

        Assert.Equal(new ScreenRect(expectedX, expectedY, expectedWidth, expectedHeight), first);
        // Rebuilds the outer frame from the content, because it is the frame that must stay on the
        // display.
        var frame = new ScreenRect(first.X - borders.Left, first.Y - borders.Top,
            first.Width + borders.Left + borders.Right, first.Height + borders.Top + borders.Bottom);
        Assert.True(usable.Contains(frame), $"{frame} sticks out of {usable}.");
        // Whole pixels cannot keep the shape exactly: 1194 / 672 is 1.777, not 1.778.
        Assert.Equal(16 / 9f, first.Width / (float)first.Height, tolerance: 0.01f);
    }

    [Fact]
    public void On_a_display_smaller_than_the_minimum_the_display_wins_and_the_window_can_still_be_made_no_smaller()
    {
        var fit = new WindowFit(new ScreenRect(0, 0, 960, 540), Minimum, TitleBar);

        // The minimum gives way to 874×492, the largest 16:9 content that fits inside the borders
        // here.
        Assert.Equal(new PixelSize(874, 492), fit.Minimum);
        Assert.Equal(new PixelSize(874, 492), fit.First(Preferred).Size);
        Assert.Equal(Minimum, new WindowFit(FullHd, Minimum, TitleBar).Minimum);
    }

    /// <summary>
    /// Pushed back from the right edge, x becomes 1920 - 8 - 1000 = 912. A place that fills the
    /// display exactly is kept, although it leaves no room for borders.
    /// </summary>
    public static TheoryData<ScreenRect, ScreenRect> SavedPlaces => new()
    {
        // Where the player left it.
        { new(100, 100, 1000, 600), new(100, 100, 1000, 600) },
        { new(0, 0, 1920, 1080), new(0, 0, 1920, 1080) },

        // Partly over the right edge: pushed back in.
        { new(1500, 200, 1000, 600), new(912, 200, 1000, 600) },

        // On a display that is gone: centred on this one.
        { new(-2000, 300, 1000, 600), new(460, 256, 1000, 600) },

        // Larger than this display, or smaller than the game allows.
        { new(-50, -50, 2500, 1400), new(8, 40, 1904, 1032) },
        { new(100, 100, 800, 450), new(100, 100, 960, 540) },
    };

    [Theory]
    [MemberData(nameof(SavedPlaces))]
    public void A_saved_place_is_kept_where_it_lies_on_the_display_and_brought_back_where_it_does_not(
        ScreenRect saved, ScreenRect expected) =>
        Assert.Equal(expected, new WindowFit(FullHd, Minimum, TitleBar).Keep(saved));

    /// <summary>
    /// The panel ends at 32. With a title bar of 28, y = 60 just clears it; y = 50 would put the
    /// bar's top at 22, so the window moves to 32 + 40 = 72, using the top border. Without a title
    /// bar 50 is fine.
    /// </summary>
    [Theory]
    [InlineData(60, 28, 60)]
    [InlineData(50, 28, 72)]
    [InlineData(50, 0, 50)]
    public void A_saved_place_whose_title_bar_would_lie_behind_a_panel_is_brought_down_to_where_it_can_be_taken_hold_of(
        int savedY, int titleBar, int expectedY)
    {
        var belowPanel = new ScreenRect(0, 32, 1920, 1048);

        ScreenRect kept = new WindowFit(belowPanel, Minimum, TitleBar).Keep(new ScreenRect(100, savedY, 1000, 600), titleBar);

        Assert.Equal(new ScreenRect(100, expectedY, 1000, 600), kept);
    }

    /// <summary>
    /// At x = 1300 the first display holds 620 columns and the second 380. At y = -700 only the
    /// second is touched, and at x = -3000 neither is, which gives the fallback.
    /// </summary>
    [Theory]
    [InlineData(2000, 100, 1)]
    [InlineData(1300, 100, 0)]
    [InlineData(1800, -700, 1)]
    [InlineData(-3000, 100, 7)]
    public void A_window_belongs_to_the_display_that_holds_most_of_it(int x, int y, int expected)
    {
        ScreenRect[] displays = [FullHd, new(1920, -200, 1920, 1080)];

        Assert.Equal(expected, WindowFit.DisplayUnder(new ScreenRect(x, y, 1000, 600), displays, fallback: 7));
    }
}
