namespace Ambervale.Engine.Audio.Synthesis;

/// <summary>A value at the beginning and at the end of a block.</summary>
internal readonly record struct Ramp(float From, float To);
