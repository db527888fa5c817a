using System.Globalization;
using Ambervale.Engine.Scene;

namespace Ambervale.Engine.Localization;

/// <summary>
/// Something to say in whichever language is selected. A plain string converts to it as a key of the string table.
/// </summary>
public readonly struct Phrase
{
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
