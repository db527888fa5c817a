using SkiaSharp;

namespace Ambervale.Tests.Support.Hosting;

public partial class HeadlessStage
{
    private OffscreenDisplay? display;

    /// <summary>Opened when first asked for, on the test's thread.</summary>
    public OffscreenDisplay Display => display ??= new OffscreenDisplay();

    /// <summary>Draws the current frame with the real renderer. An OpenGL error goes to the host's log.</summary>
    public void Render() => Display.Draw(Stage);

    public SKBitmap Picture()
    {
        Render();
        return Display.Capture();
    }

    /// <summary>Draws the current frame into a PNG file; a relative path begins in <see cref="Pictures.Folder"/>.</summary>
    public void Picture(string path)
    {
        using SKBitmap picture = Picture();
        picture.Save(path);
    }
}
