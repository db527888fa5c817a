using Ambervale.Game.Ui.Kit;

namespace Ambervale.Game.Ui.Settings;

/// <summary>A line of a settings page: a picture, a name with a note under it, and something at the far end.</summary>
public sealed class SettingsRow : Row
{
    public SettingsRow(string icon, Phrase name, Phrase note, Widget control)
    {
        (Fill, Spacing, Height) = (Axes.X, 3 * Theme.Gap, Theme.ButtonHeight);
        Children.Add(
        [
            new Emblem(Glyph.Named(icon), Theme.SmallButton),
            new Column
            {
                Fill = Axes.X,
                Children =
                {
                    new Label(name, Theme.ButtonFont, Theme.Ink) { Anchor = Anchor.Left },
                    new Caption(note) { Anchor = Anchor.Left },
                },
            },
            control,
        ]);
    }

    /// <summary>A row whose note is the entry that has the name's key with "Note" appended.</summary>
    public SettingsRow(string icon, string key, Widget control) : this(icon, key, key + "Note", control)
    {
    }
}
