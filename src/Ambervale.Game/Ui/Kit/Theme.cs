/*
 * Holds the measures, colours and fonts from which the kit and the screens are built. The measures
 * are constants, so other constants and default parameter values can be worked out from them. The
 * colours and fonts are objects made once, when the class is first used, and their order matters
 * where one is made from another.
 */
namespace Ambervale.Game.Ui.Kit;

/// <summary>The interface's colours, type and measures.</summary>
public static class Theme
{
    /// <summary>
    /// Gap and Margin are the base steps: views write other distances as multiples of them, so a
    /// change here moves nearly every layout.
    /// </summary>
    public const float Gap = 8;
    public const float Margin = 32;
    public const float CardRadius = 36;
    public const float WellRadius = 24;
    public const float CardPadding = 48;
    public const float Stroke = 3;

    /// <summary>Nothing to press is smaller than this.</summary>
    public const float SmallButton = 64;

    /// <summary>
    /// Also the side of a round IconButton, where a ButtonIcon of 40 leaves (72 - 40) / 2 = 16
    /// around it.
    /// </summary>
    public const float ButtonHeight = 72;
    public const float LargeButton = 88;
    public const float ButtonIcon = 40;
    public const float SmallIcon = 32;
    public const float LargeIcon = 48;

    /// <summary>The width of a button in a column of choices.</summary>
    public const float ChoiceWidth = 440;

    /// <summary>The least width of a large button that stands alone.</summary>
    public const float ActionWidth = 288;

    public const float PopupWidth = 800;
    public const float WideCard = 1120;

    /// <summary>The opacity of what cannot be used just now.</summary>
    public const float DisabledAlpha = 0.4f;

    public static readonly Color Paper = Color.Hex(0xFFFBF2);
    public static readonly Color Well = Color.Hex(0xF0E9DA);
    public static readonly Color Hairline = Color.Hex(0xDDD5C3);
    public static readonly Color Ink = Color.Hex(0x2B3242);
    public static readonly Color Muted = Color.Hex(0x6B7280);
    public static readonly Color Amber = Color.Hex(0xF2A230);
    /// <summary>
    /// The selected shade of an amber button, and the colour of a slider's handle under the
    /// pointer.
    /// </summary>
    public static readonly Color LightAmber = Color.Hex(0xFFC15E);
    public static readonly Color Danger = Color.Hex(0xE0302B);
    public static readonly Color LightDanger = Color.Hex(0xF0574F);
    public static readonly Color WaterBlue = Color.Hex(0x2F7FE0);
    /// <summary>
    /// Must stay below Ink: static fields are set in the order they are written, and above it this
    /// would be made from an unset colour.
    /// </summary>
    public static readonly Color Dim = Ink.WithAlpha(0.75f);

    public static readonly Font LogoFont = new(128);
    public static readonly Font TitleFont = new(60);
    public static readonly Font HeadingFont = new(40);
    public static readonly Font ButtonFont = new(28);
    public static readonly Font BodyFont = new(28, Bold: false);
    public static readonly Font SmallFont = new(24, Bold: false);
    public static readonly Font NameFont = new(24);
    public static readonly Font BadgeFont = new(20);
    public static readonly Font CaptionFont = new(20, Bold: false);
    public static readonly Font FootnoteFont = new(18, Bold: false);
}
