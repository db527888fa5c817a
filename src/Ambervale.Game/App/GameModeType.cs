namespace Ambervale.Game.App;

/// <summary>The ways to play. Saved games store the numbers.</summary>
public enum GameModeType
{
    Normal,
    Expert,
    Challenge,
    Weekly,
    Daily,
}
