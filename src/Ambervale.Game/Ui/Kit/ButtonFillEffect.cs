namespace Ambervale.Game.Ui.Kit;

/// <summary>A fill laid over the whole of a button. It has no behaviour of its own.</summary>
public sealed class ButtonFillEffect : Box
{
    public ButtonFillEffect() => (Floating, Fill, Radius) = (true, Axes.Both, Round);
}
