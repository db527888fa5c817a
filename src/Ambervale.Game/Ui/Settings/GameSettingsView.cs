/*
 * Builds the settings screen: a column of tabs and links, and beside it the pages, all stacked in
 * one area. The pages dictionary ties each tab to its page and fills both the column and the area.
 * SetGroupByButton moves from one page to the next: it fades the old one out and the new one in,
 * then has the new page's controls load their stored values. No page is open until its first call.
 * Changes of the colour-blind setting arrive through GameApplication.OnSettingUpdated and show or
 * hide the swatches.
 */
using Ambervale.Game.App;
using Ambervale.Game.Ui.Kit;

namespace Ambervale.Game.Ui.Settings;

/// <summary>The settings: four tabs and the ways to the tutorial and the handbook beside the open page.</summary>
public sealed class GameSettingsView : UIScreen
{
    private const float CardWidth = 1320;
    private const float TabWidth = 352;
    private const float PageHeight = 528;
    /// <summary>
    /// The bounds of the zoom slider in percent, since SettingsSlider prints its value as a
    /// percentage.
    /// </summary>
    private const int SlowestZoom = 20;
    private const int FastestZoom = 200;

    /// <summary>
    /// The keys and values are also added as children, so a tab missing here would be neither shown
    /// nor selectable. The tabs stand in the order of the entries.
    /// </summary>
    private readonly Dictionary<Button, SettingsGroup> pages;

    public GameSettingsView()
    {
        // Property initialisers run before this body, so audioVideoGroup already holds its rows
        // and this one lands below them. As a child of that page it fades in and out with it.
        colorBlindOptions = audioVideoGroup.Add(new Row
        {
            Anchor = Anchor.Right,
            Spacing = 3 * Theme.Gap,
            Children = { colorColors, colorBlindCustomizeButton },
        });
        pages = new()
        {
            [gameButton] = gameGroup,
            [audioVideoButton] = audioVideoGroup,
            [languageButton] = languageGroup,
            [creditsButton] = creditsGroup,
        };
        // The empty widget takes up the spare height and so pushes the two links to the bottom of
        // the column.
        var tabs = new Column
        {
            Width = TabWidth,
            Fill = Axes.Y,
            Spacing = 1.5f * Theme.Gap,
            Children = { pages.Keys, new Widget { Fill = Axes.Y }, tutorialButton, handbookButton },
        };
        Add(backButton);
        Add(new Panel
        {
            Width = CardWidth,
            Anchor = Anchor.Left,
            Margin = new Insets(Left: 2 * Theme.Margin + Theme.ButtonHeight),
            Children =
            {
                new Title("Settings") { Anchor = Anchor.Left },
                new Row
                {
                    Fill = Axes.X,
                    Height = PageHeight,
                    Spacing = 3 * Theme.Gap,
                    Children = { tabs, new Divider(Axes.Y), new Widget { Fill = Axes.Both, Children = { pages.Values } } },
                },
            },
        });
    }

    public Button backButton { get; } = IconButton.Back();

    public Button gameButton { get; } = Tab("SettingsGame", "Tune");

    public Button audioVideoButton { get; } = Tab("SettingsAudioVideo", "VolumeHigh");

    public Button languageButton { get; } = Tab("SettingsLanguage", "Translate");

    public Button creditsButton { get; } = Tab("SettingsCredits", "InformationOutline");

    public Button tutorialButton { get; } = Link("Tutorial", "School");

    public Button handbookButton { get; } = Link("Handbook", "BookOpenVariant");

    public Button colorBlindCustomizeButton { get; } = new TextButton("SettingsPalette") { Height = Theme.SmallButton };

    public SettingsGroup gameGroup { get; } = new()
    {
        Children =
        {
            new SettingsRow("LightbulbOnOutline", "SettingsHints", new SettingsToggle(SettingsType.gameHints)),
            new SettingsRow("WeatherNight", "SettingsNight", new SettingsToggle(SettingsType.nightMode)),
            new SettingsRow("Vibrate", "SettingsVibration", new SettingsToggle(SettingsType.vibration)),
            new SettingsRow("MagnifyPlusOutline", "SettingsZoom",
                new SettingsSlider(SettingsType.zoomSensativity, SlowestZoom, FastestZoom)),
            new SettingsRow("ArrowLeftRight", "SettingsInvertX", new SettingsToggle(SettingsType.invertHorizontalAxis)),
            new SettingsRow("ArrowUpDown", "SettingsInvertY", new SettingsToggle(SettingsType.invertVerticalAxis)),
        },
    };

