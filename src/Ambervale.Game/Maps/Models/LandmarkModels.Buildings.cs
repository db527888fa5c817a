/*
 * Builds the man-made sights and the boat out of simple solids and sheets, one unit to a tile,
 * with y rising from the base. Build picks the method by tile kind, and each call returns a new
 * LandmarkModel. The fixed Body comes first; the mills, the turbine and the lighthouse add a
 * Rotor, modelled around its own origin and carried to Pivot. Pivot therefore has to follow the
 * axle or lamp whenever Body is changed. Most solids are stacked by hand, so a new height in one
 * piece moves the start of those above it.
 */
using Ambervale.Engine.Meshes;
using Ambervale.Game.Maps.Scenery;

namespace Ambervale.Game.Maps.Models;

public static partial class LandmarkModels
{
    /// <summary>
    /// Whitewash is made from Plaster, and static fields are set in written order, so Plaster must
    /// stay above it.
    /// </summary>
    private static readonly Color Plaster = Color.Hex(0xF5EEDF), Slate = Color.Hex(0x5F6673), Timber = Color.Hex(0x8A6A4C);
    private static readonly Color Steel = Color.Hex(0xA9AEB5), Limestone = Color.Hex(0xD9AA66), Gold = Color.Hex(0xF3DC9A);

    // Upright white would be grey in the shade, so it shines a little.
    private static readonly Surface Canvas = new(Color.White, Glow: 0.8f), Whitewash = new(Plaster, Glow: 0.5f);
    /// <summary>
    /// Shared by the windmill's window and the lighthouse's lantern, so a change shows on both.
    /// </summary>
    private static readonly Surface Lamp = new(Color.Hex(0xF6E7B0), IsWindow: true);

    // A landmark is turned to face the oblique camera; square ones are turned back to sit on their tiles.
    private static readonly Vector3 AlongTiles = new(0, 45, 0);

    /// <summary>
    /// Six tapering courses of 0.32 give a height of 1.92. The base of 2.9 reaches 1.45 from the
    /// centre, which keeps it within the footprint radius of 1.5.
    /// </summary>
    private static LandmarkModel Pyramid()
    {
        const int Courses = 6;
        const float Side = 2.9f, CourseHeight = 0.32f;
        return new(new MeshBuilder().At(Vector3.Zero, mesh =>
        {
            for (int i = 0; i < Courses; i++)
            {
                // The base shrinks by a sixth of Side per course: 2.9, then 2.42, down to 0.48 for
                // the last.
                float side = Side * (Courses - i) / Courses;
                // A course tapers by only 0.84 of a step, so the first ends 2.49 wide under a base
                // of 2.42 and leaves a narrow ledge. The last tapers by the whole step to a point,
                // where Max keeps rounding from giving a negative width.
                float top = MathF.Max(0, side - Side / Courses * (i < Courses - 1 ? 0.84f : 1));
                // Alternate shades keep the courses apart to the eye; the tip alone is gold.
                Color stone = i == Courses - 1 ? Gold : Limestone.Shade(i % 2 == 0 ? 0.96f : 1);
                mesh.Taper(stone, new(0, i * CourseHeight, 0), new(side, CourseHeight, side), new(top));
            }
        }, AlongTiles).Build());
    }

    /// <summary>
    /// Each piece starts where the one below ends: 0.08, 0.22, 1.37, and the point at 1.55. The
    /// shaft's top and the tip's base share the width 0.18, so they meet without a step.
    /// </summary>
    private static LandmarkModel Obelisk() => new(new MeshBuilder().At(Vector3.Zero, mesh => mesh
        .Box(Limestone.Shade(0.88f), Vector3.Zero, new(0.8f, 0.08f, 0.8f))
        .Box(Limestone.Shade(0.94f), new(0, 0.08f, 0), new(0.46f, 0.14f, 0.46f))
        .Taper(Limestone, new(0, 0.22f, 0), new(0.28f, 1.15f, 0.28f), new(0.18f))
        .Taper(Gold, new(0, 1.37f, 0), new(0.18f, 0.18f, 0.18f), Vector2.Zero), AlongTiles).Build());

    /// <summary>
    /// Five arches stand 0.42 from the centre, each with its lintel resting at 0.34, the height of
    /// its two uprights. The ring is round enough to need no turning back to the tiles.
    /// </summary>
    private static LandmarkModel StoneCircle(Color stone) => new(new MeshBuilder()
        .Cylinder(Color.Hex(0xCFCBA4), Vector3.Zero, 0.56f, 0.02f, 10)
        .Around(5, arch => arch
            .Box(stone, new(-0.11f, 0, 0.42f), new(0.11f, 0.34f, 0.1f))
            .Box(stone, new(0.11f, 0, 0.42f), new(0.11f, 0.34f, 0.1f))
            .Box(stone.Shade(1.08f), new(0, 0.34f, 0.42f), new(0.38f, 0.08f, 0.12f)))
        .Box(stone.Shade(0.9f), Vector3.Zero, new(0.22f, 0.1f, 0.14f))
        .Build());

