/*
 * Walks the tour's sights that are not variants, saves a picture of each, and requires that none
 * is blank and no application state is left undrawn.
 */
using Ambervale.Game.App;
using Ambervale.Tests.Support;
using Ambervale.Tests.Support.Tours;
using SkiaSharp;

namespace Ambervale.Tests.Desktop;

public sealed class ScreenPictureTests
{
    [Fact]
    public void Every_screen_is_drawn_by_the_real_renderer_and_left_as_a_picture()
    {
        using var tour = new Tour();
        // None goes in beforehand because the last check subtracts this set from the whole enum.
        HashSet<ApplicationState> drawn = [ApplicationState.None];

        foreach (Sight sight in tour.Sights().Where(sight => !sight.IsVariant))
        {
            using SKBitmap picture = tour.Game.Picture();
            picture.Save($"screens/{sight.Name}.png");
            Assert.False(picture.IsBlank(), $"{sight.Name} is blank.");
            drawn.Add(tour.Game.App.applicationState);
        }

        Assert.Empty(Enum.GetValues<ApplicationState>().Except(drawn));
        Assert.Empty(tour.Game.Host.Log.Errors);
    }
}
