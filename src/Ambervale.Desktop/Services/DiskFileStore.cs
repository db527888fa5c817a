using Ambervale.Engine.Storage;
using SDL;
using static SDL.SDL3;

namespace Ambervale.Desktop.Services;

/// <summary>A folder on disk, made when the first file is written.</summary>
/// <remarks>
/// Only regular files are opened: opening a pipe would wait for a writer that never comes, and a device is no place for data.
/// </remarks>
public sealed class DiskFileStore(string folder) : IFileStore
{
    /// <remarks>A link that leads nowhere still stands in the way of a new file.</remarks>
    public bool Exists(string name) =>
        KindOf(name) != SDL_PathType.SDL_PATHTYPE_NONE || new FileInfo(PathOf(name)).LinkTarget is not null;

    public bool IsFile(string name) => KindOf(name) == SDL_PathType.SDL_PATHTYPE_FILE;

    public byte[] Read(string name)
    {
        RefuseUnlessFile(name);
        return Translated(() => File.ReadAllBytes(PathOf(name)));
    }

    public void Create(string name, ReadOnlySpan<byte> content)
    {
        try
        {
            Directory.CreateDirectory(folder);

            // Only a new file: this fails on anything that stands there, and so never writes through a link.
            using var file = new FileStream(PathOf(name), FileMode.CreateNew, FileAccess.Write, FileShare.None, bufferSize: 0);
            file.Write(content);
            file.Flush(flushToDisk: true);
        }
        catch (UnauthorizedAccessException error)
        {
            throw new IOException(error.Message, error);
        }
    }

    public void Move(string from, string to) =>
        Translated(() =>
        {
            if (KindOf(from) == SDL_PathType.SDL_PATHTYPE_DIRECTORY)
                Directory.Move(PathOf(from), PathOf(to));
            else
                File.Move(PathOf(from), PathOf(to), overwrite: true);
        });

    public void Delete(string name) => Translated(() => File.Delete(PathOf(name)));

    private static T Translated<T>(Func<T> operation)
    {
        try
        {
            return operation();
        }
        catch (UnauthorizedAccessException error)
        {
            throw new IOException(error.Message, error);
        }
    }

    private static void Translated(Action operation) =>
        Translated(() =>
        {
            operation();
            return true;
        });

    private void RefuseUnlessFile(string name)
    {
        SDL_PathType kind = KindOf(name);
        if (kind != SDL_PathType.SDL_PATHTYPE_FILE)
            throw new IOException(kind == SDL_PathType.SDL_PATHTYPE_NONE ? $"{name} is missing." : $"{name} is not a file.");
    }

    /// <summary>What stands at a path, links followed. The base library cannot tell a pipe or a device from a file.</summary>
    private unsafe SDL_PathType KindOf(string name)
    {
        SDL_PathInfo info;
        return SDL_GetPathInfo(PathOf(name), &info) ? info.type : SDL_PathType.SDL_PATHTYPE_NONE;
    }

    private string PathOf(string name) => Path.Combine(folder, name);
}
