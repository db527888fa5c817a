/*
 * Builds weatherboard houses whose feature is a six-sided bay. Bay makes that room with its roof;
 * GabledBay puts it before a gabled front, which Cottage and Wing set into their main walls. Hall
 * uses Bay by itself as the turret. All of these are drawn facing +z, so the wing turns its front
 * towards the free end.
 */
using Ambervale.Engine.Meshes;
using static Ambervale.Game.Content.Models.Finishes;

namespace Ambervale.Game.Content.Models.Houses;

/// <summary>New Zealand: weatherboard villas with a gable over a bay window, and a turret.</summary>
internal sealed class VillaStyle : HouseStyle
{
    private static readonly Surface Boards = Color.Hex(0xE6EDE2);

    public override void Cottage(MeshBuilder model) => model
        .Storey(Boards, new(0.02f, 0, -0.16f), new(0.72f, 0.38f, 0.5f))
        .Hip(Roof, new(0.02f, 0.38f, -0.16f), new(0.72f, 0.25f, 0.5f))
        .Chimney(ChimneyBrick, new(0.2f, 0.45f, -0.22f), 0.27f)
        .Door(new(0.2f, 0.03f, 0.09f))
        .At(new(-0.28f, 0, 0.02f), front => GabledBay(front, Roof, width: 0.28f));

    /// <summary>
    /// The single number scales the gabled front evenly, so its walls rise to 0.38 * 1.15 = 0.437
    /// and stay under the main eaves at 0.48.
    /// </summary>
    public override void Wing(MeshBuilder model, Surface roof) => model
        .Storey(Boards, new(0, 0, 0.12f), new(0.72f, 0.48f, 0.8f))
        .Hip(roof, new(0, 0.48f, 0.12f), new(0.72f, 0.3f, 0.8f))
        .At(new(0, 0, -0.2f), front => GabledBay(front, roof, width: 0.38f), new(0, 180, 0), new(1.15f));

    public override void Hall(MeshBuilder model) => model
        .Storey(Boards, Vector3.Zero, new(0.76f, 0.8f, 0.76f))
        .Taper(Roof, new(0, 0.8f, 0), new(0.88f, 0.2f, 0.88f), new(0.42f, 0.42f))
        .At(new(0, 0.9f, 0), turret => Bay(turret, SecondRoof, radius: 0.24f, height: 0.38f, rise: 0.42f));

    /// <summary>
    /// The bay's middle is 0.01 in front of the wall, so about half of it juts out, and its roof
    /// tip at 0.3 + 0.08 just reaches the foot of the gable. The finial starts below the ridge, so
    /// that it does not float.
    /// </summary>
    private static void GabledBay(MeshBuilder model, Surface roof, float width) => model
        .Post(Boards, Vector3.Zero, new(width, 0.38f, 0.4f))
        .Gable(roof, Wall, new(0, 0.38f, 0), new(width, 0.17f, 0.4f))
        .Cone(Wall, new(0, 0.58f, 0.23f), 0.022f, 0.13f, 3)
        .At(new(0, 0, 0.21f), bay => Bay(bay, roof, radius: width * 0.46f, height: 0.3f, rise: 0.08f));

    /// <summary>A six-sided room that is window nearly all round.</summary>
    private static void Bay(MeshBuilder model, Surface roof, float radius, float height, float rise) => model
        .Cylinder(Wall, Vector3.Zero, radius, height, 6)
        .Turned(30, turned => turned.Around(6, side => side
            .Pane(Glass, new(0, height * 0.42f, radius * 0.88f), radius * 0.7f, height * 0.42f)))
        .Cone(roof, new(0, height, 0), radius * 1.25f, rise, 6);
}
