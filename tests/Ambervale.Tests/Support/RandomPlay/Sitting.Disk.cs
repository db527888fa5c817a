using Ambervale.Engine.Services;
using Ambervale.Game.Persistence;
using Ambervale.Game.Services;
using Ambervale.Tests.Support.Hosting;

namespace Ambervale.Tests.Support.RandomPlay;

// The disk under the sitting: it fills up for a while, and things that are no files of the game turn up where they belong.
public sealed partial class Sitting
{
    private const int MostActionsOnAFullDisk = 400;
    private const string FullDisk = ": No space left on the device.";
    private const string NotSubmitted = " Submitted success: False";

    /// <summary>Each stored file, its backup and the temporary files that their saves are written to.</summary>
    private static readonly string[] StoredNames =
    [
        .. new[] { SaveManager.FileName, LocalGamesService.FileName }
            .SelectMany(file => new[] { file, $"{file}.bak", $"{file}.tmp", $"{file}.bak.tmp" }),
    ];

    /// <summary>Folders standing where the game keeps a file, which it has not yet found and set aside.</summary>
    private readonly HashSet<string> inTheWay = [];

    /// <summary>Copies that were set aside while the disk was full, and so could not be written again.</summary>
    private readonly HashSet<string> unwrittenSinceSetAside = [];

    private int actionsOnAFullDisk;

    /// <summary>Saves of the records that failed, each of which may leave a score unsubmitted.</summary>
    private int failedRecordSaves;

    /// <summary>The disk has been full since this program last saved its preferences to it.</summary>
    private bool isDiskBehind;

    /// <summary>The stored preferences as they stood when the disk filled, or null where something else stood.</summary>
    private byte[]? storedBeforeTheDiskFilled;

    private void FillTheDisk()
    {
        host.Files.IsFull = true;
        actionsOnAFullDisk = random.Next(1, MostActionsOnAFullDisk);
        if (!isDiskBehind)
            storedBeforeTheDiskFilled = host.Files.Contents.GetValueOrDefault(SaveManager.FileName);
        isDiskBehind = true;
    }

    /// <summary>
    /// Every save fails while the disk is full and says so, once a file; a score whose record was not saved is then
    /// reported as not submitted, a frame later. These errors are expected, and no others.
    /// </summary>
    private void TakeFailedSaves()
    {
        int logged = host.Log.Errors.Count;
        for (int i = 0; i < logged && host.Log.Errors.TryDequeue(out string? error); i++)
        {
            bool isFailedSave = host.Files.IsFull && StoredNames.Any(name => error == $"Could not save {name}{FullDisk}");
            failedRecordSaves += isFailedSave && error.StartsWith($"Could not save {LocalGamesService.FileName}", StringComparison.Ordinal) ? 1 : 0;
            bool isUnsavedScore = failedRecordSaves > 0 && error.EndsWith(NotSubmitted, StringComparison.Ordinal);
            failedRecordSaves -= isUnsavedScore ? 1 : 0;
            if (!isFailedSave && !isUnsavedScore)
                host.Log.Errors.Enqueue(error);
        }
    }

    /// <summary>
    /// A full disk keeps what reached it before, whole; the first save after it frees up takes all that was refused.
    /// </summary>
    private void AssertTheDiskKeepsUp()
    {
        if (!isDiskBehind)
            return;

        SaveManager stored = NextStart();
        if (stored.GetLastPlayedSave(out string text))
            Assert.True(SavedMapState.TryRead(text, out _), "The game stored on the full disk cannot be restored.");
        foreach (string board in ServiceKeys.Boards)
        {
            Assert.True(stored.GetHighScoreForMap(board) >= bestScores.GetValueOrDefault(board),
                $"The best score of {board} fell on the full disk.");
        }

        if (host.Files.IsFull)
        {
            if (--actionsOnAFullDisk == 0)
            {
                host.Files.IsFull = false;
                Note("-- the disk frees up");
            }

            return;
        }

        if (ReferenceEquals(host.Files.Contents.GetValueOrDefault(SaveManager.FileName), storedBeforeTheDiskFilled))
            return;

        SaveManager running = game.App.saveManager;
        foreach (string board in ServiceKeys.Boards)
            Assert.Equal(running.GetHighScoreForMap(board), stored.GetHighScoreForMap(board));
        running.GetLastPlayedSave(out string played);
        Assert.True(played == text, "The first save after the disk freed up did not store the game in play.");
        isDiskBehind = false;
    }

