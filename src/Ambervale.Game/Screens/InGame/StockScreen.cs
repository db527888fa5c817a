using Ambervale.Game.App;
using Ambervale.Game.Play;

namespace Ambervale.Game.Screens.InGame;

/// <summary>A screen that interrupts a game and is handed a copy of its stock.</summary>
public abstract class StockScreen : BaseState, IStock
{
    public int GridCount { get; set; }

    public int PipesCount { get; set; }

    public int TunnelCount { get; set; }

    public int RotationCount { get; set; }

    public int JunctionCount { get; set; }

    /// <summary>Takes what the screen needs from the game, before it is entered.</summary>
    public virtual void TakeOver(GameRunningState game) =>
        (GridCount, PipesCount, TunnelCount, RotationCount, JunctionCount) =
        (game.GridCount, game.PipesCount, game.TunnelCount, game.RotationCount, game.JunctionCount);
}
