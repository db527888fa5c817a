using System.Text.Json.Serialization;
using Ambervale.Game.App;
using Ambervale.Game.Board;
using Ambervale.Game.Maps.Scenery;

namespace Ambervale.Game.Maps.Format;

/// <summary>Reads map headers strictly: a missing or misspelt field is an error.</summary>
[JsonSourceGenerationOptions(
    GenerationMode = JsonSourceGenerationMode.Metadata,
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    Converters =
    [
        typeof(ByName<GameMapType>), typeof(ByName<CityCountryTheme>), typeof(ByName<ModifierType>), typeof(ByName<WeatherKind>),
        typeof(ByName<TreeSpecies>), typeof(ByName<RockPlacement.RockPlacementType>), typeof(ByName<MountainShape>),
    ],
    RespectNullableAnnotations = true,
    RespectRequiredConstructorParameters = true,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow)]
[JsonSerializable(typeof(MapHeader))]
internal sealed partial class MapJson : JsonSerializerContext;
