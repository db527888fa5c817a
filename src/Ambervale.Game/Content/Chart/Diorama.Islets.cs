using Ambervale.Engine.Meshes;
using Ambervale.Game.Maps.Models;

namespace Ambervale.Game.Content.Chart;

// The wooded islets east of the town, which lie around the card of the challenge screen.
public static partial class Diorama
{
    /// <summary>The open water in their middle, from the middle of the town.</summary>
    public static readonly Vector3 Lagoon = new(36, 0, -6);

    private const float TreesPerArea = 1.6f;
    private const float WoodedShare = 0.72f;
    private const float GoldenAngle = 2.39996f;
    private const float IsletShore = 2;

    private static readonly (Vector2 Place, float Radius)[] IsletPlan =
    [
        (new(-11.4f, 4.6f), 2.7f), (new(2.5f, 11.6f), 2.2f), (new(11.8f, 5.6f), 1.9f),
        (new(-8.6f, -5.6f), 1.7f), (new(9.2f, -5.4f), 2.6f),
    ];

    private static readonly (Vector2 Place, float Yaw)[] Boats =
        [(new(-4.6f, -5.6f), 15), (new(12.4f, 1.2f), -25), (new(-5.4f, 8.8f), 170)];

    public static Mesh Islets => field ??= BuildIslets();

    private static Mesh BuildIslets()
    {
        var mesh = new MeshBuilder();
        Mesh[] trees = [.. TreeModels.Variations(Oak), .. TreeModels.Variations(Pine)];
        var random = new Random(IsletPlan.Length);
        foreach ((int index, (Vector2 place, float radius)) in IsletPlan.Index())
        {
            mesh.Island([.. Coast(radius, twist: index + 1).Select(point => place + point)], IslandModel.Meadow, IsletShore);

            // Set out like the seeds of a sunflower: evenly, but not in rows.
            int count = (int)(TreesPerArea * radius * radius);
            for (int i = 0; i < count; i++)
            {
                Vector2 spot = place + Heading(i * GoldenAngle) * WoodedShare * radius * MathF.Sqrt((i + 0.5f) / count);
                mesh.At(IslandModel.OnLand(spot), part => part.Add(random.Pick(trees)));
            }
        }

        Mesh boat = LandmarkModels.Boat().Body;
        foreach ((Vector2 place, float yaw) in Boats)
            mesh.At(IslandModel.At(place, IslandModel.SeaLevel), part => part.Add(boat), angles: new Vector3(0, yaw, 0));
        return mesh.Build();
    }
}
