using System.Text.Json.Serialization;

namespace Ambervale.Game.Maps.Format;

/// <summary>Reads map headers strictly: a missing or misspelt field is an error.</summary>
[JsonSourceGenerationOptions(
    GenerationMode = JsonSourceGenerationMode.Metadata,
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    UseStringEnumConverter = true,
    RespectNullableAnnotations = true,
    RespectRequiredConstructorParameters = true,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow)]
[JsonSerializable(typeof(MapHeader))]
internal sealed partial class MapJson : JsonSerializerContext;
