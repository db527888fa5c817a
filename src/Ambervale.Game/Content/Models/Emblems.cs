using Ambervale.Engine.Meshes;

namespace Ambervale.Game.Content.Models;

/// <summary>The signs of power and water, lying flat, one unit tall and upright from above.</summary>
internal static class Emblems
{
    public static void Bolt(MeshBuilder model) => model.Around(2, half => half
        .Flat(Finishes.Porcelain, 0, new(0.14f, 0.5f), new(0.05f, -0.1f), new(-0.33f, -0.1f)));

    public static void Drop(MeshBuilder model) => model.Flat(Finishes.Porcelain, 0,
        new(0, 0.5f), new(0.29f, 0), new(0.32f, -0.2f), new(0.23f, -0.38f), new(0.08f, -0.46f),
        new(-0.08f, -0.46f), new(-0.23f, -0.38f), new(-0.32f, -0.2f), new(-0.29f, 0));
}
