namespace Ambervale.Engine.Services;

/// <summary>Remote configuration, analytics, crash reports and push messages. Its tasks may end on any thread.</summary>
public interface IRemoteService
{
    event Action<string>? TokenReceived;

    /// <summary>Raised with the sender of a push message.</summary>
    event Action<string>? MessageReceived;

    bool ReportUncaughtErrorsAsFatal { get; set; }

    bool AnalyticsEnabled { get; set; }

    FetchInfo LastFetch { get; }

    Task<DependencyStatus> CheckDependenciesAsync();

    Task SetDefaultsAsync(IReadOnlyDictionary<string, object> defaults);

    Task FetchAsync();

    /// <summary>Puts the fetched values in force.</summary>
    Task ActivateAsync();

    /// <summary>The activated value of a key, else its default, else null. A fetched value may be of any type.</summary>
    object? GetValue(string key);

    void LogEvent(string name, IReadOnlyDictionary<string, object>? parameters);

    void LogException(Exception error);
}
