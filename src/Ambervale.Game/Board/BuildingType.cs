namespace Ambervale.Game.Board;

/// <summary>What a building needs or supplies. Saved games store the numbers.</summary>
public enum BuildingType
{
    power,
    water,
    both,
    none,
}
