using Ambervale.Engine.Services;
using Ambervale.Game.Persistence;
using Ambervale.Game.Services;
using Ambervale.Tests.Support.Hosting;

namespace Ambervale.Tests.Support.RandomPlay;

// The disk under the sitting: it fills up for a while, and things that are no files of the game, folders and links, turn up
// where they belong.
public sealed partial class Sitting
{
    private const int MostActionsOnAFullDisk = 400;
    private const string FullDisk = ": No space left on the device.";
    private const string NotSubmitted = " Submitted success: False";

    /// <summary>The file outside the data folder to which a link in the way may lead; the other leads nowhere.</summary>
    private const string KeptOutside = "kept";
    private const string Nowhere = "nowhere";

    private static readonly string[] StoredFiles = [SaveManager.FileName, LocalGamesService.FileName];

    /// <summary>Each stored file, its backup and the temporary files that their saves are written to.</summary>
    private static readonly string[] StoredNames =
        [.. StoredFiles.SelectMany(file => new[] { file, $"{file}.bak", $"{file}.tmp", $"{file}.bak.tmp" })];

    private static readonly Dictionary<Obstacle, string> Described = new()
    {
        [Obstacle.Folder] = "a folder",
        [Obstacle.LinkToAFile] = "a link to a file",
        [Obstacle.LinkToNowhere] = "a link to nowhere",
    };

    /// <summary>What may take the place of a stored file.</summary>
    private enum Obstacle
    {
        Folder,
        LinkToAFile,
        LinkToNowhere,
    }

    /// <summary>Folders and links standing where the game keeps a file, which it has not yet found and set aside.</summary>
    private readonly Dictionary<string, Obstacle> inTheWay = [];

