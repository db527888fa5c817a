using Ambervale.Desktop.Services;
using Ambervale.Tests.Support;
using Ambervale.Tests.Support.Outside;

namespace Ambervale.Tests.Desktop;

/// <summary>The lock file as the system sees it while the game holds it.</summary>
public class DataFolderLockTests
{
    private const int AccessBits = 3;
    private const int ReadAndWrite = 2;

    [LinuxFact]
    public void A_lock_file_that_may_be_written_is_held_open_for_writing_as_a_network_file_system_needs_to_lock_it()
    {
        using var folder = new TemporaryFolder();
        using DataFolderLock? held = DataFolderLock.Take(folder.Path);

        Assert.NotNull(held);
        Assert.Null(held.Problem);
        Assert.Equal(ReadAndWrite, OpenFlags(folder[DataFolderLock.FileName]) & AccessBits);
    }

    /// <summary>How this process holds a file open, from the flags that the kernel shows for it.</summary>
    private static int OpenFlags(string path)
    {
        string descriptor = Directory.GetFiles("/proc/self/fd").Single(link => new FileInfo(link).LinkTarget == path);
        string flags = File.ReadLines($"/proc/self/fdinfo/{Path.GetFileName(descriptor)}")
            .Single(line => line.StartsWith("flags:", StringComparison.Ordinal))["flags:".Length..].Trim();
        return Convert.ToInt32(flags, 8);
    }
}
