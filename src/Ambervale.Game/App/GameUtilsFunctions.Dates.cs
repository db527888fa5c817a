using System.Globalization;

namespace Ambervale.Game.App;

public static partial class GameUtilsFunctions
{
    /// <summary>How the start of a game or of a challenge period is written: wall-clock time, without a zone.</summary>
    public const string DateFormat = "dd-MM-yyyy-HH-mm";

    public static string ToDateText(DateTime time) => time.ToString(DateFormat, CultureInfo.InvariantCulture);

    /// <summary>The time that a date text names; null for any other text.</summary>
    public static DateTime? ConvertStringToDateTime(string? text)
    {
        if (DateTime.TryParseExact(text, DateFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out DateTime time))
            return time;

        if (text is not null)
            Log.Information($"{text} is not in the correct format.");
        return null;
    }
}
