using Ambervale.Game.Audio;
using Ambervale.Game.Maps;
using Ambervale.Game.Screens.Menu;
using Ambervale.Game.Screens.WorldMap;

namespace Ambervale.Game.App;

// The screens before a game, and the scenery behind them.
public sealed partial class GameApplication
{
    public GameMenuScene gameMenuScene { get; private set; } = null!;

    public LevelMapSelect levelMapSelect { get; private set; } = null!;

    public GameMenuState gameMenu { get; private set; } = null!;

    public GameMapSelectState gameMapSelect { get; private set; } = null!;

    public GameDailyAndWeeklyState gameDailyAndWeekly { get; private set; } = null!;

    public GameModifierPopupState gameModifierPopup { get; private set; } = null!;

    public GameModeLockedPopupState gameModeLockedPopup { get; private set; } = null!;

    /// <summary>
    /// Clears the menus' scenery away, switches to the screen of a game and starts the region's music. Returns the map's
    /// scene instance for the caller to start the game on.
    /// </summary>
    public GameMap LeaveMenusFor(ApplicationState screen, GameMap map)
    {
        gameGrid.FadeOut(0);
        gameMenuScene.Active = levelMapSelect.Active = false;
        ChangeApplicationState(screen);
        GameAudioManager.Instance.SwitchToGameMusic(map.mapType);
        return gameMaps.InitializeMap(map);
    }

    private void CreateMenus()
    {
        gameMenuScene = Add(new GameMenuScene());
        levelMapSelect = Add(new LevelMapSelect());
        gameMenu = Register(ApplicationState.Menu, new GameMenuState());
        gameMapSelect = Register(ApplicationState.MapSelect, new GameMapSelectState());
        gameDailyAndWeekly = Register(ApplicationState.DailyWeekly, new GameDailyAndWeeklyState());
        gameModifierPopup = Register(ApplicationState.ModifierPopup, new GameModifierPopupState());
        gameModeLockedPopup = Register(ApplicationState.ModeLockedPopup, new GameModeLockedPopupState());
    }
}
