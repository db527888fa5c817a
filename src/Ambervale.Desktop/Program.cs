using Ambervale.Desktop.Painting;
using Ambervale.Desktop.Services;
using Ambervale.Desktop.Windowing;
using Ambervale.Engine.Services;
using SDL;
using static SDL.SDL3;

namespace Ambervale.Desktop;

/// <summary>Starts the game, and tells the player in plain words when it cannot start or go on.</summary>
internal static class Program
{
    private const int Failure = 1;

    private static int Main()
    {
        string dataFolder = DesktopServices.FindDataFolder();
        using DesktopServices? desktop = DesktopServices.Start(dataFolder);
        if (desktop is null)
            return SecondCopy.Leave(dataFolder);

        Typefaces.WarmUp();
        GlyphPaths.WarmUp();
        AppDomain.CurrentDomain.UnhandledException += (_, e) =>
            Environment.Exit(Crash(desktop.Log, e.ExceptionObject as Exception));
        try
        {
            HostServices services = OpenServices(desktop);
            SDL_SetAppMetadata(GlWindow.Title, typeof(Program).Assembly.GetName().Version?.ToString(3),
                services.Build.ApplicationId);
            using var window = new GlWindow();
            using var host = new DesktopHost(desktop.Log, services);
            GameLoop.Run(host, window, desktop.RaiseRequest);
            return 0;
        }
        catch (CannotStartException failure)
        {
            desktop.Log.Error($"{failure.Message} ({failure.Cause})");
            return Tell(failure.Message);
        }
        catch (Exception error)
        {
            return Crash(desktop.Log, error);
        }
    }

    private static HostServices OpenServices(DesktopServices desktop)
    {
        BuildSettings build;
        try
        {
            build = BuildSettings.Load();
        }
        catch (Exception error) when (error is IOException or InvalidDataException)
        {
            throw new CannotStartException(
                "Ambervale cannot read the file build-settings.json beside it: install the game again.", error.Message);
        }

        // Going on without the settings would mean another key, and the player's data would pass for damaged.
        return desktop.Open(build);
    }

    private static int Crash(FileLog log, Exception? error)
    {
        log.Error("The game stopped on an unexpected error.", error);
        return Tell($"Ambervale ran into an error and has to close. What happened is in the log in {log.Folder}");
    }

    /// <summary>On the error stream, and in a message box where there is a desktop with somebody to dismiss it.</summary>
    private static int Tell(string message)
    {
        Console.Error.WriteLine(message);
        if (!OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable("XDG_CURRENT_DESKTOP") is { Length: > 0 })
            ShowBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, message);
        return Failure;
    }

    /// <summary>
    /// On the error stream, and in a message box wherever there is a display, which the program leaves after a while
    /// when nobody has dismissed it.
    /// </summary>
    internal static int Tell(string message, TimeSpan boxTime)
    {
        Console.Error.WriteLine(message);

        // The box holds this thread until it is dismissed, and cannot be closed from another.
        using var leaving = new Timer(_ => Environment.Exit(Failure), null, boxTime, Timeout.InfiniteTimeSpan);
        ShowBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_INFORMATION, message);
        return Failure;
    }

    /// <summary>Waits until the box is dismissed; at once where there is no display to show it on.</summary>
    private static unsafe void ShowBox(SDL_MessageBoxFlags kind, string message) =>
        SDL_ShowSimpleMessageBox(kind, GlWindow.Title, message, null);
}
