namespace Ambervale.Game.Play;

/// <summary>How many pieces of one kind a stock holds: a saved game holds no more, and adding to a stock never wraps.</summary>
public static class StockLimit
{
    /// <summary>
    /// Far beyond any real game, and low enough that nothing reckoned from a stock, such as a doubled reward, overflows.
    /// </summary>
    public const int Largest = 100_000_000;

    /// <summary>
    /// A count held at <see cref="Largest"/>. A count below zero is a fault of whoever paid without the stock to pay, so it is
    /// kept for the game's checks to see, only never wrapped.
    /// </summary>
    public static int Hold(long count) => (int)Math.Clamp(count, int.MinValue, Largest);
}
