namespace Ambervale.Engine.Storage;

/// <summary>A copy of a <see cref="MirroredFile"/> that opened and made sense, and the number of the save that made it.</summary>
/// <param name="Number">None for a copy sealed before saves were numbered.</param>
internal sealed record WholeCopy<T>(byte[] Content, T Value, long? Number)
{
    /// <summary>
    /// Whether this copy was saved after the other. A numbered save comes after every unnumbered one, and numbers count on
    /// past the highest round to the lowest.
    /// </summary>
    /// <remarks>
    /// No player saves that often, but a copy sealed elsewhere may carry any number, and one at the very top must not outrank
    /// every save after it. Of two unnumbered copies, neither is later.
    /// </remarks>
    public bool IsLaterThan(WholeCopy<T> other) => (Number, other.Number) switch
    {
        ({ } number, { } than) => unchecked(number - than) > 0,
        ({ }, null) => true,
        _ => false,
    };
}
