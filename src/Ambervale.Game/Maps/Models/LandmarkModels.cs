/*
 * Turns a landmark's tile kind and its region's look into a LandmarkModel, and shapes the natural
 * sights itself. Build seeds one Random and hands it to the methods with irregular shapes, which
 * draw from it in turn as they add crags and puffs. A crag is given as rings from the foot
 * inwards, each with its radius and height as fractions of the crag's size. Changing the order or
 * number of draws reshapes whatever is drawn later in the same model.
 */
using Ambervale.Engine.Meshes;
using Ambervale.Game.Maps.Format;
using Ambervale.Game.Maps.Scenery;

namespace Ambervale.Game.Maps.Models;

/// <summary>The sights of the regions. Their colours are muted, so that none is taken for a house or a station.</summary>
public static partial class LandmarkModels
{
    /// <summary>
    /// C# sets no order between static fields in separate declarations of a partial class, so the
    /// building colours must not be derived from these.
    /// </summary>
    private static readonly Color Snow = Shapes.Snow, Ice = Color.Hex(0xC4E6F2);

    /// <summary>
    /// Throws for kinds that are not landmarks, such as Rock or Land, so a new landmark needs a
    /// case here.
    /// </summary>
    public static LandmarkModel Build(TileKind kind, RegionLook look)
    {
        // Seeding with the kind gives a landmark the same shape at each build; a volcano, 'V', has
        // seed 86.
        var random = new Random((int)kind);
        return kind switch
        {
            TileKind.Volcano => Volcano(random, look),
            TileKind.Monolith => Monolith(random, look.Mountains),
            TileKind.Geyser => Geyser(random, look),
            TileKind.Iceberg => Iceberg(random),
            TileKind.Floe => Floe(random),
            TileKind.Pyramid => Pyramid(),
            TileKind.Obelisk => Obelisk(),
            TileKind.StoneCircle => StoneCircle(look.RockColor),
            TileKind.Pagoda => Pagoda(),
            TileKind.Windmill => Windmill(),
            TileKind.WindPump => WindPump(),
            TileKind.Turbine => Turbine(),
            TileKind.Lighthouse => Lighthouse(random, look.RockColor),
            TileKind.Boat => Boat(),
            _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, "Not a landmark."),
        };
    }

    /// <summary>
    /// The rings climb to the snowy rim at 0.16 of the radius, then drop inwards to 0.93 of the
    /// height, about 3.07, to form a crater with glowing embers in its centre.
    /// </summary>
    private static LandmarkModel Volcano(Random random, RegionLook look)
    {
        const float Radius = 3.55f, Height = 3.3f;
        (_, Color foot, Color flank, _) = look.Mountains;
        Color skirt = look.Ground.Woods.Shade(0.78f);
        var embers = new Surface(Color.Hex(0xD9703F), Glow: 1);
        return new(new MeshBuilder().Crag(random, Vector3.Zero, new(Radius, Height, Radius), 13, 0.06f,
            new(1, 0, skirt), new(0.82f, 0.16f, skirt, 0.9f), new(0.57f, 0.35f, foot, 1.1f), new(0.37f, 0.6f, flank, 1.7f),
            new(0.23f, 0.85f, Snow), new(0.16f, 1, Snow, 0.2f), new(0.1f, 0.94f, flank, 0), new(0, 0.93f, embers)).Build())
        {
            // Smoke is modelled around zero and rises from here, level with the rim.
            Pivot = new(0, Height, 0),
            Smoke = new MeshBuilder().Puff(random, Color.Hex(0xE4E2E0), Vector3.Zero, 0.5f).Build(),
        };
    }

    /// <summary>
    /// The side is steep, coming in only from 0.85 to 0.76 while it climbs from 0.2 to 0.76 of the
    /// height. The middle, at 1.06, bulges slightly above the nominal 1.4.
    /// </summary>
    private static LandmarkModel Monolith(Random random, MountainLook look) => new(new MeshBuilder()
        .Crag(random, Vector3.Zero, new(2.6f, 1.4f, 2.4f), 17, 0.11f, new(1, 0, look.Foot), new(0.85f, 0.2f, look.Foot),
            new(0.76f, 0.76f, look.Flank, 0.8f), new(0.6f, 0.96f, look.Flank.Shade(1.04f)),
            new(0, 1.06f, look.Flank.Shade(1.08f)))
        .Build());

    private static LandmarkModel Geyser(Random random, RegionLook look)
    {
        Color sinter = Color.Hex(0xE9DEC2), spray = Color.White.WithAlpha(0.8f);
        // The last ring, in the water's colour, lies at 0.9 of 0.2, which is 0.18. Pivot has the
        // same height, so the jet springs from the pool.
        return new(new MeshBuilder().Crag(random, Vector3.Zero, new(0.52f, 0.2f, 0.52f), 8, 0.08f,
            new(1, 0, sinter), new(0.8f, 0.5f, Color.Hex(0xD9B271)), new(0.5f, 1, sinter), new(0.42f, 0.9f, look.Water.Shallow))
                .Build())
        {
            // The puffs sit off the axis, so that turning about y makes the spray swirl. These
            // draws follow the body's, since constructor arguments are evaluated before the
            // initializer.
            Rotor = new MeshBuilder()
                .Cone(spray, Vector3.Zero, 0.06f, 1, 5, 0.15f)
                .Puff(random, spray, new(0.04f, 1.15f, 0), 0.26f)
                .Puff(random, spray, new(-0.17f, 0.9f, 0.08f), 0.17f)
                .Puff(random, spray, new(0.16f, 0.72f, -0.1f), 0.12f)
                .Build(),
            Pivot = new(0, 0.18f, 0),
            Axis = ObjectRotation.AxisRotation.yRotation,
            DegreesPerSecond = 300,
            IsIntermittent = true,
        };
    }

    /// <summary>
    /// Two crags draw on the same Random, so altering the large one reshapes the small one too.
    /// </summary>
    private static LandmarkModel Iceberg(Random random) => new(new MeshBuilder()
        .Crag(random, new(-0.08f, 0, 0.05f), new(0.6f, 1.05f, 0.55f), 6, 0.18f, new(1, 0, Ice), new(0.78f, 0.5f, Ice, 1),
            new(0.15f, 1, Snow))
        .Crag(random, new(0.3f, 0, -0.22f), new(0.36f, 0.42f, 0.36f), 5, 0.18f, new(1, 0, Ice), new(0.85f, 0.8f, Ice),
            new(0.6f, 1, Snow))
        .Build())
    {
        // Low down beside the smaller crag, so the snow is thrown up near the water.
        Pivot = new(0.3f, 0.1f, -0.3f),
        Smoke = new MeshBuilder().Puff(random, Snow, Vector3.Zero, 0.16f).Build(),
    };

    /// <summary>
    /// Two flat slabs at most about 0.05 high. With neither Rotor nor Smoke, the model has no
    /// moving part.
    /// </summary>
    private static LandmarkModel Floe(Random random) => new(new MeshBuilder()
        .Crag(random, new(-0.1f, 0, 0.08f), new(0.36f, 0.05f, 0.3f), 5, 0.25f, new(1, 0, Ice), new(0.9f, 1, Snow))
        .Crag(random, new(0.3f, 0, -0.27f), new(0.15f, 0.04f, 0.13f), 4, 0.25f, new(1, 0, Ice), new(0.9f, 1, Snow))
        .Build());
}
