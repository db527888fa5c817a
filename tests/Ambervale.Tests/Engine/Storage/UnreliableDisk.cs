using Ambervale.Engine.Storage;

namespace Ambervale.Tests.Engine.Storage;

/// <summary>
/// A real folder where a write of either copy fails at random, as on a disk that is all but full, so that nearly every
/// save leaves one copy outdated and removes it or, where nothing can be removed, renames it out of the way.
/// </summary>
internal sealed class UnreliableDisk(IFileStore disk, bool removesNothing) : IFileStore
{
    private readonly Random random = new();

    public bool Exists(string name) => disk.Exists(name);

    public bool IsFile(string name) => disk.IsFile(name);

    public byte[] Read(string name) => disk.Read(name);

    public void Write(string name, ReadOnlySpan<byte> content)
    {
        if (random.Next(2) == 0)
            throw new IOException("No space left on the device.");
        disk.Write(name, content);
    }

    public void Move(string from, string to) => disk.Move(from, to);

    public void Delete(string name)
    {
        if (removesNothing)
            throw new IOException($"Access to {name} is denied.");
        disk.Delete(name);
    }
}
