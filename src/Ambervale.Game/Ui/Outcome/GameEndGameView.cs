/*
 * Shows the result of a finished game on a card over the board. The owner sets the title and
 * description, then calls SetScore, which works out the score, returns it and starts a timed tally
 * on the labels. The tally is one tween, kept in scoreSequence, that counts water, electricity,
 * days and then the total. A new score or hiding the view kills it, so at most one tally writes to
 * the labels.
 */
using Ambervale.Game.Audio;
using Ambervale.Game.Play;
using Ambervale.Game.Ui.Kit;

namespace Ambervale.Game.Ui.Outcome;

/// <summary>The end of a game: how it went, and the score counted up from its parts.</summary>
public sealed class GameEndGameView : OverBoardView
{
    private const float CardWidth = 920;
    private const float TallyDelay = 1.2f;
    private const float PointsTime = 0.3f;
    private const float DaysTime = 0.2f;
    private const float SuspenseTime = 0.25f;
    private const float TotalTime = 0.4f;

    private readonly Emblem emblem = new(null, 4 * Theme.Margin);
    private Tween? scoreSequence;

    /// <summary>
    /// Goes into Content rather than the view itself, so that the map toggle can hide the card
    /// while its own button stays.
    /// </summary>
    public GameEndGameView() => Content.Add(new Panel
    {
        Width = CardWidth,
        Children =
        {
            emblem,
            new Column { Spacing = Theme.Gap, Children = { title, description } },
            new Row
            {
                Fill = Axes.X,
                Margin = new Insets(Top: Theme.Gap),
                Spacing = 2 * Theme.Gap,
                Children =
                {
                    new FigureTile(Glyphs.Water, Theme.WaterBlue, waterAmount, Worth("TallyWater", Scoring.PerPoint)),
                    new FigureTile(Glyphs.Power, Theme.Amber, electricityAmount, Worth("TallyElectricity", Scoring.PerPoint)),
                    new FigureTile(Glyph.Named("CalendarCheck"), Theme.Ink, daysAmount, Worth("TallyDays", Scoring.PerDay)),
                },
            },
            CreateTotal(),
            new Row
            {
                Fill = Axes.X,
                Margin = new Insets(Top: Theme.Gap),
                Spacing = 2 * Theme.Gap,
                Children = { leaderboardButton, shareButton, menuButton, playAgainButton },
            },
        },
    });

    public Label title { get; } = new Title();

    public Label description { get; } = new Paragraph { Color = Theme.Muted };

    public Label waterAmount { get; } = new Heading();

    public Label electricityAmount { get; } = new Heading();

    public Label daysAmount { get; } = new Heading();

    public Label totalScoreText { get; } = new Title { Color = Theme.Paper };

    public TextButton menuButton { get; } = new("ToMainMenu", Glyphs.MainMenu) { Fill = Axes.X };

    public TextButton playAgainButton { get; } =
        new("EndPlayAgain", Glyphs.Again) { Fill = Axes.X, Style = ButtonStyle.PrimaryOnCard };

    public IconButton leaderboardButton { get; } = new(Glyphs.Leaderboard);

    /// <summary>Hidden for as long as there is nowhere to share to.</summary>
    public IconButton shareButton { get; } = new(Glyph.Named("ShareVariant")) { Active = false };

    public void SetTitle(Phrase text) => title.Text = text;

    public void SetDescription(Phrase text) => description.Text = text;

    /// <summary>Starts the tally and returns the final score at once. The day on which a game was lost does not count.</summary>
    public int SetScore(int waterScore, int electricityScore, int days, bool won)
    {
        // A game lost on day 5 counts 4 days, and one won on day 5 counts 5. Max keeps a loss on
        // day 0 from counting -1.
        int survived = Math.Max(0, won ? days : days - 1);
        // Total takes days, electricity, water: the reverse of this method's own order. All are
        // whole numbers, so the compiler would not notice a swap.
        int score = Scoring.Total(survived, electricityScore, waterScore);
        (emblem.Icon.Glyph, emblem.Color) = won ? (Glyphs.Trophy, Theme.Amber) : (Glyphs.UnfedHouse, Theme.Well);

        // Without this, an earlier tally would go on writing to the same labels.
        scoreSequence?.Kill();
        scoreSequence = this.Delay(TallyDelay);
        // The calls only add steps to the tween, one after another. With the first delay the whole
        // takes 1.2 + 0.3 + 0.3 + 0.2 + 0.25 + 0.4 = 2.65.
        Count(scoreSequence, waterAmount, waterScore, PointsTime);
        Count(scoreSequence, electricityAmount, electricityScore, PointsTime);
        Count(scoreSequence, daysAmount, survived, DaysTime);
        // The extra pause comes before the total, once its parts have been shown.
        Count(scoreSequence.Then(SuspenseTime), totalScoreText, score, TotalTime);
        return score;
    }

    /// <summary>
    /// Stops the tally, so its sounds and numbers do not go on after the view is gone.
    /// </summary>
    public override void OnViewHide()
    {
        base.OnViewHide();
        scoreSequence?.Kill();
    }

    /// <summary>
    /// Captions a tile with its factor, as the tile counts the bare amount and not the points it
    /// earns.
    /// </summary>
    private static Phrase Worth(Phrase name, int factor) => Phrase.Literal("{0} × {1}", name, factor);

    private static void Count(Tween tally, Label counter, int goal, float duration)
    {
        // Runs at once, not in the tween, so all four labels read 0 through the opening delay
        // instead of showing the last game's numbers.
        counter.Text = Phrase.Number(0);
        // The sound plays as this number starts to count, and the closing Then makes the next step
        // wait until it is done.
        tally.Call(() => GameAudioManager.Instance.PlaySFX(GameAudioManager.AudioClipType.points))
            .CountTo(0, goal, duration, value => counter.Text = Phrase.Number(value))
            .Then();
    }

    private Box CreateTotal() => new()
    {
        Fill = Axes.X,
        Color = Theme.Ink,
        Radius = Theme.WellRadius,
        Padding = Insets.Symmetric(Theme.Margin, 2 * Theme.Gap),
        Children =
        {
            new Label("TallyTotal", Theme.HeadingFont, Theme.Paper) { Anchor = Anchor.Left },
            new Row
            {
                Anchor = Anchor.Right,
                Spacing = 2 * Theme.Gap,
                Children = { new Icon(Glyphs.Score, Theme.SmallButton, Theme.Amber), totalScoreText },
            },
        },
    };
}
