using System.Text.Json;
using System.Text.Json.Serialization;

namespace Ambervale.Game.Play;

/// <summary>Reads the reward table and the exchange's offers.</summary>
[JsonSourceGenerationOptions(JsonSerializerDefaults.Web, UseStringEnumConverter = true,
    RespectRequiredConstructorParameters = true)]
[JsonSerializable(typeof(List<Reward>))]
[JsonSerializable(typeof(List<ExchangeOffer>))]
internal sealed partial class StockTablesJson : JsonSerializerContext;
