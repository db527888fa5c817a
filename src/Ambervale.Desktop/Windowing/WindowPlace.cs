using Ambervale.Engine.Storage;

namespace Ambervale.Desktop.Windowing;

/// <summary>Where the window was left, so that the next run opens it there again.</summary>
/// <param name="Restored">Its place when neither maximised nor full screen, which it returns to from either.</param>
/// <param name="TitleBar">How tall the desktop drew the title bar above it, or 0 when it drew none or did not say.</param>
public readonly record struct WindowPlace(ScreenRect Restored, bool IsMaximized, bool IsFullScreen, int TitleBar = 0)
{
    /// <summary>A file of its own in the data folder: where the window lies is the desktop's business, not the game's.</summary>
    public const string FileName = "window.dat";

    private const string X = "x", Y = "y", Width = "width", Height = "height";
    private const string Maximized = "maximized", FullScreen = "fullScreen", TitleBarHeight = "titleBar";

    /// <summary>The place last written, or none before the first window has closed.</summary>
    public static WindowPlace? Read(PreferenceStore store)
    {
        var restored = new ScreenRect(store.GetInt(X), store.GetInt(Y), store.GetInt(Width), store.GetInt(Height));
        if (restored.Width <= 0 || restored.Height <= 0)
            return null;

        return new WindowPlace(
            restored, store.GetInt(Maximized) == 1, store.GetInt(FullScreen) == 1, Math.Max(0, store.GetInt(TitleBarHeight)));
    }

    public void Write(PreferenceStore store)
    {
        store.SetInt(X, Restored.X);
        store.SetInt(Y, Restored.Y);
        store.SetInt(Width, Restored.Width);
        store.SetInt(Height, Restored.Height);
        store.SetInt(Maximized, IsMaximized ? 1 : 0);
        store.SetInt(FullScreen, IsFullScreen ? 1 : 0);
        store.SetInt(TitleBarHeight, TitleBar);
        store.Save();
    }
}
