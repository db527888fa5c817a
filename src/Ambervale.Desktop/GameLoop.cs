using System.Runtime.InteropServices;
using Ambervale.Desktop.Rendering;
using Ambervale.Desktop.Services;
using Ambervale.Desktop.Windowing;
using Ambervale.Engine.Scene;
using Ambervale.Engine.Storage;
using Ambervale.Game.App;
using static SDL.SDL3;

namespace Ambervale.Desktop;

/// <summary>Runs the game in a window until one of them ends.</summary>
internal static class GameLoop
{
    private const int MinimizedFrameRate = 10;

    /// <param name="raiseRequest">Where a second copy of the game asks for the window to come to the front.</param>
    public static void Run(DesktopHost host, GlWindow window, RaiseRequest raiseRequest)
    {
        using var renderer = new FrameRenderer(GlWindow.FindFunction, host.Typefaces);
        GraphicsDevice device = renderer.Device;
        int threads = GraphicsDevice.RasteriserThreads, firstRunQuality = device.FirstRunQuality(threads);

        // Logging out, Ctrl+C or closing the terminal ends the game as closing its window does.
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInstead);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInstead);
        using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, QuitInstead);

        PreferenceStore places = host.Services.OpenStore(WindowPlace.FileName);
        window.PlaceOnDisplay(WindowPlace.Read(places));

        // The first run stores the engine's level as the player's choice, and a stored choice replaces it as the game starts.
        using var stage = new Stage(host) { Viewport = window.Size };
        stage.Graphics.QualityLevel = firstRunQuality;
        var events = new EventPump(stage, host.Gamepads) { ToggleFullScreen = window.ToggleFullScreen };
        stage.Root.Add(new GameApplication());
        string drawer = device.IsSoftware ? $"a software rasteriser on {threads} threads" : "a graphics card";
        host.Log.Information($"Drawing with {device}, {drawer}: "
            + $"a first run starts at quality {firstRunQuality}, and this one draws at {stage.Graphics.QualityLevel}.");
        window.Show();

        var pacer = new FramePacer(host.Clock, static time => SDL_DelayNS((ulong)time.TotalNanoseconds));
        while (!host.HasQuit && !events.CloseRequested)
        {
            float frameTime = pacer.NextFrame(window.IsMinimized ? MinimizedFrameRate : stage.Graphics.TargetFrameRate);
            events.Pump(window.PointsPerPointerUnit);
            window.NotePlace();
            if (raiseRequest.Answer())
                window.Raise();
            stage.Viewport = window.Size;
            stage.Step(frameTime);
            if (window.IsMinimized)
                continue;

            window.VerticalSync = stage.Graphics.VerticalSync;
            renderer.Draw(stage, window.Destination);
            window.Present();
        }

        stage.SetPaused(true);
        window.Place.Write(places);

        void QuitInstead(PosixSignalContext signal)
        {
            signal.Cancel = !host.HasQuit;
            host.Quit();
        }
    }
}
