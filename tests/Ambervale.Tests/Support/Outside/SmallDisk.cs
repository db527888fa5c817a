using System.Diagnostics;

namespace Ambervale.Tests.Support.Outside;

/// <summary>A disk of a few pages in memory, mounted over a folder, that can be filled to the brim.</summary>
public sealed class SmallDisk : IDisposable
{
    private const string Size = "256k";
    private const int Page = 4096;

    private static readonly Lazy<bool> canMount = new(TryMounting);

    private readonly string folder;

    /// <summary>Mounts the disk over the folder, making the folder first.</summary>
    public SmallDisk(string folder)
    {
        this.folder = folder;
        Directory.CreateDirectory(folder);
        Assert.True(Run("mount", "-t", "tmpfs", "-o", $"size={Size}", "tmpfs", folder), $"Could not mount a disk on {folder}.");
    }

    /// <summary>Whether this machine lets the tests mount a disk, which takes the right to administer it.</summary>
    public static bool CanMount => canMount.Value;

    /// <summary>The file that takes the room.</summary>
    public string Filler => Path.Combine(folder, "filler");

    /// <summary>Takes every free byte.</summary>
    public void Fill()
    {
        using var filler = new FileStream(Filler, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);
        byte[] page = new byte[Page];
        try
        {
            while (true)
                filler.Write(page);
        }
        catch (IOException)
        {
            // Full.
        }
    }

    /// <summary>Gives back what <see cref="Fill"/> took.</summary>
    public void Free() => File.Delete(Filler);

    /// <summary>Detached at once even while a program that failed its test still holds files on it.</summary>
    public void Dispose() => Run("umount", "--lazy", folder);

    private static bool TryMounting()
    {
        if (!OperatingSystem.IsLinux() || !Environment.IsPrivilegedProcess)
            return false;

        using var trial = new TemporaryFolder();
        return Run("mount", "-t", "tmpfs", "-o", $"size={Size}", "tmpfs", trial.Path) && Run("umount", trial.Path);
    }

    private static bool Run(string command, params string[] arguments)
    {
        using Process run = Process.Start(new ProcessStartInfo(command, arguments) { RedirectStandardError = true })!;
        run.WaitForExit();
        return run.ExitCode == 0;
    }
}
