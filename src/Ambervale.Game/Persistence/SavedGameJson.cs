using System.Text.Json.Serialization;

namespace Ambervale.Game.Persistence;

[JsonSourceGenerationOptions(RespectNullableAnnotations = true)]
[JsonSerializable(typeof(SavedMapState))]
internal sealed partial class SavedGameJson : JsonSerializerContext;
