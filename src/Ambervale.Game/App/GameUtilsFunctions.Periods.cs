namespace Ambervale.Game.App;

public static partial class GameUtilsFunctions
{
    /// <summary>A challenge's seed, from the date's own fields. It wraps from the 22nd on; stored scores rely on that.</summary>
    public static int ConvertToIntegerFormat(DateTimeOffset date) =>
        unchecked(date.Day * 100_000_000 + date.Month * 1_000_000 + date.Year * 10_000 + date.Hour);

    /// <summary>The time left of a period by the wall clock, with days only if there are any; null once it is over.</summary>
    public static string? CalculateTimeRemaining(TimeSpan duration, DateTimeOffset startDate)
    {
        TimeSpan left = ToLocalTime(startDate) + duration - Stage.Current.Host.Clock.GetLocalNow().DateTime;
        if (left <= TimeSpan.Zero)
            return null;

        string time = $"{left.Hours:D2}:{left.Minutes:D2}:{left.Seconds:D2}";
        return left.Days < 1 ? time : $"{left.Days:D2}:{time}";
    }

    /// <summary>What the device's clock shows at a moment.</summary>
    public static DateTime ToLocalTime(DateTimeOffset moment) =>
        TimeZoneInfo.ConvertTime(moment, Stage.Current.Host.Clock.LocalTimeZone).DateTime;
}
