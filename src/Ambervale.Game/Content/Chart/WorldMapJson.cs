using System.Text.Json;
using System.Text.Json.Serialization;

namespace Ambervale.Game.Content.Chart;

[JsonSourceGenerationOptions(JsonSerializerDefaults.Web, RespectRequiredConstructorParameters = true,
    UseStringEnumConverter = true)]
[JsonSerializable(typeof(RegionDegrees[]))]
internal sealed partial class WorldMapJson : JsonSerializerContext;
