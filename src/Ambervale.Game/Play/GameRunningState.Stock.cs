/*
 * Keeps the five counters of what the player can still build or turn. An assignment to a counter
 * runs through StockLimit.Hold, then through its Update method, which raises the signal and
 * returns the number for the field to store. SetStock replaces all five at once, while AddTiles
 * changes the lines or pipes by an amount.
 */
namespace Ambervale.Game.Play;

// Each counter announces its new value before it stores it, and holds no more than the largest stock, whatever the source.
public sealed partial class GameRunningState : IStock
{
    /// <summary>
    /// A handler should use the number it is given: reading the counter during the signal still
    /// yields the old value.
    /// </summary>
    public static Signal<int> OnGridCountUpdated { get; } = new();

    public static Signal<int> OnPipeCountUpdated { get; } = new();

    public static Signal<int> OnTunnelCountUpdated { get; } = new();

    public static Signal<int> OnRotationCountUpdated { get; } = new();

    public static Signal<int> OnJunctionCountUpdated { get; } = new();

    /// <summary>
    /// Assigning the value it already has raises the signal again, since nothing compares old with
    /// new.
    /// </summary>
    public int GridCount { get; set => field = UpdateGridCount(StockLimit.Hold(value)); }

    public int PipesCount { get; set => field = UpdatePipeCount(StockLimit.Hold(value)); }

    /// <summary>One pays for a pair of ends.</summary>
    public int TunnelCount { get; set => field = UpdateTunnelCount(StockLimit.Hold(value)); }

    /// <summary>One pays for a confirmed turn of a house.</summary>
    public int RotationCount { get; set => field = UpdateRotationCount(StockLimit.Hold(value)); }

    public int JunctionCount { get; set => field = UpdateJunctionCount(StockLimit.Hold(value)); }

    /// <summary>
    /// Calling an Update method directly only raises the signal: no counter changes and the limit
    /// isn't applied.
    /// </summary>
    public static int UpdateGridCount(int count) => Announce(OnGridCountUpdated, count);

    public static int UpdatePipeCount(int count) => Announce(OnPipeCountUpdated, count);

    public static int UpdateTunnelCount(int count) => Announce(OnTunnelCountUpdated, count);

    public static int UpdateRotationCount(int count) => Announce(OnRotationCountUpdated, count);

    public static int UpdateJunctionCount(int count) => Announce(OnJunctionCountUpdated, count);

    /// <summary>
    /// The order differs from SetStock's, and with five ints the compiler can't catch a swap: (9,
    /// 8, 1, 2, 3) means 1 junction, 2 tunnels and 3 turns.
    /// </summary>
    public void ExchangedElements(int grid, int pipe, int junction, int tunnel, int rotation) =>
        SetStock(grid, pipe, tunnel, rotation, junction);

    /// <summary>
    /// Here pipes come before lines, so the first two arguments trade places.
    /// </summary>
    public void UpdateTutorialResources(int pipe, int grid, int tunnel, int junction, int rotator) =>
        SetStock(grid, pipe, tunnel, rotator, junction);

    /// <summary>
    /// The counters are set from left to right, so while the grid signal is raised the other four
    /// still hold their old amounts.
    /// </summary>
    private void SetStock(int grid, int pipes, int tunnels, int rotators, int junctions) =>
        (GridCount, PipesCount, TunnelCount, RotationCount, JunctionCount) = (grid, pipes, tunnels, rotators, junctions);

    private int TilesInStock(DrawType type) => this.CountOf(type);

    /// <summary>Refunds and costs of lines and pipes.</summary>
    private void AddTiles(DrawType type, int amount) => this.Add(type, amount);

    private static int Announce(Signal<int> signal, int count)
    {
        signal.Raise(count);
        return count;
    }
}
