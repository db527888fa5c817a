using System.ComponentModel;
using System.Diagnostics;

namespace Ambervale.Tests.Support.Outside;

/// <summary>
/// A file that nobody may change, rename or remove, set so with <c>chattr</c> and freed again at the end. A test that needs
/// one asks for it with <see cref="ImmutableFileFactAttribute"/>, which skips it where this machine can make none.
/// </summary>
public sealed class ImmutableFile : IDisposable
{
    private static readonly Lazy<string?> whyNot = new(TrySetting);

    private readonly string path;

    /// <summary>Makes an empty file and sets it so.</summary>
    public ImmutableFile(string path)
        : this(path, makeEmpty: true)
    {
    }

    private ImmutableFile(string path, bool makeEmpty)
    {
        this.path = path;
        if (makeEmpty)
            File.WriteAllBytes(path, []);
        Assert.True(Change("+i", path), $"Could not make {path} immutable.");
    }

    /// <summary>Why this machine can make no file immutable, or null where it can.</summary>
    public static string? WhyNot => whyNot.Value;

    /// <summary>Sets a file that is there already.</summary>
    public static ImmutableFile Of(string path) => new(path, makeEmpty: false);

    /// <summary>Lets it be removed again with the rest of the test's files.</summary>
    public void Dispose() => Assert.True(Change("-i", path), $"Could not free {path} again.");

    private static string? TrySetting()
    {
        if (!OperatingSystem.IsLinux())
            return "Immutable files are made with chattr, which only Linux has.";

        using var trial = new TemporaryFolder();
        File.WriteAllBytes(trial["trial"], []);
        try
        {
            return Change("+i", trial["trial"]) && Change("-i", trial["trial"])
                ? null
                : "The temporary folder's file system takes no immutable files, or this account may not set them.";
        }
        catch (Win32Exception)
        {
            return "Needs chattr, which is not installed here.";
        }
    }

    private static bool Change(string attribute, string path)
    {
        using Process run = Process.Start(new ProcessStartInfo("chattr", [attribute, path]) { RedirectStandardError = true })!;
        run.WaitForExit();
        return run.ExitCode == 0;
    }
}
