/*
 * Runs one helper command in a process of its own, chosen by the first argument and the exact
 * number of arguments after it. Arguments that match no case do nothing and end the process
 * normally.
 */
using System.Globalization;
using Ambervale.Tests.Balance;
using Ambervale.Tests.Desktop;
using Ambervale.Tests.Engine.Storage;
using Ambervale.Tests.Support.RandomPlay;

// Tests and measurements that need a process of their own start this assembly.
switch (args)
{
    case [KilledWhileSavingTests.Command, var folder, var trouble]:
        KilledWhileSavingTests.SaveUntilKilled(folder, Enum.Parse<KilledWhileSavingTests.Trouble>(trouble));
        break;
    case [BalanceCommand.Measure, var document, var seeds, var workers]:
        await BalanceCommand.MeasureInto(document, Number(seeds), Number(workers));
        break;
    case [BalanceCommand.Work, var seeds, var worker, var workers]:
        BalanceCommand.PlayShare(Number(seeds), Number(worker), Number(workers));
        break;
    case [LockRace.Command, var home, var rounds, var startAt]:
        LockRace.TakeInStep(home, Number(rounds), long.Parse(startAt, CultureInfo.InvariantCulture));
        break;
    // The guard belongs to the match: on other systems this command falls through and nothing is
    // measured.
    case [LockRace.Measure, var standing, var rounds, var copies, var stagger] when OperatingSystem.IsLinux():
        LockRace.Report(Enum.Parse<LockRace.Standing>(standing), Number(rounds), Number(copies), Number(stagger));
        break;
    case [RandomPlayCommand.Name, var firstSeed, var seeds]:
        // Hands the result to whoever started the process, as its exit code.
        Environment.ExitCode = RandomPlayCommand.Run(Number(firstSeed), Number(seeds));
        break;
}

// Parsed alike under any system language; text that is not a whole number throws.
static int Number(string text) => int.Parse(text, CultureInfo.InvariantCulture);
