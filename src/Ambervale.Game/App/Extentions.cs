/*
 * Shuffles lists in place, by default with the host's random source, and sets the render layer of
 * all meshes in a subtree.
 */
namespace Ambervale.Game.App;

/// <summary>Small helpers for lists and nodes.</summary>
public static class Extentions
{
    private static Random rng => Stage.Current.Host.Random;

    public static void Shuffle<T>(this IList<T> list) => list.Shuffle(rng);

    public static void Shuffle<T>(this IList<T> list, Random random)
    {
        // Swaps a random item among the first n into slot n - 1; k may be that slot itself.
        for (int n = list.Count; n > 1; n--)
        {
            int k = random.Next(n);
            (list[k], list[n - 1]) = (list[n - 1], list[k]);
        }
    }

    public static void SetGameLayerRecursive(this Node node, int layer)
    {
        foreach (MeshNode mesh in node.SelfAndDescendants().OfType<MeshNode>())
            mesh.RenderLayer = layer;
    }
}