    private static LandmarkModel Pagoda() => new(new MeshBuilder().At(Vector3.Zero, mesh =>
    {
        const int Storeys = 3;
        const float StoreyHeight = 0.48f, Plinth = 0.08f;
        mesh.Box(Plaster, Vector3.Zero, new(0.9f, Plinth, 0.9f));
        for (int i = 0; i < Storeys; i++)
        {
            // Walls narrow by 0.1 a storey, 0.58, 0.48, 0.38, and the eaves overhang them by 0.15
            // on each side.
            float floor = Plinth + i * StoreyHeight, walls = 0.58f - i * 0.1f, eaves = walls + 0.3f;
            // The roof starts 0.01 below the top of the walls, so no gap shows, and ends at 0.35 +
            // 0.13 = 0.48, the next floor. Its top is as wide as the next storey's walls; the last
            // one closes to 0.04 under the spire.
            mesh.Box(Color.Hex(0xC9705A), new(0, floor, 0), new(walls, 0.36f, walls))
                .Taper(Color.Hex(0x7F9C96), new(0, floor + 0.35f, 0), new(eaves, 0.13f, eaves),
                    new(i < Storeys - 1 ? walls - 0.1f : 0.04f));
        }

        mesh.Cone(Gold, new(0, Plinth + Storeys * StoreyHeight, 0), 0.04f, 0.36f, 4);
    }, AlongTiles).Build());

    /// <summary>
    /// The tower ends at 0.94, where the cap begins, and the axle runs forward at height 1 to z
    /// -0.42, just through the sails' pivot at -0.4.
    /// </summary>
    private static LandmarkModel Windmill() => new(new MeshBuilder()
        .Cylinder(Steel, Vector3.Zero, 0.42f, 0.14f, 8)
        .Cone(Whitewash, new(0, 0.14f, 0), 0.35f, 0.8f, 8, 0.23f)
        .Lathe(Slate, new(0, 0.94f, 0), 8, false, new(0.28f, 0), new(0.21f, 0.16f), new(0, 0.27f))
        .Box(Timber, new(0, 0.14f, -0.3f), new(0.14f, 0.22f, 0.08f))
        .Box(Lamp, new(0, 0.55f, -0.25f), new(0.08f, 0.1f, 0.06f))
        .Rod(Timber, new(0, 1, 0), new(0, 1, -0.42f), 0.04f, 4, capped: true)
        .Build())
    {
        // The sails slant back by 0.04, to z -0.36 once at the pivot, which still clears the
        // tower's foot of radius 0.35. A turn takes nine seconds.
        Rotor = new MeshBuilder().Around(Vector3.UnitZ, 4, sail => sail
            .Rod(Timber, Vector3.Zero, new(0, 0.72f, 0), 0.02f, 3)
            .Sheet(Canvas, new(0, 0.16f, 0), new(0, 0.72f, 0), new(0.19f, 0.72f, 0.04f), new(0.16f, 0.16f, 0.04f))).Build(),
        Pivot = new(0, 1, -0.4f),
        DegreesPerSecond = 40,
    };

    /// <summary>
    /// One leg and its two braces are repeated at each quarter turn. The braces end on the legs'
    /// slant: at height 0.4 a leg has come in from 0.2 to about 0.14, and at 0.78 to 0.08.
    /// </summary>
    private static LandmarkModel WindPump() => new(new MeshBuilder()
        .Cylinder(Color.Hex(0xC2A87E), Vector3.Zero, 0.48f, 0.03f, 8)
        .Around(4, leg => leg
            .Rod(Timber, new(0.2f, 0, 0.2f), new(0.03f, 1.1f, 0.03f), 0.022f, 3)
            .Rod(Timber, new(0.14f, 0.4f, 0.14f), new(-0.14f, 0.4f, 0.14f), 0.016f, 3)
            .Rod(Timber, new(0.14f, 0.4f, 0.14f), new(-0.08f, 0.78f, 0.08f), 0.016f, 3))
        .Cylinder(Steel, new(0.26f, 0, -0.16f), 0.17f, 0.22f, 7)
        .Rod(Slate, new(0, 1.12f, -0.14f), new(0.08f, 1.12f, 0.3f), 0.025f, 3)
        .Sheet(Canvas, new(0.06f, 1.12f, 0.2f), new(0.16f, 1.26f, 0.52f), new(0.16f, 1, 0.52f))
        .Build())
    {
        // Each blade is 0.13 wide at the rim, where a tenth of the circle is about 0.21, so gaps
        // remain between them. The pivot lies just ahead of the shaft's end at -0.14.
        Rotor = new MeshBuilder().Around(Vector3.UnitZ, 10, blade => blade
            .Sheet(Canvas, new(0, 0.03f, 0), new(-0.065f, 0.34f, -0.02f), new(0.065f, 0.34f, 0.02f))).Build(),
        Pivot = new(0, 1.12f, -0.15f),
        DegreesPerSecond = 110,
    };

