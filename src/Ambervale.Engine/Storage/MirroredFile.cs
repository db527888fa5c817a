using System.Security.Cryptography;
using Ambervale.Engine.Hosting;

namespace Ambervale.Engine.Storage;

/// <summary>A sealed file and its backup, written one after the other, so that a whole copy exists at every moment.</summary>
/// <remarks>The backup holds the latest save rather than the one before it: damage to one file then costs nothing.</remarks>
internal sealed class MirroredFile(IFileStore files, string name, PreferenceCipher cipher, ILog log)
{
    private readonly string backupName = name + ".bak";
    private readonly string temporaryName = name + ".tmp";

    /// <summary>Damaged files that still lie where a save would overwrite them.</summary>
    private readonly Queue<string> damaged = new();

    /// <summary>The newest whole content, if there is any. A lost or outdated copy is made anew.</summary>
    public byte[]? Load()
    {
        byte[]? main = ReadCopy(name);
        byte[]? backup = ReadCopy(backupName);
        if (main is null && backup is not null)
            log.Warning($"Using the last good copy, {backupName}.");

        byte[]? content = main ?? backup;
        if (content is not null && !main.AsSpan().SequenceEqual(backup))
            TrySave(content);
        return content;
    }

    public bool TrySave(ReadOnlySpan<byte> content)
    {
        try
        {
            SetDamagedFilesAside();
            byte[] box = cipher.Seal(content);
            Replace(name, box);
            Replace(backupName, box);
            return true;
        }
        catch (IOException error)
        {
            log.Error($"Could not save {name}: {error.Message}");
            return false;
        }
    }

    private byte[]? ReadCopy(string copy)
    {
        try
        {
            return files.Exists(copy) ? cipher.Open(files.Read(copy)) : null;
        }
        catch (Exception error) when (error is IOException or CryptographicException)
        {
            log.Warning($"{copy} is damaged or unreadable: {error.Message}");
            damaged.Enqueue(copy);
            return null;
        }
    }

    private void SetDamagedFilesAside()
    {
        while (damaged.TryPeek(out string? copy))
        {
            string aside =
                Enumerable.Range(1, int.MaxValue).Select(n => $"{copy}.damaged-{n}").First(free => !files.Exists(free));
            if (files.Exists(copy))
            {
                files.Move(copy, aside);
                log.Warning($"{copy} was set aside as {aside}.");
            }

            damaged.Dequeue();
        }
    }

    private void Replace(string copy, byte[] box)
    {
        files.Write(temporaryName, box);
        files.Move(temporaryName, copy);
    }
}
