using Ambervale.Game.Board;
using Ambervale.Game.Play;
using Ambervale.Game.Spawning;
using Ambervale.Tests.Support;

namespace Ambervale.Tests.Game.Play;

/// <summary>Tests that play on the <see cref="Meadow"/>, which is checked for soundness after each.</summary>
public abstract class PlayTest : IDisposable
{
    protected const DrawType Grid = DrawType.grid, Pipe = DrawType.pipe, Tunnel = DrawType.tunnel, Rotator = DrawType.rotate;
    protected const int Stock = Meadow.Stock;

    private Meadow? started;

    protected Meadow meadow => started ??= new Meadow();

    protected TestGame game => meadow.Game;

    protected GameRunningState running => game.Running;

    protected GameSpawnManager board => game.Board;

    protected Color Red => meadow.Red;

    protected Color Blue => meadow.Blue;

    protected Color Gold => meadow.Gold;

    public void Dispose()
    {
        started?.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static Vector2Int At(int x, int y = 0) => new(x, y);

    /// <summary>Before anything else, for a game with modifiers.</summary>
    protected void StartWith(params ModifierType[] modifiers) => started = new Meadow(modifiers);

    /// <summary>Before anything else, for a game by night in a colour-blind palette.</summary>
    protected void StartByNight(int colorBlind) => started = new Meadow(byNight: true, colorBlind);

    /// <summary>A red station and a red house at the two ends of the middle row, five free tiles apart.</summary>
    protected CityPlacement RedStreet()
    {
        meadow.Station(Red, At(-3));
        return meadow.House(Red, At(3));
    }
}