    /// <summary>
    /// Music and Sounds spell out their note keys, since the shorter constructor would look for
    /// MusicNote and SoundsNote. The other rows rely on it: SettingsGraphics finds
    /// SettingsGraphicsNote.
    /// </summary>
    public SettingsGroup audioVideoGroup { get; } = new()
    {
        Children =
        {
            new SettingsRow("Music", "Music", "SettingsMusicNote", new SettingsStepper(SettingsType.audio)),
            new SettingsRow("VolumeHigh", "Sounds", "SettingsEffectsNote", new SettingsStepper(SettingsType.effect)),
            new SettingsRow("Creation", "SettingsGraphics", new SettingsStepper(SettingsType.graphics)),
            new SettingsRow("Speedometer", "SettingsFrameRate", new SettingsStepper(SettingsType.fps)),
            new SettingsRow("EyeOutline", "SettingsColorBlind", new SettingsToggle(SettingsType.colorBlindMode)),
        },
    };

    public SettingsGroup languageGroup { get; } = new LanguagePage();

    public SettingsGroup creditsGroup { get; } = new CreditsPage();

    /// <summary>The swatches and the button to the other palettes, shown while a colour-blind palette is on.</summary>
    public Widget colorBlindOptions { get; }

    public ColorBlindElement colorColors { get; } = new();

    /// <summary>
    /// Null until a tab is first chosen, then set together with currentButton so that the two
    /// match.
    /// </summary>
    public SettingsGroup? currentGroup { get; private set; }

    public Button? currentButton { get; private set; }

    /// <summary>
    /// Takes one of the four tabs. Another button, such as tutorialButton, has no entry in pages
    /// and makes the lookup throw, when the old page is already fading out.
    /// </summary>
    public void SetGroupByButton(Button button)
    {
        if (button == currentButton)
            return;

        // On the first call there is no old tab or page, hence the null checks.
        currentButton?.IsCurrent = false;
        currentGroup?.FadeOut();
        (currentButton, currentGroup) = (button, pages[button]);
        // OnSettingUpdated hears of changes alone, so a palette that was already on before the
        // page opened has to be picked up here.
        colorBlindOptions.Active = GameApplication.Instance.ColorBlind > 0;
        currentButton.IsCurrent = true;
        currentGroup.FadeIn();
        // Values are loaded at each opening, so a setting that was changed elsewhere in the
        // meantime shows correctly.
        currentGroup.Initialized();
    }

    public void SetColorBlindColors(int option) => colorColors.SetColors(option);

    /// <summary>
    /// A value of 0 hides the swatches, and 2 shows them and passes 2 on as the palette. Other
    /// settings are ignored.
    /// </summary>
    public void OnSettingUpdated(SettingsType type, int value)
    {
        if (type != SettingsType.colorBlindMode)
            return;

        colorBlindOptions.Active = value > 0;
        SetColorBlindColors(value);
    }

    protected override void OnCreate() => GameApplication.OnSettingUpdated.Subscribe(OnSettingUpdated, this);

    /// <summary>
    /// The anchor is set on the label's parent, so whatever shares that holder moves to the left
    /// with the label. This needs TextButton to have given the label a parent by the end of its
    /// constructor.
    /// </summary>
    private static TextButton Tab(Phrase name, string icon)
    {
        var tab = new TextButton(name, Glyph.Named(icon)) { Fill = Axes.X };
        ((Widget)tab.Label.Parent!).Anchor = Anchor.Left;
        return tab;
    }

    /// <summary>Outlined, since it leaves the screen and is no tab.</summary>
    private static TextButton Link(Phrase name, string icon)
    {
        // Starting from Tab keeps the width and alignment equal to those of the tabs above,
        // whatever changes there.
        TextButton link = Tab(name, icon);
        (link.unselectedColor, link.BorderWidth, link.BorderColor) = (Theme.Paper, Theme.Stroke, Theme.Hairline);
        return link;
    }
}
