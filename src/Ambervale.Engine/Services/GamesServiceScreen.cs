namespace Ambervale.Engine.Services;

/// <summary>The games service's own screens.</summary>
public enum GamesServiceScreen
{
    Leaderboards,
    Achievements,
}
