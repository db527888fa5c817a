using System.Text;
using Ambervale.Engine.Services;
using Ambervale.Game.Persistence;
using Ambervale.Game.Services;

namespace Ambervale.Tests.Support.RandomPlay;

// Files under the game's names that the system holds fast for a while, so that they can be neither replaced, removed nor
// renamed: a copy, both copies, or the leftover of a save that was cut short. Saves step round them, and every start takes
// the newest whole copy.
public sealed partial class Sitting
{
    private const int MostActionsHeldFast = 400;
    private const int MostLeftoversOfACopy = 3;
    private const string HeldFastWarning = " is in the way and stays: ";

    /// <summary>What the file outside the data folder holds.</summary>
    private static readonly byte[] KeptContent = Encoding.UTF8.GetBytes("a file of the player's own");

    /// <summary>Copies and leftovers held fast now, until the countdown ends.</summary>
    private readonly HashSet<string> heldFast = [];

    /// <summary>Copies that were held fast while their twin was saved, until both hold the same again.</summary>
    private readonly HashSet<string> outdated = [];

    private int actionsHeldFast;

    /// <summary>One copy of a stored file or both, whichever are files, are held fast at any moment.</summary>
    private void HoldACopyFast()
    {
        string file = random.GetItems(StoredFiles, 1)[0];
        string[] copies = random.Next(3) switch { 0 => [file], 1 => [$"{file}.bak"], _ => [file, $"{file}.bak"] };
        coverage.CountEvent($"held fast: {(copies.Length == 2 ? $"both copies of {file}" : copies[0])}");
        Hold(copies.Where(copy => host.Files.Contents.ContainsKey(copy)));
        if (copies.Length == 1)
            outdated.UnionWith(heldFast);
        else if (file == SaveManager.FileName && heldFast.Count == 2)
            FallBehind();
    }

    /// <summary>
    /// While the program is closed, a save cut short leaves its temporary file, and the system holds it fast; some
    /// leftovers stand also under the names that a save steps round to.
    /// </summary>
    private void LeaveALeftoverHeldFast()
    {
        string file = random.GetItems(StoredFiles, 1)[0];
        string copy = random.Next(2) == 0 ? file : $"{file}.bak";
        int stepsRound = random.Next(MostLeftoversOfACopy);
        string[] leftovers = [$"{copy}.tmp", .. Enumerable.Range(1, stepsRound).Select(n => $"{copy}.tmp-{n}")];
        coverage.CountEvent($"held fast: the leftover of {copy}{(stepsRound > 0 ? $" and {stepsRound} after it" : "")}");
        Restart(closed: random.Next(2) == 0, whileStopped: () =>
        {
            byte[] halfASave = new byte[random.Next(1, 100)];
            random.NextBytes(halfASave);
            foreach (string leftover in leftovers.Where(name => !host.Files.Exists(name)))
                host.Files.Contents[leftover] = halfASave;
            Hold(leftovers.Where(host.Files.Contents.ContainsKey));
        });
    }

    private void Hold(IEnumerable<string> names)
    {
        heldFast.UnionWith(names);
        host.Files.Pinned.UnionWith(heldFast);
        actionsHeldFast = random.Next(1, MostActionsHeldFast);
    }

    /// <summary>Both copies of a file are held fast, so that no save of it reaches the disk.</summary>
    private bool IsHeldFast(string file) => heldFast.Contains(file) && heldFast.Contains($"{file}.bak");

    /// <summary>The system lets go of what it held; a copy that is whole again and like its twin is no longer outdated.</summary>
    private void CountDownTheHold()
    {
        outdated.RemoveWhere(copy => !heldFast.Contains(copy) && IsLikeItsTwin(copy));
        if (heldFast.Count == 0 || --actionsHeldFast > 0)
            return;

        host.Files.Pinned.ExceptWith(heldFast);
        heldFast.Clear();
        Note("-- the system lets go");
    }

    private bool IsLikeItsTwin(string copy)
    {
        string main = copy.EndsWith(".bak", StringComparison.Ordinal) ? copy[..^4] : copy;
        return host.Files.Contents.TryGetValue(main, out byte[]? inMain)
            && host.Files.Contents.TryGetValue($"{main}.bak", out byte[]? inBackup) && inMain.AsSpan().SequenceEqual(inBackup);
    }

    /// <summary>A copy held fast makes each save of it fail, and a leftover held fast is stepped round, saying so.</summary>
    private bool IsAboutSomethingHeldFast(string warning)
    {
        if (heldFast.Any(name => warning == $"{name}{HeldFastWarning}Access to {name} is denied."))
        {
            coverage.CountEvent("hit: a leftover held fast stepped round");
            return true;
        }

        if (outdated.Any(copy => warning == $"Using {copy}.bak, which is newer than {copy}."))
        {
            coverage.CountEvent("hit: a start takes the backup over a main copy held fast");
            return true;
        }

        return false;
    }

    /// <summary>The error of a save that met a copy held fast: it names that copy, or the main one where both are held.</summary>
    private bool IsAboutACopyHeldFast(string error)
    {
        bool isAbout = heldFast.Any(name => error == $"Could not save {name}: Access to {name} is denied.");
        if (isAbout)
            coverage.CountEvent("hit: a save meets a copy held fast");
        return isAbout;
    }

    /// <summary>
    /// Where the running program has saved all it holds, the next start finds just that: the newest whole copy of each
    /// file, whichever copies were held fast, in the way or outdated.
    /// </summary>
    private void AssertTheNextStartTakesTheNewest()
    {
        SaveManager running = game.App.saveManager;
        var records = (LocalGamesService)host.Services.Games;
        if (running.IsBehind && records.IsBehind)
            return;

        (SaveManager stored, LocalGamesService storedRecords) = NextStart();
        foreach (string board in ServiceKeys.Boards)
        {
            bool keepsTheBest = running.IsBehind || running.GetHighScoreForMap(board) == stored.GetHighScoreForMap(board);
            Assert.True(keepsTheBest, $"The next start loses the best score of {board}.");
            bool keepsTheRecord = records.IsBehind || records.BestScore(board) == storedRecords.BestScore(board);
            Assert.True(keepsTheRecord, $"The next start loses the record of {board}.");
        }

        if (!running.IsBehind)
        {
            running.GetLastPlayedSave(out string played);
            stored.GetLastPlayedSave(out string found);
            Assert.True(played == found, "The next start does not find the game in play.");
        }
    }

    /// <summary>A link in the folder leads to this file, which the game may read but never change.</summary>
    private void PutAFileOutside() => host.Files.Outside[KeptOutside] = KeptContent;

    private void AssertNothingOutsideIsWritten()
    {
        string outside = string.Join(", ", host.Files.Outside.Keys);
        Assert.True(host.Files.Outside.Count == 1, $"Outside the data folder, where only {KeptOutside} was, stand: {outside}.");
        bool isKept = host.Files.Outside.TryGetValue(KeptOutside, out byte[]? kept) && kept.SequenceEqual(KeptContent);
        Assert.True(isKept, "The file outside the data folder changed.");
    }
}
