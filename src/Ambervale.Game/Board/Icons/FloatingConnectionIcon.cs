/*
 * Builds a paper disc one unit above its piece, with the ring and the number nested in it so that
 * they belong to one badge. Number and colour are set independently, in any order; until then the
 * text is empty and the ring muted.
 */
using Ambervale.Game.Ui.Kit;

namespace Ambervale.Game.Board.Icons;

/// <summary>The number over a tunnel end, ringed in the colour of its network.</summary>
public sealed class FloatingConnectionIcon : PieceCanvas
{
    private readonly Box outerRenderer = new() { Side = 62, Radius = Box.Round, Color = Theme.Paper, HasShadow = true };

    public FloatingConnectionIcon()
    {
        (MinZoom, MaxZoom, OverheadScale, Layer) = (0.55f, 1.1f, 0.85f, -1);
        Offset = new Vector3(0, 1, 0);
        Add(outerRenderer).Children.Add([innerRenderer, textMesh]);
    }

    public Ring innerRenderer { get; } = new() { Side = 58, Thickness = 6, Color = Theme.Muted };

    public Label textMesh { get; } = new(Phrase.Empty, new Font(34), Theme.Ink) { MaxWidth = 38 };

    public void SetNumber(int nr) => textMesh.Text = Phrase.Number(nr);

    public void SetColor(Color color) => innerRenderer.Color = color;
}
