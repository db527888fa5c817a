/*
 * Checks the main menu: leaving the game, offering a saved game and framing the town behind the
 * buttons. The tests about saved games pass one HeadlessHost to successive TestGames, so the
 * second game starts with what the first one stored. The first game is disposed before the next
 * begins, as if the player had quit and come back.
 */
using Ambervale.Engine.Input;
using Ambervale.Game.App;
using Ambervale.Game.Board;
using Ambervale.Game.Persistence;
using Ambervale.Tests.Support;
using Ambervale.Tests.Support.Hosting;

namespace Ambervale.Tests.Game.Screens;

public sealed class MenuTests
{
    [Fact]
    public void Back_does_nothing_during_the_start_up_and_quits_from_the_menu()
    {
        // The game is handed over before the menu is reached, so this first Escape arrives during
        // the start-up.
        using var game = new TestGame(waitForMenu: false);
        game.Press(InputButton.Escape);
        game.WaitUntil(() => game.App.applicationState == ApplicationState.Menu);
        Assert.False(game.Host.HasQuit);
        Assert.False(game.App.gameMenu.view.resumeButton.Active || game.App.gameMenu.view.communityButton.Active);

        game.Press(InputButton.MouseBack);
        Assert.True(game.Host.HasQuit);
    }

    /// <summary>
    /// A save is dropped only if it is a daily or weekly challenge and its version differs. An
    /// expert game of another version is still offered.
    /// </summary>
    [Theory]
    [InlineData(GameModeType.Daily, false, true)]
    [InlineData(GameModeType.Daily, true, false)]
    [InlineData(GameModeType.Weekly, true, false)]
    [InlineData(GameModeType.Expert, true, true)]
    public void Only_a_challenge_of_another_version_is_thrown_away(GameModeType mode, bool otherVersion, bool offered)
    {
        var host = new HeadlessHost();
        using (var before = new TestGame(host))
        {
            before.OpenWorldMap();
            before.Click(before.App.gameMapSelect.view.playButton);
            before.Wait(3);
            SavedMapState save =
                SavedMapState.CreateMapSaveState(before.App.gameRunning.gameSpawnManager, before.App.gameRunning);
            save.gameModeType = mode;
            save.applicationVersion = otherVersion ? "0.1" : save.applicationVersion;
            before.App.saveManager.SetLastPlayedSave(SavedMapState.ToJSON(save));
        }

        using var game = new TestGame(host);
        Assert.Equal(offered, game.App.gameMenu.view.resumeButton.Active);
        // A rejected challenge is also removed from storage, so hiding the button is not enough.
        Assert.Equal(offered, game.App.saveManager.GetLastPlayedSave(out _));
    }

    [Fact]
    public void A_game_left_on_the_reward_screen_deals_the_same_cards_again_and_goes_on_as_if_never_left()
    {
        var host = new HeadlessHost();
        using (var left = new TestGame(host))
        {
            PlayTheFirstDay(left);
            // Pausing stands in for the player leaving the app while the reward screen is up.
            left.Stage.SetPaused(true);
        }

        string resumed, cards;
        using (var game = new TestGame(host))
        {
            game.Click(game.App.gameMenu.view.resumeButton);
            game.WaitUntil(() => game.App.applicationState == ApplicationState.Reward);
            (resumed, cards) = TakeTheFirstCard(game);
        }

        using var straight = new TestGame();
        PlayTheFirstDay(straight);
        // Both runs play the same seed, so any difference in the cards or in the stored text comes
        // from leaving and resuming.
        Assert.Equal((resumed, cards), TakeTheFirstCard(straight));

        static void PlayTheFirstDay(TestGame game)
        {
            game.StartGame(seed: 222_222_222);
            game.EndDay();
        }

        static (string Save, string Cards) TakeTheFirstCard(TestGame game)
        {
            game.TakeReward();
            string cards = string.Join(' ', game.App.gameReward.possibleRewards.SelectMany(card => card.rewardMappings));
            game.Wait(1);
            return (game.StoredGame, cards);
        }
    }

    /// <summary>
    /// The sizes have the shapes 4:3, 16:10 and 21:9, so the camera has to fit the town to narrow
    /// and wide windows alike.
    /// </summary>
    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 800)]
    [InlineData(2520, 1080)]
    public void The_whole_town_stands_between_the_buttons_and_the_edge_of_any_window(int width, int height)
    {
        using var game = new TestGame();
        game.Stage.Viewport = new Vector2(width, height);
        game.Wait(2);

        // Screen positions are divided by the width, so one range serves all the windows: from 40
        // to 88 percent of the way across.
        IEnumerable<float> pieces = game.App.gameMenuScene.Children.OfType<PlacementBase>()
            .Select(piece => game.App.gameCamera.WorldToScreenPoint(piece.WorldPosition).X / width);
        Assert.All(pieces, across => Assert.InRange(across, 0.4f, 0.88f));

        game.StartGame();
        // The view limit that the menu needs has to be gone once a game starts.
        Assert.Equal(0, game.App.gameCamera.NarrowestView);
    }

    [Fact]
    public void An_unreadable_saved_game_is_kept_but_not_offered_and_the_menu_works()
    {
        var host = new HeadlessHost();
        // The text breaks off inside the object, so it cannot be parsed. Unlike a challenge of
        // another version it must stay in storage, and the problem has to show up in the log.
        host.RestartSaves().SetLastPlayedSave("{\"mapIndex\": 4");

        using var game = new TestGame(host);
        Assert.False(game.App.gameMenu.view.resumeButton.Active);
        Assert.NotEmpty(host.Log.Errors.Concat(host.Log.Warnings));
        Assert.True(game.App.saveManager.GetLastPlayedSave(out _));
        game.OpenWorldMap();
    }
}
