using Ambervale.Engine.Meshes;

namespace Ambervale.Engine.Scene;

/// <summary>Shows a shared mesh. Its <see cref="Node.Color"/> tints every face.</summary>
public class MeshNode(Mesh mesh) : Node
{
    private Bounds? worldBounds;

    public Mesh Mesh
    {
        get;
        set => (field, worldBounds) = (value, null);
    } = mesh;

    /// <summary>Colours the painted faces and lights the glowing ones; without one they keep their own colour.</summary>
    public Material? Material { get; set; }

    /// <summary>Colours the faces that take the secondary colour; without one they follow <see cref="Material"/>.</summary>
    public Material? SecondaryMaterial { get; set; }

    public Shading Shading { get; init; }

    public bool CastsShadow { get; init; } = true;

    /// <summary>The camera sees layer 0 only.</summary>
    public int RenderLayer
    {
        get;
        set
        {
            field = value;
            ActivityChanged();
        }
    }

    public Bounds WorldBounds => worldBounds ??= Mesh.Bounds.Transform(WorldMatrix);

    /// <summary>The node's place in its stage's list of shown meshes, or -1.</summary>
    internal int ShownIndex { get; set; } = -1;

    private protected override void Moved() => worldBounds = null;

    private protected override void ActivityChanged() => Home?.Meshes.Show(this, IsActiveInScene && RenderLayer == 0);
}
