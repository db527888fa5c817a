/*
 * Brings the remote service up in a chain of callbacks, so that startup never waits for it.
 * Initialize checks the dependencies, InitializeServices opens the service to the getters and
 * hands over the defaults, FetchDataAsync asks for new values, and FetchComplete activates them
 * only if the fetch succeeded. Where the chain stops early, the getters still answer, if need be
 * from the built-in defaults.
 */
using Ambervale.Engine.Services;

namespace Ambervale.Game.Services;

// Check, hand over the defaults, fetch, activate: once a run, each step on the main thread when the one before has answered.
public sealed partial class RemoteServicesManager
{
    /// <summary>
    /// Call it once: each run that passes the check adds the two event handlers again, and every
    /// message would then be logged twice.
    /// </summary>
    public void Initialize()
    {
        Task<DependencyStatus> check = remote.CheckDependenciesAsync();
        mainThread.After(check, () =>
        {
            // Result is read only from a check that succeeded, as it would throw for a failed or
            // cancelled one. Those count as Unavailable.
            DependencyStatus status = check.IsCompletedSuccessfully ? check.Result : DependencyStatus.Unavailable;
            if (status == DependencyStatus.Available)
                InitializeServices();
            else
                log.Error($"The remote service's dependencies are not resolved: {status}");
        });
    }

    private void InitializeServices()
    {
        // From here on the getters ask the service and LogEvent and LogException pass their calls
        // on. After a failed check it stays false, and tuning values come from their defaults.
        servicesInitialized = true;
        remote.ReportUncaughtErrorsAsFatal = true;
        remote.AnalyticsEnabled = true;
        remote.TokenReceived += _ => log.Information("Received a registration token.");
        remote.MessageReceived += sender => log.Information($"Received a new message from: {sender}");
        mainThread.After(remote.SetDefaultsAsync(defaults), () =>
        {
            log.Information("The remote configuration is configured and ready.");
            FetchDataAsync();
        });
    }

    private void FetchDataAsync()
    {
        log.Information("Fetching Remote Data...");
        Task fetch = remote.FetchAsync();
        mainThread.After(fetch, () => FetchComplete(fetch));
    }

    private void FetchComplete(Task task)
    {
        // The task's outcome is only logged; what happens next depends on the status in LastFetch.
        log.Information(task switch
        {
            { IsCanceled: true } => "Fetch canceled.",
            { Exception: not null } => "Fetch encountered an error.",
            _ => "Fetch completed successfully!",
        });

        FetchInfo info = remote.LastFetch;
        switch (info.Status)
        {
            case FetchStatus.Pending:
                log.Information("Latest Fetch call still pending.");
                break;
            case FetchStatus.Throttled:
                log.Information($"Fetch throttled until {info.ThrottledUntil:u}");
                break;
            case FetchStatus.Error:
                log.Information("Fetch failed for unknown reason");
                break;
            case FetchStatus.Success:
                // Fetched values are activated only here. The same info goes along, so the log
                // gives the time of this fetch.
                mainThread.After(remote.ActivateAsync(), () => OnActivated(info));
                break;
        }
    }

    private void OnActivated(FetchInfo info)
    {
        log.Information($"Remote data loaded and ready (last fetch time {info.FetchTime:u}).");
        foreach (TuningValue tuning in Values)
        {
            // This only reports. ValueOf judges the value again at each read and falls back to the
            // default by itself. A key for which the service has no value is passed over.
            if (remote.GetValue(tuning.Key) is { } value && tuning.Refusal(value, out _) is { } reason)
            {
                string given = TuningValue.Describe(value), fallback = TuningValue.Describe(tuning.Default);
                log.Warning($"The tuning value \"{tuning.Key}\" of {given} is refused: {reason}; {fallback} holds.");
            }
        }
    }
}
