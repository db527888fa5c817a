/*
 * Lays out the two challenge cards with the buttons around them, and exposes the parts as
 * properties. It binds no actions and chooses no card itself; that is left to the code that drives
 * the view. The property initializers run before the constructor body, so the parts exist when
 * they are added.
 */
using Ambervale.Game.App;
using Ambervale.Game.Ui.Kit;

namespace Ambervale.Game.Ui.Challenges;

/// <summary>A challenge card between two arrows, over the button that plays it.</summary>
public sealed class GameDailyWeeklyView : UIScreen
{
    public GameDailyWeeklyView() => Children.Add([
        backButton,
        leaderboardsButton,
        new Column
        {
            Spacing = Theme.Margin,
            Children = { new Row { Children = { leftButton, elements, rightButton } }, playButton },
        },
        loaderSpinner,
        retryButton,
    ]);

    public Button backButton { get; } = IconButton.Back();

    public Button leaderboardsButton { get; } = IconButton.Leaderboard();

    public Button leftButton { get; } = IconButton.Previous();

    public Button rightButton { get; } = IconButton.Next();

    public Button playButton { get; } = TextButton.Play();

    /// <summary>
    /// Starts hidden, so it has to be activated before the player can retry.
    /// </summary>
    public Button retryButton { get; } = new TextButton("Retry", Glyphs.Again) { Style = ButtonStyle.Primary, Active = false };

    public SpinnerElement loaderSpinner { get; } = new();

    /// <summary>
    /// The daily card is at index 0 and the weekly one at index 1.
    /// </summary>
    public IReadOnlyList<DailyWeeklyElement> elements { get; } = [new(GameModeType.Daily), new(GameModeType.Weekly)];
}
