namespace Ambervale.Game.Maps.Format;

/// <summary>One start location of a region.</summary>
/// <param name="Name">The string key of its name, and the name of its grid file.</param>
/// <param name="Woods">How wooded the land beyond the grid is, from 0 (bare) to 1.</param>
/// <param name="Weather">What falls in the games that have weather.</param>
public sealed record LocationHeader(string Name, string LeaderboardId, float Woods, WeatherKind? Weather = null);
