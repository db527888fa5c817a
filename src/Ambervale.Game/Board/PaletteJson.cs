using System.Text.Json;
using System.Text.Json.Serialization;

namespace Ambervale.Game.Board;

[JsonSourceGenerationOptions(JsonSerializerDefaults.Web, RespectRequiredConstructorParameters = true)]
[JsonSerializable(typeof(Dictionary<string, Palette>))]
internal sealed partial class PaletteJson : JsonSerializerContext;
