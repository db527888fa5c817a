using System.Runtime.Versioning;
using Ambervale.Tests.Support.Outside;
using static Ambervale.Tests.Desktop.LockRace;

namespace Ambervale.Tests.Desktop;

/// <summary>Copies of the game started at the same moment, each in a process of its own.</summary>
public class LockRaceTests
{
    // Enough rounds that a lock which lets two copies in one start in a hundred is caught nearly every time.
    private const int Rounds = 400;
    private const int Copies = 2;

    public static TheoryData<Standing> Standings => [.. Enum.GetValues<Standing>()];

    [LinuxTheory]
    [MemberData(nameof(Standings))]
    [SupportedOSPlatform("linux")]
    public void Copies_that_take_the_lock_at_the_same_moment_never_both_hold_it_and_never_move_a_held_lock_file(Standing standing)
    {
        Outcome outcome = Run(standing, Rounds, Copies);

        int setAside = standing is Standing.Nothing or Standing.LockFile or Standing.ReadOnlyLockFile ? 0 : 1;

        // Rounds in which one copy held the lock, just so much was set aside, and a plain lock file was left at its path.
        Assert.Equal((Rounds, Rounds, Rounds), (outcome.Holders.Count(holders => holders == 1),
            outcome.SetAside.Count(count => count == setAside), outcome.Left.Count(whole => whole)));
    }
}
