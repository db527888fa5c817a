using Ambervale.Engine.Storage;

namespace Ambervale.Tests.Support.Hosting;

/// <summary>A data folder in memory. Hand the same one to a second application to restart with the first one's data.</summary>
public sealed class MemoryFileStore : IFileStore
{
    public Dictionary<string, byte[]> Contents { get; } = [];

    /// <summary>Writes stop halfway and fail.</summary>
    public bool IsFull { get; set; }

    /// <summary>Writes and renames fail.</summary>
    public bool IsReadOnly { get; set; }

    /// <summary>Reads fail.</summary>
    public bool IsUnreadable { get; set; }

    public bool Exists(string name) => Contents.ContainsKey(name);

    public byte[] Read(string name) =>
        !IsUnreadable && Contents.TryGetValue(name, out var content)
            ? [.. content]
            : throw new IOException($"Cannot read {name}.");

    public void Write(string name, ReadOnlySpan<byte> content)
    {
        RefuseIfReadOnly();
        Contents[name] = content[..(IsFull ? content.Length / 2 : content.Length)].ToArray();
        if (IsFull)
            throw new IOException("No space left on the device.");
    }

    public void Move(string from, string to)
    {
        RefuseIfReadOnly();
        Contents[to] = Contents.Remove(from, out var content) ? content : throw new FileNotFoundException(from);
    }

    private void RefuseIfReadOnly()
    {
        if (IsReadOnly)
            throw new IOException("The file system is read-only.");
    }
}
