/*
 * Plays whole games through a headless TestGame and checks what follows a loss, a win or a pause:
 * the revive offer, the end card, the pause menu and what is saved. Each test starts a game,
 * drives it with clicks, key presses and simulated waiting, then reads the widgets, the
 * application state and the save manager. A lost house leads to the revive offer while revives
 * remain, and declining it or letting it run out leads to the end screen. The expected totals are
 * twice the sum of water and electricity, plus ten for each finished day.
 */
using Ambervale.Engine.Input;
using Ambervale.Engine.Ui;
using Ambervale.Game.App;
using Ambervale.Game.Board;
using Ambervale.Game.Persistence;
using Ambervale.Game.Play;
using Ambervale.Game.Ui.Hud;
using Ambervale.Game.Ui.Outcome;
using Ambervale.Tests.Support;
using static Ambervale.Game.Audio.GameAudioManager;

namespace Ambervale.Tests.Game.Screens;

public sealed class OutcomeScreenTests : IDisposable
{
    /// <summary>
    /// Not readonly, because the restart test replaces it with a second game on the same host.
    /// Dispose then releases whichever game is current. xUnit builds a new instance of this class
    /// for each test case, so no game is shared between cases.
    /// </summary>
    private TestGame game = new() { FrameTime = 0.05f };

    /// <summary>
    /// The three view properties look the view up through the game field at each use, so they still
    /// point at the right widgets after that field is reassigned.
    /// </summary>
    private GameEndGameView End => game.App.gameEnd.view;

    private GameReviveView Revive => game.App.gameRevive.view;

    private GameResumeView Pause => game.App.gameResume.view;

    /// <summary>
    /// The order is water, electricity, days, total, while the SetScore calls here name electricity
    /// first. Water 40 and electricity 25 therefore read as "40", "25".
    /// </summary>
    private string[] Tally =>
        [End.waterAmount.Shown, End.electricityAmount.Shown, End.daysAmount.Shown, End.totalScoreText.Shown];

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_game_played_to_its_last_day_is_won_tallied_and_recorded()
    {
        game.StartGame(location: 1);
        GameRunningState running = game.Running;
        int days = running.gameSpawnManager.MaxTurns;
        // Ends all days but the last, so the score can be set and the save checked before the day
        // that wins the game.
        for (int day = 1; day < days; day++)
        {
            game.EndDay();
            game.TakeReward();
        }

        running.view.SetScore(electricity: 25, water: 40, days);
        // The unfinished game must be resumable here, or its absence after the win would prove
        // nothing.
        Assert.True(game.App.saveManager.GetLastPlayedSave(out _));
        game.EndDay();

        // Water 40 and electricity 25 give 2 * 65 = 130. The last day counts as finished once the
        // game is won, so all the days earn ten each.
        int score = 10 * days + 130;
        Assert.Equal("Congratulations", End.title.Text.Key);
        // The card opens on zeros and counts up. The wait lets all four figures reach their final
        // values, and the points sound is expected once per figure.
        Assert.Equal(["0", "0", "0", "0"], Tally);
        game.Wait(2.7f);
        Assert.Equal(["40", "25", $"{days}", $"{score}"], Tally);
        Assert.Equal(4, game.TimesPlayed(AudioClipType.points));
        Assert.Equal(score, game.App.saveManager.GetHighScoreForMap("usa_east"));
        Assert.False(game.App.saveManager.GetLastPlayedSave(out _));

        game.Click(End.menuButton);
        Assert.Equal(ApplicationState.Menu, game.App.applicationState);
        Assert.Empty(game.Host.Log.Errors);
    }

    [Fact]
    public void Each_revive_costs_a_tenth_of_the_points_and_the_third_loss_is_final()
    {
        game.StartGame(location: 1);
        GameRunningState running = game.Running;
        running.view.SetScore(electricity: 15, water: 10, days: 1);

        // Each revive leaves nine tenths, rounded down, of both scores: electricity 15 becomes
        // 13.5, so 13, then 11.7, so 11; water goes from 10 to 9, then 8.1, so 8. The first value
        // is the number of revives the offer shows before the click.
        foreach ((string left, long electricity, long water) in new[] { ("2", 13L, 9L), ("1", 11L, 8L) })
        {
            game.LoseAHouse();
            Assert.Equal(left, Revive.revivesAmountLabel.Shown);
            game.Click(Revive.reviveButton);
            game.Wait(3);
            // A revive must return to the same running state object, not to a new game.
            Assert.Same(running, game.App.currentState);
            Assert.Equal((electricity, water), (running.GetElectricityScore(), running.GetWaterScore()));
        }

        // No revive screen is answered this time: the third loss has to reach the end screen by
        // itself.
        game.LoseAHouse();
        game.Wait(2.7f);
        Assert.Equal("GameOver", End.title.Text.Key);
        // The game is lost on day 1, so no day is finished and the total is 2 * (8 + 11) = 38.
        Assert.Equal(["8", "11", "0", "38"], Tally);
    }

