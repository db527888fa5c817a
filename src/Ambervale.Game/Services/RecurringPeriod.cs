namespace Ambervale.Game.Services;

/// <summary>The calendar of the recurring boards: a day starts at midnight, a week at midnight on Sunday.</summary>
internal static class RecurringPeriod
{
    public static readonly TimeSpan Day = TimeSpan.FromDays(1);
    public static readonly TimeSpan Week = TimeSpan.FromDays(7);

    /// <summary>The period of a board that contains a wall-clock time; null for a board that does not recur.</summary>
    public static (DateTime Start, TimeSpan Duration)? Around(DateTime time, string? key)
    {
        var midnight = DateTime.SpecifyKind(time.Date, DateTimeKind.Unspecified);
        return key switch
        {
            ServiceKeys.Daily => (midnight, Day),
            ServiceKeys.Weekly => (midnight.AddDays(DayOfWeek.Sunday - midnight.DayOfWeek), Week),
            _ => null,
        };
    }
}
