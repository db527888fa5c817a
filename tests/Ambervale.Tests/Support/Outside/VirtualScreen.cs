using System.Diagnostics;
using System.IO.MemoryMappedFiles;
using System.Runtime.InteropServices;
using Ambervale.Desktop.Windowing;
using SkiaSharp;

namespace Ambervale.Tests.Support.Outside;

/// <summary>
/// An X server of its own, just as large as the game's first window unless told otherwise, with a mouse and a keyboard to
/// work it by. It has no window manager unless one is started on it, so windows lie exactly where they are put and
/// nothing decorates them.
/// </summary>
public sealed partial class VirtualScreen : IDisposable
{
    private const string X11 = "libX11.so.6";
    private const int ClientMessage = 33;
    private const int Smudge = 0xFE01FD;

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private readonly TemporaryFolder folder = new();
    private readonly Process server;

    public VirtualScreen(int width = 1280, int height = 720)
    {
        (Width, Height) = (width, height);
        string options = $"-displayfd 1 -screen 0 {Width}x{Height}x24 -nolisten tcp -noreset -nocursor -fbdir \"{folder.Path}\"";
        server = Process.Start(
            new ProcessStartInfo("Xvfb", options) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        Display = $":{server.StandardOutput.ReadLine() ?? throw new IOException(server.StandardError.ReadToEnd())}";
    }

    public string Display { get; }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Where the game's window lies, once it is shown.</summary>
    public ScreenRect WindowPlace()
    {
        Dictionary<string, int> shell = Run($"getwindowgeometry --shell {FindWindow()}")
            .Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => line.Split('='))
            .ToDictionary(pair => pair[0], pair => int.Parse(pair[1], provider: null));
        return new ScreenRect(shell["X"], shell["Y"], shell["WIDTH"], shell["HEIGHT"]);
    }

    /// <summary>
    /// The first window leaves room for a title bar, while a headless twin draws the whole screen: so the window is made to
    /// fill it, as a player would maximise it.
    /// </summary>
    public void FillWithWindow() => PlaceWindow(new ScreenRect(0, 0, Width, Height));

    /// <summary>The game's window, once it is shown.</summary>
    public nint FindWindow() => nint.Parse(Run("search --sync --onlyvisible --name ^Ambervale$"), provider: null);

    /// <summary>The windows of the game's name that are shown now: its own, and any message box of the program's.</summary>
    public nint[] ShownWindows() =>
        [.. Run("search --onlyvisible --name ^Ambervale$", mayFindNothing: true)
            .Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(id => nint.Parse(id, provider: null))];

    /// <summary>The window that has the focus, as the window manager reports it.</summary>
    public nint ActiveWindow() => nint.Parse(Run("getactivewindow"), provider: null);

    /// <summary>The window manager's virtual desktop that is shown, counted from 0.</summary>
    public int ShownDesktop => int.Parse(Run("get_desktop"), provider: null);

    /// <summary>Goes to another virtual desktop, as a player who has left the game on one to work on another.</summary>
    public void ShowDesktop(int desktop)
    {
        Run($"set_desktop {desktop}");
        Assert.True(SpinWait.SpinUntil(() => ShownDesktop == desktop, Patience), $"Desktop {desktop} was never shown.");
    }

    /// <summary>
    /// Whether a window asks for the player's attention, as a task bar shows it: the program's urgency hint, and the
    /// window manager's own mark, which follows it.
    /// </summary>
    public (bool Urgent, bool Marked) AsksForAttention(nint window)
    {
        string properties = Run($"-id {window} WM_HINTS _NET_WM_STATE", tool: "xprop");
        return (properties.Contains("urgency hint bit is set", StringComparison.Ordinal),
            properties.Contains("_NET_WM_STATE_DEMANDS_ATTENTION", StringComparison.Ordinal));
    }

    /// <summary>Sends the game's window to the task bar; it takes a window manager.</summary>
    public void Minimize() => Run($"windowminimize --sync {FindWindow()}");

    /// <summary>Moves and sizes the game's window as a player would by dragging its title bar and its corner.</summary>
    public void PlaceWindow(ScreenRect place)
    {
        nint window = FindWindow();
        Run($"windowmove --sync {window} {place.X} {place.Y}");
        Run($"windowsize --sync {window} {place.Width} {place.Height}");
    }

    /// <summary>The server keeps what it shows in a window dump, whose pixels come last.</summary>
    private string Dump => folder["Xvfb_screen0"];

