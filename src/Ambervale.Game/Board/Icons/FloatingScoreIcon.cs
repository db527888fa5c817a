using Ambervale.Game.Ui.Kit;

namespace Ambervale.Game.Board.Icons;

/// <summary>Pops up over a house that scores, then switches itself off to be used again.</summary>
public sealed class FloatingScoreIcon : WorldCanvas
{
    /// <summary>How far the pop overshoots.</summary>
    private const float scaleOffset = 0.1f;

    private static readonly Glyph Plus = Glyph.Named("PlusThick");

    private readonly Icon plus = new(Plus, 24, Theme.Paper) { Position = new Vector3(-15, 0, 0) };
    private readonly Icon iconRenderer = new(Glyphs.Power, 34, Theme.Paper) { Position = new Vector3(12, 0, 0) };
    private readonly Box OuterSpriteRenderer =
        new() { Width = 80, Height = 52, Radius = Box.Round, BorderWidth = 4, BorderColor = Theme.Paper };
    private Tween? pop;

    public FloatingScoreIcon()
    {
        (MinZoom, MaxZoom, Layer) = (0.5f, 1, -2);
        Add(OuterSpriteRenderer).Children.Add([plus, iconRenderer]);
    }

    public void AnimateIn(Color color, BuildingType type)
    {
        iconRenderer.Glyph = type == BuildingType.power ? Glyphs.Power : Glyphs.Water;
        OuterSpriteRenderer.Color = color;
        (Active, Scale) = (true, Vector3.Zero);

        // One timeline, wound back for each use, so that a score tick makes no garbage.
        pop ??= this.ScaleTo(1 + scaleOffset, 0.4f).Then().ScaleTo(1 - scaleOffset, 0.1f).Then().ScaleTo(1, 0.1f)
            .Then(1).ScaleTo(0, 0.2f).OnComplete(() => Active = false);
        pop.Restart();
    }
}
