namespace Ambervale.Game.Play;

/// <summary>What days and points are worth.</summary>
public static class Scoring
{
    public const int PerDay = 10;
    public const int PerPoint = 2;

    /// <summary>
    /// The most electricity or water points that a game holds, and a saved game with them: far beyond any real game, and low
    /// enough that the total of both with the days stays within an int.
    /// </summary>
    public const int MostPoints = 100_000_000;

    public static int Total(int daysSurvived, int electricity, int water) =>
        PerDay * daysSurvived + PerPoint * (electricity + water);

    /// <summary>Points with a tick's worth more, held at <see cref="MostPoints"/> rather than grown past a save.</summary>
    public static int Earn(long points, int amount) => (int)Math.Min(points + amount, MostPoints);
}
