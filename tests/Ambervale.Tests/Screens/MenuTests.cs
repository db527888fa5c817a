/*
 * Checks the main menu at start-up: what the back buttons do there, and when a saved game is
 * offered for resuming. The save tests prepare a HeadlessHost first and then start a game on it,
 * so that the game finds the save as it would after a restart.
 */
using Ambervale.Engine.Input;
using Ambervale.Game.App;
using Ambervale.Game.Persistence;
using Ambervale.Tests.Support;

namespace Ambervale.Tests.Screens;

public sealed class MenuTests
{
    [Fact]
    public void BackDoesNothingDuringTheStartUpAndQuitsFromTheMenu()
    {
        using var game = new TestGame(waitForMenu: false);
        // Pressed before the menu is up; had it counted, the host would have quit by the time the
        // menu appears.
        game.Press(InputButton.Escape);
        game.WaitUntil(() => game.App.applicationState == ApplicationState.Menu);
        Assert.False(game.Host.HasQuit);
        Assert.False(game.App.gameMenu.view.resumeButton.Active || game.App.gameMenu.view.communityButton.Active);

        game.Press(InputButton.MouseBack);
        Assert.True(game.Host.HasQuit);
    }

    [Theory]
    [InlineData(GameModeType.Daily, false, true)]
    [InlineData(GameModeType.Daily, true, false)]
    [InlineData(GameModeType.Weekly, true, false)]
    [InlineData(GameModeType.Expert, true, true)]
    public void OnlyAChallengeOfAnotherVersionIsThrownAway(GameModeType mode, bool otherVersion, bool offered)
    {
        var host = new HeadlessHost();
        // The first game is disposed before the second starts on the same host, which carries the
        // save across.
        using (var before = new TestGame(host))
        {
            before.OpenWorldMap();
            before.Click(before.App.gameMapSelect.view.playButton);
            before.Wait(3);
            SavedMapState save = SavedMapState.CreateMapSaveState(before.App.gameRunning.gameSpawnManager, before.App.gameRunning);
            save.gameModeType = mode;
            save.applicationVersion = otherVersion ? "0.1" : save.applicationVersion;
            before.App.saveManager.SetLastPlayedSave(SavedMapState.ToJSON(save));
        }

        using var game = new TestGame(host);
        Assert.Equal(offered, game.App.gameMenu.view.resumeButton.Active);
        // A refused save must be gone from storage as well, not just hidden. Daily and Weekly
        // saves need the same version; an Expert save is kept despite another one.
        Assert.Equal(offered, game.App.saveManager.GetLastPlayedSave(out _));
    }

    [Fact]
    public void AnUnreadableSavedGameIsKeptButNotOfferedAndTheMenuWorks()
    {
        var host = new HeadlessHost();
        // The JSON breaks off before its closing brace, so it cannot be read.
        host.RestartSaves().SetLastPlayedSave("{\"mapIndex\": 4");

        using var game = new TestGame(host);
        Assert.False(game.App.gameMenu.view.resumeButton.Active);
        Assert.NotEmpty(host.Log.Errors.Concat(host.Log.Warnings));
        // The save is still in storage although no button offers it, and the trouble was logged.
        Assert.True(game.App.saveManager.GetLastPlayedSave(out _));
        game.OpenWorldMap();
    }
}