    /// <summary>A folder turns up where the game keeps a file, while the program is closed.</summary>
    /// <remarks>
    /// Whatever stood under the name is lost, so a copy is only taken away while its twin is whole on the disk: with both
    /// gone, nothing would be left to restore.
    /// </remarks>
    private void PutSomethingInTheWay()
    {
        string[] blockable = [.. StoredNames.Where(name => name.EndsWith(".tmp", StringComparison.Ordinal) || HasTwin(name))];
        string name = blockable[random.Next(blockable.Length)];
        SaveManager? before = null;
        Restart(closed: random.Next(2) == 0, whileStopped: () =>
        {
            before = NextStart();
            host.Files.Contents.Remove(name);
            host.Files.Folders.Add(name);
            inTheWay.Add(name);
        });

        // The two copies hold the same, so a folder in place of either one costs nothing at all.
        before!.GetLastPlayedSave(out string stored);
        game.App.saveManager.GetLastPlayedSave(out string found);
        Assert.True(stored == found, $"The stored game changed when a folder took the place of {name}.");
        foreach (string board in ServiceKeys.Boards)
            Assert.Equal(before.GetHighScoreForMap(board), game.App.saveManager.GetHighScoreForMap(board));

        bool HasTwin(string copy) => host.Files.IsFile(copy.EndsWith(".bak", StringComparison.Ordinal) ? copy[..^4] : $"{copy}.bak");
    }

    /// <summary>What a start finds in the way is reported as damaged, and set aside when the file is next saved.</summary>
    private bool IsAboutSomethingInTheWay(string warning)
    {
        foreach (string name in inTheWay)
        {
            if (warning.StartsWith($"{name} was set aside as {name}.damaged-", StringComparison.Ordinal))
            {
                if (host.Files.IsFull)
                    unwrittenSinceSetAside.Add(name);
                return inTheWay.Remove(name);
            }
            if (warning.StartsWith($"{name} is damaged or unreadable: ", StringComparison.Ordinal)
                || warning == $"Using the last good copy, {name}.bak.")
                return true;
        }

        return unwrittenSinceSetAside.Any(name => warning == $"Using the last good copy, {name}.bak.");
    }

    /// <summary>A copy set aside on a full disk is missing until it is written again, and a start then takes the backup.</summary>
    private void ForgetCopiesWrittenAgain() => unwrittenSinceSetAside.RemoveWhere(host.Files.IsFile);

    /// <summary>The stored data as the next start would find it, read without touching the disk.</summary>
    private SaveManager NextStart()
    {
        var copy = new MemoryFileStore();
        foreach ((string name, byte[] content) in host.Files.Contents)
            copy.Contents[name] = content;
        copy.Folders.UnionWith(host.Files.Folders);
        var services = new HostServices(host.Build, copy, () => Task.FromResult<string?>(null), _ => false, host.Clock, new MemoryLog());
        var saves = new SaveManager(services, qualityLevel: 0);
        saves.Initialize();
        return saves;
    }

    /// <summary>A new program loads what the disk holds, whatever the last one failed to save.</summary>
    private void OnRestart()
    {
        isDiskBehind = host.Files.IsFull;
        storedBeforeTheDiskFilled = host.Files.Contents.GetValueOrDefault(SaveManager.FileName);
        ArmTuningRefusals();
    }
}
