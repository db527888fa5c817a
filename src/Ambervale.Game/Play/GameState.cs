namespace Ambervale.Game.Play;

/// <summary>What the pointer does on the board.</summary>
public enum GameState
{
    Interact,
    Build,
    Remove,
}
