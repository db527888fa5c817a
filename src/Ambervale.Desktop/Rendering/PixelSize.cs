namespace Ambervale.Desktop.Rendering;

/// <summary>The size of something that is drawn into.</summary>
public readonly record struct PixelSize(int Width, int Height)
{
    public PixelSize Scale(float factor) =>
        new(Math.Max(1, (int)MathF.Round(Width * factor)), Math.Max(1, (int)MathF.Round(Height * factor)));
}
