using Ambervale.Engine.Hosting;

namespace Ambervale.Engine.Localization;

/// <summary>
/// The texts by key in the selected language. Its folder lists the languages in "locales.json", the fallback first,
/// and holds a folder of JSON objects for each.
/// </summary>
public sealed class StringTable(ILog log)
{
    private readonly Dictionary<Locale, Dictionary<string, string>> loaded = [];
    private readonly HashSet<string> reportedMissing = [];
    private ContentFolder? content;
    private string folder = "";

    public string Name { get; private set; } = "";

    public IReadOnlyList<Locale> AvailableLocales { get; private set; } = [];

    /// <summary>Labels follow a change at once.</summary>
    public Locale? SelectedLocale { get; set; }

    /// <summary>The text of a key; failing that the fallback language's; failing that the key, with a warning.</summary>
    public string this[string key]
    {
        get
        {
            if (SelectedLocale is not null
                && (Entries(SelectedLocale).TryGetValue(key, out string? text)
                    || Entries(AvailableLocales[0]).TryGetValue(key, out text)))
            {
                return text;
            }

            if (reportedMissing.Add(key))
                log.Warning($"{Name} has no entry \"{key}\".");
            return key;
        }
    }

    /// <summary>Reads the list of languages and selects the first of the user's that is offered.</summary>
    public void Initialize(string name, ContentFolder source, string tableFolder, IEnumerable<string> preferredLanguages)
    {
        (Name, content, folder) = (name, source, tableFolder);
        AvailableLocales = source.ReadJson($"{folder}/locales.json", EngineJson.Default.LocaleArray);
        SelectedLocale = preferredLanguages.SelectMany(code => AvailableLocales.Where(locale => locale.Code == code))
            .FirstOrDefault(AvailableLocales[0]);
    }

    /// <summary>The first language whose name contains the text; none for an empty text.</summary>
    public Locale? FindLocale(string? name) =>
        string.IsNullOrEmpty(name) ? null : AvailableLocales.FirstOrDefault(locale => locale.Name.Contains(name));

    /// <exception cref="InvalidDataException">A file is malformed or repeats a key.</exception>
    public IReadOnlyDictionary<string, string> Entries(Locale locale)
    {
        if (loaded.TryGetValue(locale, out Dictionary<string, string>? entries))
            return entries;

        entries = [];
        foreach (string file in content!.List($"{folder}/{locale.Code}", "*.json"))
        {
            foreach ((string key, string text) in content.ReadJson(file, EngineJson.Default.DictionaryStringString))
            {
                if (!entries.TryAdd(key, text))
                    throw new InvalidDataException($"{file}: the key \"{key}\" is already in another file.");
            }
        }

        return loaded[locale] = entries;
    }
}
