using Ambervale.Game.App;
using Ambervale.Game.Maps;
using Ambervale.Game.Screens.WorldMap;

namespace Ambervale.Tests.Support.Player;

/// <summary>One game: a start location by its name, a mode with its own modifiers, and a seed.</summary>
public sealed record Match(string Location, GameModeType Mode, int Seed)
{
    /// <summary>Starts it as the world map would, whether it is unlocked or not.</summary>
    public ScriptedPlayer Start(TestGame game)
    {
        GameMap map = game.App.gameMaps.FindMapByLocationName(Location)!;
        game.FixLuck(Seed);
        game.BeginGame(map, Seed, map.locationNames.IndexOf(Location), Mode, GameMapSelectState.CheckModifiers(Mode, map));
        return new ScriptedPlayer(game);
    }

    /// <summary>Plays it to the end in an application of its own.</summary>
    public Outcome Play()
    {
        using var game = new TestGame();
        bool won = Start(game).PlayToTheEnd();
        game.AssertInvariants();
        long score = game.App.saveManager.GetHighScoreForMap(game.App.gameEnd.LeaderboardId);
        return new Outcome(this, won, game.Running.GetDays(), game.Running.Revives, score);
    }
}
