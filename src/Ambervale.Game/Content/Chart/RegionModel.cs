using System.Runtime.CompilerServices;
using Ambervale.Engine.Meshes;
using Ambervale.Game.Maps;
using Ambervale.Game.Maps.Format;
using Ambervale.Game.Maps.Models;

namespace Ambervale.Game.Content.Chart;

/// <summary>A region as the world map shows it: its real coast, in its own ground, with a few groves of its own trees.</summary>
public static class RegionModel
{
    private const int Groves = 60;
    private const int TreesInGrove = 4;
    private const int MostTrees = 26;
    private const float GroveRadius = 0.45f;
    private const float TreeScale = 0.36f;
    private const float TreeSpacing = 0.26f;
    private const float CoastClearance = 0.14f;
    private const float MarkerClearance = 0.5f;

    private static readonly ConditionalWeakTable<RegionOutline, Mesh> built = [];

    public static Color Ground(GameMap map) => map.Look.Ground.Base;

    public static Mesh For(RegionOutline outline, GameMap map) => built.GetValue(outline, _ => Build(outline, map));

    private static Mesh Build(RegionOutline outline, GameMap map)
    {
        var mesh = new MeshBuilder();
        foreach (Vector2[] coast in outline.Coasts)
            mesh.Island(coast, Ground(map));

        RegionLook look = map.Look;
        Mesh[][] species = [TreeModels.Variations(look.CommonTree), TreeModels.Variations(look.OtherTree)];
        var random = new Random(outline.GameMapIndex);
        List<Vector2> planted = [];
        for (int grove = 0; grove < Groves && planted.Count < MostTrees; grove++)
        {
            Vector2 centre = random.InsideUnitCircle() * RegionOutline.Frame / 2;
            for (int i = 0; i < TreesInGrove; i++)
            {
                Vector2 place = centre + random.InsideUnitCircle() * GroveRadius;
                if (!HasRoom(outline, planted, place))
                    continue;

                planted.Add(place);
                Mesh tree = random.Pick(species[grove % species.Length]);
                mesh.At(IslandModel.At(place, IslandModel.LandLevel), part => part.Add(tree), scale: new Vector3(TreeScale));
            }
        }

        return mesh.Build();
    }

    private static bool HasRoom(RegionOutline outline, List<Vector2> planted, Vector2 place) =>
        outline.Coasts.Any(coast => Polygon.Contains(coast, place) && Polygon.DistanceToEdge(coast, place) > CoastClearance)
        && outline.Markers.All(marker => Vector2.Distance(marker, place) > MarkerClearance)
        && planted.All(tree => Vector2.Distance(tree, place) > TreeSpacing);
}
