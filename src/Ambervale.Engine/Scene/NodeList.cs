using System.Collections;

namespace Ambervale.Engine.Scene;

/// <summary>A node's children in order; it can be filled in an object initialiser.</summary>
public sealed class NodeList(Node owner) : IReadOnlyList<Node>
{
    private readonly List<Node> nodes = [];

    public int Count => nodes.Count;

    public Node this[int index] => nodes[index];

    public void Add(Node child) => owner.Add(child);

    public void Add(IEnumerable<Node> children)
    {
        foreach (Node child in children)
            owner.Add(child);
    }

    public List<Node>.Enumerator GetEnumerator() => nodes.GetEnumerator();

    IEnumerator<Node> IEnumerable<Node>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>Visits every child although a visit may remove some; one may then be visited twice.</summary>
    internal void Visit(Action<Node> visit)
    {
        for (int i = 0; i < nodes.Count; i++)
        {
            Node child = nodes[i];
            visit(child);
            if (i >= nodes.Count || nodes[i] != child)
                i = -1;
        }
    }

    internal void Attach(Node child) => nodes.Add(child);

    internal void Detach(Node child)
    {
        int index = nodes.LastIndexOf(child);
        if (index >= 0)
            nodes.RemoveAt(index);
    }
}
