using Ambervale.Engine.Meshes;

namespace Ambervale.Game.Content.Models;

/// <summary>The look of one shape: a mesh and the turn it is given.</summary>
public sealed record PlacementItemDirection(Mesh Mesh, Quaternion Rotation)
{
    public void ShowOn(MeshNode node)
    {
        if (node.Mesh != Mesh || node.Rotation != Rotation)
            (node.Mesh, node.Rotation) = (Mesh, Rotation);
    }
}
