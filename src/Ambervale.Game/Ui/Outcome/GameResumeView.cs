/*
 * Builds the pause menu as a card over a backdrop: the notice of a failed save, the buttons, and a
 * volume stepper each for music and sounds. It decides nothing itself; its owner reaches the
 * buttons, steppers and notice through the properties. The notice starts hidden and has to be
 * switched on from outside. Each showing clears the hover state of the buttons.
 */
using Ambervale.Game.App;
using Ambervale.Game.Ui.Kit;
using Ambervale.Game.Ui.Settings;

namespace Ambervale.Game.Ui.Outcome;

/// <summary>The pause menu: four ways on, and the two volumes; and a word when the game could not be saved.</summary>
public sealed class GameResumeView : UIScreen
{
    private const float CardWidth = 640;

    /// <summary>
    /// Kept so that the layout and the hover reset work on the same buttons.
    /// </summary>
    private readonly TextButton[] choices;

    public GameResumeView()
    {
        // The order here is the order from top to bottom.
        choices = [resumeButton, restartButton, handbookButton, mainMenuButton];
        SettingsStepper music = new(SettingsType.audio), effects = new(SettingsType.effect);
        // Music comes first, then effects, for callers that go by index.
        steppers = [music, effects];

        // Added before the panel so that it lies behind it.
        Add(new Backdrop());
        Add(new Panel
        {
            Width = CardWidth,
            Spacing = Theme.Margin,
            Children =
            {
                new Title("PauseTitle"),
                failedSaveNotice,
                new Column { Fill = Axes.X, Spacing = 2 * Theme.Gap, Children = { choices } },
                new Divider(Axes.X),
                new Column
                {
                    Fill = Axes.X,
                    Spacing = 2 * Theme.Gap,
                    Children = { Setting("MusicNote", "Music", music), Setting("VolumeHigh", "Sounds", effects) },
                },
            },
        });
    }

    public TextButton resumeButton { get; } =
        new("PauseResume", Glyphs.Play) { Fill = Axes.X, Style = ButtonStyle.PrimaryOnCard };

    public TextButton restartButton { get; } = new("PauseRestart", Glyphs.Again) { Fill = Axes.X };

    public TextButton handbookButton { get; } = new("Handbook", Glyph.Named("BookOpenVariant")) { Fill = Axes.X };

    public TextButton mainMenuButton { get; } = new("ToMainMenu", Glyphs.MainMenu) { Fill = Axes.X };

    public IReadOnlyList<SettingsStepper> steppers { get; }

    /// <summary>Tells the player that the game has not reached the disk; its screen shows it when that is so.</summary>
    public Box failedSaveNotice { get; } = new()
    {
        Active = false,
        Fill = Axes.X,
        Color = Theme.Well,
        Radius = Theme.WellRadius,
        Padding = 2 * Theme.Gap,
        Children =
        {
            new Row
            {
                // The row and its label both fill the width, and the label has no line limit, so a
                // long translation wraps inside the notice.
                Fill = Axes.X,
                Spacing = 2 * Theme.Gap,
                Children =
                {
                    new Icon(Glyph.Named("ContentSaveAlert"), Theme.SmallIcon, Theme.Danger),
                    new Label("PauseNotSaved", Theme.SmallFont, Theme.Ink)
                    {
                        Fill = Axes.X, MaxLines = int.MaxValue, Align = Anchor.Left,
                    },
                },
            },
        },
    };

    /// <summary>
    /// A button pressed to leave the menu can still count as hovered when the view is hidden.
    /// Telling each one that the pointer has left keeps it from opening lit the next time.
    /// </summary>
    public override void OnViewShow(float delay)
    {
        base.OnViewShow(delay);
        foreach (TextButton button in choices)
            button.OnHoverButtonExit();
    }

    /// <summary>
    /// The label fills what the icon and stepper leave, which pushes the stepper to the right edge
    /// and lines up both rows.
    /// </summary>
    private static Row Setting(string icon, Phrase name, SettingsStepper stepper) => new()
    {
        Fill = Axes.X,
        Spacing = 2 * Theme.Gap,
        Children =
        {
            new Icon(Glyph.Named(icon), Theme.SmallIcon, Theme.Muted),
            new Label(name, Theme.BodyFont, Theme.Ink) { Fill = Axes.X, Align = Anchor.Left },
            stepper,
        },
    };
}
