using Ambervale.Game.App;
using Ambervale.Tests.Support;

namespace Ambervale.Tests.Balance;

/// <summary>A start location, with the length of its game and whether a fresh profile may play it.</summary>
internal sealed record Place(string Name, int Days, bool IsOpenFromTheStart)
{
    public static List<Place> All()
    {
        using var game = new TestGame();
        var progression = game.App.progressionDatabase;
        progression.CheckUnlocks();
        return
        [
            .. from map in game.App.gameMaps.LoadedMaps
            from name in map!.locationNames
            select new Place(name, map!.maxTurns, progression.IsUnlocked(name, GameModeType.Normal)),
        ];
    }
}
