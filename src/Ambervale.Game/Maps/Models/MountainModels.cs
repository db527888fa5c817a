/*
 * Builds three meshes for a type of mountain piece, one for each entry of Heights. Each is a
 * six-sided summit, joined by a lower crag for each side that Shoulders gives for the type. A
 * single generator, seeded by the type, runs through all three in turn, so an added or moved draw
 * reshapes everything after it.
 */
using Ambervale.Engine.Meshes;
using Ambervale.Game.Maps.Format;
using static Ambervale.Game.Maps.Scenery.MountainPlacement;

namespace Ambervale.Game.Maps.Models;

/// <summary>The pieces that ranges are made of: a summit, with a shoulder towards each side on which the range goes on.</summary>
public static class MountainModels
{
    private const float SummitRadius = 0.72f, ShoulderRadius = 0.46f, ShoulderReach = 0.4f;

    private static readonly float[] Heights = [1, 1.16f, 0.86f];

    public static Mesh[] Variations(MountainType type, MountainLook look)
    {
        var random = new Random((int)type);
        float tallness = look.Shape switch { MountainShape.Peak => 1.45f, MountainShape.Fell => 0.95f, _ => 0.85f };
        return [.. Heights.Select(variation =>
        {
            float height = variation * tallness;
            Vector3 summit = new(random.Range(-0.08f, 0.08f), 0, random.Range(-0.08f, 0.08f));
            MeshBuilder mesh =
                new MeshBuilder().Crag(random, summit, new(SummitRadius, height, SummitRadius), 6, 0.13f, Summit(look));
            foreach (Vector3 side in Shoulders(type))
            {
                Vector3 size = new(ShoulderRadius, height * random.Range(0.42f, 0.56f), ShoulderRadius);
                mesh.Crag(random, side * ShoulderReach, size, 5, 0.13f, new(1.1f, 0, look.Foot), new(0, 1, look.Foot));
            }

            return mesh.Build();
        })];
    }

    /// <summary>
    /// Radii and heights are shares of the size that Crag is given. The flat-topped shape sets the
    /// jag of its rim to 0: with the default 0.4 and a roughness of 0.13, corners at 0.96 could
    /// stray by 0.052 and rise above the lid at 1.
    /// </summary>
    private static Shapes.Ring[] Summit(MountainLook look) => look.Shape switch
    {
        MountainShape.Peak => [new(1, 0, look.Foot), new(0.38f, 0.63f, look.Flank, 0.7f), new(0, 1, look.Summit)],
        MountainShape.Fell => [new(1.05f, 0, look.Foot), new(0.52f, 0.68f, look.Flank, 0.9f), new(0, 1, look.Summit)],
        _ => [new(1.05f, 0, look.Foot), new(0.7f, 0.42f, look.Foot), new(0.6f, 0.96f, look.Flank, 0), new(0.5f, 1, look.Summit)],
    };
}
