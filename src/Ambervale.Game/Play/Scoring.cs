namespace Ambervale.Game.Play;

/// <summary>What days and points are worth.</summary>
public static class Scoring
{
    public const int PerDay = 10;
    public const int PerPoint = 2;

    public static int Total(int daysSurvived, int electricity, int water) =>
        PerDay * daysSurvived + PerPoint * (electricity + water);
}
