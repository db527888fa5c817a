using System.Text.Json;
using System.Text.Json.Serialization;
using Ambervale.Game.Ambience;
using Ambervale.Game.App;
using Ambervale.Game.Audio;
using Ambervale.Game.Board;
using Ambervale.Game.Content.Chart;
using Ambervale.Game.Maps.Format;
using Ambervale.Game.Maps.Scenery;
using Ambervale.Game.Persistence;
using Ambervale.Game.Play;

namespace Ambervale.Game.Content;

/// <summary>Reads the tables and map headers in content/ strictly: a missing or misspelt field is an error.</summary>
[JsonSourceGenerationOptions(
    GenerationMode = JsonSourceGenerationMode.Metadata,
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    ReadCommentHandling = JsonCommentHandling.Skip,
    IncludeFields = true,
    Converters =
    [
        typeof(ByName<CityCountryTheme>), typeof(ByName<DrawType>), typeof(ByName<GameAudioManager.AudioClipType>),
        typeof(ByName<GameMapType>), typeof(ByName<GameModeType>), typeof(ByName<ModifierType>), typeof(ByName<MountainShape>),
        typeof(ByName<RewardTypes>), typeof(ByName<RockPlacement.RockPlacementType>), typeof(ByName<TileKind>),
        typeof(ByName<TreeSpecies>), typeof(ByName<WeatherKind>),
    ],
    RespectNullableAnnotations = true,
    RespectRequiredConstructorParameters = true,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow)]
[JsonSerializable(typeof(Dictionary<string, LightingPreset>))]
[JsonSerializable(typeof(Dictionary<string, Palette>))]
[JsonSerializable(typeof(List<ExchangeOffer>))]
[JsonSerializable(typeof(List<ProgressionBase>))]
[JsonSerializable(typeof(List<Reward>))]
[JsonSerializable(typeof(MapHeader))]
[JsonSerializable(typeof(ModifierTable))]
[JsonSerializable(typeof(RegionDegrees[]))]
[JsonSerializable(typeof(SettingsDatabase))]
[JsonSerializable(typeof(SoundTable))]
internal sealed partial class ContentJson : JsonSerializerContext;
