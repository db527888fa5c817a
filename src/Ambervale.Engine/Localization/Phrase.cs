using System.Globalization;
using Ambervale.Engine.Scene;

namespace Ambervale.Engine.Localization;

/// <summary>
/// Something to say in whichever language is selected. A plain string converts to it as a key of the string table.
/// </summary>
public readonly struct Phrase
{
    private const long LargestPlainCount = 9999;
    private const long Thousand = 1000;
    private const long Million = 1000 * Thousand;

    private readonly string? text;
    private readonly object[]? arguments;
    private readonly bool isKey;

    private Phrase(string text, bool isKey, object[]? arguments) =>
        (this.text, this.isKey, this.arguments) = (text, isKey, arguments);

    public static Phrase Empty => default;

    /// <summary>The key, unless the phrase is literal.</summary>
    public string? Key => isKey ? text : null;

    public IReadOnlyList<object> Arguments => arguments ?? [];

    /// <summary>An entry of the string table with its arguments, which may be phrases themselves.</summary>
    public static Phrase Of(string key, params object[] arguments) => new(key, true, arguments);

    /// <summary>A text that is the same in every language.</summary>
    public static Phrase Literal(string text, params object[] arguments) => new(text, false, arguments);

    public static Phrase Number(long number) => new(number.ToString(CultureInfo.InvariantCulture), false, null);

    /// <summary>
    /// A count in at most four figures, for a badge that has room for no more: 9999, then 12k and 100M. A count is never
    /// shown larger than it is.
    /// </summary>
    public static Phrase Count(long count) => Literal(count switch
    {
        >= -LargestPlainCount and <= LargestPlainCount => count.ToString(CultureInfo.InvariantCulture),
        > -Million and < Million => string.Create(CultureInfo.InvariantCulture, $"{count / Thousand}k"),
        _ => string.Create(CultureInfo.InvariantCulture, $"{count / Million}M"),
    });

    public static implicit operator Phrase(string key) => new(key, true, null);

    /// <summary>The same phrase with other arguments.</summary>
    public Phrase With(params object[] values) => new(text ?? "", isKey, values);

    /// <summary>The text in the selected language.</summary>
    public override string ToString()
    {
        string format = text is null ? "" : isKey ? Stage.Current.Strings[text] : text;
        return arguments is { Length: > 0 } ? string.Format(CultureInfo.InvariantCulture, format, arguments) : format;
    }
}
