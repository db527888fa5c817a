using System.Text.Json;
using System.Text.Json.Serialization;
using Ambervale.Engine.Audio.Synthesis;
using Ambervale.Engine.Localization;
using Ambervale.Engine.Services;

namespace Ambervale.Engine.Hosting;

/// <summary>Reads the engine's own files strictly: a missing or misspelt field is an error.</summary>
[JsonSourceGenerationOptions(
    GenerationMode = JsonSourceGenerationMode.Metadata,
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    ReadCommentHandling = JsonCommentHandling.Skip,
    AllowTrailingCommas = true,
    RespectNullableAnnotations = true,
    RespectRequiredConstructorParameters = true,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow)]
[JsonSerializable(typeof(BuildSettings))]
[JsonSerializable(typeof(Dictionary<string, Instrument>))]
[JsonSerializable(typeof(Dictionary<string, string>))]
[JsonSerializable(typeof(Locale[]))]
internal sealed partial class EngineJson : JsonSerializerContext;
