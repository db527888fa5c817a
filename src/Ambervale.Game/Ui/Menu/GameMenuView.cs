/*
 * Lays out the main menu and runs the looping animation of coloured lines under the logo. The
 * constructor places the buttons, whose clicks are bound by their owner. Enabling the view
 * refreshes the version and the line colour and starts or resumes the animation; disabling pauses
 * it. The lines array is shared by the layout, the animation and the palette colour, so its order
 * counts for all three.
 */
using Ambervale.Game.App;
using Ambervale.Game.Screens.Menu;
using Ambervale.Game.Ui.Kit;

namespace Ambervale.Game.Ui.Menu;

/// <summary>The title, the lines that draw themselves under it, and the menu's buttons.</summary>
public sealed class GameMenuView : UIScreen
{
    private const float DrawTime = 0.5f;
    private const float ShownTime = 8;
    private const float RestTime = 1;

    // The logo's line of text has room for descenders, which the name has none of.
    private static readonly Insets UnderLogo = new(Left: Theme.Gap, Top: -2 * Theme.Gap);
    private static readonly Insets UnderLines = new(Left: Theme.Gap, Bottom: Theme.CardPadding);

    /// <summary>
    /// Lengths are in gaps: 28 + 8 + 22 + 14 = 72 gaps, or 576, and three spaces of 8 between them
    /// make 600.
    /// </summary>
    private readonly Box[] lines = [Line(Theme.Danger, 28), Line(Theme.Danger, 8), Line(Theme.Paper, 22), Line(Theme.Amber, 14)];
    private readonly Caption versionLabel = new() { Anchor = Anchor.BottomLeft, Margin = Theme.Margin, Color = Theme.Ink };
    private Tween? lineSequence;

    public GameMenuView()
    {
        // This order is the order on the screen. The buttons already exist here, because property
        // initialisers run before the constructor's body.
        Buttons = [resumeButton, playButton, dailyWeeklyButton, settingsButton, communityButton];
        Children.Add([
            new Column
            {
                Anchor = Anchor.Left,
                Margin = new Insets(Left: 4 * Theme.Margin),
                Spacing = 2 * Theme.Gap,
                Children =
                {
                    new Label(Phrase.Literal("Ambervale"), Theme.LogoFont, Theme.Ink) { Anchor = Anchor.Left },
                    new Row { Anchor = Anchor.Left, Spacing = Theme.Gap, Margin = UnderLogo, Children = { lines } },
                    new Paragraph("Tagline") { Anchor = Anchor.Left, Margin = UnderLines },
                    Buttons,
                },
            },
            versionLabel,
        ]);
    }

    public Button playButton { get; } = Choice("Play", Glyphs.Play, ButtonStyle.Primary);

    public Button resumeButton { get; } = Choice("ContinueGame", Glyph.Named("History"));

    public Button settingsButton { get; } = Choice("Settings", Glyph.Named("Cog"));

    public Button dailyWeeklyButton { get; } = Choice("Challenges", Glyph.Named("CalendarStar"));

    public Button communityButton { get; } = Choice("Community", Glyph.Named("Forum"));

    public IReadOnlyList<Button> Buttons { get; }

    /// <summary>The first two lines wear the first colour of a palette.</summary>
    public void SetLineColor(int option) => lines[0].Color = lines[1].Color = GameMenuScene.PaletteOf(option).Colors[0];

    protected override void OnEnable()
    {
        versionLabel.Text = Phrase.Literal(GameApplication.Version);
        // Built on the first visit only; later visits go on from where OnDisable paused it.
        lineSequence ??= DrawLines();
        lineSequence.Play();
        // Read on each visit, so a palette changed in the meantime shows on return.
        SetLineColor(GameApplication.Instance.ColorBlind);
    }

    protected override void OnDisable() => lineSequence?.Pause();

    private static TextButton Choice(Phrase text, Glyph glyph, ButtonStyle style = ButtonStyle.Raised) =>
        new(text, glyph) { Style = style, Anchor = Anchor.Left, Width = Theme.ChoiceWidth, Height = Theme.LargeButton };

    /// <summary>
    /// Starts with no width and a pivot at its left end, so scaling X to 1 draws it from left to
    /// right.
    /// </summary>
    private static Box Line(Color color, int gaps) => new()
    {
        Color = color,
        Width = gaps * Theme.Gap,
        Height = 2 * Theme.Gap,
        Radius = Box.Round,
        Pivot = Anchor.Left,
        Scale = new Vector3(0, 1, 1),
    };

    private Tween DrawLines()
    {
        // Each Then waits for the step before, so the lines draw one by one. A round lasts 4 × 0.5
        // + 8 + 4 × 0.5 + 1 = 13.
        Tween sequence = this.Delay();
        foreach (Box line in lines)
            sequence.Then().On(line).ScaleXTo(1, DrawTime);
        sequence.Then(ShownTime);
        // Called through Enumerable because lines.Reverse() on an array can bind to the span
        // method, which reverses in place and returns nothing. The array must keep its order,
        // since SetLineColor counts on the first two.
        foreach (Box line in Enumerable.Reverse(lines))
            sequence.Then().On(line).ScaleXTo(0, DrawTime);
        return sequence.Then(RestTime).Loop();
    }
}
