namespace Ambervale.Game.Board;

/// <summary>One thing that a house must be fed with, and from where.</summary>
/// <param name="Entry">The tile outside the house that the network must reach.</param>
/// <param name="Step">The step from that tile into the house.</param>
public readonly record struct HouseNeed(Color Color, BuildingType Type, Vector2Int Entry, Vector2Int Step);
