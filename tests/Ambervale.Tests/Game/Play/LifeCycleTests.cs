/*
 * Follows a game from its start through pauses, rewards and losses to its end, and checks what is
 * saved on the way. The tests force a moment by setting the clock, the turn or a house's time
 * directly, then step the game and compare the application state and the stored text. That text is
 * read back through SavedMapState, so the checks cover what a resumed game would get.
 */
using Ambervale.Engine.Input;
using Ambervale.Game.App;
using Ambervale.Game.Board;
using Ambervale.Game.Persistence;
using Ambervale.Game.Play;
using Ambervale.Game.Spawning;
using Ambervale.Game.Ui.Hud;

namespace Ambervale.Tests.Game.Play;

public sealed class LifeCycleTests : PlayTest
{
    [Fact]
    public void Starting_again_doubles_no_listener_and_only_an_ended_game_gives_up_its_seed()
    {
        game.StartGame(seed: 555_555_555, map: 1);
        int[] listeners = Listeners();
        Restart();
        Assert.Equal(555_555_555, running.randomSeed);
        Assert.Equal(listeners, Listeners());

        running.EndGame();
        // Ending the game takes exactly one subscriber off each event, the one that a further
        // start adds again.
        Assert.All(Listeners().Zip(listeners), pair => Assert.Equal(pair.Second - 1, pair.First));
        Restart();
        Assert.InRange(running.randomSeed, 100_000_000, 999_999_999);
        Assert.NotEqual(555_555_555, running.randomSeed);

        // Asks for no particular seed, so a game still running keeps its own and an ended one
        // draws a new number of nine digits.
        void Restart() => running.StartGame(running.mapReference!, 0, [], GameModeType.Normal, "");

        static int[] Listeners() =>
        [
            GameSpawnManager.OnSpawnCity.SubscriberCount, GameSpawnManager.OnSpawnStation.SubscriberCount,
            GameRunningView.PauseButtonUp.SubscriberCount,
        ];
    }

    [Fact]
    public void Pausing_during_the_flight_in_saves_nothing_and_the_game_still_begins()
    {
        running.StartGame(running.mapReference!, 0, [], GameModeType.Normal, "");
        game.Wait(0.5f);

        game.Press(InputButton.Escape);
        game.Wait(3);
        game.Press(InputButton.Escape);

        // No step follows the second Escape, so the game must have begun by the time the menu
        // closes.
        Assert.Equal(("", true), (game.StoredGame, board.gameStarted));
    }

    [Fact]
    public void A_counter_announces_its_new_value_before_it_holds_it()
    {
        running.PipesCount = 9;
        // The subscription comes after the count is set to 9, so only the change to 2 is heard. A
        // listener that reads PipesCount still finds 9 and has to use the value it is given.
        List<(int Announced, int Held)> heard = [];
        GameRunningState.OnPipeCountUpdated.Subscribe(count => heard.Add((count, running.PipesCount)));

        running.ExchangedElements(grid: 1, pipe: 2, junction: 5, tunnel: 3, rotation: 4);

        Assert.Equal([(2, 9)], heard);
        Assert.Equal([1, 2, 3, 4, 5], game.StockCounts);
    }

    [Fact]
    public void A_days_end_comes_before_a_loss_in_the_same_frame()
    {
        CityPlacement house = RedStreet();
        house.CurrentTime = house.loseTime;

        game.EndDay();
        Assert.Equal((ApplicationState.Reward, false), (game.App.applicationState, running.LostGame));

        // The loss is only put off: the house is still out of time, and the first step after the
        // reward ends the game.
        game.TakeReward();
        game.Step();
        Assert.True(running.LostGame);
    }

    [Theory]
    [InlineData(4, false)]
    [InlineData(5, true)]
    public void A_reward_begins_and_saves_the_next_day_and_the_fifth_hints_at_the_exchange(int day, bool hinted)
    {
        // The end of the day moves the turn on by one, so starting at 3 saves 4 without the hint,
        // and starting at 4 saves 5 with it.
        board.CurrentTurn = day - 1;

        game.EndDay();
        game.TakeReward();

        Assert.Equal((day, hinted), (SavedMapState.FromJSON(game.StoredGame).currentTurn, running.view.exchangeMessage.Active));
    }

