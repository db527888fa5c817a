using Xunit.Sdk;

namespace Ambervale.Tests.Support.RandomPlay;

/// <summary>Random play for longer than the tests have time for.</summary>
public static class RandomPlayCommand
{
    public const string Name = "random-play";

    /// <summary>Plays one sitting for each seed, reports every failure and returns the process's exit code.</summary>
    public static int Run(int firstSeed, int seeds)
    {
        var coverage = new Coverage();
        int failures = 0;
        foreach (int seed in Enumerable.Range(firstSeed, seeds))
        {
            try
            {
                Sitting.Play(seed, coverage);
            }
            catch (XunitException failure)
            {
                failures++;
                Console.WriteLine($"{failure.Message}\nBROKEN by seed {seed}: {failure.InnerException}\n");
            }
        }

        Console.WriteLine($"{coverage}\n{failures} of {seeds} seeds broke the game.");
        return Math.Sign(failures);
    }
}
