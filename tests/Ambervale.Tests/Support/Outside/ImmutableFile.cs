using System.Diagnostics;

namespace Ambervale.Tests.Support.Outside;

/// <summary>A file that nobody may change, rename or remove, where the file system and the test's rights allow one.</summary>
public sealed class ImmutableFile : IDisposable
{
    private static readonly Lazy<bool> canSet = new(TrySetting);

    private readonly string path;

    /// <summary>Makes an empty file and sets it so.</summary>
    public ImmutableFile(string path)
    {
        this.path = path;
        File.WriteAllBytes(path, []);
        Assert.True(Change("+i", path), $"Could not make {path} immutable.");
    }

    /// <summary>Whether the temporary folder's file system takes the attribute, and the test has the right to set it.</summary>
    public static bool CanSet => canSet.Value;

    /// <summary>Lets it be removed again with the rest of the test's files.</summary>
    public void Dispose() => Change("-i", path);

    private static bool TrySetting()
    {
        if (!OperatingSystem.IsLinux())
            return false;

        using var trial = new TemporaryFolder();
        File.WriteAllBytes(trial["trial"], []);
        return Change("+i", trial["trial"]) && Change("-i", trial["trial"]);
    }

    private static bool Change(string attribute, string path)
    {
        using Process run = Process.Start(new ProcessStartInfo("chattr", [attribute, path]) { RedirectStandardError = true })!;
        run.WaitForExit();
        return run.ExitCode == 0;
    }
}
