namespace Ambervale.Engine.Storage;

/// <summary>The player's data folder. Every operation reports a failure as an <see cref="IOException"/>.</summary>
public interface IFileStore
{
    bool Exists(string name);

    byte[] Read(string name);

    /// <summary>Creates or replaces a file, and returns once it has reached the disk.</summary>
    void Write(string name, ReadOnlySpan<byte> content);

    /// <summary>Renames a file in one step, replacing any file that has the new name.</summary>
    void Move(string from, string to);
}
