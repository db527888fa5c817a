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

    /// <summary>The newest whole content and what it reads as, if there is any. A lost or outdated copy is made anew.</summary>
    /// <param name="parse">Reads the content, or throws an <see cref="InvalidDataException"/> where it makes no sense.</param>
    public (byte[] Content, T Value)? Load<T>(Func<byte[], T> parse)
    {
        if (Newest(parse) is not var (content, value, copiesAgree, usedBackup, mainIsWhole))
            return null;

        if (usedBackup && mainIsWhole)
            log.Warning($"Using {backup.Name}, which is newer than {main.Name}.");
        else if (usedBackup)
            log.Warning($"Using the last good copy, {backup.Name}.");

        if (!copiesAgree)
            TrySave(content);
        return (content, value);
    }

    /// <summary>The newest whole content, as <see cref="Load"/> finds it, but leaving a lost or outdated copy as it is.</summary>
    public (byte[] Content, T Value)? Read<T>(Func<byte[], T> parse) =>
        Newest(parse) is var (content, value, _, _, _) ? (content, value) : null;

    /// <summary>Reads both copies and picks the one with the later number; of two with one number the main one wins, as every save writes it first.</summary>
    private (byte[] Content, T Value, bool CopiesAgree, bool UsedBackup, bool MainIsWhole)? Newest<T>(Func<byte[], T> parse)
    {
        (byte[] Content, T Value, long Number)? inMain = ReadCopy(main, parse);
        (byte[] Content, T Value, long Number)? inBackup = ReadCopy(backup, parse);
        if (inMain is null && inBackup is null)
            return null;

        bool backupIsNewer = inBackup is { } fromBackup && (inMain is not { } fromMain || IsLater(fromBackup.Number, fromMain.Number));
        (byte[] content, T value, lastNumber) = backupIsNewer ? inBackup!.Value : inMain!.Value;
        bool copiesAgree = inMain is { } a && inBackup is { } b && a.Content.AsSpan().SequenceEqual(b.Content);
        return (content, value, copiesAgree, backupIsNewer, inMain is not null);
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

    private (byte[] Content, T Value, long Number)? ReadCopy<T>(MirrorCopy copy, Func<byte[], T> parse)
    {
        try
        {
            if (!files.Exists(copy.Name))
                return null;

            SealedContent opened = cipher.Open(files.Read(copy.Name));
            return (opened.Content, parse(opened.Content), opened.Number);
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

            string temporary = ClearTemporaryName(copy);
            files.Create(temporary, box);
            try
            {
                files.Move(temporary, copy.Name);
            }
            catch (IOException)
            {
                // A copy held fast would otherwise leave a stray file beside it at every save.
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

    /// <summary>The first temporary name of the copy where nothing stands, once what a save cut short left there is gone.</summary>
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

    /// <summary>Whether a save's number came after another's, counting on past the highest number round to the lowest.</summary>
    /// <remarks>
    /// No player saves that often, but a copy sealed elsewhere may carry any number, and one at the very top must not outrank
    /// every save after it.
    /// </remarks>
    private static bool IsLater(long number, long than) => unchecked(number - than) > 0;

    /// <summary>Moves something out of the way under a free name, so that no damaged file is ever overwritten.</summary>
    private void SetAside(string blocked)
    {
        string aside = DamagedName.FreeFor(blocked, files.Exists);
        files.Move(blocked, aside);
        log.Warning($"{blocked} was set aside as {aside}.");
    }
}
