/*
 * Lets the player pick one of up to four colours for a piece and reports the choice through
 * callbacks. SetPlacementToColor hands over the piece, fills the swatches, selects the first and
 * opens the panel. A click on a swatch changes pickedColor, and confirming or cancelling calls the
 * matching callback and closes the panel. The base class ignores clicks until the panel has faded
 * in.
 */
using Ambervale.Game.Board;
using Ambervale.Game.Ui.Kit;

namespace Ambervale.Game.Ui.Hud;

/// <summary>The panel that offers colours for a colourless station.</summary>
public sealed class ColorsSettingsElement : BoardPanel
{
    private const int Swatches = 4;

    /// <summary>
    /// The piece being coloured, or null once the panel has been told to close.
    /// </summary>
    private PlacementBase? placement;
    private Action<bool, Color>? callbackConfirm;
    private Action? callbackCancel;

    public ColorsSettingsElement()
    {
        // The three lists run in parallel: index i is the same swatch in each, and also the index
        // into colorPicks.
        ColorButtons = [.. Enumerable.Range(0, Swatches)
            .Select(i => Choices.Add(Wire(new ColorSwatch(), () => OnColorPicked(i))))];
        ColorButtonIcons = [.. ColorButtons.Select(swatch => swatch.Disc)];
        ColorButtonSelected = [.. ColorButtons.Select(swatch => swatch.Mark)];
    }

    public IReadOnlyList<ColorSwatch> ColorButtons { get; }

    public IReadOnlyList<Widget> ColorButtonIcons { get; }

    public IReadOnlyList<Widget> ColorButtonSelected { get; }

    public IReadOnlyList<Color> colorPicks { get; private set; } = [];

    /// <summary>The piece's colour when it was handed over.</summary>
    public Color originalColor { get; private set; }

    public Color pickedColor { get; private set; }

    /// <param name="confirmed">Told whether the chosen colour differs from the piece's, and which it is.</param>
    /// <param name="shownAs">The colour the board draws each of them in, which the swatches wear; by default their own.</param>
    public void SetPlacementToColor(PlacementBase piece, IReadOnlyList<Color> colors, Action<bool, Color>? confirmed,
        Action? canceled, Func<Color, Color>? shownAs = null)
    {
        (placement, colorPicks, callbackConfirm, callbackCancel) = (piece, colors, confirmed, canceled);
        pickedColor = originalColor = piece.Color;
        // Swatches beyond the offered colours are hidden, so 2 colours leave 2 swatches; colours
        // past the fourth get none.
        for (int i = 0; i < ColorButtons.Count; i++)
        {
            ColorButtons[i].Active = i < colors.Count;
            if (i < colors.Count)
                ColorButtonIcons[i].Color = shownAs?.Invoke(colors[i]) ?? colors[i];
        }

        // Called directly, so it works although the buttons do not answer yet. It needs colorPicks
        // to be set. With no colours, pickedColor stays the piece's own, and confirming reports no
        // change.
        OnColorPicked(0);
        Open();
    }

    public PlacementBase? GetPlacement() => placement;

    public void OnColorPicked(int index)
    {
        Feedback.Medium();
        for (int i = 0; i < ColorButtons.Count; i++)
            ColorButtonSelected[i].Active = i == index;
        // Takes the colour from the offer, not from the swatch, which may wear a different one
        // through shownAs.
        if (index < colorPicks.Count)
            pickedColor = colorPicks[index];
    }

    public override void OnConfirm()
    {
        Feedback.Medium();
        // The callback runs before AnimateOut clears the placement, so it can still ask
        // GetPlacement for the piece.
        callbackConfirm?.Invoke(pickedColor != originalColor, pickedColor);
        AnimateOut();
    }

    public override void OnCancel()
    {
        Feedback.Medium();
        callbackCancel?.Invoke();
        AnimateOut();
    }

    public override void AnimateOut()
    {
        placement = null;
        base.AnimateOut();
    }
}
