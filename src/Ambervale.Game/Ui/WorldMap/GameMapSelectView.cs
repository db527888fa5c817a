/*
 * Lays out the controls of the world map and moves them between three states: no location, an open
 * location and a locked one. SetMapLocations handles a change of map: when active, it hands the
 * key to SetLocationName and to CheckLocationLocked, which asks the progression database and ends
 * in ShowHideCanPlay. The buttons are exposed for a caller to bind, since nothing here listens to
 * them. Three tween fields hold the latest animations, so that a repeated call can end the last
 * one before starting its own.
 */
using Ambervale.Game.App;
using Ambervale.Game.Persistence;
using Ambervale.Game.Ui.Kit;

namespace Ambervale.Game.Ui.WorldMap;

/// <summary>The world map's controls: the region's name above; the mode, the location and play below.</summary>
public sealed class GameMapSelectView : UIScreen
{
    private const float FadeTime = 1;
    private const float FooterHeight = 4 * Theme.Margin;

    private readonly Title mapName = new();
    private readonly Widget mapInfoCanvas;
    private readonly Widget locationSelectorCanvas;
    private readonly BestScoreElement scoreHolder = new();
    private readonly Widget requirementHolder;
    private Tween? mapInfoTween;
    private Tween? mapLocationsTween;
    private Tween? playSequence;

    public GameMapSelectView()
    {
        mapInfoCanvas = new Widget { Anchor = Anchor.Top, Margin = Theme.Margin, Children = { mapName } };
        requirementHolder = new Row
        {
            Spacing = Theme.Gap,
            Children = { new Icon(Glyphs.Locked, Theme.SmallIcon, Theme.Muted), requirementUnlock },
        };
        // The score and the requirement share one column; CheckLocationLocked shows one of them
        // and hides the other.
        var location = new Column { Children = { locationName, scoreHolder, requirementHolder } };
        locationSelectorCanvas = new Pill
        {
            Width = Theme.PopupWidth,
            Height = FooterHeight,
            Padding = Insets.Symmetric(Theme.Margin, Theme.Gap),
            Children =
            {
                locationLeftButton,
                new Widget { Fill = Axes.X, Children = { location } },
                locationRightButton,
            },
        };

        // CreateFooter places locationSelectorCanvas in its row, so it has to run after that field
        // is assigned above.
        Children.Add([
            backButton,
            leaderboardButton,
            mapInfoCanvas,
            levelLeftButton,
            levelRightButton,
            CreateFooter(),
        ]);
    }

    public Button backButton { get; } = IconButton.Back();

    public Button leaderboardButton { get; } = IconButton.Leaderboard();

    public Button levelLeftButton { get; } = IconButton.Previous();

    public Button levelRightButton { get; } = IconButton.Next();

    public Button locationLeftButton { get; } = new IconButton(Glyphs.Previous);

    public Button locationRightButton { get; } = new IconButton(Glyphs.Next);

    public Button playButton { get; } = TextButton.Play();

    public Label locationName { get; } = new Heading();

    public Label locationHighscore => scoreHolder.Score;

    public Label requirementUnlock { get; } = new(Phrase.Empty, Theme.SmallFont, Theme.Muted);

    public GameModeElement modeTypesButton { get; } = new();

    public ModifierElementHolder modifiersHolder { get; } = new();

    public void SetMapNameAndScore(string key)
    {
        // The earlier fade is ended first, or two tweens would drive the same alpha when the map
        // changes again within FadeTime.
        mapInfoTween?.Kill();
        mapName.Text = key;
        mapInfoCanvas.Alpha = 0;
        mapInfoTween = mapInfoCanvas.FadeTo(1, FadeTime);
    }

    public void SetMapLocations(bool active, string key)
    {
        // The fade is stopped for hiding too, so that it cannot go on raising the alpha of a
        // selector that was just reset to 0.
        mapLocationsTween?.Kill();
        (locationSelectorCanvas.Active, locationSelectorCanvas.Alpha) = (active, 0);
        if (active)
        {
            mapLocationsTween = locationSelectorCanvas.FadeTo(1, FadeTime);
            SetLocationName(key);
            CheckLocationLocked(key);
        }
        else
        {
            // The text is cleared directly because SetLocationName ignores an empty key and would
            // leave the last name standing.
            locationName.Text = Phrase.Empty;
            ShowHideCanPlay(false);
        }
    }

    public void SetLocationName(string? key)
    {
        // A null or empty key keeps the name that is already shown.
        if (!string.IsNullOrEmpty(key))
            locationName.Text = key;
    }

    public void CheckLocationLocked(string key)
    {
        ProgressionDatabase progression = GameApplication.Instance.progressionDatabase;
        // Normal mode alone decides whether a location is open; the harder modes are checked by
        // GameModeElement once its menu is opened.
        bool isOpen = progression.IsUnlocked(key, GameModeType.Normal);
        (scoreHolder.Active, requirementHolder.Active) = (isOpen, !isOpen);
        ShowHideCanPlay(isOpen);
        if (isOpen)
            return;

        ProgressionBase? requirement = progression.FindProgressionRequirement(key, GameModeType.Normal);
        // Where no requirement is found, ModeTexts logs a warning and returns an empty phrase, so
        // the lock stands without a text.
        requirementUnlock.Text = ModeTexts.Requirement("ReachToUnlock", requirement);
    }

    public void ShowHideCanPlay(bool show)
    {
        // The fades set their alpha anew and can simply be killed, but nothing here resets a
        // scale, so the last punch is brought to its end before another begins.
        playSequence?.Complete();
        playButton.Active = modeTypesButton.Active = modifiersHolder.Active = show;
        // The inner call punches the play button and On turns the chain to the mode button for the
        // outer call, so the one tween kept here covers both.
        if (show)
            playSequence = Punch(Punch(playButton).On(modeTypesButton));
    }

    /// <summary>
    /// This writes the number even while the score's row is hidden; CheckLocationLocked settles
    /// whether it is seen.
    /// </summary>
    public void SetLocationScore(int score) => locationHighscore.Text = Phrase.Number(score);

    private static Tween Punch(IAnimatable control) => control.PunchScale(0.1f, 0.2f, vibrations: 2, elasticity: 0.5f);

    // The location stays in the middle whatever stands beside it. The modifiers ride on their mode, under its menu.
    private Row CreateFooter()
    {
        (modifiersHolder.Floating, modifiersHolder.Anchor, modifiersHolder.Origin) = (true, Anchor.Top, Anchor.Bottom);
        modifiersHolder.Position = new Vector3(0, 2 * Theme.Gap, 0);
        playButton.Anchor = Anchor.Left;
        var mode = new Widget { Anchor = Anchor.Right, Children = { modifiersHolder, modeTypesButton } };
        return new Row
        {
            Anchor = Anchor.Bottom,
            Fill = Axes.X,
            Height = FooterHeight,
            Margin = Theme.Margin,
            Spacing = 3 * Theme.Gap,
            Children =
            {
                new Widget { Fill = Axes.X, Children = { mode } },
                locationSelectorCanvas,
                new Widget { Fill = Axes.X, Children = { playButton } },
            },
        };
    }
}
