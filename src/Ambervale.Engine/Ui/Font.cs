namespace Ambervale.Engine.Ui;

/// <summary>The interface's typeface at a size in canvas units, bold or semi-bold.</summary>
public readonly record struct Font(float Size, bool Bold = true);
