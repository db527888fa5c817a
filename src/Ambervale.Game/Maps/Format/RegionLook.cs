using Ambervale.Game.Maps.Scenery;

namespace Ambervale.Game.Maps.Format;

/// <summary>The colours and kinds of scenery that tell a region from the others.</summary>
public sealed record RegionLook(
    GroundLook Ground,
    WaterLook Water,
    TreeLook CommonTree,
    TreeLook OtherTree,
    RockPlacement.RockPlacementType Rocks,
    Color RockColor,
    MountainLook Mountains);
