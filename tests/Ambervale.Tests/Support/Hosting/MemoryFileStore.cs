using Ambervale.Engine.Storage;

namespace Ambervale.Tests.Support.Hosting;

/// <summary>A data folder in memory. Hand the same one to a second application to restart with the first one's data.</summary>
public sealed class MemoryFileStore : IFileStore
{
    public Dictionary<string, byte[]> Contents { get; } = [];

    /// <summary>Names under which a folder stands, where a file is expected.</summary>
    public HashSet<string> Folders { get; } = [];

    /// <summary>Links in the folder, each to a name in <see cref="Outside"/>, where a file may stand or not.</summary>
    public Dictionary<string, string> Links { get; } = [];

    /// <summary>Files elsewhere on the machine, which a link may lead to and nothing in the folder may change.</summary>
    public Dictionary<string, byte[]> Outside { get; } = [];

    /// <summary>Folders cannot be renamed, as when another program has one open.</summary>
    public bool FoldersStayPut { get; set; }

    /// <summary>
    /// Files that cannot be replaced or removed, though they can be renamed and keep the pin: read-only files, on Windows.
    /// </summary>
    public HashSet<string> Pinned { get; } = [];

    /// <summary>Pinned files cannot be renamed either, as when the system holds them fast.</summary>
    public bool PinsHold { get; set; }

    /// <summary>Writes stop halfway and fail.</summary>
    public bool IsFull { get; set; }

    /// <summary>Writes and renames fail.</summary>
    public bool IsReadOnly { get; set; }

    /// <summary>Reads fail.</summary>
    public bool IsUnreadable { get; set; }

    /// <summary>A folder that holds the same, to be changed apart from this one.</summary>
    public MemoryFileStore Copy()
    {
        var copy = new MemoryFileStore
        {
            FoldersStayPut = FoldersStayPut,
            PinsHold = PinsHold,
            IsFull = IsFull,
            IsReadOnly = IsReadOnly,
            IsUnreadable = IsUnreadable,
        };
        foreach ((string name, byte[] content) in Contents)
            copy.Contents[name] = content;
        foreach ((string name, byte[] content) in Outside)
            copy.Outside[name] = content;
        foreach ((string name, string target) in Links)
            copy.Links[name] = target;
        copy.Folders.UnionWith(Folders);
        copy.Pinned.UnionWith(Pinned);
        return copy;
    }

    public bool Exists(string name) => Contents.ContainsKey(name) || Folders.Contains(name) || Links.ContainsKey(name);

    /// <remarks>Follows a link, as the disk does.</remarks>
    public bool IsFile(string name) => FileUnder(name) is not null;

    public byte[] Read(string name) =>
        !IsUnreadable && FileUnder(name) is { } content ? [.. content] : throw new IOException($"Cannot read {name}.");

    public void Create(string name, ReadOnlySpan<byte> content)
    {
        RefuseIfReadOnly();
        if (Exists(name))
            throw new IOException($"{name} already exists.");
        Contents[name] = content[..(IsFull ? content.Length / 2 : content.Length)].ToArray();
        if (IsFull)
            throw new IOException("No space left on the device.");
    }

    public void Move(string from, string to)
    {
        RefuseIfReadOnly();
        RefuseIfFolder(to);
        RefuseIfPinned(to);
        if (Pinned.Contains(from))
        {
            if (PinsHold)
                throw new IOException($"{from} is held fast.");
            Pinned.Remove(from);
            Pinned.Add(to);
        }

        if (Folders.Contains(from))
        {
            if (FoldersStayPut)
                throw new IOException($"{from} is in use.");
            Folders.Remove(from);
            Folders.Add(to);
            return;
        }

        // A rename moves a link itself, and replaces a link that stands under the new name, never what it leads to.
        if (Links.Remove(from, out var target))
        {
            Contents.Remove(to);
            Links[to] = target;
            return;
        }

        Contents[to] = Contents.Remove(from, out var content) ? content : throw new FileNotFoundException(from);
        Links.Remove(to);
    }

    public void Delete(string name)
    {
        RefuseIfReadOnly();
        RefuseIfFolder(name);
        RefuseIfPinned(name);
        Contents.Remove(name);
        Links.Remove(name);
    }

    /// <summary>The file under the name, or the one that a link there leads to.</summary>
    private byte[]? FileUnder(string name) =>
        Contents.TryGetValue(name, out var content) ? content
        : Links.TryGetValue(name, out var target) ? Outside.GetValueOrDefault(target)
        : null;

    private void RefuseIfReadOnly()
    {
        if (IsReadOnly)
            throw new IOException("The file system is read-only.");
    }

    private void RefuseIfPinned(string name)
    {
        if (Pinned.Contains(name))
            throw new IOException($"Access to {name} is denied.");
    }

    private void RefuseIfFolder(string name)
    {
        if (Folders.Contains(name))
            throw new IOException($"{name} is a folder.");
    }
}
