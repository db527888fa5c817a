namespace Ambervale.Game.Screens.Menu;

/// <summary>A plain marker for a choice of level in the menu's scene; it has no behaviour of its own.</summary>
public sealed class GameLevelSelect : Behaviour;
