/*
 * Offers several choices, of which one is marked. A click slides the mark and then raises Chosen,
 * while AnimateIndicatorToIndex only slides it, so an owner can show a value without being told of
 * it in return. The chosen index is not stored here.
 */
namespace Ambervale.Game.Ui.Kit;

/// <summary>A row of equally wide choices with a mark that slides under the chosen one.</summary>
public sealed class ButtonMultiToggle : Box
{
    private const float ClickSlideTime = 0.2f;
    private const float IndexSlideTime = 0.1f;

    private static readonly Color HoverWash = Theme.Amber.WithAlpha(0.25f);

    private readonly float segmentWidth;

    public ButtonMultiToggle(IEnumerable<Phrase> choices, float segmentWidth)
    {
        this.segmentWidth = segmentWidth;
        (Color, Radius) = (Theme.Well, Round);
        // Added before the row of buttons, so that the mark lies under their labels.
        buttonIndicator =
            Add(new Box { Anchor = Anchor.Left, Width = segmentWidth, Fill = Axes.Y, Radius = Round, Color = Theme.Amber });
        buttons = [.. choices.Select(CreateSegment)];
        Add(new Row { Children = { buttons } });
    }

    public IReadOnlyList<TextButton> buttons { get; }

    public Box buttonIndicator { get; }

    public Color selectedButtonColor { get; init; } = Theme.Ink;

    public Color unselectedButtonColor { get; init; } = Theme.Muted;

    /// <summary>The index of a choice that the player clicked.</summary>
    public Signal<int> Chosen { get; } = new();

    public void OnButtonClicked(TextButton button)
    {
        AnimateIndicatorToButton(button);
        Chosen.Raise(IndexOf(button));
    }

    public void AnimateIndicatorToButton(TextButton button) => SlideTo(IndexOf(button), ClickSlideTime);

    public void AnimateIndicatorToIndex(int index) => SlideTo(index, IndexSlideTime);

    private TextButton CreateSegment(Phrase text)
    {
        // Clear at rest, so that the mark shows through the segment.
        var segment = new TextButton(text) { Width = segmentWidth, unselectedColor = Color.Clear, selectedColor = HoverWash };
        segment.Bind(() => OnButtonClicked(segment));
        return segment;
    }

    /// <summary>
    /// The button must be one of this row's own, as First throws when nothing matches.
    /// </summary>
    private int IndexOf(TextButton button) => buttons.Index().First(entry => entry.Item == button).Index;

    private void SlideTo(int index, float duration)
    {
        for (int i = 0; i < buttons.Count; i++)
            buttons[i].Label.ColorTo(i == index ? selectedButtonColor : unselectedButtonColor, duration);
        // The mark is anchored at the left, so index 0 means no offset; with segments 80 wide,
        // index 2 moves it to 160.
        buttonIndicator.MoveTo(new Vector3(index * segmentWidth, 0, 0), duration, Ease.InCubic);
    }
}
