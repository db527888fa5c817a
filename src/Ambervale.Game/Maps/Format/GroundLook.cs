namespace Ambervale.Game.Maps.Format;

/// <summary>The ground drifts from base to patches: lush by the water, shaded in woods and stony in the hills.</summary>
public sealed record GroundLook(Color Base, Color Patches, Color Lush, Color Woods, Color Hills, Color Bank, Color Sand);
