/*
 * Tallies where random play went, by adding one to a sorted map per screen, day, mode, tutorial
 * step or named event. RandomPlayCommand.Run passes one instance to the sittings of all its seeds,
 * so the counts add up across them until the closing report prints them.
 */
using Ambervale.Game.App;
using Ambervale.Game.Screens.Guide;

namespace Ambervale.Tests.Support.RandomPlay;

/// <summary>Where the actions of random play fell.</summary>
public sealed class Coverage
{
    public long Actions { get; private set; }

    public SortedDictionary<ApplicationState, long> Screens { get; } = [];

    public SortedDictionary<int, long> Days { get; } = [];

    public SortedDictionary<GameModeType, long> Modes { get; } = [];

    public SortedDictionary<TutorialStep, long> TutorialSteps { get; } = [];

    public SortedDictionary<string, long> Events { get; } = [];

    public void CountAction(TestGame game)
    {
        Actions++;
        Count(Screens, game.App.applicationState);
        if (game.App.applicationState == ApplicationState.Tutorial)
            Count(TutorialSteps, game.App.gameTutorial.tutorialStep);
        // Days and modes are counted together and only on this screen, so their totals equal each
        // other but can fall short of Actions, which the screen counts add up to.
        if (game.App.applicationState == ApplicationState.Game)
        {
            Count(Days, game.Board.CurrentTurn);
            Count(Modes, game.Board.gameMode);
        }
    }

    public void CountEvent(string name) => Count(Events, name);

    public override string ToString() => $"""
        {Actions} actions
        screens: {List(Screens)}
        days: {List(Days)}
        modes: {List(Modes)}
        tutorial: {List(TutorialSteps)}
        events: {List(Events)}
        """;

    /// <summary>
    /// A missing key reads as 0, so its first count stores 1 and its second 2.
    /// </summary>
    private static void Count<T>(SortedDictionary<T, long> counts, T key) where T : notnull =>
        counts[key] = counts.GetValueOrDefault(key) + 1;

    /// <summary>
    /// Entries come in key order, and an empty map leaves its label with nothing after it.
    /// </summary>
    private static string List<T>(SortedDictionary<T, long> counts) where T : notnull =>
        string.Join(", ", counts.Select(count => $"{count.Key} ×{count.Value}"));
}
