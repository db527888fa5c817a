using System.Text.Json.Serialization;

namespace Ambervale.Game.Persistence;

/// <summary>Reads the camera tuning and the unlock table.</summary>
[JsonSourceGenerationOptions(
    IncludeFields = true,
    UseStringEnumConverter = true,
    PropertyNameCaseInsensitive = true,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow)]
[JsonSerializable(typeof(SettingsDatabase))]
[JsonSerializable(typeof(List<ProgressionBase>))]
internal sealed partial class TablesJson : JsonSerializerContext;
