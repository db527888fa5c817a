using System.Diagnostics;

namespace Ambervale.Tests.Support.Outside;

/// <summary>Files made immutable, which nobody can replace, remove or rename, and which are freed again at the end.</summary>
public sealed class Pins : IDisposable
{
    private static readonly Lazy<bool> canPin = new(TryPinning);

    private readonly List<string> pinned = [];

    /// <summary>Whether this machine lets the tests pin files, which takes the right to administer it.</summary>
    public static bool CanPin => canPin.Value;

    public void Pin(string path)
    {
        Assert.True(Run("chattr", "+i", path), $"Could not pin {path}.");
        pinned.Add(path);
    }

    public void Dispose() => pinned.ForEach(path => Run("chattr", "-i", path));

    private static bool TryPinning()
    {
        if (!OperatingSystem.IsLinux() || !Environment.IsPrivilegedProcess)
            return false;

        using var trial = new TemporaryFolder();
        File.WriteAllBytes(trial["pinned"], []);
        return Run("chattr", "+i", trial["pinned"]) && Run("chattr", "-i", trial["pinned"]);
    }

    private static bool Run(string command, params string[] arguments)
    {
        try
        {
            using Process run = Process.Start(new ProcessStartInfo(command, arguments) { RedirectStandardError = true })!;
            run.WaitForExit();
            return run.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            // No such command here.
            return false;
        }
    }
}
