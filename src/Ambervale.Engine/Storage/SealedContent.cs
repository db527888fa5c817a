namespace Ambervale.Engine.Storage;

/// <summary>What a sealed file holds, and the number of the save that wrote it.</summary>
/// <param name="Number">None for data sealed before saves were numbered, which is older than any numbered save.</param>
public readonly record struct SealedContent(byte[] Content, long? Number);
