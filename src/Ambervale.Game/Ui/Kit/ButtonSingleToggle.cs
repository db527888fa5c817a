namespace Ambervale.Game.Ui.Kit;

/// <summary>A round button that stays lit while it is on. Its owner decides when that is.</summary>
public class ButtonSingleToggle : IconButton
{
    public ButtonSingleToggle(Glyph glyph) : base(glyph) => selectedColor = Theme.LightAmber;

    public Color normalColor { get; init => unselectedColor = field = value; } = Theme.Well;

    public Color highlightColor { get; init; } = Theme.Amber;

    /// <summary>The flag alone; <see cref="SetSelected"/> also shows it.</summary>
    public bool Selected { get; set; }

    public void SetSelected(bool selected) => (Selected, unselectedColor) = (selected, selected ? highlightColor : normalColor);
}
