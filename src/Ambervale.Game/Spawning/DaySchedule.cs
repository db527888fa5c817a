namespace Ambervale.Game.Spawning;

/// <summary>What a day brings, by its number.</summary>
public static class DaySchedule
{
    /// <summary>Every third day has waves of a fixed size, and the day after it is a calmer one.</summary>
    private const int Rhythm = 3;

    /// <summary>The seconds into the day at which its waves of houses fall due.</summary>
    public static float[] WaveTimes(int day, int lastDay) => day switch
    {
        1 => [20, 40],
        _ when day == lastDay => [5, 10, 15, 20],
        _ when (day - 1) % Rhythm == 0 => [30, 60],
        _ => [15, 30, 45],
    };

    /// <summary>The houses of one wave. A draw is made even where only one size is possible.</summary>
    public static int WaveSize(int day, int colors, GameRandom randomizer) =>
        day % Rhythm == 0 ? Math.Max(1, colors / 2) : randomizer.NextRange(1, Math.Max(1, colors - 1));

    /// <summary>The draw out of ten from which a house settles among those of another colour.</summary>
    public static int MixingThreshold(int day) => day switch
    {
        < 5 => 8,
        < 16 => 7,
        _ => 6,
    };

    public static bool BringsColor(int day) => day is 2 or 6 or 10 or 14;

    public static bool BringsEmptyStation(int day) => day is 3 or 7 or 11 or 16;

    public static bool BringsLargeHouse(int day) => day is 4 or 8 or 12;

    /// <summary>The tiles by which the board's width and height grow as the day begins.</summary>
    public static int Growth(int day, int lastDay) => day switch
    {
        _ when BringsColor(day) => 4,
        _ when BringsEmptyStation(day) => 0,
        _ when BringsLargeHouse(day) || day == lastDay - 1 => 2,
        _ => 0,
    };
}
