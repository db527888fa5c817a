namespace Ambervale.Game.Board;

/// <summary>The looks of houses, one for each region.</summary>
public enum CityCountryTheme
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
