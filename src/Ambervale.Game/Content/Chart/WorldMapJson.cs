using System.Text.Json;
using System.Text.Json.Serialization;

namespace Ambervale.Game.Content.Chart;

[JsonSourceGenerationOptions(JsonSerializerDefaults.Web, RespectRequiredConstructorParameters = true)]
[JsonSerializable(typeof(RegionOutline.Degrees[]))]
internal sealed partial class WorldMapJson : JsonSerializerContext;
