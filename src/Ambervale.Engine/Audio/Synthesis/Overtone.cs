using System.Text.Json.Serialization;

namespace Ambervale.Engine.Audio.Synthesis;

/// <summary>A sine at a multiple of the note's frequency, which may fade sooner than the note.</summary>
[method: JsonConstructor]
public readonly record struct Overtone(float Ratio, float Gain, float Decay = float.PositiveInfinity);
