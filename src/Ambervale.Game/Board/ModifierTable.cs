namespace Ambervale.Game.Board;

/// <summary>The contents of modifiers.json.</summary>
internal sealed record ModifierTable(
    ModifierTable.Picture NormalModeIcon,
    ModifierTable.Picture ExpertModeIcon,
    ModifierTable.Picture ChallengeModeIcon,
    ModifierTable.Entry[] Modifiers)
{
    public sealed record Entry(ModifierType Type, float Value, Picture Icon);

    /// <summary>An icon by name or by outline, and the name of a small one for its corner.</summary>
    public sealed record Picture(string? Name = null, string Path = "", string? Mark = null)
    {
        public Glyph ToGlyph() =>
            (Name is null ? Glyph.FromPath(Path) : Glyph.Named(Name)) with { Mark = Mark is null ? null : Glyph.Named(Mark) };
    }
}
