namespace Ambervale.Game.Play;

/// <summary>Which count of a stock each kind of piece is: the one place that tells the five apart.</summary>
public static class Stocks
{
    public static int CountOf(this IStock stock, DrawType kind) => kind switch
    {
        DrawType.grid => stock.GridCount,
        DrawType.pipe => stock.PipesCount,
        DrawType.tunnel => stock.TunnelCount,
        DrawType.rotate => stock.RotationCount,
        DrawType.junction => stock.JunctionCount,
        _ => 0,
    };

    /// <summary>
    /// Adds to the count of a kind, or takes away with a negative amount; nothing is added for no kind. The sum cannot wrap,
    /// for neither a count nor an amount passes <see cref="StockLimit.Largest"/>; the running game holds its counts there.
    /// </summary>
    public static void Add(this IStock stock, DrawType kind, int amount)
    {
        switch (kind)
        {
            case DrawType.grid:
                stock.GridCount += amount;
                break;
            case DrawType.pipe:
                stock.PipesCount += amount;
                break;
            case DrawType.tunnel:
                stock.TunnelCount += amount;
                break;
            case DrawType.rotate:
                stock.RotationCount += amount;
                break;
            case DrawType.junction:
                stock.JunctionCount += amount;
                break;
        }
    }

    /// <summary>The piece whose count a reward of this kind fills.</summary>
    public static DrawType Piece(this RewardTypes kind) => kind switch
    {
        RewardTypes.Grid => DrawType.grid,
        RewardTypes.Pipes => DrawType.pipe,
        RewardTypes.Tunnel => DrawType.tunnel,
        RewardTypes.Rotator => DrawType.rotate,
        RewardTypes.Junction => DrawType.junction,
        _ => DrawType.none,
    };
}
