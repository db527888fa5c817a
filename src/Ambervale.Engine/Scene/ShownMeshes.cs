using System.Runtime.InteropServices;

namespace Ambervale.Engine.Scene;

/// <summary>The active mesh nodes in no particular order, so that drawing need not walk the tree.</summary>
public sealed class ShownMeshes
{
    private readonly List<MeshNode> nodes = [];

    public ReadOnlySpan<MeshNode> Nodes => CollectionsMarshal.AsSpan(nodes);

    internal void Show(MeshNode node, bool shown)
    {
        if (shown == node.ShownIndex >= 0)
            return;

        if (shown)
        {
            node.ShownIndex = nodes.Count;
            nodes.Add(node);
            return;
        }

        MeshNode last = nodes[^1];
        nodes[node.ShownIndex] = last;
        last.ShownIndex = node.ShownIndex;
        node.ShownIndex = -1;
        nodes.RemoveAt(nodes.Count - 1);
    }
}
