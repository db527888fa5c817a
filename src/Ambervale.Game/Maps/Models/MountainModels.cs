using Ambervale.Engine.Meshes;
using Ambervale.Game.Maps.Format;
using static Ambervale.Game.Maps.Scenery.MountainPlacement;

namespace Ambervale.Game.Maps.Models;

/// <summary>The pieces that ranges are made of: a summit, with a shoulder towards each side on which the range goes on.</summary>
public static class MountainModels
{
    private const float SummitRadius = 0.7f, ShoulderRadius = 0.46f, ShoulderReach = 0.42f;

    private static readonly float[] Heights = [1, 1.22f, 0.82f];

    public static Mesh[] Variations(MountainType type, MountainLook look)
    {
        var random = new Random((int)type);
        float tallness = look.Shape switch { MountainShape.Peak => 1.45f, MountainShape.Fell => 0.85f, _ => 0.8f };
        Vector3[] shoulders = type switch
        {
            MountainType.start => [Vector3.UnitX],
            MountainType.straight => [Vector3.UnitX, -Vector3.UnitX],
            MountainType.curve => [Vector3.UnitX, Vector3.UnitZ],
            _ => [],
        };

        return [.. Heights.Select(variation =>
        {
            float height = variation * tallness;
            Vector3 summit = new(random.Range(-0.08f, 0.08f), 0, random.Range(-0.08f, 0.08f));
            var mesh = new MeshBuilder().Crag(random, summit, new(SummitRadius, height, SummitRadius), 6, 0.13f, Summit(look));
            foreach (Vector3 side in shoulders)
            {
                Vector3 size = new(ShoulderRadius, height * random.Range(0.42f, 0.56f), ShoulderRadius);
                mesh.Crag(random, side * ShoulderReach, size, 5, 0.13f,
                    new(1.1f, 0, look.Foot), new(look.Shape == MountainShape.Peak ? 0 : 0.45f, 1, look.Foot));
            }

            return mesh.Build();
        })];
    }

    private static Shapes.Ring[] Summit(MountainLook look) => look.Shape switch
    {
        MountainShape.Peak => [new(1, 0, look.Foot), new(0.62f, 0.42f, look.Foot), new(0.3f, 0.7f, look.Flank), new(0, 1, look.Summit)],
        MountainShape.Fell => [new(1.05f, 0, look.Foot), new(0.78f, 0.45f, look.Foot), new(0.42f, 0.82f, look.Flank), new(0, 1, look.Summit)],
        _ => [new(1.05f, 0, look.Foot), new(0.76f, 0.42f, look.Foot), new(0.7f, 0.85f, look.Flank, 0.1f), new(0.6f, 1, look.Summit)],
    };
}
