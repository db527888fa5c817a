using System.Diagnostics;
using System.Globalization;
using System.Runtime.Versioning;
using Ambervale.Desktop.Services;
using Ambervale.Tests.Support;

namespace Ambervale.Tests.Desktop;

/// <summary>
/// Copies of the game that take one data folder's lock at the same moment, each in a process of its own, round after round
/// on a fresh folder, with something of the player's standing where the lock file belongs.
/// </summary>
public static class LockRace
{
    public const string Command = "take-locks-in-step";
    public const string Measure = "race-for-the-lock";

    // Each round's folder has a moment of its own, far enough from the next that the slower copy is never a round behind.
    private const int RoundSpacingMilliseconds = 4;
    private const int StartLeadMilliseconds = 2500;

    private const string Held = "held";
    private const string KeptOut = "out";
    private const string Done = "done";

    private const UnixFileMode WriteOnly = UnixFileMode.UserWrite | UnixFileMode.UserExecute;
    private const UnixFileMode ReadWrite = WriteOnly | UnixFileMode.UserRead;

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    /// <summary>What may stand where the lock file belongs. Every one of them but a plain lock file is set aside.</summary>
    public enum Standing
    {
        Nothing,
        LockFile,
        ReadOnlyLockFile,
        UnreadableFile,
        Folder,
        Pipe,
        LinkToNowhere,
        LinkToALockFile,
        LinkToAFolder,
        LinkToItsOwnFolder,

        /// <summary>A folder, in a data folder that the player may write and enter but not read, so not lock.</summary>
        FolderInAWriteOnlyDataFolder,
    }

    /// <summary>What one race showed, round by round.</summary>
    /// <param name="Holders">How many copies held the lock in each round.</param>
    /// <param name="SetAside">How many things were set aside in each round.</param>
    /// <param name="Left">Whether each round left a plain lock file at the path, and what stood elsewhere untouched.</param>
    public sealed record Outcome(int[] Holders, int[] SetAside, bool[] Left);

    /// <summary>Whether the case needs a player whom a file's mode stops, as it does not stop an administrator.</summary>
    public static bool NeedsPlayer(Standing standing) =>
        standing is Standing.UnreadableFile or Standing.ReadOnlyLockFile or Standing.FolderInAWriteOnlyDataFolder;

    /// <summary>Races so many copies over so many rounds, and tells what each round came to.</summary>
    /// <param name="staggerMilliseconds">How much later each copy starts its rounds than the one before.</param>
    [SupportedOSPlatform("linux")]
    public static Outcome Run(Standing standing, int rounds, int copies, int staggerMilliseconds = 0)
    {
        using var home = new TemporaryFolder();
        for (var round = 0; round < rounds; round++)
            Prepare(standing, Path.Combine(home.Path, Name(round)));
        bool asPlayer = NeedsPlayer(standing) && Environment.IsPrivilegedProcess;
        if (asPlayer)
            Assert.True(Process.Start("chown", ["-R", "-h", "nobody:nogroup", home.Path]).WaitForExit(Patience));
        KeepLockFilesFromThePlayer(home.Path, standing, rounds, asPlayer);
        SetDataFolderModes(standing, home.Path, rounds, WriteOnly);

        long startAt = DateTimeOffset.UtcNow.ToUnixTimeMilliseconds() + StartLeadMilliseconds;
        Process[] racers = [.. Enumerable.Range(0, copies)
            .Select(copy => Start(home.Path, rounds, startAt + (copy * staggerMilliseconds), asPlayer))];
        try
        {
            string[][] lines = [.. racers.Select(racer => ReadUntilDone(racer))];
            SetDataFolderModes(standing, home.Path, rounds, ReadWrite);
            int[] holders = [.. Enumerable.Range(0, rounds).Select(round =>
                lines.Count(copy => !copy.Contains($"{round} {KeptOut}")))];
            int[] setAside = [.. Enumerable.Range(0, rounds).Select(round =>
                Directory.GetFileSystemEntries(Folder(home.Path, round), DataFolderLock.FileName + ".damaged-*").Length)];
            bool[] left = [.. Enumerable.Range(0, rounds).Select(round => IsLeftWhole(standing, home.Path, round))];
            return new(holders, setAside, left);
        }
        finally
        {
            foreach (Process racer in racers)
            {
                racer.StandardInput.Close();
                racer.WaitForExit(Patience);
                racer.Dispose();
            }
        }
    }

    /// <summary>Races as <see cref="Run"/> does, and prints how often more than one copy held the lock.</summary>
    [SupportedOSPlatform("linux")]
    public static void Report(Standing standing, int rounds, int copies, int staggerMilliseconds)
    {
        Outcome outcome = Run(standing, rounds, copies, staggerMilliseconds);
        int both = outcome.Holders.Count(n => n > 1), none = outcome.Holders.Count(n => n == 0);
        int twiceAside = outcome.SetAside.Count(n => n > 1), spoilt = outcome.Left.Count(whole => !whole);
        Console.WriteLine(FormattableString.Invariant($"{standing}: {rounds} rounds of {copies} copies"));
        Console.WriteLine(FormattableString.Invariant($"  each started {staggerMilliseconds} ms after the one before"));
        Console.WriteLine(FormattableString.Invariant($"  more than one held the lock in {both}, none in {none}"));
        Console.WriteLine(FormattableString.Invariant($"  more than one thing set aside in {twiceAside}"));
        Console.WriteLine(FormattableString.Invariant($"  no plain lock file left, or a link's target touched, in {spoilt}"));
    }

