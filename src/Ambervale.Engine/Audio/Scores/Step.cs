namespace Ambervale.Engine.Audio.Scores;

/// <summary>Something written on a staff (a note, several at once, a chord's name or a rest), timed in bars.</summary>
internal readonly record struct Step(string Text, float Start, float Length);
