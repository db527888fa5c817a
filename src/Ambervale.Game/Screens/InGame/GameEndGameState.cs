/*
 * Shows the result of a finished game and files it. `TakeOver` copies scores, days, mode, date and
 * map from the game; `OnStateEnter` then reports achievements, has the view tally the score,
 * passes the result to `Report` and clears the save. From there the player restarts, goes to the
 * menu or opens the leaderboards. `TakeOver` has to run before each entry, because `Report`
 * replaces the location's key in `LeaderboardId` with the board's.
 */
using Ambervale.Game.App;
using Ambervale.Game.Play;
using Ambervale.Game.Services;
using Ambervale.Game.Ui.Kit;
using Ambervale.Game.Ui.Outcome;

namespace Ambervale.Game.Screens.InGame;

/// <summary>A game is over: its score is tallied and reported, and its save is cleared.</summary>
public sealed class GameEndGameState : BaseState
{
    private const float ShowDelay = 0.5f;

    private Routine? reviewRutine;

    public GameEndGameView view { get; } = Application.AddView(new GameEndGameView());

    public long WaterScore { get; set; }

    public long ElectricityScore { get; set; }

    public int Days { get; set; }

    /// <summary>The key of the start location; once entered, of the board that the score went to.</summary>
    public string LeaderboardId { get; set; } = "";

    public bool Won { get; set; }

    public GameModeType GameMode { get; set; }

    public GameMapType GameMapType { get; set; }

    public string Date { get; set; } = "";

    private static IPlatformSystem Platform => Application.platformManager.platformSystem;

    /// <summary>Takes the result from the game, before the screen is entered.</summary>
    public void TakeOver(GameRunningState game)
    {
        (WaterScore, ElectricityScore, Days, Won) =
            (game.GetWaterScore(), game.GetElectricityScore(), game.GetDays(), game.WonGame);
        (GameMode, Date) = (game.gameSpawnManager.gameMode, game.gameSpawnManager.startDate);
        if (game.mapReference is { } map)
            (LeaderboardId, GameMapType) = (map.GetLeaderboardId(), map.mapType);
    }

    public override void OnStateEnter()
    {
        CheckAchievements();
        view.menuButton.Bind(OnMenuButton);
        view.playAgainButton.Bind(OnPlayAgainButton);
        view.shareButton.Bind(OnShareButton);
        view.toggleButton.Bind(OnToggleShow);
        view.leaderboardButton.Bind(OnLeaderboardButton);

        // The score that is reported is the one the view's tally returns; no second sum is made
        // here.
        Report(view.SetScore((int)WaterScore, (int)ElectricityScore, Days, Won));
        // Done on entry, so the clearing does not depend on which way the player leaves the
        // screen.
        Application.saveManager.ClearLastPlayed();

        view.OnViewShow(ShowDelay);
        view.SetTitle(Won ? "Congratulations" : "GameOver");
        view.SetDescription(Won ? "WonDescription" : "LostDescription");
        reviewRutine = Application.StartRoutine(Application.LaunchReview());

        // The board lies still and the panel has yet to show: a pause here goes unseen.
        Application.Host.Memory.GiveBack();
    }

    public override void OnStateLeave()
    {
        view.OnViewHide();
        // Keeps a review request that is still running from carrying on over the next screen.
        reviewRutine?.Stop();
    }

    public override void OnAndroidBackButton() => OnMenuButton();

    /// <summary>
    /// Runs for lost games too, with `Won` telling them apart.
    /// </summary>
    public void CheckAchievements() => Platform.AchievementsMapAndMode(GameMode, GameMapType, Won);

    /// <summary>
    /// `QuitToMenu` gives memory back only for an unfinished game, so after a win or a loss the
    /// pause made on entry is not repeated.
    /// </summary>
    public void OnMenuButton() => Application.QuitToMenu();

    public void OnPlayAgainButton()
    {
        Feedback.Soft();
        RestartMap();
    }

    /// <summary>
    /// Throws when the running game has no map, since there is then nothing to start again.
    /// </summary>
    public void RestartMap() => Application.RestartGame();

    public void OnToggleShow() => view.ToggleShow();

    public void OnLeaderboardButton()
    {
        Feedback.Soft();
        Platform.OpenLeaderboards();
    }

    /// <summary>No platform offers sharing yet.</summary>
    public void OnShareButton()
    {
    }

    private void Report(int score)
    {
        // Weekly and daily games use one fixed key each, whatever the map, and send date and mode
        // along. Other modes build the key from the location's key and the mode.
        if (GameMode is GameModeType.Weekly or GameModeType.Daily)
        {
            LeaderboardId = GameMode == GameModeType.Weekly ? ServiceKeys.Weekly : ServiceKeys.Daily;
            Platform.ReportRecurringLeaderboardScore(LeaderboardId, score, Date, GameMode);
        }
        else
        {
            LeaderboardId = ServiceKeys.Board(LeaderboardId, GameMode);
            Platform.ReportLeaderboardScore(LeaderboardId, score);
        }
    }
}
