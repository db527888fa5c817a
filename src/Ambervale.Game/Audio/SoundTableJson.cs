using System.Text.Json.Serialization;

namespace Ambervale.Game.Audio;

[JsonSourceGenerationOptions(
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    UseStringEnumConverter = true,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    RespectRequiredConstructorParameters = true)]
[JsonSerializable(typeof(SoundTable))]
internal sealed partial class SoundTableJson : JsonSerializerContext;
