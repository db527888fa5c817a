/*
 * Builds plastered houses under roofs with lifted corners. Pavilion makes a whole building with
 * its ridge along x, used straight by Cottage and turned a quarter by Wing. Both Pavilion and each
 * tier of Hall get their lower roof from Flare, which always ends 0.1 above the height it is
 * given; whatever comes next has to start there.
 */
using Ambervale.Engine.Meshes;
using static Ambervale.Game.Content.Models.Finishes;

namespace Ambervale.Game.Content.Models.Houses;

/// <summary>Japan: plaster in a dark frame under swept hip roofs, and a pagoda.</summary>
internal sealed class SweptRoofStyle : HouseStyle
{
    private static readonly Surface Frame = Color.Hex(0x5E4738);

    public override void Cottage(MeshBuilder model) => model
        .At(new(0, 0, -0.14f), house => Pavilion(house, Roof, new(0.62f, 0.38f, 0.44f)))
        .Door(new(-0.16f, 0.03f, 0.08f))
        .Post(Concrete, new(-0.33f, 0, 0.35f), new(0.07f, 0.17f, 0.07f))
        .Taper(Concrete.Shaded(0.8f), new(-0.33f, 0.17f, 0.35f), new(0.16f, 0.07f, 0.16f), Vector2.Zero);

    /// <summary>
    /// Turned, the 0.58 depth becomes the wing's width. The roof corners add 0.13 on each side,
    /// making 0.84 of the 0.85 allowed.
    /// </summary>
    public override void Wing(MeshBuilder model, Surface roof) => model
        .At(new(0, 0, 0.02f), wing => Pavilion(wing, roof, new(0.98f, 0.44f, 0.58f)), new(0, 90, 0));

    public override void Hall(MeshBuilder model)
    {
        (float Floor, float Height, float Width, Surface Roof)[] tiers =
            [(0, 0.8f, 0.66f, Roof), (0.9f, 0.28f, 0.46f, SecondRoof), (1.28f, 0.24f, 0.3f, Roof)];
        foreach ((float floor, float height, float width, Surface roof) in tiers)
        {
            model.Storey(Wall, new(0, floor, 0), new(width, height, width), windowHeight: 0.1f);
            Flare(model, roof, floor + height, new Vector2(width), new Vector2(width - 0.24f));
        }

        // Starts just inside the top flare, which ends at 1.62, and covers its small open neck.
        model.Cone(Color.Hex(0xE2BF6B), new(0, 1.6f, 0), 0.06f, 0.3f, 4);
    }

    private static void Pavilion(MeshBuilder model, Surface roof, Vector3 size)
    {
        // The neck is where the shallow skirt meets the steep upper roof, so both are built to
        // this same rectangle.
        Vector2 walls = new(size.X, size.Z), neck = walls - new Vector2(0.12f);
        float ridge = size.X - 0.24f;
        Flare(model, roof, size.Y, walls, neck);
        model.Storey(Wall, Vector3.Zero, size)
            .Course(Frame, Vector3.Zero, size, 0.11f)
            .Taper(roof, new(0, size.Y + 0.1f, 0), new(neck.X, 0.18f, neck.Y), new(ridge, 0))
            .Box(roof.Shaded(0.6f), new(0, size.Y + 0.255f, 0), new(ridge + 0.12f, 0.055f, 0.06f));
    }

    /// <summary>The shallow skirt of a roof, whose corners sweep out and up.</summary>
    private static void Flare(MeshBuilder model, Surface roof, float height, Vector2 walls, Vector2 neck)
    {
        // Even entries are corners and odd ones the middles of sides, which the rim below relies
        // on. The order runs the same way round as the rings in Post, so that the bands face
        // outwards.
        Vector2[] compass = [new(-1, -1), new(0, -1), new(1, -1), new(1, 0), new(1, 1), new(0, 1), new(-1, 1), new(-1, 0)];
        Vector3 Point(Vector2 way, Vector2 reach, float y) => new(way.X * reach.X, y, way.Y * reach.Y);
        // Corners reach 0.13 past the wall and rise 0.06, the middles only 0.085 with no rise;
        // that difference is the sweep.
        Vector3[] rim = [.. compass.Select((way, i) => i % 2 == 0
            ? Point(way, walls / 2 + new Vector2(0.13f), height + 0.06f)
            : Point(way, walls / 2 + new Vector2(0.085f), height))];
        model.Band(roof.Shaded(0.6f), [.. rim.Select(point => point - new Vector3(0, 0.035f, 0))], rim)
            .Band(roof, rim, [.. compass.Select(way => Point(way, neck / 2, height + 0.1f))]);
    }
}
