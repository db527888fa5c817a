namespace Ambervale.Engine.Services;

/// <summary>The outcome of the last fetch of the remote configuration.</summary>
public sealed record FetchInfo(FetchStatus Status, DateTimeOffset FetchTime = default, DateTimeOffset ThrottledUntil = default);
