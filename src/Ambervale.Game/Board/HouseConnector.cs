using Ambervale.Engine.Meshes;
using Ambervale.Game.App;
using Ambervale.Game.Audio;
using Ambervale.Game.Board.Icons;
using Ambervale.Game.Content.Models;
using Ambervale.Game.Maps.Scenery;

namespace Ambervale.Game.Board;

/// <summary>
/// Where one need enters a house. An arrow points at it until it is supplied; then its rotor turns or its basin fills.
/// </summary>
internal sealed class HouseConnector : Node
{
    private const float EmptyLevel = -0.069f;
    private const float FillTime = 0.5f;
    private const float RotorSpeed = 240;

    private readonly MeshNode connectorElectricity = new(ConnectorModels.Power) { Active = false, CastsShadow = false };
    private readonly MeshNode connectorWater = new(ConnectorModels.Water) { Active = false, CastsShadow = false };
    private readonly EntryArrow arrow = new();
    private readonly MeshNode water =
        new(ConnectorModels.BasinWater) { CastsShadow = false, Position = new Vector3(0, EmptyLevel, 0) };
    private readonly ObjectRotation rotor;
    private BuildingType type = BuildingType.none;
    private Tween? filling;

    /// <param name="side">The side of its tile on which it lies, before the house is turned.</param>
    public HouseConnector(Vector2Int side)
    {
        var blades = new MeshNode(ConnectorModels.Rotor) { Position = ConnectorModels.RotorHub, CastsShadow = false };
        rotor = new ObjectRotation(blades, ObjectRotation.AxisRotation.zRotation, RotorSpeed) { isActivated = false };
        connectorElectricity.Children.Add([blades, rotor]);
        connectorWater.Add(water);
        Children.Add([connectorElectricity, connectorWater, arrow]);
        EulerAngles = new Vector3(0, side.Yaw(), 0);
    }

    public bool IsSupplied { get; private set; }

    /// <summary>Whether another house is entered from the same tile, so that the arrow must make room.</summary>
    public bool IsEntryShared
    {
        get => arrow.Shared;
        set => arrow.Shared = value;
    }

    /// <summary>Whether a piece lies on the tile it is fed from, which the arrow must leave in sight.</summary>
    public bool IsEntryTaken
    {
        get => arrow.OverPiece;
        set => arrow.OverPiece = value;
    }

    public void SetType(BuildingType need)
    {
        type = need;
        connectorElectricity.Active = need is BuildingType.power or BuildingType.both;
        connectorWater.Active = need is BuildingType.water or BuildingType.both;
    }

    public void SetMaterial(Material material)
    {
        connectorElectricity.Material = connectorWater.Material = water.Material = material;
        arrow.SetMaterial(material);
    }

    public void SetSupplied(bool supplied, bool animate)
    {
        if (animate && supplied == IsSupplied)
            return;

        IsSupplied = rotor.isActivated = supplied;
        arrow.Active = !supplied;
        filling?.Kill();
        float level = supplied ? 0 : EmptyLevel;
        if (animate && connectorWater.Active)
            filling = water.MoveYTo(level, FillTime, Ease.InCubic);
        else
            water.Position = new Vector3(0, level, 0);
    }

    /// <summary>The sound and the sparks or spray of a house that has just been fed.</summary>
    public void Celebrate()
    {
        ResourcesDatabase resources = GameApplication.Instance.resourcesDatabase;
        Vector3 inlet = Vector3.Transform(ConnectorModels.Inlet, WorldMatrix);
        if (type == BuildingType.water)
        {
            GameAudioManager.Instance.PlaySFX(GameAudioManager.AudioClipType.ConnectedPipe);
            resources.InitializeSplashParticle(inlet, this);
        }
        else if (type == BuildingType.power)
        {
            GameAudioManager.Instance.PlaySFX(GameAudioManager.AudioClipType.ConnectedGrid);
            resources.InitializeSparkParticle(inlet, this);
        }
    }
}
