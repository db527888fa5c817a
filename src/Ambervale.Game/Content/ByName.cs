using System.Text.Json.Serialization;

namespace Ambervale.Game.Content;

/// <summary>Reads an enumeration by its names alone, since a number could stand for a value that does not exist.</summary>
internal sealed class ByName<T>() : JsonStringEnumConverter<T>(allowIntegerValues: false) where T : struct, Enum;
