using Ambervale.Game.App;
using Ambervale.Game.Persistence;
using Ambervale.Game.Ui.Kit;

namespace Ambervale.Game.Ui.WorldMap;

/// <summary>The world map's controls: the region's name above, and below the location, its best score, the mode and play.</summary>
public sealed class GameMapSelectView : UIScreen
{
    private const float FadeTime = 1;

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
        locationSelectorCanvas = new Pill
        {
            Width = Theme.PopupWidth,
            Height = 4 * Theme.Margin,
            Padding = Insets.Symmetric(Theme.Margin, Theme.Gap),
            Children =
            {
                locationLeftButton,
                new Widget { Fill = Axes.X, Children = { new Column { Children = { locationName, scoreHolder, requirementHolder } } } },
                locationRightButton,
            },
        };

        Children.Add([
            backButton,
            leaderboardButton,
            mapInfoCanvas,
            levelLeftButton,
            levelRightButton,
            new Column
            {
                Anchor = Anchor.Bottom,
                Margin = Theme.Margin,
                Spacing = 2 * Theme.Gap,
                Children =
                {
                    locationSelectorCanvas,
                    new Widget
                    {
                        Height = Theme.LargeButton,
                        Children = { new Row { Spacing = 2 * Theme.Gap, Children = { modeTypesButton, modifiersHolder, playButton } } },
                    },
                },
            },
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
        mapInfoTween?.Kill();
        mapName.Text = key;
        mapInfoCanvas.Alpha = 0;
        mapInfoTween = mapInfoCanvas.FadeTo(1, FadeTime);
    }

    public void SetMapLocations(bool active, string key)
    {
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
            locationName.Text = Phrase.Empty;
            ShowHideCanPlay(false);
        }
    }

    public void SetLocationName(string? key)
    {
        if (!string.IsNullOrEmpty(key))
            locationName.Text = key;
    }

    public void CheckLocationLocked(string key)
    {
        ProgressionDatabase progression = GameApplication.Instance.progressionDatabase;
        bool isOpen = progression.IsUnlocked(key, GameModeType.Normal);
        (scoreHolder.Active, requirementHolder.Active) = (isOpen, !isOpen);
        ShowHideCanPlay(isOpen);
        if (!isOpen)
            requirementUnlock.Text = ModeTexts.Requirement("ReachToUnlock", progression.FindProgressionRequirement(key, GameModeType.Normal));
    }

    public void ShowHideCanPlay(bool show)
    {
        playSequence?.Complete();
        playButton.Active = modeTypesButton.Active = show;

        // An empty row would be a blank button that opens an empty pop-up.
        modifiersHolder.Active = show && modifiersHolder.modifiers.Count > 0;
        if (show)
            playSequence = Punch(Punch(playButton).On(modeTypesButton));
    }

    public void SetLocationScore(int score) => locationHighscore.Text = Phrase.Number(score);

    private static Tween Punch(IAnimatable control) => control.PunchScale(0.1f, 0.2f, vibrations: 2, elasticity: 0.5f);
}
