namespace Ambervale.Game.Maps.Format;

/// <summary>A region's mountains, coloured from foot to summit.</summary>
public sealed record MountainLook(MountainShape Shape, Color Foot, Color Flank, Color Summit);
