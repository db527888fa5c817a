using Ambervale.Game.App;
using Ambervale.Game.Board;

namespace Ambervale.Game.Maps.Format;

/// <summary>A region's map.json: its rules, its look and its start locations.</summary>
public sealed record MapHeader(
    int Index,
    string LocationName,
    GameMapType MapType,
    CityCountryTheme Theme,
    int MaxTurns,
    bool LargeHouses,
    IReadOnlyList<ModifierType> ChallengeModifiers,
    IReadOnlyList<LocationHeader> Locations,
    RegionLook Look);
