using System.Diagnostics;
using System.Globalization;

namespace Ambervale.Benchmarks;

/// <summary>Takes a measurement in a process of its own, where no cache is warm and no memory has been used.</summary>
internal static class FreshProcess
{
    public const string Command = "--fresh-process";

    /// <param name="task">The name of one of the methods that <see cref="Perform"/> knows.</param>
    public static double Measure(string task, string argument = "")
    {
        using Process child = Process.Start(
            new ProcessStartInfo(Environment.ProcessPath!, [Command, task, argument]) { RedirectStandardOutput = true })!;
        string output = child.StandardOutput.ReadToEnd();
        child.WaitForExit();
        Assert.True(child.ExitCode == 0, $"{task} failed.");
        return double.Parse(output, CultureInfo.InvariantCulture);
    }

    public static double Perform(string task, string argument) => task switch
    {
        nameof(NewGame.Start) => NewGame.Start(argument),
        nameof(NewGame.Restore) => NewGame.Restore(argument),
        nameof(Memory.PlayWholeGame) => Memory.PlayWholeGame(),
        _ => throw new ArgumentException($"There is no task called {task}.", nameof(task)),
    };
}
