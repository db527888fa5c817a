/*
 * Shows a popup with a mode's title over a list of its modifiers, which CreateModifiers rebuilds
 * from the modifiers that it is given.
 */
using Ambervale.Game.App;
using Ambervale.Game.Board;
using Ambervale.Game.Ui.Kit;

namespace Ambervale.Game.Ui.WorldMap;

/// <summary>A mode's name over a row for each of its modifiers.</summary>
public sealed class GameModifierView : UIScreen
{
    private readonly Title modeTitleLabel = new() { MaxLines = 2 };
    private readonly Column modifierHolder =
        new() { Fill = Axes.X, Spacing = 3 * Theme.Gap, Margin = Insets.Symmetric(0, Theme.Gap) };

    public GameModifierView()
    {
        Layer = ViewLayer.Popup;
        Add(new Backdrop());
        Add(new Panel { Width = Theme.PopupWidth, Children = { modeTitleLabel, modifierHolder, backButton } });
    }

    public Button backButton { get; } = TextButton.Close();

    /// <summary>
    /// The cast holds because CreateModifiers alone fills the column, and with this one type. The
    /// sequence is lazy and reads the rows that exist when it is enumerated.
    /// </summary>
    public IEnumerable<ModifierInfoElement> modifierElements => modifierHolder.Children.Cast<ModifierInfoElement>();

    public override void OnViewShow(float delay) => ShowAtOnce();

    public void SetGameModeTitle(GameModeType mode) => modeTitleLabel.Text = mode.Name();

    public void CreateModifiers(IEnumerable<ModifierBase> modifiers)
    {
        // The old rows go first, so a second call replaces the list instead of adding to it.
        modifierHolder.DestroyChildren();
        foreach (ModifierBase modifier in modifiers)
            modifierHolder.Add(new ModifierInfoElement()).SetModifier(modifier.Icon, modifier.Title, modifier.Description);
    }
}