    /// <summary>
    /// One copy: takes the lock of each round's data folder at that round's moment, tells whether it held it, and keeps every
    /// lock it holds until its input closes.
    /// </summary>
    public static void TakeInStep(string home, int rounds, long startAt)
    {
        using TemporaryFolder warmUp = new();
        DataFolderLock.Take(warmUp.Path)?.Dispose();

        List<DataFolderLock> held = [];
        for (var round = 0; round < rounds; round++)
        {
            long moment = startAt + (round * RoundSpacingMilliseconds);
            while (DateTimeOffset.UtcNow.ToUnixTimeMilliseconds() < moment)
                Thread.SpinWait(1);

            DataFolderLock? taken = DataFolderLock.Take(Folder(home, round));
            if (taken is not null)
                held.Add(taken);
            string said = taken is null ? KeptOut : taken.Problem is null ? Held : $"unguarded: {taken.Problem}";
            Console.WriteLine($"{round} {said}");
        }

        Console.WriteLine(Done);
        Console.In.ReadToEnd();
        held.ForEach(taken => taken.Dispose());
    }

    private static string Name(int round) => round.ToString(CultureInfo.InvariantCulture);

    /// <summary>A round's data folder; its neighbour "elsewhere" holds what a link leads to.</summary>
    private static string Folder(string home, int round) => Path.Combine(home, Name(round), "Ambervale");

    private static void Prepare(Standing standing, string round)
    {
        string folder = Path.Combine(round, "Ambervale"), elsewhere = Path.Combine(round, "elsewhere");
        string lockFile = Path.Combine(folder, DataFolderLock.FileName);
        Directory.CreateDirectory(folder);
        Directory.CreateDirectory(elsewhere);
        switch (standing)
        {
            case Standing.LockFile:
            case Standing.ReadOnlyLockFile:
            case Standing.UnreadableFile:
                File.WriteAllBytes(lockFile, []);
                break;
            case Standing.Folder:
            case Standing.FolderInAWriteOnlyDataFolder:
                Directory.CreateDirectory(lockFile);
                break;
            case Standing.Pipe:
                Assert.True(Process.Start("mkfifo", [lockFile]).WaitForExit(Patience));
                break;
            case Standing.LinkToNowhere:
                File.CreateSymbolicLink(lockFile, Path.Combine(elsewhere, "nothing"));
                break;
            case Standing.LinkToALockFile:
                File.WriteAllBytes(Path.Combine(elsewhere, DataFolderLock.FileName), []);
                File.CreateSymbolicLink(lockFile, Path.Combine(elsewhere, DataFolderLock.FileName));
                break;
            case Standing.LinkToAFolder:
                Directory.CreateSymbolicLink(lockFile, elsewhere);
                break;
            case Standing.LinkToItsOwnFolder:
                Directory.CreateSymbolicLink(lockFile, folder);
                break;
        }
    }

    /// <summary>Whether the round left a plain lock file at the path, and what a link led to as it was.</summary>
    private static bool IsLeftWhole(Standing standing, string home, int round)
    {
        string folder = Folder(home, round), elsewhere = Path.Combine(home, Name(round), "elsewhere");
        var lockFile = new FileInfo(Path.Combine(folder, DataFolderLock.FileName));
        string[] expectedElsewhere = standing == Standing.LinkToALockFile ? [DataFolderLock.FileName] : [];
        return lockFile.Exists && lockFile.LinkTarget is null
            && Directory.GetFileSystemEntries(elsewhere).Select(Path.GetFileName).SequenceEqual(expectedElsewhere);
    }

    /// <summary>
    /// Makes the lock files of the cases that keep the player from writing or reading them read-only or unreadable; where
    /// the copies run as the player, they stay the administrator's.
    /// </summary>
    [SupportedOSPlatform("linux")]
    private static void KeepLockFilesFromThePlayer(string home, Standing standing, int rounds, bool asPlayer)
    {
        if (standing is not (Standing.UnreadableFile or Standing.ReadOnlyLockFile))
            return;

        for (var round = 0; round < rounds; round++)
        {
            string lockFile = Path.Combine(Folder(home, round), DataFolderLock.FileName);
            File.SetUnixFileMode(lockFile, standing == Standing.UnreadableFile
                ? (asPlayer ? UnixFileMode.UserRead | UnixFileMode.UserWrite : UnixFileMode.None)
                : UnixFileMode.UserRead | UnixFileMode.GroupRead | UnixFileMode.OtherRead);
            if (asPlayer)
                Assert.True(Process.Start("chown", ["-h", "root:root", lockFile]).WaitForExit(Patience));
        }
    }

    /// <summary>Sets each round's data folder to the mode, where the case keeps the player from reading it.</summary>
    [SupportedOSPlatform("linux")]
    private static void SetDataFolderModes(Standing standing, string home, int rounds, UnixFileMode mode)
    {
        for (var round = 0; round < rounds && standing == Standing.FolderInAWriteOnlyDataFolder; round++)
            File.SetUnixFileMode(Folder(home, round), mode);
    }

    private static Process Start(string home, int rounds, long startAt, bool asPlayer)
    {
        string dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        string[] command = [dotnet, typeof(LockRace).Assembly.Location, Command, home, Name(rounds),
            startAt.ToString(CultureInfo.InvariantCulture)];
        if (asPlayer)
            command = ["setpriv", "--reuid=nobody", "--regid=nogroup", "--clear-groups", .. command];
        return Process.Start(new ProcessStartInfo(command[0], command[1..])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        })!;
    }

    private static string[] ReadUntilDone(Process racer)
    {
        List<string> lines = [];
        var waiting = Stopwatch.StartNew();
        while (racer.StandardOutput.ReadLine() is { } line && line != Done)
        {
            lines.Add(line);
            Assert.True(waiting.Elapsed < Patience, "A copy never finished its rounds.");
        }

        return [.. lines];
    }
}
