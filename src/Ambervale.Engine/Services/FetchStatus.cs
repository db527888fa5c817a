namespace Ambervale.Engine.Services;

/// <summary>How a fetch of the remote configuration stands.</summary>
public enum FetchStatus
{
    Pending,
    Success,
    Throttled,
    Error,
}
