namespace Ambervale.Game.Maps.Format;

/// <summary>What can fall from the sky.</summary>
public enum WeatherKind
{
    Rain,
    Snow,
    Petals,
}
