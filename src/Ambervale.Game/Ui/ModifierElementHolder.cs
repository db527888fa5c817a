/*
 * Shows one picture for each modifier inside a single button, which stays hidden until
 * SetModifiers is given at least one.
 */
using Ambervale.Game.Board;
using Ambervale.Game.Ui.Kit;

namespace Ambervale.Game.Ui;

/// <summary>The pictures of a game's modifiers on one button. Without modifiers there is nothing to see or press.</summary>
public sealed class ModifierElementHolder : Widget
{
    private readonly Row row = new() { Spacing = 2 * Theme.Gap };

    public ModifierElementHolder(ButtonStyle style = ButtonStyle.Raised) =>
        button = Add(new Button
        {
            Style = style,
            Active = false,
            Height = Theme.ButtonHeight,
            Padding = Insets.Symmetric(2 * Theme.Gap, 0),
            Children = { row },
        });

    public Button button { get; }

    /// <summary>
    /// Holds the same elements as the row, in the same order; SetModifiers rebuilds both together.
    /// </summary>
    public List<ModifierElement> modifiers { get; } = [];

    public void SetModifiers(IEnumerable<ModifierBase> list)
    {
        // The old pictures go first, so a second call replaces the set instead of adding to it.
        // The list must not be null, but may be empty.
        row.DestroyChildren();
        modifiers.Clear();
        foreach (ModifierBase modifier in list)
        {
            ModifierElement element = row.Add(new ModifierElement());
            element.SetIcon(modifier.Icon, modifier.type);
            modifiers.Add(element);
        }

        button.Active = modifiers.Count > 0;
    }
}
