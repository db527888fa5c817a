/*
 * Builds the plastered houses from three shared parts: Block for walls with a flat roof, Dome for
 * what stands on them and Awning for the shaded front. Cottage and Wing each join a high and a low
 * block, put the dome on the high one and the awning on the low one. These helpers return nothing,
 * so the pieces are added call by call, and their order does not affect where they stand.
 */
using Ambervale.Engine.Meshes;
using static Ambervale.Game.Content.Models.Finishes;

namespace Ambervale.Game.Content.Models.Houses;

/// <summary>Egypt: mud-brick blocks with flat roofs, domes and awnings.</summary>
internal sealed class DomeStyle : HouseStyle
{
    private static readonly Surface Plaster = Color.Hex(0xFAEBD0);

    public override void Cottage(MeshBuilder model)
    {
        // The two blocks meet at x = -0.12, and the lower one's front lies at z = 0.1, which the
        // door and awning below rely on.
        Block(model, Roof, new(0.14f, 0, -0.14f), new(0.52f, 0.44f, 0.56f));
        Block(model, Roof, new(-0.27f, 0, -0.14f), new(0.3f, 0.32f, 0.48f));
        Dome(model, Roof, new(0.14f, 0.44f, -0.14f), 0.21f);
        model.Door(new(-0.28f, 0.03f, 0.1f)).At(new(-0.3f, 0, 0.1f), front => Awning(front, Roof));
    }

    public override void Wing(MeshBuilder model, Surface roof)
    {
        Block(model, roof, new(0, 0, 0.2f), new(0.74f, 0.58f, 0.56f));
        Block(model, roof, new(0, 0, -0.22f), new(0.62f, 0.38f, 0.3f));
        Dome(model, roof, new(0, 0.58f, 0.18f), 0.2f);
        // Doubled in width but cut to 0.8 of its depth, the awning reaches z = -0.578, just inside
        // the wing's limit of -0.58.
        model.At(new(0, 0, -0.37f), front => Awning(front, roof), new(0, 180, 0), new(2, 1, 0.8f));
    }

    public override void Hall(MeshBuilder model)
    {
        Block(model, SecondRoof, Vector3.Zero, new(0.82f, 0.82f, 0.82f));
        model.Cylinder(Plaster, new(0, 0.82f, 0), 0.31f, 0.13f, 8);
        // The dome is 0.03 wider than the drum under it and starts at the drum's top, 0.82 + 0.13
        // = 0.95.
        Dome(model, Roof, new(0, 0.95f, 0), 0.34f);
    }

    /// <summary>
    /// The plates lie at size.Y whatever the height of the base point, so a block must stand on the
    /// ground. They close the open top of the walls; the coloured one is raised by Relief and
    /// leaves a plaster rim 0.035 wide.
    /// </summary>
    private static void Block(MeshBuilder model, Surface roof, Vector3 basePoint, Vector3 size) => model
        .Storey(Plaster, basePoint, size)
        .Plate(Plaster, basePoint with { Y = size.Y }, new(size.X, size.Z))
        .Plate(roof.Shaded(0.82f), basePoint with { Y = size.Y + HouseParts.Relief }, new(size.X - 0.07f, size.Z - 0.07f));

    /// <summary>
    /// The profile is given as radius and height, scaled by the dome's radius. The spike starts at
    /// 1.05 of the radius, a little below the tip at 1.15, so that it is rooted in the dome.
    /// </summary>
    private static void Dome(MeshBuilder model, Surface roof, Vector3 basePoint, float radius) => model
        .Lathe(roof, basePoint, 8, false,
            new(radius, 0), new Vector2(0.92f, 0.5f) * radius, new Vector2(0.55f, 0.92f) * radius, new(0, 1.15f * radius))
        .Cone(Plaster, basePoint + new Vector3(0, radius * 1.05f, 0), 0.03f, 0.12f, 3);

    private static void Awning(MeshBuilder model, Surface cloth)
    {
        const float Stripe = 0.085f;
        for (int i = -1; i <= 1; i++)
        {
            // The three stripes share their edges: -0.1275 to -0.0425, then to 0.0425, then to
            // 0.1275.
            float left = (i - 0.5f) * Stripe, right = left + Stripe;
            model.Face(i == 0 ? Wall : cloth,
                new(left, 0.31f, 0), new(left, 0.24f, 0.26f), new(right, 0.24f, 0.26f), new(right, 0.31f, 0));
        }

        model.Post(Timber, new(-0.11f, 0, 0.24f), new(0.022f, 0.24f, 0.022f))
            .Post(Timber, new(0.11f, 0, 0.24f), new(0.022f, 0.24f, 0.022f));
    }
}
