using Ambervale.Game.App;
using Ambervale.Game.Audio;
using Ambervale.Game.Board;
using Ambervale.Game.Maps;
using Ambervale.Game.Play;

namespace Ambervale.Game.Screens.InGame;

/// <summary>The two ways out of a game that the pause menu and the end screen share.</summary>
public static class GameExits
{
    /// <summary>Starts again with the same place, modifiers, mode and date, and a new seed.</summary>
    public static void RestartGame(this GameApplication application)
    {
        // Ending the game forgets these.
        GameRunningState game = application.gameRunning;
        GameMap map = game.mapReference ?? throw new InvalidOperationException("There is no game to restart.");
        int location = map.currentStartLocation;
        List<ModifierBase> modifiers = [.. game.gameSpawnManager.modifiers.Values];
        (GameModeType mode, string date) = (game.gameSpawnManager.gameMode, game.gameSpawnManager.startDate);

        game.EndGame();
        application.ChangeApplicationState(ApplicationState.Game);
        GameAudioManager.Instance.SwitchToGameMusic(map.mapType);
        game.StartGame(map, location, modifiers, mode, date);
    }

    /// <summary>Leaves for the menu, which is always in daylight, without saving again.</summary>
    public static void QuitToMenu(this GameApplication application)
    {
        GameRunningState game = application.gameRunning;
        bool unfinished = !(game.WonGame || game.LostGame);
        game.OnQuitGame(true);
        application.nightMode.OnNightModeChanged(false);

        // A game left from the pause menu passed no end screen; the black cover that opens the menu hides the pause.
        if (unfinished)
            application.Host.Memory.GiveBack();
    }
}
