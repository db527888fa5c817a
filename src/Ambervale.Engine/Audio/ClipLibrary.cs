using System.Collections.Concurrent;
using Ambervale.Engine.Audio.Scores;
using Ambervale.Engine.Audio.Synthesis;
using Ambervale.Engine.Hosting;

namespace Ambervale.Engine.Audio;

/// <summary>Makes clips of the scores in a content folder. No file is read until a clip is first played.</summary>
public sealed class ClipLibrary(ContentFolder content, string folder)
{
    private readonly ConcurrentDictionary<string, ScoreSheet> sheets = new();

    private readonly Lazy<Dictionary<string, Instrument>> instruments = new(() =>
        content.List($"{folder}/instruments", "*.json")
            .SelectMany(path => content.ReadJson(path, EngineJson.Default.DictionaryStringInstrument))
            .ToDictionary());

    /// <summary>A whole score, with its sections in the order of its form.</summary>
    public AudioClip Piece(string score) => new(score, () => Sheet(score).Arrange());

    /// <summary>One section of a score, as a clip of its own.</summary>
    public AudioClip Excerpt(string score, string section) => new(section, () => Sheet(score).Arrange([section]));

    private ScoreSheet Sheet(string score) =>
        sheets.GetOrAdd($"{folder}/{score}.score", path => new ScoreSheet(path, content.ReadText(path), instruments.Value));
}