    [Fact]
    public void Each_finished_game_hands_back_free_memory_once_on_its_end_screen_and_never_in_play()
    {
        game.StartGame(location: 1);
        game.EndDay();
        game.TakeReward();
        game.LoseAHouse();
        game.Click(Revive.reviveButton);
        game.Wait(3);
        // Neither a finished day, a reward nor a revive may release memory while the game goes on.
        Assert.Equal(0, game.Host.MemoryGivenBack);

        game.LoseAHouse();
        game.Click(Revive.backButton);
        game.Wait(3);
        Assert.Equal((ApplicationState.End, 1), (game.App.applicationState, game.Host.MemoryGivenBack));

        game.Click(End.playAgainButton);
        game.Wait(3);
        game.LoseAHouse();
        game.Click(Revive.backButton);
        game.Wait(1);
        // Moving from the end screen to the menu must not release memory again, so two finished
        // games give exactly two.
        game.Click(End.menuButton);
        game.Wait(3);
        Assert.Equal((ApplicationState.Menu, 2), (game.App.applicationState, game.Host.MemoryGivenBack));
    }

    [Fact]
    public void A_game_left_from_the_pause_menu_hands_back_free_memory_once_as_the_menu_opens()
    {
        game.StartGame(location: 1);
        game.Click(game.Running.view.backButton);
        game.Wait(1);
        // Pausing alone releases nothing; the count rises only when the game is left for the menu.
        Assert.Equal((ApplicationState.Resume, 0), (game.App.applicationState, game.Host.MemoryGivenBack));

        game.Click(game.App.gameResume.view.mainMenuButton);
        game.Wait(3);
        Assert.Equal((ApplicationState.Menu, 1), (game.App.applicationState, game.Host.MemoryGivenBack));
    }

    [Fact]
    public void The_revive_offer_runs_out_after_ten_seconds()
    {
        game.StartGame(location: 1);
        game.LoseAHouse();
        Assert.Equal("10", Revive.countdownLabel.Shown);

        // Stops 0.2 seconds short of the limit, where the label already reads "0" but the offer
        // still stands. The next 0.3 seconds carry it past ten.
        game.Wait(9.8f);
        Assert.Equal((ApplicationState.Revive, "0"), (game.App.applicationState, Revive.countdownLabel.Shown));
        game.Wait(0.3f);
        Assert.Equal(ApplicationState.End, game.App.applicationState);
    }

