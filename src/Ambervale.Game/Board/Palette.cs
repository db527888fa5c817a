namespace Ambervale.Game.Board;

/// <summary>The five network colours for one kind of sight, and the colour of what has none yet.</summary>
public sealed record Palette(IReadOnlyList<Color> Colors, Color Empty);
