namespace Ambervale.Game.App;

/// <summary>The regions of the world.</summary>
public enum GameMapType
{
    USA,
    UK,
    Japan,
    Sweden,
    Egypt,
    NorthPole,
    Australia,
    NewZealand,
}
