using Ambervale.Engine.Meshes;

namespace Ambervale.Game.Content.Models.Houses;

/// <summary>The look of one size of house in one region.</summary>
public sealed record CityTheme(Mesh Mesh)
{
    private const float IconClearance = 0.85f;

    /// <summary>Where the demand icon floats, from the middle of the house's block.</summary>
    public Vector3 floatingIconOffset => new(0, Mesh.Bounds.Max.Y + IconClearance, 0);
}
