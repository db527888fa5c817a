using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Ambervale.Tests.Support.Outside;

/// <summary>The built program as a process, with a data folder of its own and its sound recorded.</summary>
public sealed class RealProgram : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private readonly TemporaryFolder home = new();
    private Process? process;

    /// <summary>Where the program and its files lie.</summary>
    public string Folder { get; init; } = AppContext.BaseDirectory;

    public string DataFolder => home["Ambervale"];

    public string Log => File.ReadAllText(Path.Combine(DataFolder, "logs", "ambervale.log"));

    public bool IsRunning => process is { HasExited: false };

    /// <summary>The resident memory, in bytes, that the running program holds now.</summary>
    public long Memory
    {
        get
        {
            process!.Refresh();
            return process.WorkingSet64;
        }
    }

    /// <summary>The most resident memory, in bytes, that the running program has held.</summary>
    public long PeakMemory
    {
        get
        {
            process!.Refresh();
            return process.PeakWorkingSet64;
        }
    }

    /// <summary>The highest sample of the last run's mix, from 0 to 1.</summary>
    public float Loudest => MemoryMarshal.Cast<byte, short>(File.ReadAllBytes(Recording)).ToArray().Max() / (float)short.MaxValue;

    private string Recording => home["mix.raw"];

    /// <param name="variables">Set in an environment that has no display and no desktop.</param>
    public void Start(params (string Name, string Value)[] variables)
    {
        var start = new ProcessStartInfo("dotnet", [Path.Combine(Folder, "Ambervale.dll")]) { RedirectStandardError = true };
        foreach (string name in (string[])["DISPLAY", "WAYLAND_DISPLAY", "XDG_CURRENT_DESKTOP", "SDL_VIDEO_DRIVER", "LANGUAGE"])
            start.Environment.Remove(name);
        start.Environment["XDG_DATA_HOME"] = start.Environment["XDG_RUNTIME_DIR"] = home.Path;
        start.Environment["LANG"] = "en_GB.UTF-8";
        start.Environment["SDL_AUDIO_DRIVER"] = "disk";
        start.Environment["SDL_AUDIO_FORMAT"] = "S16";
        start.Environment["SDL_AUDIO_DISK_OUTPUT_FILE"] = Recording;
        start.Environment["SDL_LOGGING"] = "*=quiet";
        foreach ((string name, string value) in variables)
            start.Environment[name] = value;

        process?.Dispose();
        process = Process.Start(start);
    }

    /// <summary>Waits for the end, and gives the exit code and what was written to the error stream.</summary>
    public (int Code, string Complaint) WaitForExit()
    {
        Assert.True(process!.WaitForExit(Patience), "The program did not end.");
        return (process.ExitCode, process.StandardError.ReadToEnd().Trim());
    }

    public void Dispose()
    {
        process?.Kill();
        process?.WaitForExit();
        process?.Dispose();
        home.Dispose();
    }
}
