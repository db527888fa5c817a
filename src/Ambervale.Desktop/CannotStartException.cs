namespace Ambervale.Desktop;

/// <summary>This machine lacks something that the game needs. The message is a sentence for the player.</summary>
public sealed class CannotStartException(string message, string? cause) : Exception(message)
{
    /// <summary>What the system itself said, for the log.</summary>
    public string? Cause => cause;
}
