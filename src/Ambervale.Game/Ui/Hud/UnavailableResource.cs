using Ambervale.Game.Play;
using Ambervale.Game.Ui.Kit;

namespace Ambervale.Game.Ui.Hud;

/// <summary>The struck-out piece that floats over the pointer when the stock cannot pay.</summary>
public sealed class UnavailableResource : Box
{
    private const float FadeTime = 0.3f;
    private const float StrokeWidth = 6;

    private static readonly Vector3 Slant = new(0, 0, 45);

    private readonly Box unavailableImage =
        new() { Fill = Axes.X, Height = StrokeWidth, Radius = Round, Color = Theme.Danger, EulerAngles = Slant };

    private Tween? fading;
    private bool wanted;

    public UnavailableResource()
    {
        (Side, Radius, Color, HasShadow, Alpha) = (Theme.ButtonHeight, Round, Theme.Paper, true, 0);
        (BorderWidth, BorderColor) = (StrokeWidth, Theme.Danger);
        (Anchor, Origin) = (Anchor.BottomLeft, Anchor.Centre);
        iconImage = Add(new Icon(Glyphs.Line, Theme.ButtonIcon, Theme.Ink));
        Add(unavailableImage);
    }

    public Icon iconImage { get; }

    public void SetIcon(DrawType type) => iconImage.Glyph = type == DrawType.grid ? Glyphs.Line : Glyphs.Pipe;

    public void FadeIn(float to) => Fade(show: true, to);

    public void FadeOut() => Fade(show: false, 0);

    // Both are asked for on every frame of a stroke; only a change starts a fade.
    private void Fade(bool show, float alpha)
    {
        if (wanted == show)
            return;

        wanted = show;
        fading?.Kill();
        fading = this.FadeTo(alpha, FadeTime);
    }
}
