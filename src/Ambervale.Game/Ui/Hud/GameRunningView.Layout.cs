/*
 * Builds the widget tree of the running game's display. Property initialisers create the widgets,
 * and the constructor then arranges them, so its body can rely on all of them except placeHolder
 * and scoreHolder, which it makes itself. FillWarning and FillClock fill widgets that already
 * exist and return the one to place, so a second call would add the same contents again.
 */
using Ambervale.Game.Ui.Kit;

namespace Ambervale.Game.Ui.Hud;

public sealed partial class GameRunningView
{
    /// <summary>What the reference canvas leaves free between the toolbar and its right edge, less a margin each side.</summary>
    private const float RoomBesideToolbar = 528;

    private static readonly Vector3 WarningPulse = new(0.2f, 0.36f, 0);

    private readonly Icon timeAction = new(Glyphs.Pause, Theme.ButtonIcon, Theme.Muted);
    private readonly Row placeHolder;

    public GameRunningView()
    {
        placeHolder = Add(CreatePlace());
        // An initialiser cannot read other instance members, so the pill around the three scores
        // is put together here.
        scoreHolder = new Pill { Anchor = Anchor.Right, Children = { electricityScore, waterScore, totalScore } };
        // ScoreElement writes its number in Ink, and this pill is itself Ink, so the total could
        // not be read without a light text colour.
        totalScore.scoreText.Color = Theme.Paper;
        Children.Add(
        [
            modifiersHolder,
            Stack(Anchor.TopRight, scoreHolder, FillWarning()),
            Stack(Anchor.Top, stationMessage, exchangeMessage),
            rotationMessage,
            FillClock(),
            resourceHolder,
            rotationSettingsElement,
            colorsSettingsElement,
            unavailableResource,
        ]);
        // The bar's constructor has already added its five counters, so the divider and these two
        // buttons follow them. They are not part of Counters, so code that walks the counters does
        // not meet them.
        resourceHolder.Children.Add([new Divider(Axes.Y), exchangeButton, deleteButton]);
        // Matches the icon size that each ResourceElement sets for itself.
        exchangeButton.Icon.Side = deleteButton.Icon.Side = Theme.LargeIcon;

        // The Raised style has already set Amber as the colour under the pointer; this later
        // assignment replaces it with the one that OnHoverEnterBack uses.
        backButton.selectedColor = selectionBackColor;
        // The stock counters are left out because ResourceElement sets the same soft feedback in
        // its constructor. Without this loop these buttons would keep the default,
        // Feedback.Selection.
        Button[] buttons = [backButton, warningButton, timeButton, exchangeButton, deleteButton, modifiersHolder.button];
        foreach (Button button in buttons)
            button.HoverFeedback = Feedback.Soft;
    }

    public IconButton backButton { get; } = new(Glyph.Named("Menu")) { Style = ButtonStyle.Raised };

    /// <summary>
    /// Stays empty until SetLocationName is called.
    /// </summary>
    public Label locationName { get; } = new(Phrase.Empty, Theme.NameFont, Theme.Ink) { Anchor = Anchor.Left };

    public Caption gameSeed { get; } = new() { Anchor = Anchor.Left, Font = Theme.FootnoteFont };

    public ModifierElementHolder modifiersHolder { get; } = new()
    {
        Anchor = Anchor.TopLeft,
        Margin = new Insets(Theme.Margin, Theme.Margin + Theme.ButtonHeight + 2 * Theme.Gap),
    };

    public Pill scoreHolder { get; }

    /// <summary>Holds the game's electricity score.</summary>
    public ScoreElement electricityScore { get; } = new(Glyphs.Power, Theme.Amber);

    /// <summary>Holds the game's water score.</summary>
    public ScoreElement waterScore { get; } = new(Glyphs.Water, Theme.WaterBlue);

    /// <summary>
    /// Points are not added here directly: RefreshTotal works the value out again from the other
    /// two scores and the days.
    /// </summary>
    public ScoreElement totalScore { get; } = new(Glyphs.Score, Theme.Amber) { Color = Theme.Ink };

    /// <summary>
    /// Starts hidden, and SetUnconnectedCount shows it while the count is above zero. Setting
    /// unselectedColor also paints the button at once, so it is already in the danger colour when
    /// it first appears.
    /// </summary>
    public Button warningButton { get; } = new()
    {
        Active = false,
        Anchor = Anchor.Right,
        Height = Theme.SmallButton,
        Padding = Insets.Symmetric(3 * Theme.Gap, 0),
        HasShadow = true,
        unselectedColor = Theme.Danger,
        selectedColor = Theme.LightDanger,
    };

    public Label unconnectedCount { get; } = new(Phrase.Number(0), Theme.ButtonFont, Theme.Paper);

    public Widget clockHolder { get; } = new() { Anchor = Anchor.BottomLeft, Margin = Theme.Margin };

    /// <summary>The whole clock is the button: a tap stops or starts it, a hold hurries it.</summary>
    public ButtonHold timeButton { get; } = new() { Style = ButtonStyle.Raised, selectedColor = Theme.Well };

    public ClockElement clock { get; } = new();

