/*
 * Builds the models for both kinds of station at once and switches between them by type and by the
 * ground beneath. SetStationType picks power or water, and SetWaterPlatform picks the land or the
 * intake tower. The entry animation moves the chosen building inside the piece, and OnDisable
 * returns it to rest.
 */
using Ambervale.Game.Content.Models;

namespace Ambervale.Game.Board;

/// <summary>The source of a network: a power station or a water tower, joined from any side.</summary>
public sealed class StationPlacement : PlacementBase
{
    private const float JumpHeight = 1.5f, JumpTime = 0.4f, WobbleTime = 0.2f;

    private static readonly Vector3 Wobble = new(0.1f, 0.2f, 0.1f);

    private readonly Node waterConnections;
    private readonly Node electricityConnections;
    private readonly Node waterPlatform;
    private readonly Node waterStationWater;
    private readonly Node waterStationLand;
    private Tween? animationInSeq;

    public StationPlacement()
    {
        GreysWhenColourless = true;
        waterStationLand = Painted(StationModels.WaterTower);
        waterStationWater = Painted(StationModels.IntakeTower, active: false);
        // The two towers share this node, so one is seen only while both it and the node are
        // active.
        waterConnections = Add(new Node { Active = false, Children = { waterStationLand, waterStationWater } });
        electricityConnections = Add(Painted(StationModels.PowerStation));
        // Not made through Painted, so it keeps its own look when the network's material changes.
        waterPlatform = Add(new MeshNode(BridgeModels.Platform) { Active = false });
    }

    public BuildingType buildingType { get; private set; }

    /// <summary>
    /// Any type but water falls back to the power station's node.
    /// </summary>
    private Node Building => buildingType == BuildingType.water ? waterConnections : electricityConnections;

    public void SetStationType(BuildingType type)
    {
        buildingType = type;
        waterConnections.Active = type == BuildingType.water;
        electricityConnections.Active = type == BuildingType.power;
    }

    /// <summary>
    /// The platform hangs on the piece itself, so it shows under either type, while the towers show
    /// only for water.
    /// </summary>
    public void SetWaterPlatform(bool isWater)
    {
        waterPlatform.Active = waterStationWater.Active = isWater;
        waterStationLand.Active = !isWater;
    }

    public List<Vector2Int> GetConnectorPositions() =>
        [RowColumn + Vector2Int.Down, RowColumn + Vector2Int.Up, RowColumn + Vector2Int.Left, RowColumn + Vector2Int.Right];

    public override void AnimateIn()
    {
        // Starts from nothing, so that the tween to 1 is seen as growth.
        Building.Scale = Vector3.Zero;
        // The building grows and jumps together for 0.4 seconds, then the whole piece wobbles for
        // 0.2.
        animationInSeq = Building.ScaleTo(1, JumpTime).JumpTo(Vector3.Zero, JumpHeight, JumpTime)
            .Then().On(this).ShakeScale(Wobble, WobbleTime, vibrations: 2, randomness: 50, fadeOut: true);
    }

    protected override void OnDisable()
    {
        // A tween stopped midway would leave the building small or in the air, hence the reset of
        // position and scale after it.
        animationInSeq?.Kill();
        animationInSeq = null;
        (Building.Position, Building.Scale) = (Vector3.Zero, Vector3.One);
    }
}
