namespace Ambervale.Game.Maps.Format;

/// <summary>The outlines that a region's mountains can have.</summary>
public enum MountainShape
{
    Peak,
    Fell,
    Mesa,
}
