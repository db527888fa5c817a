/*
 * Offers three colour-blind palettes as buttons, each with a name, a note and its swatches.
 * Options count from 1, so the row at index i stands for palette i + 1, and 0 means none. The view
 * only displays the choice: the caller tells it through MarkOption which row to frame and tick.
 */
using Ambervale.Game.Ui.Kit;

namespace Ambervale.Game.Ui.Settings;

/// <summary>The three colour-blind palettes to choose from.</summary>
public sealed class ColorBlindPopupView : DropInView
{
    public ColorBlindPopupView() : base(fadesIn: false)
    {
        // Zip pairs names and swatch rows by position, so the names must stay in the order of the
        // palette numbers. The options exist already, as property initializers run before the
        // constructor body.
        OptionButtons = [.. ((string[])["Deuteranopia", "Protanopia", "Tritanopia"]).Zip(options, CreateOption)];
        popupWindow.Children.Add(
        [
            new Heading("PaletteTitle"),
            new Column { Fill = Axes.X, Spacing = 2 * Theme.Gap, Children = { OptionButtons } },
            backButton,
        ]);
    }

    public IReadOnlyList<ColorBlindElement> options { get; } = [new(), new(), new()];

    public IReadOnlyList<Button> OptionButtons { get; }

    public Button option1Button => OptionButtons[0];

    public Button option2Button => OptionButtons[1];

    public Button option3Button => OptionButtons[2];

    public TextButton backButton { get; } = TextButton.Close();

    /// <summary>Frames the row of a palette; 0 frames none.</summary>
    public void MarkOption(int option)
    {
        for (int i = 0; i < options.Count; i++)
        {
            options[i].SetSelected(option == i + 1);
            // The border keeps its width and only turns clear, so marking a row does not change
            // its size.
            OptionButtons[i].BorderColor = option == i + 1 ? Theme.Amber : Color.Clear;
        }
    }

    protected override void OnEnable()
    {
        // Colours are filled in at each enabling, not in the constructor.
        for (int i = 0; i < options.Count; i++)
            options[i].SetColors(i + 1);
    }

    /// <summary>
    /// The name also makes the key of the note: "Protanopia" gives "ProtanopiaNote". The swatches
    /// are the same object as in options, so later colours and ticks show here.
    /// </summary>
    private static Button CreateOption(string name, ColorBlindElement swatches) => new()
    {
        Fill = Axes.X,
        Radius = Theme.WellRadius,
        Padding = 3 * Theme.Gap,
        BorderWidth = 2 * Theme.Stroke,
        selectedColor = Theme.Hairline,
        Children =
        {
            new Row
            {
                Fill = Axes.X,
                Children =
                {
                    new Column
                    {
                        Fill = Axes.X,
                        Children =
                        {
                            new Label(name, Theme.ButtonFont, Theme.Ink) { Anchor = Anchor.Left },
                            new Caption(name + "Note") { Anchor = Anchor.Left },
                        },
                    },
                    swatches,
                },
            },
        },
    };
}
