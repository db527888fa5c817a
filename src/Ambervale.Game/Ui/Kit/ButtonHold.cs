namespace Ambervale.Game.Ui.Kit;

/// <summary>A button that reports going down and coming up, for its owner to time.</summary>
public sealed class ButtonHold : Button
{
    public Signal OnDownAction { get; } = new();

    public Signal OnUpAction { get; } = new();

    protected override void OnPointerDown(Vector2 screenPoint)
    {
        base.OnPointerDown(screenPoint);
        OnDownAction.Raise();
    }

    protected override void OnPointerUp()
    {
        base.OnPointerUp();
        OnUpAction.Raise();
    }
}
