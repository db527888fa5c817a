namespace Ambervale.Tests.Support;

/// <summary>
/// The least-squares line through a series of readings taken once a game. Every reading pulls on it, so one that lands high
/// or low by chance moves it far less than it moves the difference between two readings.
/// </summary>
public static class Trend
{
    /// <summary>The rise per game of the line through the readings from game <paramref name="firstGame"/> on.</summary>
    /// <param name="readings">One reading a game, the first game's first.</param>
    /// <param name="firstGame">The first game that counts, counting from 1.</param>
    public static double PerGame(IReadOnlyList<double> readings, int firstGame)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(firstGame, 1);
        ArgumentOutOfRangeException.ThrowIfLessThan(readings.Count, firstGame + 1, nameof(readings));

        IReadOnlyList<double> counted = [.. readings.Skip(firstGame - 1)];
        double meanGame = (counted.Count - 1) / 2.0;
        double meanReading = counted.Average();
        double spread = 0, together = 0;
        for (int game = 0; game < counted.Count; game++)
        {
            spread += (game - meanGame) * (game - meanGame);
            together += (game - meanGame) * (counted[game] - meanReading);
        }

        return together / spread;
    }
}
