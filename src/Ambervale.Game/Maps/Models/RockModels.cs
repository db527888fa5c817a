/*
 * Builds one mesh for each group of stones, every stone a five-sided crag. The type chooses the
 * outline and the colour gets a slightly different shade per stone. One generator, seeded by the
 * type, serves all groups in order, so a type keeps its shapes from run to run.
 */
using Ambervale.Engine.Meshes;
using static Ambervale.Game.Maps.Scenery.RockPlacement;

namespace Ambervale.Game.Maps.Models;

/// <summary>The groups of stones that mark a rocky tile. They stay lower than a pipe, which may run over them.</summary>
public static class RockModels
{
    private const float Tallest = 0.22f;

    private static readonly Color Moss = Color.Hex(0x7FA25E);

    // For each variation, the x, radius and z of its stones.
    private static readonly Vector3[][] Groups =
    [
        [new(-0.13f, 0.27f, 0.12f), new(0.22f, 0.15f, -0.17f)],
        [new(0.16f, 0.23f, 0.17f), new(-0.21f, 0.18f, -0.08f), new(0.14f, 0.11f, -0.26f)],
        [new(0.11f, 0.29f, -0.1f), new(-0.24f, 0.13f, 0.2f)],
    ];

    public static Mesh[] Variations(RockPlacementType type, Color color)
    {
        var random = new Random((int)type);
        return [.. Groups.Select(group =>
        {
            var mesh = new MeshBuilder();
            foreach (Vector3 stone in group)
            {
                Shapes.Ring[] outline = Outline(type, color.Shade(random.Range(0.94f, 1.06f)));
                // A stone is as high as its radius unless its top would pass Tallest. The last
                // ring is the highest, so its height sets the cap: for Japan 0.22 / 1.55 is about
                // 0.142, which flattens a stone of 0.27 but leaves one of 0.11 alone.
                float height = MathF.Min(stone.Y, Tallest / outline[^1].Height);
                // Y holds the radius, so it must be cleared before the vector can serve as a place
                // on the ground.
                mesh.Crag(random, stone with { Y = 0 }, new Vector3(stone.Y, height, stone.Y), 5, 0.14f, outline);
            }

            return mesh.Build();
        })];
    }

    private static Shapes.Ring[] Outline(RockPlacementType type, Color stone) => type switch
    {
        RockPlacementType.UK => [new(1.05f, 0, stone), new(1, 0.6f, stone), new(0.6f, 0.8f, Color.Lerp(stone, Moss, 0.45f))],
        RockPlacementType.Japan => [new(0.9f, 0, stone), new(0.75f, 1, stone, 2), new(0.2f, 1.55f, stone)],
        RockPlacementType.Sweden => [new(1.2f, 0, stone), new(1, 0.55f, stone), new(0.45f, 0.85f, stone.Shade(1.05f))],
        RockPlacementType.Egypt => [new(1.05f, 0, stone), new(0.8f, 0.55f, stone.Shade(0.9f)), new(0.85f, 1, stone)],
        _ => [new(0.9f, 0, stone), new(1.05f, 0.6f, stone, 1.5f), new(0.5f, 1.15f, stone)],
    };
}
