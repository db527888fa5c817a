namespace Ambervale.Game.Board;

/// <summary>One rule change, with a strength whose meaning depends on its type.</summary>
public sealed record ModifierBase(ModifierType type, float value, Glyph Icon)
{
    public Phrase Title => $"{type}Title";

    public Phrase Description => $"{type}Description";
}
