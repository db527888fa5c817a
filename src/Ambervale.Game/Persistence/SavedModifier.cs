using Ambervale.Game.Board;

namespace Ambervale.Game.Persistence;

/// <summary>A saved modifier. A restored game takes its value from the modifier table, not from here.</summary>
public readonly record struct SavedModifier(ModifierType type, float value);
