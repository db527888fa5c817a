using System.Diagnostics;
using System.Security.Cryptography;
using Ambervale.Engine.Hosting;

namespace Ambervale.Engine.Storage;

/// <summary>A sealed file and its backup, written one after the other, so that a whole copy exists at every moment.</summary>
/// <remarks>
/// The backup holds the latest save rather than the one before it: damage to one file then costs nothing. Each copy is
/// written on its own, so that whatever blocks one of them still leaves the other one saved, and each save carries a number
/// one above the last, so that a start takes the newer copy even where the older one can be neither replaced nor removed.
/// </remarks>
internal sealed class MirroredFile(IFileStore files, string name, PreferenceCipher cipher, ILog log)
{
    private readonly MirrorCopy main = new(name);
    private readonly MirrorCopy backup = new(name + ".bak");

    /// <summary>The highest number that a save of this file has carried so far.</summary>
    private long lastNumber;

    /// <summary>
    /// Both copies as they stand, the newest whole one ready for use. A lost or outdated copy is made anew from it, and the
    /// next save carries a number above it.
    /// </summary>
    /// <param name="parse">Reads the content, or throws an <see cref="InvalidDataException"/> where it makes no sense.</param>
    public MirrorReading<T> Load<T>(Func<byte[], T> parse)
    {
        MirrorReading<T> found = Read(parse);
        (main.IsDamaged, backup.IsDamaged) = (found.MainIsDamaged, found.BackupIsDamaged);
        if (found.Newest is not { } newest)
            return found;

        lastNumber = newest.Number ?? 0;
        if (found.BackupIsNewer && found.Main is not null)
            log.Warning($"Using {backup.Name}, which is newer than {main.Name}.");
        else if (found.BackupIsNewer)
            log.Warning($"Using the last good copy, {backup.Name}.");

        if (!found.CopiesAgree)
            TrySave(newest.Content);
        return found;
    }

    /// <summary>Both copies as they stand, read without writing anything: no copy is mended and no number taken.</summary>
    public MirrorReading<T> Read<T>(Func<byte[], T> parse)
    {
        WholeCopy<T>? inMain = ReadCopy(main, parse, out bool mainIsDamaged);
        WholeCopy<T>? inBackup = ReadCopy(backup, parse, out bool backupIsDamaged);
        return new MirrorReading<T>(inMain, mainIsDamaged, inBackup, backupIsDamaged);
    }

    /// <returns>Whether the next start will find the content, in one copy at least.</returns>
    public bool TrySave(ReadOnlySpan<byte> content)
    {
        byte[] box = cipher.Seal(content, lastNumber = unchecked(lastNumber + 1));
        IOException? mainFailure = TryReplace(main, box);
        IOException? backupFailure = TryReplace(backup, box);
        if (mainFailure is not null && backupFailure is not null)
        {
            log.Error($"Could not save {name}: {mainFailure.Message}");
            return false;
        }

        if ((mainFailure ?? backupFailure) is { } failure)
            log.Error($"Could not save {(mainFailure is null ? backup : main).Name}: {failure.Message}");
        return true;
    }

    private WholeCopy<T>? ReadCopy<T>(MirrorCopy copy, Func<byte[], T> parse, out bool isDamaged)
    {
        isDamaged = false;
        try
        {
            if (!files.Exists(copy.Name))
                return null;

            SealedContent opened = cipher.Open(files.Read(copy.Name));
            return new WholeCopy<T>(opened.Content, parse(opened.Content), opened.Number);
        }
        catch (Exception error) when (error is IOException or CryptographicException or InvalidDataException)
        {
            log.Warning($"{copy.Name} is damaged or unreadable: {error.Message}");
            isDamaged = true;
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

            string temporary = ClearTemporaryName(copy);
            try
            {
                files.Create(temporary, box);
                files.Move(temporary, copy.Name);
            }
            catch (IOException)
            {
                // A write cut short by a full disk, or a copy held fast, would otherwise leave a stray file beside it.
                if (files.Exists(temporary))
                    TryDelete(temporary);
                throw;
            }

            return null;
        }
        catch (IOException error)
        {
            return error;
        }
    }

    private void TryDelete(string name)
    {
        try
        {
            files.Delete(name);
        }
        catch (IOException error)
        {
            log.Warning($"{name} stays behind: {error.Message}");
        }
    }

    /// <summary>The first temporary name of the copy where nothing stands, once a leftover of a save cut short is gone.</summary>
    /// <remarks>
    /// A leftover file is removed; anything else, such as a folder or a link to one, may be the player's and is set aside.
    /// What can be neither, as a read-only file on Windows, is stepped round.
    /// </remarks>
    private string ClearTemporaryName(MirrorCopy copy)
    {
        foreach (string temporary in copy.TemporaryNames())
        {
            if (!files.Exists(temporary))
                return temporary;

            try
            {
                if (files.IsFile(temporary))
                    files.Delete(temporary);
                else
                    SetAside(temporary);
                return temporary;
            }
            catch (IOException error)
            {
                log.Warning($"{temporary} is in the way and stays: {error.Message}");
            }
        }

        throw new UnreachableException();
    }

    /// <summary>Moves something out of the way under a free name, so that no damaged file is ever overwritten.</summary>
    private void SetAside(string blocked)
    {
        string aside = DamagedName.FreeFor(blocked, files.Exists);
        files.Move(blocked, aside);
        log.Warning($"{blocked} was set aside as {aside}.");
    }
}
