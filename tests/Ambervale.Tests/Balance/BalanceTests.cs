/*
 * Checks the unlock scores against play: a scripted game must win at each location with enough
 * points, and each requirement must lie below the median recorded in the balance document.
 */
using Ambervale.Game.App;
using Ambervale.Game.Persistence;
using Ambervale.Tests.Support;
using Ambervale.Tests.Support.Player;

namespace Ambervale.Tests.Balance;

public class BalanceTests
{
    /// <summary>No location is won on every seed: after a change to its map or to a table, this may have to be another.</summary>
    private const int Seed = 100_000_001;

    public static TheoryData<string> Locations => [.. Place.All().Select(place => place.Name)];

    /// <summary>
    /// Locations starts a game to list the places, so the cases are worked out when the test runs
    /// and not at discovery.
    /// </summary>
    [Theory]
    [MemberData(nameof(Locations), DisableDiscoveryEnumeration = true)]
    public void A_normal_game_can_be_won_with_a_score_that_meets_all_the_location_asks(string location)
    {
        Outcome outcome = new Match(location, GameModeType.Normal, Seed).Play();

        Assert.True(outcome.Won, $"Lost on day {outcome.Day}.");
        // The range also demands a requirement of at least 1. A location that no unlock asks about
        // passes by its win alone.
        Assert.All(Requirements().Where(entry => (entry.level, entry.mode) == (location, GameModeType.Normal)),
            entry => Assert.InRange(entry.scoreRequirement, 1, outcome.Score));
    }

    [Fact]
    public void Every_unlock_asks_for_less_than_the_median_score_that_was_measured()
    {
        // This reads the copy beside the test assembly, so a newly measured document counts once
        // it has been copied there.
        string document = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "balance.md"));

        Assert.All(Requirements(), entry =>
            Assert.True(entry.scoreRequirement < BalanceTable.MedianIn(document, entry.level, entry.mode),
                $"{entry.level} asks too much in {entry.mode}."));
    }

    private static List<ProgressionBase> Requirements()
    {
        using var game = new TestGame();
        return game.App.progressionDatabase.progression;
    }
}
