/*
 * Lays the regions out in a row and answers for them by their place in it. The constructor makes
 * an inactive node for each outline in RegionOutline.All, and SortMaps, run from OnStart, switches
 * the nodes on and spaces them.
 */
using Ambervale.Game.App;
using Ambervale.Game.Content.Chart;
using Ambervale.Game.Maps;

namespace Ambervale.Game.Screens.WorldMap;

/// <summary>The world map: the regions in a row on the sea.</summary>
public sealed class LevelMapSelect : Behaviour
{
    public const float mapStartX = -8;
    public const float mapoffsetX = 10;

    private readonly List<LevelMapNode> levelMaps;

    public LevelMapSelect()
    {
        Active = false;
        Add(new MeshNode(IslandModel.Sea) { CastsShadow = false });
        levelMaps = [.. RegionOutline.All.Select(outline => Add(new LevelMapNode(outline) { Active = false }))];
    }

    /// <summary>
    /// The index is the place in the row, not the region's GameMapIndex, by which GetMaps finds the
    /// loaded map.
    /// </summary>
    public LevelMapNode GetLevelNode(int index) => levelMaps[index];

    public Vector3 GetLevelNodePosition(int index) => levelMaps[index].WorldPosition;

    public Vector3 GetLevelNodeLocation(int index) => GetLevelNodePosition(index);

    public int GetMapCount() => levelMaps.Count;

    /// <summary>
    /// Gives -1 for a node that is not in the row.
    /// </summary>
    public int FindLevelIndex(LevelMapNode node) => levelMaps.IndexOf(node);

    public IReadOnlyList<LevelMapNode> GetMapNodes() => levelMaps;

    /// <summary>The loaded regions in the row's order, which every list of regions follows.</summary>
    public IEnumerable<GameMap> GetMaps() =>
        from node in levelMaps
        let map = GameApplication.Instance.gameMaps.GetMapByIndex(node.GameMapIndex)
        where map is not null
        select map;

    public void SortMaps()
    {
        foreach ((int index, LevelMapNode node) in levelMaps.Index())
        {
            node.Active = true;
            // Only X changes: in list order the nodes stand at -8, 2, 12 and so on.
            node.Position = node.Position with { X = mapStartX + mapoffsetX * index };
        }
    }

    protected override void OnStart() => SortMaps();
}
