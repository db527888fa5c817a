using System.Text.Json;
using System.Text.Json.Serialization;

namespace Ambervale.Game.Audio;

[JsonSourceGenerationOptions(JsonSerializerDefaults.Web, RespectRequiredConstructorParameters = true)]
[JsonSerializable(typeof(Dictionary<string, LightingPreset>))]
internal sealed partial class LightingJson : JsonSerializerContext;