    public Widget clockIcon => clock.Marks;

    public TimerStateElement timerStateElement { get; } =
        new() { Floating = true, Anchor = Anchor.TopRight, Margin = -2 * Theme.Gap };

    /// <summary>
    /// Empty until the first OnTurnUpdated signal writes the day and the last day into it.
    /// </summary>
    public Label turnCount { get; } = new(Phrase.Empty, Theme.HeadingFont, Theme.Ink) { Anchor = Anchor.Left };

    /// <summary>
    /// As a toolbar, the bar makes each counter a working button except the one for junctions.
    /// </summary>
    public StockBar resourceHolder { get; } = new(isToolbar: true);

    public IReadOnlyList<ResourceElement> ResourceElementsButton => resourceHolder.Counters;

    public IconButton exchangeButton { get; } = new(Glyphs.Exchange) { Side = Theme.LargeButton };

    public ButtonSingleToggle deleteButton { get; } = new(Glyphs.Delete) { Side = Theme.LargeButton };

    /// <summary>The bar's lit button: the piece in hand or the bin, and none while the player looks around.</summary>
    public ButtonSingleToggle? LitTool
    {
        get
        {
            // The counters are asked from left to right and the bin last, so the first selected
            // one wins. If a counter and the bin were both selected, the counter would be
            // returned.
            foreach (ResourceElement counter in ResourceElementsButton)
            {
                if (counter.Selected)
                    return counter;
            }

            return deleteButton.Selected ? deleteButton : null;
        }
    }

    public RotationSettingsElement rotationSettingsElement { get; } = new();

    public ColorsSettingsElement colorsSettingsElement { get; } = new();

    public UnavailableResource unavailableResource { get; } = new();

    /// <summary>
    /// Beside the toolbar and no taller than it, since it stays while the player looks for houses to turn all over the board.
    /// </summary>
    public TutorialElement rotationMessage { get; } = new HintElement(Glyphs.Rotator, "RotationHint")
    {
        Anchor = Anchor.BottomRight,
        Margin = Theme.Margin,
        Height = StockBar.Clearance - Theme.Margin,
        MaxWidth = RoomBesideToolbar,
        Padding = new Insets(2 * Theme.Gap, Theme.Gap, 3 * Theme.Gap, Theme.Gap),
    };

    public TutorialElement stationMessage { get; } = new HintElement(Glyph.Named("Palette"), "StationHint");

    public TutorialElement exchangeMessage { get; } = new HintElement(Glyphs.Exchange, "ExchangeHint");

    /// <summary>
    /// Gives both columns at the top edge the same margin and spacing. Widgets keep the order of
    /// the arguments, so the warning follows the score, and the exchange hint follows the station
    /// hint.
    /// </summary>
    private static Column Stack(Anchor anchor, params Widget[] widgets) =>
        new() { Anchor = anchor, Margin = Theme.Margin, Spacing = 2 * Theme.Gap, Children = { widgets } };

    /// <summary>
    /// The name and the seed share one pill of fixed height, so their column has a slightly
    /// negative spacing, a quarter of a gap, to draw the two lines together.
    /// </summary>
    private Row CreatePlace() => new()
    {
        Anchor = Anchor.TopLeft,
        Margin = Theme.Margin,
        Spacing = 2 * Theme.Gap,
        Children =
        {
            // The corner stays free when the button is hidden: the tutorial puts its own there.
            new Widget { Side = Theme.ButtonHeight, Children = { backButton } },
            new Pill
            {
                Height = Theme.ButtonHeight,
                MaxWidth = Theme.ChoiceWidth - Theme.Margin,
                Padding = Insets.Symmetric(Theme.Margin, 0),
                Children = { new Column { Spacing = -Theme.Gap / 4, Children = { locationName, gameSeed } } },
            },
        },
    };

    private Button FillWarning()
    {
        // Added before the row, because later children lie on top: the pulse must stay behind the
        // icon and the number.
        warningButton.Add(
            new UIElementPulse { Floating = true, Fill = Axes.Both, Color = Theme.LightDanger, scale = WarningPulse });
        warningButton.Add(new Row
        {
            Spacing = 1.5f * Theme.Gap,
            Children = { new Icon(Glyphs.UnfedHouse, Theme.SmallIcon, Theme.Paper), unconnectedCount },
        });
        return warningButton;
    }

    private Widget FillClock()
    {
        // The badge goes into the clock, the clock into timeButton and the button into
        // clockHolder. The anchor and margin belong to the holder, so the press animation scales
        // the button and its contents without touching the holder's own placing.
        clock.Add(timerStateElement);
        timeButton.Add(new Row
        {
            Padding = new Insets(Theme.Gap, Theme.Gap, 3 * Theme.Gap, Theme.Gap),
            Spacing = 2.5f * Theme.Gap,
            Children =
            {
                clock,
                new Column
                {
                    MinWidth = 14 * Theme.Gap,
                    Spacing = -Theme.Gap / 2,
                    Children = { new Caption("ClockDay") { Anchor = Anchor.Left }, turnCount },
                },
                timeAction,
            },
        });
        clockHolder.Add(timeButton);
        return clockHolder;
    }
}
