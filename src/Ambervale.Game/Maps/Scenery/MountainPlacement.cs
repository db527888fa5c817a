using Ambervale.Engine.Meshes;

namespace Ambervale.Game.Maps.Scenery;

/// <summary>One tile of a range. It keeps the turn that joins it to its neighbours.</summary>
public sealed class MountainPlacement(MountainPlacement.MountainType type, IReadOnlyList<Mesh> variations)
    : SceneryPlacement(variations, turns: false)
{
    public enum MountainType
    {
        start,
        straight,
        curve,
        single,
    }

    public MountainType currentType { get; } = type;

    /// <summary>The sides to which an unturned piece goes on.</summary>
    public static Vector3[] Shoulders(MountainType type) => type switch
    {
        MountainType.start => [Vector3.UnitX],
        MountainType.straight => [Vector3.UnitX, -Vector3.UnitX],
        MountainType.curve => [Vector3.UnitX, Vector3.UnitZ],
        _ => [],
    };

    /// <summary>The piece, and its turn in degrees, for a tile whose range goes on to the given sides.</summary>
    public static (MountainType Type, float Yaw) Fit(bool left, bool right, bool down, bool up) => (left, right, down, up) switch
    {
        (true, true, _, _) => (MountainType.straight, 0),
        (_, _, true, true) => (MountainType.straight, 90),
        (_, true, _, true) => (MountainType.curve, 0),
        (_, true, true, _) => (MountainType.curve, 90),
        (true, _, true, _) => (MountainType.curve, 180),
        (true, _, _, true) => (MountainType.curve, 270),
        (_, true, _, _) => (MountainType.start, 0),
        (_, _, true, _) => (MountainType.start, 90),
        (true, _, _, _) => (MountainType.start, 180),
        (_, _, _, true) => (MountainType.start, 270),
        _ => (MountainType.single, 0),
    };
}
