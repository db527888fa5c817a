/*
 * Builds the rocks, trees and mountains of a region once, on construction, and hands the same
 * meshes to every caller. Landmarks wait until they are first asked for and are then kept by tile
 * kind. Trees and TreeType must split the tile kinds alike, or a forest's type would not match its
 * meshes.
 */
using Ambervale.Engine.Meshes;
using Ambervale.Game.Maps.Format;
using Ambervale.Game.Maps.Scenery;

namespace Ambervale.Game.Maps.Models;

/// <summary>The few meshes that all the scenery of one region shares.</summary>
public sealed class SceneryModels(RegionLook look)
{
    private readonly Mesh[] commonTrees = TreeModels.Variations(look.CommonTree);
    private readonly Mesh[] otherTrees = TreeModels.Variations(look.OtherTree);
    /// <summary>
    /// Mountains looks pieces up by the enum's number. That works because GetValues returns the
    /// values in ascending order and they run from 0 without gaps; a gap would shift the pieces
    /// after it.
    /// </summary>
    private readonly Mesh[][] mountains =
        [.. Enum.GetValues<MountainPlacement.MountainType>().Select(type => MountainModels.Variations(type, look.Mountains))];
    private readonly Dictionary<TileKind, LandmarkModel> landmarks = [];

    public IReadOnlyList<Mesh> Rocks { get; } = RockModels.Variations(look.Rocks, look.RockColor);

    public IReadOnlyList<Mesh> Trees(TileKind kind) => kind == TileKind.CommonTree ? commonTrees : otherTrees;

    public IReadOnlyList<Mesh> Mountains(MountainPlacement.MountainType type) => mountains[(int)type];

    public ForestPlacement.ForestPlacementType TreeType(TileKind kind) =>
        (kind == TileKind.CommonTree ? look.CommonTree : look.OtherTree).Species switch
        {
            TreeSpecies.Pine => ForestPlacement.ForestPlacementType.Pine,
            TreeSpecies.SnowPine => ForestPlacement.ForestPlacementType.Snow,
            TreeSpecies.Cherry => ForestPlacement.ForestPlacementType.Cherry,
            TreeSpecies.Palm or TreeSpecies.TreeFern => ForestPlacement.ForestPlacementType.Palm,
            _ => ForestPlacement.ForestPlacementType.Tree,
        };

    public LandmarkModel Landmark(TileKind kind) =>
        landmarks.TryGetValue(kind, out LandmarkModel? model) ? model : landmarks[kind] = LandmarkModels.Build(kind, look);
}
