using Ambervale.Game.Board;

namespace Ambervale.Game.Play.Networks;

/// <summary>Lines go with power and pipes with water.</summary>
public static class NetworkKinds
{
    public static bool IsLineOrPipe(this DrawType type) => type is DrawType.grid or DrawType.pipe;

    /// <summary>What a piece type carries; <see cref="BuildingType.none"/> for all but lines and pipes.</summary>
    public static BuildingType Carries(this DrawType type) => type switch
    {
        DrawType.grid => BuildingType.power,
        DrawType.pipe => BuildingType.water,
        _ => BuildingType.none,
    };

    public static DrawType CarriedBy(this BuildingType kind) => kind == BuildingType.power ? DrawType.grid : DrawType.pipe;

    /// <summary>Power takes only lines and water only pipes; what is of neither kind takes anything.</summary>
    public static bool Accepts(this BuildingType kind, DrawType type) =>
        kind is BuildingType.both or BuildingType.none || kind == type.Carries();

    /// <summary>The colour in which a house needs power or water; null when it does not.</summary>
    public static Color? ColorOfNeed(this CityPlacement house, BuildingType kind)
    {
        foreach (HouseNeed need in house.Needs)
        {
            if (need.Type == kind)
                return need.Color;
        }

        return null;
    }

    /// <summary>The piece type that draws a piece; <see cref="DrawType.none"/> for all but lines and pipes.</summary>
    public static DrawType DrawnAs(this PlacementBase piece) => piece switch
    {
        GridPlacement => DrawType.grid,
        PipePlacement => DrawType.pipe,
        _ => DrawType.none,
    };
}
