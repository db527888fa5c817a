using Ambervale.Game.App;
using Ambervale.Game.Board;
using Ambervale.Game.Play;
using Ambervale.Game.Ui.Hud;

namespace Ambervale.Tests.Support.RandomPlay;

/// <summary>Follows the stock together with what is built from it: on the board, nothing is won and nothing is lost.</summary>
public sealed class Ledger
{
    private (object Game, int Day, int[] Wealth, int Rotators)? last;
    private readonly Dictionary<CityPlacement, RotationDirection> facings = [];

    /// <summary>For when pieces have been handed out or traded between two looks.</summary>
    public void Forget() => last = null;

    public void AssertBalanced(TestGame game)
    {
        var board = game.Board;
        if (board.tutorial || !board.gameStarted
            || game.App.applicationState is ApplicationState.Exchange or ApplicationState.Reward)
        {
            Forget();
            return;
        }

        int[] wealth =
        [
            game.Running.GridCount + Worth(board.gridPlacements.Keys),
            game.Running.PipesCount + Worth(board.pipesPlacements.Keys),
            game.Running.TunnelCount + board.tunnelPlacements.Count / 2,
            game.Running.JunctionCount + board.junctionPlacements.Count,
        ];
        int turned = CountTurnedHouses(game);
        if (last is var (owner, day, before, rotators) && owner == board.randomizer && day == board.CurrentTurn)
        {
            Assert.True(turned == rotators - game.Running.RotationCount, "The rotators spent do not match the houses turned.");
            bool leaks = board.modifiers.ContainsKey(ModifierType.NoRefund)
                || board.modifiers.ContainsKey(ModifierType.BuildCostTrees);

            // A stock holds no more than the largest, so a refund to a full one is lost beyond it.
            int[] stock = [game.Running.GridCount, game.Running.PipesCount, game.Running.TunnelCount, game.Running.JunctionCount];
            bool Holds(int kind) => leaks || stock[kind] == StockLimit.Largest
                ? wealth[kind] <= before[kind]
                : wealth[kind] == before[kind];
            if (!Enumerable.Range(0, wealth.Length).All(Holds))
                Assert.Fail($"Stock and board were worth {string.Join(", ", before)} and are worth {string.Join(", ", wealth)}.");
        }

        last = (board.randomizer, board.CurrentTurn, wealth, game.Running.RotationCount);

        int Worth(IEnumerable<Vector2Int> tiles) =>
            tiles.Sum(tile => board.GetCost(board.CheckWater(tile.X, tile.Y, false), board.CheckStones(tile), false));
    }

    /// <summary>Since the last look. A turn counts once it is confirmed.</summary>
    private int CountTurnedHouses(TestGame game)
    {
        RotationSettingsElement panel = game.Running.view.rotationSettingsElement;
        int turned = 0;
        foreach (CityPlacement house in game.Board.citiesPlacements.Values)
        {
            RotationDirection facing = house == panel.GetPlacementToRotate() ? panel.originalDirection : house.rotationDirection;
            turned += facings.GetValueOrDefault(house, facing) == facing ? 0 : 1;
            facings[house] = facing;
        }

        return turned;
    }
}