    [Theory]
    [InlineData(GameModeType.Expert, "usa_east_expert", "usa_east_expert", true)]
    [InlineData(GameModeType.Challenge, "usa_east_challenge", "usa_east_challenge", true)]
    [InlineData(GameModeType.Daily, "daily_leaderboard", TestGame.StartDate, false)]
    [InlineData(GameModeType.Weekly, "weekly_leaderboard", TestGame.StartDate, false)]
    public void The_mode_decides_the_leaderboard_and_whether_a_game_can_be_restarted(
        GameModeType mode, string board, string best, bool restarts)
    {
        game.StartGame(location: 1, mode: mode);
        GameRunningState running = game.Running;
        running.view.SetScore(electricity: 3, water: 4, days: 1);
        game.Press(InputButton.Escape);
        // Both endless-looking and dated modes reach the same pause menu, but only the Expert and
        // Challenge rows expect an active restart button.
        Assert.Equal(restarts, Pause.restartButton.Active);
        game.Click(Pause.resumeButton);

        game.LoseAHouse();
        game.Click(Revive.backButton);

        Assert.Equal(board, game.App.gameEnd.LeaderboardId);
        // Daily and weekly scores are filed under the start date rather than the leaderboard name.
        // The value is 2 * (3 + 4) = 14, with nothing for the unfinished first day, and the
        // ordinary map's record must stay at zero.
        Assert.Equal(14, game.App.saveManager.GetHighScoreForMap(best));
        Assert.Equal(0, game.App.saveManager.GetHighScoreForMap("usa_east"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Starting_over_keeps_the_place_the_mode_and_the_modifiers_and_draws_a_new_seed(bool fromPause)
    {
        ModifierType[] modifiers = [ModifierType.ClockSlowdown, ModifierType.NoRefund];
        game.StartGame(location: 1, mode: GameModeType.Expert, modifiers: modifiers);
        GameRunningState running = game.Running;
        (int seed, int[] stock) = (running.randomSeed, game.StockCounts);
        game.EndDay();
        game.TakeReward();

        if (fromPause)
        {
            game.Click(running.view.backButton);
            game.Click(Pause.restartButton);
        }
        else
        {
            game.LoseAHouse();
            // Escape on the revive offer declines it, which opens the end screen with its play
            // again button.
            game.Press(InputButton.Escape);
            game.Click(End.playAgainButton);
        }

        // Starting over reuses the running state object, so the checks below read its refreshed
        // fields through the old reference.
        Assert.Same(running, game.App.currentState);
        Assert.NotEqual(seed, running.randomSeed);
        Assert.Equal(stock, game.StockCounts);
        Assert.Equal(modifiers, running.gameSpawnManager.modifiers.Keys);
        Assert.Equal((GameModeType.Expert, TestGame.StartDate),
            (running.gameSpawnManager.gameMode, running.gameSpawnManager.startDate));
        Assert.Equal((1, 1, 0L),
            (running.mapReference!.currentStartLocation, running.GetDays(), running.view.totalScore.TotalScore));
        // After 1.4 seconds the intro must still be blocking the time button; a shortened intro
        // would have let it through.
        game.Wait(1.4f);
        Assert.False(game.CanReach(running.view.timeButton), "A new game gets the full intro.");
    }

    [Fact]
    public void The_pause_menu_stops_the_day_changes_the_volume_and_leaves_the_game_for_the_next_run()
    {
        game.StartGame(location: 1);
        GameRunningState running = game.Running;
        game.EndDay();
        game.TakeReward();
        running.view.SetScore(electricity: 5, water: 6, days: 2);
        game.App.ChangeSetting(SettingsType.audio, 3);
        game.Click(running.view.backButton);
        // Read once the pause menu is open and compared after further clicks have let frames pass,
        // which shows that the day's clock stands still.
        float time = running.gameSpawnManager.CurrentDayTime;

        Assert.Equal("High", Pause.steppers[0].text.Text.Key);
        // The volume was set to its top step, 3, so one more step to the right wraps round to
        // "Off" and 0.
        game.Click(Pause.steppers[0].rightButton);
        Assert.Equal(("Off", 0), (Pause.steppers[0].text.Text.Key, game.App.saveManager.GetValueForKey(SaveManager.musicKey)));
        Assert.Equal(time, running.gameSpawnManager.CurrentDayTime);

        (int seed, int[] stock) = (running.randomSeed, game.StockCounts);
        game.Click(Pause.mainMenuButton);
        // The old game is disposed and the run ended before a second game starts on the same host.
        // The host carries the stored files over, so the resume button finds the saved game.
        game.Dispose();
        game.Host.EndRun();
        game = new TestGame(game.Host);
        game.Click(game.App.gameMenu.view.resumeButton);
        game.Wait(1);

        GameRunningView display = game.Running.view;
        // Day 2 has one finished day behind it: 2 * (5 + 6) + 10 = 32.
        Assert.Equal((seed, "2/12", "32"),
            (game.Running.randomSeed, display.turnCount.Shown, display.totalScore.scoreText.Shown));
        Assert.Equal(stock, display.ResourceElementsButton.Select(counter => counter.resourceCount));
    }

    [Fact]
    public void The_pause_menu_tells_the_player_once_that_the_game_reached_neither_copy_on_the_disk()
    {
        game.StartGame(location: 1);
        GameRunningState running = game.Running;
        game.Click(running.view.backButton);
        // With saving still working the notice stays hidden, so its later appearance is due to the
        // pinned files.
        Assert.False(Pause.failedSaveNotice.IsActiveInScene);
        game.Click(Pause.resumeButton);

        // Both the save file and its backup are pinned, because the notice is meant for the case
        // where neither copy could be written.
        game.Host.Files.Pinned.UnionWith([SaveManager.FileName, $"{SaveManager.FileName}.bak"]);
        game.Host.Files.PinsHold = true;
        game.EndDay();
        game.TakeReward();
        game.Click(running.view.backButton);
        game.Wait(1);
        Assert.True(Pause.failedSaveNotice.IsActiveInScene);
        Assert.Equal("PauseNotSaved", Pause.failedSaveNotice.SelfAndDescendants().OfType<Label>().Single().Text.Key);

        // The notice was shown once already, so pausing again without another day played must not
        // repeat it.
        game.Click(Pause.resumeButton);
        game.Click(running.view.backButton);
        Assert.False(Pause.failedSaveNotice.IsActiveInScene);
        Assert.All(game.Host.Log.Errors, error => Assert.StartsWith($"Could not save {SaveManager.FileName}: ", error));
    }

    [Fact]
    public void An_end_screen_left_while_it_showed_the_map_opens_on_its_card_the_next_time()
    {
        LoseAndGiveUp();
        // Switching to the map hides the card and its menu button. Leaving in that state is what
        // could carry over to the next end screen.
        game.Click(End.toggleButton);
        Assert.False(game.CanReach(End.menuButton));
        game.Press(InputButton.Escape);

        LoseAndGiveUp();
        game.Wait(2);
        Assert.True(game.CanReach(End.menuButton));

        // Escape declines the revive offer, so each call finishes on the end screen.
        void LoseAndGiveUp()
        {
            game.StartGame(location: 1);
            game.LoseAHouse();
            game.Press(InputButton.Escape);
        }
    }
}
