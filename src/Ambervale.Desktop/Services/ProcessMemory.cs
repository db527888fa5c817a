using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;
using Ambervale.Engine.Hosting;

namespace Ambervale.Desktop.Services;

/// <summary>
/// Gives back what the heaps keep free once a game has let go of it: the managed heap's empty regions, and on Linux the
/// free pages of the C library's heap, which it otherwise keeps for the next allocation.
/// </summary>
internal sealed partial class ProcessMemory(ILog log) : IMemory
{
    private const double Megabyte = 1_000_000;

    private bool hasNativeTrim = OperatingSystem.IsLinux();

    public void GiveBack()
    {
        var clock = Stopwatch.StartNew();
        long before = Environment.WorkingSet;
        // Either alone left more resident: games 4 to 12 of a sitting averaged 294 MB with the managed heap trimmed,
        // 306 with the native one, 282 with both and 315 with neither.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        TrimNativeHeap();
        clock.Stop();
        long after = Environment.WorkingSet;
        log.Information(string.Create(CultureInfo.InvariantCulture,
            $"Gave back {(before - after) / Megabyte:0.0} MB in {clock.Elapsed.TotalMilliseconds:0} ms: " +
            $"{after / Megabyte:0.0} MB resident, {GC.GetGCMemoryInfo().TotalCommittedBytes / Megabyte:0.0} MB managed heap"));
    }

    /// <summary>Only the GNU C library has the call; where it is missing, the heap is left as it is.</summary>
    private void TrimNativeHeap()
    {
        if (!hasNativeTrim)
            return;
        try
        {
            _ = MallocTrim(0);
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
        {
            hasNativeTrim = false;
        }
    }

    [LibraryImport("libc.so.6", EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint pad);
}
