namespace Ambervale.Game.Ui.Kit;

/// <summary>How far a button stands out.</summary>
public enum ButtonStyle
{
    /// <summary>A shallow well in a card or pill.</summary>
    OnCard,

    /// <summary>Paper with a shadow, straight over the scene.</summary>
    Raised,

    /// <summary>The one main action of a screen.</summary>
    Primary,

    /// <summary>The same on a card, where it casts no shadow.</summary>
    PrimaryOnCard,
}
