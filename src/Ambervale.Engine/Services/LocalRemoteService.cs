using System.Text.Json;
using Ambervale.Engine.Hosting;

namespace Ambervale.Engine.Services;

/// <summary>A remote service without a backend: the configuration is one JSON object, and reports go to the log.</summary>
/// <param name="readTuning">Gives the JSON text, or null when there is none.</param>
public sealed class LocalRemoteService(Func<Task<string?>> readTuning, TimeProvider clock, ILog log) : IRemoteService
{
    private IReadOnlyDictionary<string, object> defaults = new Dictionary<string, object>();
    private Dictionary<string, object> fetched = [];
    private Dictionary<string, object> active = [];

    // Nobody can push a message to this machine.
    public event Action<string>? TokenReceived { add { } remove { } }

    public event Action<string>? MessageReceived { add { } remove { } }

    public bool ReportUncaughtErrorsAsFatal { get; set; }

    public bool AnalyticsEnabled { get; set; }

    public FetchInfo LastFetch { get; private set; } = new(FetchStatus.Pending);

    public Task<DependencyStatus> CheckDependenciesAsync() => Task.FromResult(DependencyStatus.Available);

    public Task SetDefaultsAsync(IReadOnlyDictionary<string, object> defaults)
    {
        this.defaults = defaults;
        return Task.CompletedTask;
    }

    public async Task FetchAsync()
    {
        try
        {
            fetched = Parse(await readTuning().ConfigureAwait(false) ?? "{}");
            LastFetch = new FetchInfo(FetchStatus.Success, clock.GetUtcNow());
        }
        catch (Exception error)
        {
            // The reason is a sentence of its own, whether it is the game's or the parser's or the network's.
            log.Warning($"The tuning document cannot be used. {error.Message}");
            LastFetch = new FetchInfo(FetchStatus.Error, clock.GetUtcNow());
            throw;
        }
    }

    public Task ActivateAsync()
    {
        active = fetched;
        return Task.CompletedTask;
    }

    public object? GetValue(string key) => active.GetValueOrDefault(key) ?? defaults.GetValueOrDefault(key);

    public void LogEvent(string name, IReadOnlyDictionary<string, object>? parameters)
    {
        if (AnalyticsEnabled)
            log.Information($"Event: {name}{string.Concat(parameters?.Select(p => $" {p.Key}={p.Value}") ?? [])}");
    }

    public void LogException(Exception error) => log.Error("A handled error was reported.", error);

    private static Dictionary<string, object> Parse(string json)
    {
        using var document = JsonDocument.Parse(json);
        if (document.RootElement.ValueKind != JsonValueKind.Object)
            throw new JsonException("It is not a JSON object.");

        var values = new Dictionary<string, object>();
        foreach (JsonProperty property in document.RootElement.EnumerateObject())
            values[property.Name] = ToValue(property.Value);
        return values;
    }

    private static object ToValue(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.Number when element.TryGetInt64(out long integer) => integer,
        JsonValueKind.True or JsonValueKind.False => element.GetBoolean(),
        JsonValueKind.String => element.GetString()!,

        // Every other number stays as it was written, for a double would round 1e-400 to 0 and 1e400 to infinity; null,
        // lists and objects stay JSON too, so that none of them passes for a text.
        _ => element.Clone(),
    };
}
