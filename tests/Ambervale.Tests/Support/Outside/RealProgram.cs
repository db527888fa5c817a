using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;

namespace Ambervale.Tests.Support.Outside;

/// <summary>The built program as a process, with a data folder of its own and its sound recorded.</summary>
public sealed class RealProgram : IDisposable
{
    private const long Kilobyte = 1024;

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);
    private static readonly TimeSpan WaitStep = TimeSpan.FromSeconds(0.1);

    private readonly TemporaryFolder home;
    private readonly bool ownsHome;
    private Process? process;

    public RealProgram()
        : this(new TemporaryFolder(), ownsHome: true)
    {
    }

    private RealProgram(TemporaryFolder home, bool ownsHome)
    {
        this.home = home;
        this.ownsHome = ownsHome;
        LogFolder = Path.Combine(DataFolder, "logs");
    }

    /// <summary>The account that an unprivileged program runs as.</summary>
    public static string Player => Environment.IsPrivilegedProcess ? "nobody" : Environment.UserName;

    /// <summary>Where the program and its files lie.</summary>
    public string Folder { get; init; } = AppContext.BaseDirectory;

    /// <summary>
    /// Whether the program runs as <see cref="Player"/>, whom a read-only file stops, as it does not stop an administrator.
    /// </summary>
    public bool Unprivileged { get; init; }

    /// <summary>The player's home, which holds the data folder.</summary>
    public string Home => home.Path;

    public string DataFolder => home["Ambervale"];

    /// <summary>Where the program writes its log, which is in the data folder unless it cannot be written.</summary>
    public string LogFolder { get; set; }

    public string Log => File.ReadAllText(LogFile);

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

    /// <summary>A share of the resident memory in bytes, as the kernel counts it: RssAnon, RssFile or RssShmem.</summary>
    public long ResidentShare(string kind)
    {
        string line = File.ReadLines($"/proc/{process!.Id}/status")
            .First(line => line.StartsWith(kind + ":", StringComparison.Ordinal));
        return long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1], CultureInfo.InvariantCulture) * Kilobyte;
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

    private string LogFile => Path.Combine(LogFolder, "ambervale.log");

    /// <summary>Another program on this one's data folder, as when the player starts the game twice.</summary>
    public RealProgram Beside() =>
        new(home, ownsHome: false) { Folder = Folder, Unprivileged = Unprivileged, LogFolder = LogFolder };

    /// <summary>Makes everything in the home the player's, as it is on the player's own machine.</summary>
    public void GiveHomeToPlayer()
    {
        if (Unprivileged && Environment.IsPrivilegedProcess)
            Assert.True(Process.Start("chown", ["-R", "-h", "nobody:nogroup", home.Path]).WaitForExit(Patience));
    }

    /// <summary>Waits until the log holds a text so many times, as it grows while the program runs.</summary>
    public void WaitUntilLogged(string text, int times = 1)
    {
        var waiting = Stopwatch.StartNew();
        while (!File.Exists(LogFile) || Log.Split(text).Length <= times)
        {
            Assert.True(IsRunning, $"The program ended before it logged \"{text}\".");
            Assert.True(waiting.Elapsed < Patience, $"The program never logged \"{text}\".");
            Thread.Sleep(WaitStep);
        }
    }

    /// <summary>Sends a signal by its name, such as STOP, CONT or TERM.</summary>
    public void Signal(string name) =>
        Assert.True(
            Process.Start("kill", [$"-{name}", process!.Id.ToString(CultureInfo.InvariantCulture)]).WaitForExit(Patience));

    /// <summary>Ends the program as a crash or the task manager does, with no chance to tidy up.</summary>
    public void Kill()
    {
        process!.Kill();
        process.WaitForExit();
    }

    /// <param name="variables">Set in an environment that has no display and no desktop.</param>
    public void Start(params (string Name, string Value)[] variables)
    {
        string[] command = ["dotnet", Path.Combine(Folder, "Ambervale.dll")];
        if (Unprivileged && Environment.IsPrivilegedProcess)
            command = ["setpriv", "--reuid=nobody", "--regid=nogroup", "--clear-groups", .. command];
        var start = new ProcessStartInfo(command[0], command[1..]) { RedirectStandardError = true };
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
        if (ownsHome)
            home.Dispose();
    }
}
