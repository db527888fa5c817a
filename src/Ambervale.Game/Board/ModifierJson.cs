using System.Text.Json;
using System.Text.Json.Serialization;

namespace Ambervale.Game.Board;

[JsonSourceGenerationOptions(JsonSerializerDefaults.Web, RespectRequiredConstructorParameters = true,
    UseStringEnumConverter = true)]
[JsonSerializable(typeof(ModifierTable))]
internal sealed partial class ModifierJson : JsonSerializerContext;
