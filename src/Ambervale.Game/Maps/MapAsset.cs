using System.Runtime.CompilerServices;
using Ambervale.Game.Content;
using Ambervale.Game.Maps.Format;
using Ambervale.Game.Maps.Models;
using Ambervale.Game.Maps.Terrain;

namespace Ambervale.Game.Maps;

/// <summary>
/// All that never changes about a region. Its files are read once in a process, and its meshes built on first use.
/// </summary>
public sealed class MapAsset
{
    private static readonly ConditionalWeakTable<ContentFolder, Dictionary<string, MapAsset>> Loaded = [];

    private MapAsset(ContentFolder content, string folder)
    {
        Header = ReadHeader(content, $"{folder}/map.json");
        Landforms = [.. Header.Locations.Select(location =>
        {
            string path = $"{folder}/{location.Name}.txt";
            return new Landform(TileGridReader.Read(path, content.ReadText(path)), location, Header.Look);
        })];
    }

    public MapHeader Header { get; }

    /// <summary>The land of each start location.</summary>
    public IReadOnlyList<Landform> Landforms { get; }

    public SceneryModels Models => field ??= new SceneryModels(Header.Look);

    /// <exception cref="InvalidDataException">A file is malformed; the message gives the file, line and reason.</exception>
    /// <exception cref="IOException">A file is missing.</exception>
    public static MapAsset Load(ContentFolder content, string name)
    {
        Dictionary<string, MapAsset> assets = Loaded.GetOrCreateValue(content);
        if (!assets.TryGetValue(name, out MapAsset? asset))
            assets[name] = asset = new MapAsset(content, $"maps/{name}");
        return asset;
    }

    private static MapHeader ReadHeader(ContentFolder content, string path)
    {
        MapHeader header = content.ReadJson(path, ContentJson.Default.MapHeader);
        return header is { MaxTurns: > 0, Locations.Count: > 0 } && header.Locations.All(location => location is not null)
            ? header
            : throw new InvalidDataException($"{path}:1: a map needs days and start locations, none of them null.");
    }
}