    /// <summary>Links to a file at a temporary name, which a save removes as it would a leftover file.</summary>
    private readonly HashSet<string> linksToClear = [];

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
        FallBehind();
    }

    /// <summary>From now on no save of the preferences reaches the disk, until it has room or is let go again.</summary>
    private void FallBehind()
    {
        if (!isDiskBehind)
            storedBeforeTheDiskFilled = host.Files.Contents.GetValueOrDefault(SaveManager.FileName);
        isDiskBehind = true;
    }

    /// <summary>
    /// Every save fails while the disk is full and says so, once a file, and so does each save that meets a copy held
    /// fast; a score whose record reached neither copy is then reported as not submitted, a frame later. These errors are
    /// expected, and no others.
    /// </summary>
    private void TakeFailedSaves()
    {
        int logged = host.Log.Errors.Count;
        for (int i = 0; i < logged && host.Log.Errors.TryDequeue(out string? error); i++)
        {
            bool isFailedSave = (host.Files.IsFull && StoredNames.Any(name => error == $"Could not save {name}{FullDisk}"))
                || IsAboutACopyHeldFast(error);
            bool areRecordsLost = host.Files.IsFull || IsHeldFast(LocalGamesService.FileName);
            failedRecordSaves += isFailedSave && areRecordsLost
                && error.StartsWith($"Could not save {LocalGamesService.FileName}: ", StringComparison.Ordinal) ? 1 : 0;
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

        SaveManager stored = NextStart().Saves;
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

        if (IsHeldFast(SaveManager.FileName)
            || ReferenceEquals(host.Files.Contents.GetValueOrDefault(SaveManager.FileName), storedBeforeTheDiskFilled))
            return;

        SaveManager running = game.App.saveManager;
        foreach (string board in ServiceKeys.Boards)
            Assert.Equal(running.GetHighScoreForMap(board), stored.GetHighScoreForMap(board));
        running.GetLastPlayedSave(out string played);
        Assert.True(played == text, "The first save after the disk freed up did not store the game in play.");
        isDiskBehind = false;
    }

    /// <summary>A folder or a link turns up where the game keeps a file, while the program is closed.</summary>
    /// <remarks>
    /// Whatever stood under the name is lost, so a copy is only taken away while its twin is whole on the disk and holds
    /// the newest: with nothing whole left, or an outdated copy alone, nothing would be left to restore.
    /// </remarks>
    private void PutSomethingInTheWay(Obstacle obstacle)
    {
        string[] blockable = [.. StoredNames.Where(name => !heldFast.Contains(name)
            && (name.EndsWith(".tmp", StringComparison.Ordinal) || HasAWholeTwin(name)))];
        string name = blockable[random.Next(blockable.Length)];
        coverage.CountEvent($"{Described[obstacle]} at {name}");
        SaveManager? before = null;
        Restart(closed: random.Next(2) == 0, whileStopped: () =>
        {
            before = NextStart().Saves;
            host.Files.Contents.Remove(name);
            host.Files.Links.Remove(name);
            host.Files.Folders.Remove(name);
            if (obstacle == Obstacle.Folder)
                host.Files.Folders.Add(name);
            else
                host.Files.Links[name] = obstacle == Obstacle.LinkToAFile ? KeptOutside : Nowhere;

            // A link to a file at a temporary name is cleared like any leftover, and that goes without a word.
            if (obstacle == Obstacle.LinkToAFile && name.EndsWith(".tmp", StringComparison.Ordinal))
                linksToClear.Add(name);
            else
                inTheWay[name] = obstacle;
        });

        // The two copies hold the same, so a folder or a link in place of either one costs nothing at all.
        before!.GetLastPlayedSave(out string stored);
        game.App.saveManager.GetLastPlayedSave(out string found);
        Assert.True(stored == found, $"The stored game changed when {Described[obstacle]} took the place of {name}.");
        foreach (string board in ServiceKeys.Boards)
            Assert.Equal(before.GetHighScoreForMap(board), game.App.saveManager.GetHighScoreForMap(board));

        bool HasAWholeTwin(string copy)
        {
            string twin = copy.EndsWith(".bak", StringComparison.Ordinal) ? copy[..^4] : $"{copy}.bak";
            return !outdated.Contains(twin) && host.Files.Contents.TryGetValue(twin, out byte[]? whole)
                && (!host.Files.Contents.TryGetValue(copy, out byte[]? content) || content.AsSpan().SequenceEqual(whole));
        }
    }

    /// <summary>A link to a file outside the data folder, or to nowhere, where the game keeps a file.</summary>
    private void PutALinkInTheWay() => PutSomethingInTheWay(random.Next(2) == 0 ? Obstacle.LinkToAFile : Obstacle.LinkToNowhere);

    /// <summary>What a start finds in the way is reported as damaged, and set aside when the file is next saved.</summary>
    private bool IsAboutSomethingInTheWay(string warning)
    {
        foreach ((string name, Obstacle obstacle) in inTheWay)
        {
            if (warning.StartsWith($"{name} was set aside as {name}.damaged-", StringComparison.Ordinal))
            {
                if (host.Files.IsFull)
                    unwrittenSinceSetAside.Add(name);
                coverage.CountEvent($"hit: {Described[obstacle]} set aside");
                return inTheWay.Remove(name);
            }
            if (warning.StartsWith($"{name} is damaged or unreadable: ", StringComparison.Ordinal)
                || warning == $"Using the last good copy, {name}.bak.")
                return true;
        }

        return unwrittenSinceSetAside.Any(name => warning == $"Using the last good copy, {name}.bak.");
    }

    private void CountClearedLinks()
    {
        foreach (string link in linksToClear.Where(link => !host.Files.Links.ContainsKey(link)))
            coverage.CountEvent("hit: a link to a file cleared from a temporary name");
        linksToClear.IntersectWith(host.Files.Links.Keys);
    }

    /// <summary>A copy set aside on a full disk is missing until written again, and a start then takes the backup.</summary>
    private void ForgetCopiesWrittenAgain() => unwrittenSinceSetAside.RemoveWhere(host.Files.IsFile);

    /// <summary>The stored data as the next start would find it, read without touching the disk.</summary>
    private (SaveManager Saves, LocalGamesService Records) NextStart()
    {
        var services = new HostServices(
            host.Build, host.Files.Copy(), () => Task.FromResult<string?>(null), _ => false, host.Clock, new MemoryLog());
        var saves = new SaveManager(services, qualityLevel: 0);
        saves.Initialize();
        return (saves, (LocalGamesService)services.Games);
    }

    /// <summary>A new program loads what the disk holds, whatever the last one failed to save.</summary>
    private void OnRestart()
    {
        isDiskBehind = host.Files.IsFull || IsHeldFast(SaveManager.FileName);
        storedBeforeTheDiskFilled = host.Files.Contents.GetValueOrDefault(SaveManager.FileName);
        ArmTuningRefusals();
    }
}
