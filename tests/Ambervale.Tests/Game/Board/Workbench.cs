using Ambervale.Engine.Meshes;
using Ambervale.Engine.Scene;
using Ambervale.Game.Board;
using Ambervale.Game.Board.Icons;
using Ambervale.Tests.Support;

namespace Ambervale.Tests.Game.Board;

/// <summary>The factory and a bare node to build on, without a map or a game around the pieces.</summary>
public abstract class Workbench : IDisposable
{
    private protected Workbench()
    {
        Game.WaitForCamera();
        Game.Stage.Camera.EulerAngles = new Vector3(40, 45, 0);
        Table = Game.Stage.Root.Add(new Node());
        Materials = Factory.CreateGameMaterials(out List<Color> colors, nightMode: false);
        (Red, Blue) = (colors[0], colors[1]);
    }

    protected TestGame Game { get; } = new();

    protected Node Table { get; }

    protected ResourcesDatabase Factory => Game.App.resourcesDatabase;

    protected Dictionary<Color, Material> Materials { get; }

    protected Color Red { get; }

    protected Color Blue { get; }

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static List<MeshNode> Shown(Node node) =>
        [.. node.SelfAndDescendants().OfType<MeshNode>().Where(part => part.IsActiveInScene)];

    /// <summary>The corners of all that a node shows, in scene space.</summary>
    protected static List<Vector3> Corners(Node node) =>
        [.. Shown(node).SelectMany(part => part.Mesh.Vertices.ToArray()
            .Select(vertex => Vector3.Transform(vertex.Position, ApparentPlace(part))))];

    protected static Vector3 Middle(MeshNode part) => Vector3.Transform(part.Mesh.Bounds.Centre, ApparentPlace(part));

    protected CityPlacement House(BuildingType type = BuildingType.power, PlacementSize size = PlacementSize.x1) =>
        Factory.InitializeCityItem(Vector2Int.Zero, Table, type, size, Materials[Red], Red, byNight: false, silent: true)!;

    /// <summary>Needs red power and blue water.</summary>
    protected CityPlacement TwoColourHouse()
    {
        CityPlacement house = House(BuildingType.both, PlacementSize.x2);
        house.SetBigCityMaterial(Materials[Red], Red, Materials[Blue], Blue, BuildingType.power, BuildingType.water);
        return house;
    }

    // An arrow is drawn nearer to the eye than it seems to lie.
    private static Matrix4x4 ApparentPlace(MeshNode part) => (part.Parent as EntryArrow ?? (Node)part).WorldMatrix;
}
