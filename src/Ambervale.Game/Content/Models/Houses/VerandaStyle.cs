/*
 * Builds low houses with a veranda on all four sides. Homestead does nearly all the work from the
 * size of the walls alone, adding the deck and its roof outside them. Cottage uses it as it is,
 * Wing turns it so that its long side runs along z, and Hall sets it on a ground storey as the
 * upper floor.
 */
using Ambervale.Engine.Meshes;
using static Ambervale.Game.Content.Models.Finishes;

namespace Ambervale.Game.Content.Models.Houses;

/// <summary>Australia: low homesteads whose wide roofs shade a veranda all round.</summary>
internal sealed class VerandaStyle : HouseStyle
{
    private const float Veranda = 0.1f;

    public override void Cottage(MeshBuilder model) => model
        .At(new(0, 0, -0.12f), house => Homestead(house, Roof, new(0.62f, 0.4f, 0.42f)))
        .Door(new(-0.16f, 0.05f, 0.09f))
        .Chimney(Concrete, new(-0.17f, 0.48f, -0.2f), 0.2f);

    /// <summary>
    /// The veranda roof adds 0.12 at each end, so the free end falls at -0.04 - 0.42 - 0.12 =
    /// -0.58, the wing's limit.
    /// </summary>
    public override void Wing(MeshBuilder model, Surface roof) => model
        .At(new(0, 0, -0.04f), wing => Homestead(wing, roof, new(0.84f, 0.42f, 0.56f)), new(0, 90, 0));

    public override void Hall(MeshBuilder model) => model
        .Storey(Wall, Vector3.Zero, new(0.74f, 0.46f, 0.74f))
        .At(new(0, 0.46f, 0), upstairs => Homestead(upstairs, Roof, new(0.6f, 0.36f, 0.6f)))
        .Post(Wall, new(0, 1, 0), new(0.22f, 0.16f, 0.22f))
        .Hip(SecondRoof, new(0, 1.16f, 0), new(0.26f, 0.1f, 0.26f));

    private static void Homestead(MeshBuilder model, Surface roof, Vector3 size)
    {
        // Everything outside the walls is measured from this rectangle. The uprights and the
        // veranda roof both use size.Y - 0.03, so they meet; the main roof begins 0.01 below the
        // veranda roof's top to close the joint. Both tints are scaled, since the roof may carry
        // either network colour.
        Vector3 deck = size + new Vector3(2 * Veranda, 0, 2 * Veranda);
        model.Box(Plank, Vector3.Zero, deck with { Y = 0.06f })
            .Storey(Wall, Vector3.Zero, size, windowHeight: 0.18f)
            .Corners(Wall, Vector3.Zero, deck - new Vector3(0.04f, 0.03f, 0.04f), 0.035f)
            .Taper(roof with { Primary = roof.Primary * 0.8f, Secondary = roof.Secondary * 0.8f },
                new(0, size.Y - 0.03f, 0), new(deck.X + 0.04f, 0.06f, deck.Z + 0.04f), new(size.X - 0.1f, size.Z - 0.1f))
            .Hip(roof, new(0, size.Y + 0.02f, 0), new(size.X - 0.1f, 0.17f, size.Z - 0.1f));
    }
}
