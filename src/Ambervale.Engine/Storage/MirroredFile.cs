using System.Security.Cryptography;
using Ambervale.Engine.Hosting;

namespace Ambervale.Engine.Storage;

/// <summary>A sealed file and its backup, written one after the other, so that a whole copy exists at every moment.</summary>
/// <remarks>
/// The backup holds the latest save rather than the one before it: damage to one file then costs nothing. Each copy is
/// written on its own, so that whatever blocks one of them still leaves the other one saved.
/// </remarks>
internal sealed class MirroredFile(IFileStore files, string name, PreferenceCipher cipher, ILog log)
{
    private readonly MirrorCopy main = new(name);
    private readonly MirrorCopy backup = new(name + ".bak");

    /// <summary>The newest whole content and what it reads as, if there is any. A lost or outdated copy is made anew.</summary>
    /// <param name="parse">Reads the content, or throws an <see cref="InvalidDataException"/> where it makes no sense.</param>
    public (byte[] Content, T Value)? Load<T>(Func<byte[], T> parse)
    {
        (byte[] Content, T Value)? fromMain = ReadCopy(main, parse);
        (byte[] Content, T Value)? fromBackup = ReadCopy(backup, parse);
        if (fromMain is null && fromBackup is not null)
            log.Warning($"Using the last good copy, {backup.Name}.");

        (byte[] Content, T Value)? newest = fromMain ?? fromBackup;
        bool copiesAgree = fromMain is { } inMain && fromBackup is { } inBackup && inMain.Content.SequenceEqual(inBackup.Content);
        if (newest is { } whole && !copiesAgree)
            TrySave(whole.Content);
        return newest;
    }

    /// <summary>The newest whole content, as <see cref="Load"/> finds it, but leaving a lost or outdated copy as it is.</summary>
    public (byte[] Content, T Value)? Read<T>(Func<byte[], T> parse) => ReadCopy(main, parse) ?? ReadCopy(backup, parse);

    /// <returns>Whether the next start will find the content, in one copy at least.</returns>
    public bool TrySave(ReadOnlySpan<byte> content)
    {
        byte[] box = cipher.Seal(content);
        IOException? mainFailure = TryReplace(main, box);
        IOException? backupFailure = TryReplace(backup, box);
        if (mainFailure is null && backupFailure is null)
            return true;

        if (mainFailure is not null && backupFailure is not null)
        {
            log.Error($"Could not save {name}: {mainFailure.Message}");
            return false;
        }

        (MirrorCopy behind, IOException failure) = mainFailure is null ? (backup, backupFailure!) : (main, mainFailure);
        log.Error($"Could not save {behind.Name}: {failure.Message}");

        // The main copy is read first: while an older one stays there, the next start would take it for the newest.
        return TryRemoveOutdated(behind) || behind == backup;
    }

    private (byte[] Content, T Value)? ReadCopy<T>(MirrorCopy copy, Func<byte[], T> parse)
    {
        try
        {
            if (!files.Exists(copy.Name))
                return null;

            byte[] content = cipher.Open(files.Read(copy.Name));
            return (content, parse(content));
        }
        catch (Exception error) when (error is IOException or CryptographicException or InvalidDataException)
        {
            log.Warning($"{copy.Name} is damaged or unreadable: {error.Message}");
            copy.IsDamaged = true;
            return null;
        }
    }

    private IOException? TryReplace(MirrorCopy copy, byte[] box)
    {
        try
        {
            if (copy.IsDamaged && files.Exists(copy.Name))
                SetAside(copy.Name);
            copy.IsDamaged = false;

            // A file left by a save that was cut short is simply written over; anything else there must make room.
            if (files.Exists(copy.TemporaryName) && !files.IsFile(copy.TemporaryName))
                SetAside(copy.TemporaryName);

            files.Write(copy.TemporaryName, box);
            files.Move(copy.TemporaryName, copy.Name);
            return null;
        }
        catch (IOException error)
        {
            return error;
        }
    }

    /// <summary>Moves something out of the way under a free name, so that no damaged file is ever overwritten.</summary>
    private void SetAside(string blocked, string why = "damaged")
    {
        string aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{blocked}.{why}-{n}").First(free => !files.Exists(free));
        files.Move(blocked, aside);
        log.Warning($"{blocked} was set aside as {aside}.");
    }

    /// <summary>The other copy is newer now, and the next start must not take this one for the latest.</summary>
    /// <remarks>A file that can be neither replaced nor removed, as a read-only one on Windows, can still be renamed.</remarks>
    /// <returns>Whether the outdated content is out of the way.</returns>
    private bool TryRemoveOutdated(MirrorCopy copy)
    {
        if (copy.IsDamaged || !files.IsFile(copy.Name))
            return true;

        try
        {
            files.Delete(copy.Name);
            return true;
        }
        catch (IOException error)
        {
            log.Warning($"Could not remove the outdated {copy.Name}: {error.Message}");
        }

        try
        {
            SetAside(copy.Name, "outdated");
            return true;
        }
        catch (IOException error)
        {
            log.Error($"Could not set the outdated {copy.Name} aside either: {error.Message}");
            return false;
        }
    }
}
