namespace Ambervale.Game.Ui.Pictures;

/// <summary>Draws one moment of a little looping story.</summary>
public delegate void Story(Sketch sketch);
