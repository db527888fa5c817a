/*
 * Lets the player turn one house and reports to its owner through callbacks. SetPlacementToRotate
 * stores the house, its facing and the callbacks, then opens the panel. Both arrows go through
 * Turn, which turns the house at once, before any confirmation.
 */
using Ambervale.Game.Board;
using Ambervale.Game.Ui.Kit;

namespace Ambervale.Game.Ui.Hud;

/// <summary>The panel that turns a house a quarter at a time, until the player confirms or cancels.</summary>
public sealed class RotationSettingsElement : BoardPanel
{
    /// <summary>
    /// The order matters: one step forward is a quarter turn to the right, and the last entry wraps
    /// round to the first.
    /// </summary>
    private static readonly RotationDirection[] Clockwise =
        [RotationDirection.left, RotationDirection.up, RotationDirection.right, RotationDirection.down];

    private CityPlacement? placement;
    private Action? callbackRotation;
    private Action<bool>? callbackConfirm;
    private Action? callbackCancel;

    public RotationSettingsElement()
    {
        buttonRotateLeft = Choices.Add(Wire(new IconButton(Glyph.Named("RotateLeft")), OnLeft));
        buttonRotateRight = Choices.Add(Wire(new IconButton(Glyphs.Rotator), OnRight));
    }

    public IconButton buttonRotateLeft { get; }

    public IconButton buttonRotateRight { get; }

    /// <summary>The house's facing when it was handed over.</summary>
    public RotationDirection originalDirection { get; private set; }

    /// <param name="confirmed">Told whether the house now faces another way.</param>
    public void SetPlacementToRotate(CityPlacement house, Action? turned, Action<bool>? confirmed, Action? canceled)
    {
        (placement, originalDirection) = (house, house.rotationDirection);
        (callbackRotation, callbackConfirm, callbackCancel) = (turned, confirmed, canceled);
        Open();
    }

    public CityPlacement? GetPlacementToRotate() => placement;

    /// <summary>
    /// Three quarters to the right equal one to the left, and the sum in Turn never has to go below
    /// zero.
    /// </summary>
    public void OnLeft() => Turn(Clockwise.Length - 1);

    public void OnRight() => Turn(1);

    public override void OnConfirm()
    {
        Feedback.Medium();
        // Only the facings are compared, so four turns the same way count as no change. This must
        // come before AnimateOut, which forgets the house.
        if (placement is not null)
            callbackConfirm?.Invoke(placement.rotationDirection != originalDirection);
        AnimateOut();
    }

    /// <summary>The owner turns the house back and closes the panel.</summary>
    public override void OnCancel()
    {
        Feedback.Medium();
        callbackCancel?.Invoke();
    }

    public override void AnimateOut()
    {
        // From here on Turn does nothing, so a click while the panel is closing cannot turn the
        // house.
        placement = null;
        base.AnimateOut();
    }

    private void Turn(int quarters)
    {
        if (placement is null)
            return;

        Feedback.Medium();
        int facing = Array.IndexOf(Clockwise, placement.rotationDirection);
        // From down, at index 3, a right turn gives (3 + 1) % 4 = 0, which is left.
        placement.RotateCity(Clockwise[(facing + quarters) % Clockwise.Length], animate: true);
        callbackRotation?.Invoke();
    }
}
