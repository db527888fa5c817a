/*
 * Keeps the selected game mode and runs the menu that changes it. ShowDifficultySelector opens the
 * menu for a location and keeps its id for the lock checks. A click then either selects a mode
 * through SetMode or, for a locked mode, opens the popup that explains the lock; both ways close
 * the menu and empty locationId. OnGameModeChanged is static, so a listener hears the changes of
 * every instance.
 */
using Ambervale.Game.App;
using Ambervale.Game.Audio;
using Ambervale.Game.Board;
using Ambervale.Game.Screens.WorldMap;
using Ambervale.Game.Ui.Kit;

namespace Ambervale.Game.Ui.WorldMap;

/// <summary>The mode chooser: a button that shows the selected mode and opens a menu of the three.</summary>
public sealed class GameModeElement : Widget
{
    private const float QuickTime = 0.1f;
    private const float SlowTime = 0.2f;

    private readonly ModeSelection difficultyPopup;
    private Tween? animationSequence;

    public GameModeElement()
    {
        difficultyImage.Active = true;
        // The arrow goes into the label's own container, which the button must therefore have
        // built by now.
        modeLabel.Parent!.Add(new Icon(Glyph.Named("ChevronUp"), Theme.SmallIcon, Theme.Muted));
        difficultyPopup = new ModeSelection { Children = { normalButton, expertButton, challengeButton } };
        Children.Add([button, difficultyPopup]);
    }

    public static Signal<GameModeType> OnGameModeChanged { get; } = new();

    public TextButton button { get; } =
        new(Phrase.Empty) { Style = ButtonStyle.Raised, Height = Theme.LargeButton, MinWidth = Theme.ActionWidth };

    public TextButton normalButton { get; } = Choice(GameModeType.Normal);

    public TextButton expertButton { get; } = Choice(GameModeType.Expert);

    public TextButton challengeButton { get; } = Choice(GameModeType.Challenge);

    public GameModeType CurrentGameMode { get; private set; }

    public bool showingDifficultySelector { get; private set; }

    /// <summary>The location that the menu was opened for.</summary>
    public string locationId { get; private set; } = "";

    private static GameApplication Application => GameApplication.Instance;

    private Label modeLabel => button.Label;

    private Icon difficultyImage => button.Icon;

    private Icon expertImage => expertButton.Icon;

    private Icon challengeImage => challengeButton.Icon;

    public void SetMode(GameModeType type)
    {
        CurrentGameMode = type;
        // A mode without an icon here, such as Weekly, leaves the old label and picture in place,
        // and none of the three choices is marked as current.
        if (IconOf(type) is { } icon)
            (modeLabel.Text, difficultyImage.Glyph) = (type.Name(), icon);
        normalButton.IsCurrent = type == GameModeType.Normal;
        expertButton.IsCurrent = type == GameModeType.Expert;
        challengeButton.IsCurrent = type == GameModeType.Challenge;
        ShowDifficultySelector(false, "");
        // Raised last, and also when the mode is the same as before: listeners find
        // CurrentGameMode set and the menu already closing.
        OnGameModeChanged.Raise(CurrentGameMode);
    }

    public void ShowDifficultySelector(bool show, string key)
    {
        (showingDifficultySelector, locationId) = (show, key);
        CheckUnlocked();
        // The last animation is finished before Active is set below; otherwise the callback of a
        // closing menu could hide one that was just reopened.
        animationSequence?.Complete();

        // A closing menu has forgotten its location, so a click on it would find every mode locked.
        difficultyPopup.TakesInput = show;
        if (show)
        {
            GameAudioManager.Instance.PlaySFX(GameAudioManager.AudioClipType.CardFlip);
            (difficultyPopup.Active, difficultyPopup.Scale) = (true, Vector3.UnitZ);
            // The menu starts at a scale of (0, 0, 1), without width or height. Opening gives the
            // width 0.2 and the height 0.1; closing swaps the two times.
            animationSequence = difficultyPopup.ScaleXTo(1, SlowTime, Ease.InOutBounce).ScaleYTo(1, QuickTime);
        }
        else
        {
            // The menu stays active while it shrinks and is switched off by the callback, or the
            // animation would not be seen.
            animationSequence = difficultyPopup.ScaleXTo(0, QuickTime, Ease.InOutBounce).ScaleYTo(0, SlowTime)
                .OnComplete(() => difficultyPopup.Active = false);
        }
    }

    public void CheckUnlocked()
    {
        // A closing menu has an empty id. Returning here keeps its pictures as they are, where a
        // check would turn them into locks while it shrinks.
        if (locationId.Length == 0)
            return;

        expertImage.Glyph = IsOpen(GameModeType.Expert) ? IconOf(GameModeType.Expert) : Glyphs.Locked;
        challengeImage.Glyph = IsOpen(GameModeType.Challenge) ? IconOf(GameModeType.Challenge) : Glyphs.Locked;
    }

    /// <summary>
    /// Normal needs no lock check here, since GameMapSelectView shows this chooser only for a
    /// location that is open in Normal.
    /// </summary>
    public void OnNormalButton() => SetMode(GameModeType.Normal);

    public void OnDifficulty(GameModeType mode)
    {
        if (IsOpen(mode))
        {
            SetMode(mode);
            return;
        }

        // The requirement is looked up before the menu closes, because closing empties the
        // locationId that the lookup needs. CurrentGameMode stays as it was.
        Application.ChangeApplicationState<GameModeLockedPopupState>(ApplicationState.ModeLockedPopup)
            .SetModeInfo(mode, Application.progressionDatabase.FindProgressionRequirement(locationId, mode));
        ShowDifficultySelector(false, "");
    }

    protected override void OnEnable()
    {
        // Hidden at once, without the closing animation, so the chooser starts with its menu shut.
        difficultyPopup.Active = false;
        normalButton.Bind(OnNormalButton);
        expertButton.Bind(() => OnDifficulty(GameModeType.Expert));
        challengeButton.Bind(() => OnDifficulty(GameModeType.Challenge));
    }

    private static TextButton Choice(GameModeType mode) => new(mode.Name(), IconOf(mode)) { Fill = Axes.X };

    private static Glyph? IconOf(GameModeType mode)
    {
        // The choice buttons are built by property initialisers that come through here, so the
        // application and its modifiers database must exist before this element is constructed.
        ModifiersDatabase icons = Application.modifiersDatabase;
        return mode switch
        {
            GameModeType.Normal => icons.NormalModeIcon,
            GameModeType.Expert => icons.ExpertModeIcon,
            GameModeType.Challenge => icons.ChallengeModeIcon,
            _ => null,
        };
    }

    private bool IsOpen(GameModeType mode) => Application.progressionDatabase.IsUnlocked(locationId, mode);
}
