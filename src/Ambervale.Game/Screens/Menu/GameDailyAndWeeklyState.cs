/*
 * Runs the screen that shows the daily and weekly challenges and starts a game from the one on
 * show. Entering the state, switching cards and pressing retry all go through
 * CalculateDailyWeeklyMaps, which hides the cards and asks the platform for the period of the
 * current board. The answer arrives in OnPeriod, which either offers a retry or fills the card and
 * brings the controls back. currentIndex ties it all together, as it picks both the board asked
 * for and the card shown.
 */
using Ambervale.Game.App;
using Ambervale.Game.Content.Chart;
using Ambervale.Game.Maps;
using Ambervale.Game.Screens.WorldMap;
using Ambervale.Game.Services;
using Ambervale.Game.Ui.Challenges;
using Ambervale.Game.Ui.Kit;

namespace Ambervale.Game.Screens.Menu;

/// <summary>The daily and the weekly challenge, one card at a time.</summary>
public sealed class GameDailyAndWeeklyState : BaseState
{
    private const float FlightTime = 1;
    private const float ShowDelay = 0.5f;

    private static readonly Vector3 cameraPosition = GameMenuScene.Place + Diorama.Lagoon + new Vector3(0, 23, -19);
    private static readonly Vector3 cameraRotation = new(50, 0, 0);
    private static readonly Phrase timeRemainingFormattedText = "TimeRemaining";
    /// <summary>
    /// The order must match view.elements, because one index serves both: Boards[currentIndex] is
    /// the request and view.elements[index] takes the answer.
    /// </summary>
    private static readonly string[] Boards = [ServiceKeys.Daily, ServiceKeys.Weekly];

    private Tween? cameraSequence;

    public GameDailyWeeklyView view { get; } = Application.AddView(new GameDailyWeeklyView());

    /// <summary>The card on screen: 0 daily, 1 weekly.</summary>
    public int currentIndex { get; private set; }

    private DailyWeeklyElement Card => view.elements[currentIndex];

    public override void OnStateEnter()
    {
        CalculateDailyWeeklyMaps();
        foreach (DailyWeeklyElement card in view.elements)
        {
            card.SetFormattedTimeRemaning(timeRemainingFormattedText);
            card.modifiersHolder.button.Bind(OnModifiers);
        }

        view.backButton.Bind(OnBackButton);
        view.leftButton.Bind(OnLeftButton);
        view.rightButton.Bind(OnRightButton);
        view.leaderboardsButton.Bind(OnLeaderboard);
        view.retryButton.Bind(OnRetry);
        view.playButton.Bind(OnPlay);

        cameraSequence = Application.gameCamera.FlyTo(cameraPosition, cameraRotation, FlightTime);
        view.OnViewShow(ShowDelay);
    }

    public override void OnStateLeave()
    {
        view.OnViewHide();
        cameraSequence?.Kill();
    }

    public override void OnAndroidBackButton() => OnBackButton();

    private static void OnLeaderboard() => Application.platformManager.platformSystem.OpenLeaderboards();

    private void CalculateDailyWeeklyMaps()
    {
        SetWeeklyDailyEnabled(false);
        Application.platformManager.platformSystem.CheckRecurringLeaderboard(Boards[currentIndex], OnPeriod);
    }

    private void OnPeriod(LeaderboardInfo? info)
    {
        // No answer leaves the cards and the play and arrow buttons hidden, as the request set
        // them, so the ways on are retry, leaderboards and back.
        if (info is null)
        {
            view.retryButton.Active = true;
            view.loaderSpinner.Active = false;
            return;
        }

        // The card is found by the id in the answer and not by currentIndex. An id outside Boards
        // gives -1 and fills no card, yet the controls still come back below.
        if (Array.IndexOf(Boards, info.id) is >= 0 and int index)
        {
            Log.Information($"info: {info.StartDate} next: {info.NextStartDate}");
            view.elements[index].SetLeaderboardInfo(info);
        }

        SetWeeklyDailyEnabled(true);
    }

    private void SetWeeklyDailyEnabled(bool ready)
    {
        view.retryButton.Active = false;
        view.loaderSpinner.Active = !ready;
        view.leftButton.Active = view.rightButton.Active = view.playButton.Active = ready;
        foreach (DailyWeeklyElement card in view.elements)
            card.Active = ready && card == Card;
        if (ready)
            Card.FadeIn();
    }

    private void OnLeftButton() => SwitchCard(view.leftButton, -1);

    private void OnRightButton() => SwitchCard(view.rightButton, 1);

    private void SwitchCard(Button pressed, int step)
    {
        pressed.OnHoverButtonExit();
        // Adding the count keeps the sum from going negative, since % in C# keeps the sign of its
        // left side. With two cards, left from 0 gives (0 - 1 + 2) % 2 = 1, and right from 1 gives
        // (1 + 1 + 2) % 2 = 0.
        currentIndex = (currentIndex + step + view.elements.Count) % view.elements.Count;
        CalculateDailyWeeklyMaps();
    }

    private void OnRetry() => CalculateDailyWeeklyMaps();

    private void OnModifiers()
    {
        Feedback.Selection();
        GameModifierPopupState.Open(Card.mode, Card.modifiers);
    }

    private void OnPlay() => StartMap();

    private void StartMap()
    {
        // Play can be showing although the card has no period, for instance after an answer with
        // an unknown id; then nothing is started.
        if (Card.leaderboardInfo is null)
            return;

        view.playButton.OnHoverButtonExit();
        GameMap region = Application.levelMapSelect.GetLevelNode(Card.mapIndex).Map;
        GameMap map = Application.LeaveMenusFor(ApplicationState.Game, region);
        Application.gameRunning.StartGame(map, Card.locationIndex, [.. Card.modifiers], Card.mode, Card.StartDateText);
    }

    private void OnBackButton()
    {
        view.backButton.OnHoverButtonExit();
        Application.ChangeApplicationState(ApplicationState.Menu);
    }
}
