namespace Ambervale.Engine.Storage;

/// <summary>What a sealed file holds, and the number of the save that wrote it.</summary>
public readonly record struct SealedContent(byte[] Content, long Number)
{
    /// <summary>The number of data sealed before saves were numbered, older than any numbered save.</summary>
    public const long Unnumbered = 0;
}
