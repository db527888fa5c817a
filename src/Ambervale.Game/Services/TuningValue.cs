using System.Globalization;
using System.Text.Json;
using Ambervale.Game.Play;

namespace Ambervale.Game.Services;

/// <summary>One tuning value: its built-in default, and the range within which the game holds it and a person can play.</summary>
internal sealed class TuningValue
{
    private readonly double least;
    private readonly double most;
    private readonly bool isWhole;
    private readonly string range;

    private TuningValue(string key, object fallback, (double Least, double Most) bounds, bool isWhole, string range)
    {
        (Key, Default, least, most) = (key, fallback, bounds.Least, bounds.Most);
        (this.isWhole, this.range) = (isWhole, range);
    }

    public string Key { get; }

    /// <summary>An int for an amount and a double for a length, as the remote configuration is handed them.</summary>
    public object Default { get; }

    /// <summary>A number of pieces: any that a stock can hold, for whoever tunes the game may want a lavish one to try.</summary>
    public static TuningValue Amount(string key, int fallback) =>
        new(key, fallback, (0, StockLimit.Largest), isWhole: true, $"an amount is 0 to {StockLimit.Largest} pieces");

    /// <param name="what">Begins the sentence that gives the range, such as "a day lasts".</param>
    public static TuningValue Seconds(string key, double fallback, double least, double most, string what) =>
        new(key, fallback, (least, most), isWhole: false, string.Create(CultureInfo.InvariantCulture,
            $"{what} {least} to {most} seconds"));

    /// <summary>The value as the game takes it (an int or a double, like the default), or null when it is refused.</summary>
    public object? Take(object value) => Refusal(value, out object? taken) is null ? taken : null;

    /// <summary>Says in plain words why the game refuses a value; null when it takes it.</summary>
    public string? Refusal(object value, out object? taken)
    {
        taken = null;
        if (NumberIn(value) is not { } given)
            return "it is not a number";

        // Held against the range before anything narrows it, so that no wide number comes in as the lower bits of itself.
        if (given > most)
            return $"it is too large ({range})";
        if (given < least)
            return $"it is too small ({range})";
        if (isWhole && !IsWhole(value, given))
            return "it is not a whole number";

        // A whole number written with a point, such as 30.0, is still that number.
        taken = isWhole ? (int)given : given;
        return null;
    }

    /// <summary>The value as the log shows it: numbers much as written, text in quotes, and the rest of JSON by name.</summary>
    public static string Describe(object value) => value switch
    {
        string text => $"the text \"{OnOneLine(text)}\"",
        bool truth => truth ? "true" : "false",
        double real => real.ToString(CultureInfo.InvariantCulture).Replace("E+", "e", StringComparison.Ordinal)
            .Replace("E-", "e-", StringComparison.Ordinal),
        JsonElement { ValueKind: JsonValueKind.Null } => "null",
        JsonElement { ValueKind: JsonValueKind.Array } => "a list",
        JsonElement { ValueKind: JsonValueKind.Object } => "an object",
        JsonElement json => json.GetRawText(),
        _ => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "nothing",
    };

    /// <summary>A text as written, but for breaks and other control characters, which would break the log's line.</summary>
    private static string OnOneLine(string text) =>
        string.Concat(text.Select(letter => char.IsControl(letter) ? $"\\u{(int)letter:x4}" : letter.ToString()));

    /// <summary>
    /// Every number in full: the service's whole numbers are 64 bits wide, and any other comes as the JSON it was written in,
    /// where one too wide for a double, such as 1e400, is read as infinite.
    /// </summary>
    private static double? NumberIn(object value) => value switch
    {
        int whole => whole,
        long whole => whole,
        double real when !double.IsNaN(real) => real,
        JsonElement { ValueKind: JsonValueKind.Number } json when json.TryGetDouble(out double real) => real,
        _ => null,
    };

    /// <summary>
    /// Whether a number has no fraction. One written in JSON is judged by its digits, for its double may have lost them:
    /// 1e-400 reads as 0 and 25.0000000000000001 as 25, yet neither is a whole number.
    /// </summary>
    private static bool IsWhole(object value, double given)
    {
        if (value is not JsonElement json)
            return double.IsInteger(given);

        // The exponent moves the point through the mantissa's digits; every digit left after it must be 0.
        string[] number = json.GetRawText().TrimStart('-').Split('e', 'E');
        string[] sides = number[0].Split('.');
        string digits = string.Concat(sides);
        BigInteger exponent = number.Length > 1 ? BigInteger.Parse(number[1], CultureInfo.InvariantCulture) : 0;
        int wholeDigits = (int)BigInteger.Clamp(sides[0].Length + exponent, 0, digits.Length);
        return digits[wholeDigits..].All(digit => digit == '0');
    }
}
