using System.Text.Json;
using System.Text.Json.Serialization;

namespace Ambervale.Engine.Audio.Synthesis;

[JsonSourceGenerationOptions(
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    ReadCommentHandling = JsonCommentHandling.Skip,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    RespectRequiredConstructorParameters = true)]
[JsonSerializable(typeof(Dictionary<string, Instrument>))]
internal sealed partial class InstrumentJson : JsonSerializerContext;
