/*
 * Pairs a modifier's picture with its type; the icon is empty until SetIcon sets both in one call.
 */
using Ambervale.Game.Board;
using Ambervale.Game.Ui.Kit;

namespace Ambervale.Game.Ui;

/// <summary>The picture of one modifier.</summary>
public sealed class ModifierElement : Widget
{
    public ModifierElement() => icon = Add(new Icon(null, Theme.ButtonIcon, Theme.Ink));

    public Icon icon { get; }

    public ModifierType ModifierType { get; private set; }

    public void SetIcon(Glyph sprite, ModifierType type) => (icon.Glyph, ModifierType) = (sprite, type);
}
