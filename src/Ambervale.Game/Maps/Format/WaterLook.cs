namespace Ambervale.Game.Maps.Format;

/// <summary>The bands of the water, from the shore outwards.</summary>
public sealed record WaterLook(Color Foam, Color Shallow, Color Middle, Color Deep);
