using Ambervale.Engine.Meshes;
using static Ambervale.Game.Content.Models.Finishes;
using static Ambervale.Game.Content.Models.Modelling;

namespace Ambervale.Game.Content.Models;

/// <summary>What stands in a house's front yard, at the +z edge of its tile, to take a line or a pipe.</summary>
internal static class ConnectorModels
{
    /// <summary>Where sparks and spray come from.</summary>
    public static readonly Vector3 Inlet = new(0, 0.35f, 0.36f);

    public static readonly Vector3 RotorHub = new(0.36f, 0.56f, 0.4f);

    /// <summary>Where the point of <see cref="Arrow"/> meets the house.</summary>
    public static readonly Vector3 ArrowPoint = new(0, 0, Edge);

    private static readonly Vector3 Basin = new(0.32f, 0, 0.34f);

    public static Mesh Power => field ??= Build(model => model
        .Drive()
        .Post(Steel, new(0, 0, 0.35f), new(0.17f, 0.27f, 0.11f), taper: 0.8f)
        .Box(Live, new(0, 0.26f, 0.35f), new(0.26f, 0.07f, 0.12f))
        .Wires(new(0.4f, LineModels.EdgeHeight), new(Edge, LineModels.EdgeHeight))
        .Post(Wall, RotorHub with { Y = 0, Z = RotorHub.Z - 0.03f }, new(0.055f, RotorHub.Y + 0.02f, 0.055f), taper: 0.5f));

    public static Mesh Water => field ??= Build(model => model
        .Drive()
        .Run(0.3f)
        .Socket()
        .Box(Live, new(0, 0, 0.32f), new(0.25f, 0.26f, 0.12f))
        .Lathe(Wall, Basin, 6, false, new(0.145f, 0), new(0.145f, 0.125f), new(0.115f, 0.125f), new(0.115f, 0.05f))
        .Disc(Steel, Basin with { Y = 0.055f }, 0.115f, 6));

    /// <summary>Level with the rim when the basin is full, hidden under its floor when it is empty.</summary>
    public static Mesh BasinWater => field ??= Build(model => model
        .Disc(new Surface(Color.Hex(0x62D0F0), Glow: 0.7f), Basin with { Y = 0.115f }, 0.118f, 6));

    /// <summary>Three blades that turn about z.</summary>
    public static Mesh Rotor => field ??= Build(model => model.Around(Vector3.UnitZ, 3, blade => blade
        .Sheet(Porcelain, new(0, -0.015f, 0), new(-0.05f, 0.07f, 0), new(0, 0.22f, 0), new(0.035f, 0.07f, 0))));

    /// <summary>Lies on the tile that the house is fed from, and points in.</summary>
    public static Mesh Arrow => field ??= Build(model => model
        .ArrowRim()
        .Flat(Live, 0.045f, new(0, 0.58f), new(-0.27f, 0.885f), new(0.27f, 0.885f))
        .Plate(Live, new(0, 0.045f, 0.995f), new(0.2f, 0.24f)));

    /// <summary>
    /// The same outline, drawn small over a line or pipe that may be of the house's own colour: all in porcelain, so that
    /// it reads as an arrow against the piece beneath.
    /// </summary>
    public static Mesh ArrowOverPiece => field ??= Build(model => model.ArrowRim());

    private static MeshBuilder ArrowRim(this MeshBuilder model) => model
        .Flat(Porcelain, 0.035f, new(0, 0.51f), new(-0.37f, 0.93f), new(0.37f, 0.93f))
        .Plate(Porcelain, new(0, 0.035f, 1.04f), new(0.29f, 0.24f));

    private static MeshBuilder Drive(this MeshBuilder model) => model.Plate(Color.White, new(0, 0.04f, 0.33f), new(0.4f, 0.34f));
}
