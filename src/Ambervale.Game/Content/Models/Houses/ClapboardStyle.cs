/*
 * Builds the clapboard houses on the builder that each method receives. Cottage and Wing share
 * Boarded for their walls and Porch for their entrance, with the porch placed so that its back
 * edge touches the front wall. Hall stacks its own storey, barn roof and cupola, and is the one
 * piece here that uses both network colours.
 */
using Ambervale.Engine.Meshes;
using static Ambervale.Game.Content.Models.Finishes;

namespace Ambervale.Game.Content.Models.Houses;

/// <summary>The prairie: white clapboard with a porch, and a barn with a cupola.</summary>
internal sealed class ClapboardStyle : HouseStyle
{
    private static readonly Surface Board = Wall.Shaded(0.86f);

    public override void Cottage(MeshBuilder model) => Boarded(model, new(0, 0, -0.14f), new(0.72f, 0.38f, 0.52f))
        .SideGable(Roof, Wall, new(0, 0.38f, -0.14f), new(0.72f, 0.25f, 0.52f))
        .Chimney(ChimneyBrick, new(0.2f, 0.45f, -0.24f), 0.31f)
        .Door(new(-0.27f, 0.05f, 0.12f))
        .At(new(-0.29f, 0, 0.25f), porch => Porch(porch, Roof));

    /// <summary>
    /// The walls end at z = -0.33, and the porch, half as deep as 0.26, is centred 0.13 beyond
    /// that. It is turned to face the free end and stretched sideways only, so its height and depth
    /// stay as on the cottage.
    /// </summary>
    public override void Wing(MeshBuilder model, Surface roof) => Boarded(model, new(0, 0, 0.09f), new(0.66f, 0.46f, 0.84f))
        .Gable(roof, Wall, new(0, 0.46f, 0.09f), new(0.66f, 0.3f, 0.84f))
        .Chimney(ChimneyBrick, new(0.14f, 0.55f, 0), 0.34f)
        .At(new(0, 0, -0.46f), porch => Porch(porch, roof), new(0, 180, 0), new(1.7f, 1, 1));

    /// <summary>
    /// The middle point of the outline makes the barn's broken slope, steep up to 0.24 and shallow
    /// from there to 0.35. The cupola starts at 1.1, under the ridge at 1.15, so that its open foot
    /// is buried.
    /// </summary>
    public override void Hall(MeshBuilder model) => model
        .Storey(Wall, Vector3.Zero, new(0.76f, 0.8f, 0.76f))
        .Pitched(Roof, Wall, new(0, 0.8f, 0), 0.76f, new(0.38f, 0), new(0.25f, 0.24f), new(0, 0.35f))
        .Post(Wall, new(0, 1.1f, 0), new(0.2f, 0.24f, 0.2f))
        .Hip(SecondRoof, new(0, 1.34f, 0), new(0.22f, 0.18f, 0.22f));

    private static MeshBuilder Boarded(MeshBuilder model, Vector3 basePoint, Vector3 size) => model
        .Storey(Wall, basePoint, size)
        .Course(Board, basePoint + new Vector3(0, 0.08f, 0), size, 0.035f);

    /// <summary>
    /// Drawn with its front to +z. The uprights have no tops and end at 0.3, exactly where the roof
    /// begins.
    /// </summary>
    private static void Porch(MeshBuilder model, Surface roof) => model
        .Box(Plank, Vector3.Zero, new(0.24f, 0.06f, 0.26f))
        .Post(Wall, new(-0.09f, 0, 0.1f), new(0.03f, 0.3f, 0.03f))
        .Post(Wall, new(0.09f, 0, 0.1f), new(0.03f, 0.3f, 0.03f))
        .Taper(roof, new(0, 0.3f, 0), new(0.28f, 0.1f, 0.3f), new(0, 0.3f));
}
