namespace Ambervale.Engine.Ui;

/// <summary>Children from top to bottom.</summary>
public class Column() : Flow(Axes.Y);
