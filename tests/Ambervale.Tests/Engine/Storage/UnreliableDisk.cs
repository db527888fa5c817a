using Ambervale.Engine.Storage;

namespace Ambervale.Tests.Engine.Storage;

/// <summary>A real folder with trouble of its own, which every program that opens the folder meets alike.</summary>
internal sealed class UnreliableDisk(IFileStore disk) : IFileStore
{
    private readonly Random random = new();

    /// <summary>
    /// A write of either copy fails at random, as on a disk that is all but full, so that nearly every save leaves one
    /// copy outdated.
    /// </summary>
    public bool FailsAtRandom { get; init; }

    /// <summary>Nothing can be removed, as a read-only file on Windows; a leftover of a save that was cut short stays.</summary>
    public bool RemovesNothing { get; init; }

    /// <summary>Names under which nothing can be created, replaced, removed or renamed, as an immutable file.</summary>
    public IReadOnlySet<string> Pinned { get; init; } = new HashSet<string>();

    public bool Exists(string name) => disk.Exists(name);

    public bool IsFile(string name) => disk.IsFile(name);

    public byte[] Read(string name) => disk.Read(name);

    public void Create(string name, ReadOnlySpan<byte> content)
    {
        RefuseIfPinned(name);
        if (FailsAtRandom && random.Next(2) == 0)
            throw new IOException("No space left on the device.");
        disk.Create(name, content);
    }

    public void Move(string from, string to)
    {
        RefuseIfPinned(from);
        RefuseIfPinned(to);
        disk.Move(from, to);
    }

    public void Delete(string name)
    {
        RefuseIfPinned(name);
        if (RemovesNothing)
            throw new IOException($"Access to {name} is denied.");
        disk.Delete(name);
    }

    private void RefuseIfPinned(string name)
    {
        if (Pinned.Contains(name))
            throw new IOException($"{name} is held fast.");
    }
}
