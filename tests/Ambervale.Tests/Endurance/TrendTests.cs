using Ambervale.Tests.Support;

namespace Ambervale.Tests.Endurance;

public sealed class TrendTests
{
    private const int Games = 32;
    private const int FirstCounted = 4;
    private const double Level = 330;
    private const double Rise = 0.25;
    private const double Outlier = 12;

    /// <summary>The long sitting's budget, in megabytes a game.</summary>
    private const double Budget = 0.5;

    private const double Steepest = 2;

    [Fact]
    public void An_even_rise_is_found_exactly()
    {
        double[] readings = [.. Enumerable.Range(0, Games).Select(game => Level + Rise * game)];

        Assert.Equal(Rise, Trend.PerGame(readings, FirstCounted), precision: 9);
        Assert.Equal(Rise, Trend.PerGame(readings, firstGame: 16), precision: 9);
    }

    /// <summary>
    /// A level series with one reading off by 12 MB: the last less the third would make of it 0.41 MB a game, which is over
    /// the budget, or nothing at all when the outlier lies between them.
    /// </summary>
    [Theory]
    [InlineData(3, -Outlier)]
    [InlineData(12, Outlier)]
    [InlineData(Games, Outlier)]
    [InlineData(Games, -Outlier)]
    public void One_reading_off_does_not_swing_it(int game, double offBy)
    {
        double[] readings = [.. Enumerable.Repeat(Level, Games)];
        readings[game - 1] += offBy;

        double slope = Trend.PerGame(readings, FirstCounted);
        double difference = Math.Abs(readings[^1] - readings[FirstCounted - 2]) / (Games - FirstCounted + 1);

        Assert.InRange(Math.Abs(slope), 0, Outlier / Games / 3);
        if (game is 3 or Games)
            Assert.True(Math.Abs(slope) < difference / 4, $"The fit gave {slope} where the difference gave {difference}.");
    }

    [Fact]
    public void It_starts_at_the_game_it_is_given()
    {
        // Steep at first, then level: the late line sees only the level part.
        double[] readings = [.. Enumerable.Range(1, Games).Select(game => Level + Math.Min(game, 15) * 2.0)];

        Assert.Equal(0, Trend.PerGame(readings, firstGame: 16), precision: 9);
        Assert.InRange(Trend.PerGame(readings, FirstCounted), Budget, Steepest);
    }

    [Fact]
    public void It_needs_two_readings() =>
        Assert.Throws<ArgumentOutOfRangeException>(() => Trend.PerGame([Level, Level, Level, Level], FirstCounted));
}
