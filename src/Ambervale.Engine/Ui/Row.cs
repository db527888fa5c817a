namespace Ambervale.Engine.Ui;

/// <summary>Children from left to right.</summary>
public class Row() : Flow(Axes.X);
