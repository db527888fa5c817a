/*
 * Moves the four groups of the in-game view into place and switches its elements on and off.
 * PlayIntro chooses a base delay and starts the four slides one after another through the Show
 * methods that take a delay. Slide remembers the running tween of each group, so a new slide
 * replaces the old one. The tutorial's switches change just the active flags and leave positions
 * and tweens alone.
 */
using Ambervale.Game.App;
using Ambervale.Game.Screens.InGame;

namespace Ambervale.Game.Ui.Hud;

// How the groups slide in, and how the tutorial switches them off and on.
public sealed partial class GameRunningView
{
    private const float SlideDistance = 350;
    private const float SlideTime = 1;
    private const float FullIntroOffset = 1;
    /// <summary>
    /// Negative, to eat into ClockDelay: a returning player sees the clock start after -0.3 + 0.5 =
    /// 0.2 seconds, against 1.5 in a full intro.
    /// </summary>
    private const float BriefIntroOffset = -0.3f;
    private const float ClockDelay = 0.5f;
    private const float GroupStagger = 0.1f;

    private readonly Dictionary<Widget, Tween> slides = [];

    /// <summary>Added to the delays of the last intro.</summary>
    public float offsetTime { get; private set; }

    /// <summary>
    /// A negative distance makes the group rise from below its place; the score and place groups
    /// use a positive one and come down from above.
    /// </summary>
    public void ShowClock(float delay) => Slide(clockHolder, -SlideDistance, delay);

    public void ShowResources(float delay) => Slide(resourceHolder, -SlideDistance, delay);

    public void ShowScore(float delay) => Slide(scoreHolder, SlideDistance, delay);

    public void ShowBack(float delay) => Slide(placeHolder, SlideDistance, delay);

    /// <summary>
    /// Unlike the overload with a delay, this shows the scores without a slide and also activates
    /// the three counters in the holder.
    /// </summary>
    public void ShowScore() => SetScoresActive(true);

    public void DisableUIElements() => SetElementsActive(false);

    public void EnableUIElements() => SetElementsActive(true);

    public void ActivateResources(bool grid, bool pipe, bool tunnel, bool rotator, bool junction)
    {
        // Flags are matched to counters by position, so their order here must be that of
        // ResourceElementsButton.
        foreach ((ResourceElement counter, bool active) in ResourceElementsButton.Zip([grid, pipe, tunnel, rotator, junction]))
            counter.Active = active;
    }

    /// <summary>Whether the player is coming back to a game that was only interrupted.</summary>
    private static bool IsReturning() =>
        GameApplication.Instance.previousState is GameRewardState or GameExchangeState or GameResumeState { IsRestart: false };

    private void PlayIntro()
    {
        offsetTime = IsReturning() ? BriefIntroOffset : FullIntroOffset;
        float delay = offsetTime + ClockDelay;
        ShowClock(delay);
        ShowResources(delay + GroupStagger);
        ShowScore(delay + 2 * GroupStagger);
        ShowBack(delay + 3 * GroupStagger);
    }

    private void Slide(Widget group, float from, float delay)
    {
        // Without this, an earlier slide of the same group would compete with the new one for its
        // position. The group is then activated off its place and waits there until the delay has
        // passed.
        slides.GetValueOrDefault(group)?.Kill();
        (group.Active, group.Position) = (true, Vector3.UnitY * from);
        slides[group] = group.Delay(delay).MoveYTo(0, SlideTime, Ease.InOutElastic);
    }

    private void SetElementsActive(bool active)
    {
        backButton.Active = exchangeButton.Active = modifiersHolder.Active = clockHolder.Active = resourceHolder.Active = active;
        // Enabling the elements must not bring up a warning without cause, so the button returns
        // only while there are unfed houses.
        warningButton.Active = active && unfedHouses > 0;
        SetScoresActive(active);
    }

    private void SetScoresActive(bool active) =>
        scoreHolder.Active = electricityScore.Active = waterScore.Active = totalScore.Active = active;
}
