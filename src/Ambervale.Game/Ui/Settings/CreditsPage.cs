/*
 * Builds a page with one row for each outside work at construction. Each row gives the work's
 * name, a note on what it is used for and its licence as a caption at the far end.
 */
using Ambervale.Game.Ui.Kit;

namespace Ambervale.Game.Ui.Settings;

/// <summary>The work of others that the game is made with, and the licence of each.</summary>
public sealed class CreditsPage : SettingsGroup
{
    public CreditsPage()
    {
        Spacing = Theme.Gap / 2;
        Credit("GamepadVariant", "SDL", "CreditsWindow", Phrase.Literal("zlib"));
        Credit("CubeOutline", "Silk.NET", "CreditsScene", Phrase.Literal("MIT"));
        Credit("VectorCurve", "SkiaSharp", "CreditsInterface", Phrase.Literal("MIT"));
        Credit("TextBoxOutline", "Serilog", "CreditsLog", Phrase.Literal("Apache 2.0"));
        Credit("FormatFont", "Open Sans", "CreditsFont", Phrase.Literal("SIL OFL 1.1"));
        Credit("Shape", "Material Design Icons", "CreditsIcons", Phrase.Literal("Apache 2.0"));
        // The licence is a string-table key here and not a literal, because these words are to be
        // translated.
        Credit("Earth", "Natural Earth", "CreditsMaps", "CreditsPublicDomain");
    }

    /// <summary>
    /// The name is wrapped in Phrase.Literal because a plain string would be taken for a
    /// string-table key.
    /// </summary>
    private void Credit(string icon, string name, Phrase use, Phrase licence) =>
        Add(new SettingsRow(icon, Phrase.Literal(name), use, new Caption(licence)));
}
