/*
 * Builds the meshes of the power station and of the water tower in two settings, each once on
 * first use and then shared. Both water meshes go through Tower, so a change there shows in both:
 * one gets a plinth, the other an intake pipe. Details that repeat on the four sides are described
 * once and turned with Around. Outlets take their heights and pieces from LineModels and
 * PipeModels, which keeps them level with the networks at the tile's edge.
 */
using Ambervale.Engine.Meshes;
using static Ambervale.Game.Content.Models.Finishes;
using static Ambervale.Game.Content.Models.Modelling;

namespace Ambervale.Game.Content.Models;

/// <summary>The stations: power is square with a bolt on its roof, water round with a drop. Every side has an outlet.</summary>
internal static class StationModels
{
    private const float PlinthHeight = 0.06f;
    /// <summary>
    /// Shared by the round plinth, the tank, its band and its top, so that their facets match.
    /// </summary>
    private const int TankSides = 12;

    private static readonly Surface Roof = Surface.Painted(glow: 0.6f);

    /// <summary>
    /// The roof ends at 0.46 + 0.1 = 0.56. The plate at 0.564 and the bolt at 0.57 lie just above
    /// it and each other, because surfaces at one height would flicker. The chimneys start at 0.5,
    /// sunk into the roof.
    /// </summary>
    public static Mesh PowerStation => field ??= Build(model => model
        .Box(Deep, Vector3.Zero, new(0.94f, PlinthHeight, 0.94f))
        .Post(Wall, Vector3.Zero, new(0.72f, 0.46f, 0.72f))
        .Taper(Roof, new(0, 0.46f, 0), new(0.8f, 0.1f, 0.8f), new(0.68f, 0.68f))
        .Plate(Deep, new(-0.08f, 0.564f, 0), new(0.44f, 0.6f))
        .At(new(-0.08f, 0.57f, 0), Emblems.Bolt, scale: new(0.56f))
        .Chimney(new(0.26f, 0.5f, 0.2f), 0.72f)
        .Chimney(new(0.26f, 0.5f, -0.14f), 0.56f)
        .Around(4, side => side
            .Pane(Glass, new(-0.25f, 0.16f, 0.364f), 0.12f, 0.22f)
            .Pane(Glass, new(0.25f, 0.16f, 0.364f), 0.12f, 0.22f)
            .Box(Steel, new(0, PlinthHeight, 0.39f), new(0.26f, 0.29f, 0.07f))
            .Wires(new(0.4f, LineModels.EdgeHeight), new(Edge, LineModels.EdgeHeight))));

    public static Mesh WaterTower =>
        field ??= Build(model => model.Cylinder(Deep, Vector3.Zero, 0.49f, PlinthHeight, TankSides).Tower());

    /// <summary>The water tower as it stands on a platform, drawing through an intake over the side.</summary>
    public static Mesh IntakeTower => field ??= Build(model => model
        .Tower()
        .At(Vector3.Zero, Intake, angles: new(0, 240, 0), scale: new(0.55f)));

    /// <summary>
    /// Closed, because the pipe hangs clear of the ground and its underside shows. IntakeTower
    /// scales it by 0.55, so it reaches 0.66 outwards and ends at -1.1 * PileDepth.
    /// </summary>
    private static void Intake(MeshBuilder model) =>
        model.Tube(closed: true, new(0, 0.3f, 0), new(0, 0.3f, 1.1f), new(0, 0.2f, 1.2f), new(0, -2 * PileDepth, 1.2f));

    /// <summary>
    /// The band ends 0.09 below the top, and its radius of 0.108 exceeds the tapering shaft's
    /// there. The dark disc lies 0.003 above the rim to stay visible.
    /// </summary>
    private static MeshBuilder Chimney(this MeshBuilder model, Vector3 foot, float height) => model
        .Lathe(Wall, foot, 6, false, new(0.115f, 0), new(0.09f, height))
        .Cylinder(Live, foot + new Vector3(0, height - 0.22f, 0), 0.108f, 0.13f, 6)
        .Disc(Darkness, foot + new Vector3(0, height + 0.003f, 0), 0.06f, 6);

    /// <summary>
    /// The tank's profile starts at 0.5 and rises 0.53, to 1.03, so the disc at 1.034 and the drop
    /// at 1.04 just clear it. Each pipe starts at 0.1, inside the central column of radius 0.15,
    /// which hides its end.
    /// </summary>
    private static MeshBuilder Tower(this MeshBuilder model) => model
        .Cylinder(LiveEdge, Vector3.Zero, 0.15f, 0.56f, 6)
        .Around(4, side => side
            .Rod(Wall, new(0.29f, 0, 0.29f), new(0.2f, 0.6f, 0.2f), 0.04f, 4)
            .Run(0.1f)
            .Socket())
        .Lathe(Roof, new(0, 0.5f, 0), TankSides, false,
            new(0.18f, 0), new(0.36f, 0.1f), new(0.36f, 0.42f), new(0.39f, 0.42f), new(0.28f, 0.53f))
        .Cylinder(Porcelain, new(0, 0.71f, 0), 0.368f, 0.09f, TankSides)
        .Disc(Deep, new(0, 1.034f, 0), 0.25f, TankSides)
        .At(new(0, 1.04f, 0), Emblems.Drop, scale: new(0.42f));
}
