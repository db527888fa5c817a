namespace Ambervale.Engine.Storage;

/// <summary>The player's data folder. Every operation reports a failure as an <see cref="IOException"/>.</summary>
public interface IFileStore
{
    /// <summary>Whether anything stands under the name: a file, a link even to nowhere, or something else in the way.</summary>
    bool Exists(string name);

    /// <summary>Whether a regular file stands under the name; only such a file can be read or written.</summary>
    bool IsFile(string name);

    /// <summary>The content of a regular file. Whatever else stands under the name is unreadable.</summary>
    byte[] Read(string name);

    /// <summary>
    /// Creates a regular file where nothing stood, and returns once it has reached the disk. Whatever stands under the
    /// name, a link included, makes it fail, so that no write ever goes through a link to somewhere else.
    /// </summary>
    void Create(string name, ReadOnlySpan<byte> content);

    /// <summary>Renames a file, or whatever stands under the name, in one step, replacing any file of the new name.</summary>
    void Move(string from, string to);

    void Delete(string name);
}
