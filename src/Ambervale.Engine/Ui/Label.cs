using Ambervale.Engine.Localization;
using Ambervale.Engine.Scene;

namespace Ambervale.Engine.Ui;

/// <summary>A text in the selected language. It wraps, and then shrinks, to fit the room it is given.</summary>
public class Label : Widget
{
    private readonly TextBlock block = new();
    private string? shown;
    private Locale? shownLocale;

    public Label(Phrase text, Font font, Color color) => (Text, Font, Color) = (text, font, color);

    public Phrase Text
    {
        get;
        set => (field, shown) = (value, null);
    }

    public Font Font { get; set; }

    /// <summary>The most lines it may wrap into; line breaks in the text are always kept.</summary>
    public int MaxLines { get; set; } = 1;

    /// <summary>Where the lines sit in the label.</summary>
    public Anchor Align { get; set; } = Anchor.Centre;

    /// <summary>The words as the player reads them.</summary>
    public string Shown
    {
        get
        {
            Locale? locale = Stage.Current.Strings.SelectedLocale;
            if (shown is null || !ReferenceEquals(locale, shownLocale))
                (shown, shownLocale) = (Text.ToString(), locale);
            return shown;
        }
    }

    /// <summary>How far the last layout had to shrink the text: 1 is not at all.</summary>
    public float Shrinkage => block.Font.Size / Font.Size;

    protected override Vector2 MeasureContent(Vector2 room)
    {
        block.Fit(Shown, Font, MaxLines, room, Stage.Current.Host.TextMeasurer);
        return block.Size;
    }

    protected override void Paint(IPainter painter) => block.Paint(painter, Area.Shrink(Padding), Align, Color);
}
