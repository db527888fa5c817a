using Ambervale.Engine.Meshes;
using Ambervale.Game.Maps.Scenery;

namespace Ambervale.Game.Maps.Models;

/// <summary>A landmark with its front towards -z, and what moves on it.</summary>
public sealed record LandmarkModel(Mesh Body)
{
    /// <summary>The part that turns about <see cref="Pivot"/>, if any.</summary>
    public Mesh? Rotor { get; init; }

    public Vector3 Pivot { get; init; }

    public ObjectRotation.AxisRotation Axis { get; init; } = ObjectRotation.AxisRotation.zRotation;

    public float DegreesPerSecond { get; init; }

    /// <summary>The rotor is light rather than a solid.</summary>
    public bool IsSheer { get; init; }

    /// <summary>The rotor shows only now and then.</summary>
    public bool IsIntermittent { get; init; }

    /// <summary>What rises from <see cref="Pivot"/> when the landmark rumbles; without it the landmark keeps still.</summary>
    public Mesh? Smoke { get; init; }
}