    [Fact]
    public void A_lost_game_can_be_neither_paused_nor_saved_on_its_way_to_the_offer()
    {
        CityPlacement house = RedStreet();
        house.CurrentTime = house.loseTime;
        game.Step();

        game.Press(InputButton.Escape);
        game.Stage.SetPaused(true);
        // The offer appears between 2.3 and 2.6 seconds after the loss; until then neither Escape
        // nor losing the window may change the state or write a save.
        game.Wait(2.3f);
        Assert.Equal((ApplicationState.Game, ""), (game.App.applicationState, game.StoredGame));

        game.Wait(0.3f);
        Assert.Equal(ApplicationState.Revive, game.App.applicationState);
    }

    [Fact]
    public void Leaving_the_window_over_the_list_of_modifiers_keeps_what_was_played_since_the_last_reward()
    {
        StartWith(ModifierType.HalfHouseTime);
        RedStreet();
        game.Draw(Grid, At(-3), At(3));
        game.Click(running.view.modifiersHolder.button);
        Assert.Equal(ApplicationState.ModifierPopup, game.App.applicationState);

        // The state is ModifierPopup and not Game, yet the save has to be written, here with the
        // five lines from x = -2 to 2.
        game.Stage.SetPaused(true);

        Assert.Equal(5, SavedMapState.FromJSON(game.StoredGame).drawPlacements.Count);
        Assert.Equal(ApplicationState.ModifierPopup, game.App.applicationState);
    }

    [Fact]
    public void Leaving_the_window_over_the_exchange_keeps_the_trades_and_what_was_played_before()
    {
        RedStreet();
        game.Draw(Grid, At(-3), At(3));
        game.Click(running.view.exchangeButton);
        game.Click(game.App.gameExchange.view.exchangeOptions[0]);

        game.Stage.SetPaused(true);

        SavedMapState save = SavedMapState.FromJSON(game.StoredGame);
        // Five lines were laid and five more traded for three pipes, hence Stock - 10 and Stock +
        // 3.
        Assert.Equal((5, Stock - 10, Stock + 3), (save.drawPlacements.Count, save.grid, save.pipes));
        Assert.Equal(ApplicationState.Exchange, game.App.applicationState);
    }

    [Fact]
    public void The_save_holds_no_half_tunnel()
    {
        // One click sets only the first end of a tunnel, and an end without its partner must stay
        // out of the save.
        game.Click(Tunnel, At(0));

        game.Press(InputButton.Escape);

        Assert.Empty(SavedMapState.FromJSON(game.StoredGame).tunnelPlacements);
    }

    [Fact]
    public void The_save_holds_no_unconfirmed_turn()
    {
        CityPlacement house = meadow.House(Red, At(0), RotationDirection.up);
        game.Click(Rotator, At(0));
        game.Wait(1);
        game.Click(running.view.rotationSettingsElement.buttonRotateLeft);
        // The house on the board turns at once, before the player confirms, so the save has to
        // keep the direction from before the turn.
        Assert.Equal(RotationDirection.left, house.rotationDirection);

        game.Stage.SetPaused(true);

        Assert.Equal(RotationDirection.up, SavedMapState.FromJSON(game.StoredGame).cityPlacements.Single().rotationDirection);
    }

    [Fact]
    public void The_tutorial_loses_no_house_and_leaves_the_saved_game_alone()
    {
        // Writes an ordinary save first, so that there is something which the tutorial could
        // overwrite.
        running.CreateSave();
        string saved = game.StoredGame;
        running.StartTutorialGame(game.App.gameMaps.GetMapByIndex(0)!, 0);
        game.WaitUntil(() => board.gameStarted);
        board.SpawnTutorialCityStart();
        CityPlacement house = board.citiesPlacements.Values.Single();

        house.CurrentTime = house.loseTime;
        game.Step();
        Assert.False(running.LostGame);

        running.OnQuitGame(end: false);
        Assert.Equal(saved, game.StoredGame);
    }
}
