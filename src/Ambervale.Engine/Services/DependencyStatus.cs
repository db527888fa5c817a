namespace Ambervale.Engine.Services;

/// <summary>Whether the remote service can run on this device.</summary>
public enum DependencyStatus
{
    Available,
    Unavailable,
}