    /// <summary>
    /// The mast ends at 1.66, inside the housing centred on 1.68. Blades of 0.85 therefore come no
    /// lower than 0.83.
    /// </summary>
    private static LandmarkModel Turbine() => new(new MeshBuilder()
        .Cylinder(Steel, Vector3.Zero, 0.42f, 0.06f, 8)
        .Cone(Whitewash, new(0, 0.06f, 0), 0.09f, 1.6f, 6, 0.045f)
        .Rod(Whitewash, new(0, 1.68f, 0.16f), new(0, 1.68f, -0.16f), 0.075f, 6, capped: true)
        .Build())
    {
        Rotor = new MeshBuilder().Around(Vector3.UnitZ, 3, blade => blade
            .Sheet(Canvas, Vector3.Zero, new(-0.03f, 0.2f, 0), new(0, 0.85f, 0), new(0.09f, 0.2f, 0.02f))).Build(),
        Pivot = new(0, 1.68f, -0.18f),
        DegreesPerSecond = 70,
    };

    /// <summary>
    /// Tower sections share their radii where they meet, 0.225 and 0.195, and end at 1.14 under the
    /// gallery. The lantern spans 1.18 to 1.4, and the beam's pivot at 1.29 is its middle.
    /// </summary>
    private static LandmarkModel Lighthouse(Random random, Color rock)
    {
        Color stripe = Color.Hex(0xB4685C);
        var beam = new Surface(Color.Hex(0xFFF3C4).WithAlpha(0.11f));
        return new(new MeshBuilder()
            .Crag(random, Vector3.Zero, new(0.5f, 0.16f, 0.5f), 7, 0.1f, new(1, 0, rock), new(0.75f, 1, rock))
            .Cone(Whitewash, new(0, 0.16f, 0), 0.26f, 0.36f, 8, 0.225f)
            .Cone(stripe, new(0, 0.52f, 0), 0.225f, 0.3f, 8, 0.195f)
            .Cone(Whitewash, new(0, 0.82f, 0), 0.195f, 0.32f, 8, 0.165f)
            .Cylinder(Slate, new(0, 1.14f, 0), 0.22f, 0.04f, 8)
            .Cylinder(Lamp, new(0, 1.18f, 0), 0.125f, 0.22f, 8)
            .Cone(Slate, new(0, 1.4f, 0), 0.16f, 0.15f, 8)
            .Build())
        {
            // Wedges laid over one another make a beam that fades with distance.
            Rotor = new MeshBuilder().Around(2, ray =>
            {
                // All four wedges cover the first 0.7, but only the longest goes past 1.5. At an
                // opacity of 0.11 each, that blends to about 0.37 near the lamp and 0.11 at the
                // end.
                foreach (float length in (ReadOnlySpan<float>)[0.7f, 1.1f, 1.5f, 1.9f])
                    ray.Face(beam, Vector3.Zero, new Vector3(-0.15f, 0, 1) * length, new Vector3(0.15f, 0, 1) * length);
            }).Build(),
            Pivot = new(0, 1.29f, 0),
            Axis = ObjectRotation.AxisRotation.yRotation,
            DegreesPerSecond = 45,
            IsSheer = true,
        };
    }

    public static LandmarkModel Boat()
    {
        const float Deck = 0.12f;
        // The corners run in order around the deck, with the bow at x 0.5. Hull and lid both use
        // this array, so they share an edge.
        Vector3[] deck =
            [new(-0.38f, Deck, -0.12f), new(0.14f, Deck, -0.16f), new(0.5f, Deck, 0),
             new(0.14f, Deck, 0.16f), new(-0.38f, Deck, 0.12f)];
        // The hull's lower edge is the deck's outline dropped to y 0 and drawn in to 0.8, so the
        // sides flare outwards: the bow goes from 0.4 at the water to 0.5.
        return new(new MeshBuilder()
            .Band(Whitewash, [.. deck.Select(corner => corner with { Y = 0 } * 0.8f)], deck)
            .Lid(Timber.Shade(1.3f), deck)
            .Rod(Timber, new(0.08f, 0.12f, 0), new(0.08f, 0.92f, 0), 0.015f, 3)
            .Sheet(Canvas, new(0.06f, 0.2f, 0), new(0.06f, 0.92f, 0), new(-0.38f, 0.2f, -0.12f))
            .Sheet(Canvas, new(0.11f, 0.2f, -0.07f), new(0.1f, 0.8f, 0), new(0.48f, 0.16f, 0))
            .Build());
    }
}