    /// <summary>There is no window manager to hand out the focus.</summary>
    public void Focus() => Run($"windowfocus --sync {FindWindow()}");

    /// <summary>Takes a screen point, from the bottom left.</summary>
    public void MoveMouse(Vector2 point) => Run($"mousemove {(int)point.X} {(int)(Height - point.Y)}");

    public void Click(Vector2 point)
    {
        MoveMouse(point);
        Run("click 1");
    }

    public void SetMouseButton(bool down) => Run(down ? "mousedown 1" : "mouseup 1");

    public void ScrollDown() => Run("click 5");

    public void Press(string key) => Run($"key --delay 0 {key}");

    /// <summary>Holds a key down for a while, as a player does to hurry the day.</summary>
    public void Hold(string key, TimeSpan time)
    {
        Run($"keydown {key}");
        Thread.Sleep(time);
        Run($"keyup {key}");
    }

    /// <summary>Sends what a window manager sends when the close button is clicked.</summary>
    public unsafe void CloseWindow()
    {
        nint display = XOpenDisplay(Display), window = FindWindow();
        nint* message = stackalloc nint[24];
        (message[0], message[4], message[6]) = (ClientMessage, window, 32);
        (message[5], message[7]) = (XInternAtom(display, "WM_PROTOCOLS", 0), XInternAtom(display, "WM_DELETE_WINDOW", 0));
        Assert.NotEqual(0, XSendEvent(display, window, 0, 0, message));
        _ = XCloseDisplay(display);
    }

    /// <summary>Smudges the screen's last pixel and waits until it is drawn over; false if it never is.</summary>
    public bool WaitForFrame(Func<bool> giveUp)
    {
        using var file = MemoryMappedFile.CreateFromFile(Dump);
        using MemoryMappedViewAccessor pixel = file.CreateViewAccessor(new FileInfo(Dump).Length - sizeof(int), sizeof(int));
        pixel.Write(0, Smudge);
        SpinWait.SpinUntil(() => pixel.ReadInt32(0) != Smudge || giveUp(), Patience);
        return pixel.ReadInt32(0) != Smudge;
    }

    public SKBitmap Picture()
    {
        byte[] dump = File.ReadAllBytes(Dump);
        var picture = new SKBitmap(Width, Height, SKColorType.Bgra8888, SKAlphaType.Opaque);
        dump.AsSpan(^picture.ByteCount).CopyTo(picture.GetPixelSpan());
        foreach (ref uint pixel in MemoryMarshal.Cast<byte, uint>(picture.GetPixelSpan()))
            pixel |= 0xFF000000;
        return picture;
    }

    /// <summary>Reads a single pixel, which is cheap enough to do while the program is being timed.</summary>
    public bool IsBlackInTheMiddle()
    {
        using var dump = new BinaryReader(File.OpenRead(Dump));
        dump.BaseStream.Seek(-sizeof(uint) * (Height / 2 * Width + Width / 2), SeekOrigin.End);
        return (dump.ReadUInt32() & 0xFFFFFF) == 0;
    }

    public void Dispose()
    {
        // Asked to end, and not killed, it takes its lock file and its socket with it.
        Process.Start("sh", ["-c", $"kill {server.Id}"]).Dispose();
        server.WaitForExit();
        server.Dispose();
        folder.Dispose();
    }

    [LibraryImport(X11, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XOpenDisplay(string name);

    [LibraryImport(X11, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XInternAtom(nint display, string name, int onlyIfExists);

    [LibraryImport(X11)]
    private static unsafe partial int XSendEvent(nint display, nint window, int propagate, nint mask, nint* message);

    [LibraryImport(X11)]
    private static partial int XCloseDisplay(nint display);

    /// <param name="mayFindNothing">A search that finds no window is an answer, and not a failure.</param>
    private string Run(string command, bool mayFindNothing = false, string tool = "xdotool")
    {
        using Process run = Process.Start(new ProcessStartInfo("timeout", $"{(int)Patience.TotalSeconds} {tool} {command}")
        {
            Environment = { ["DISPLAY"] = Display },
            RedirectStandardOutput = true,
        })!;
        string output = run.StandardOutput.ReadToEnd();
        run.WaitForExit();
        Assert.True(run.ExitCode == 0 || (mayFindNothing && output.Length == 0), $"{tool} {command} failed.");
        return output;
    }
}
