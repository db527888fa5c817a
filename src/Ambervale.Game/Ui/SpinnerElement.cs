/*
 * Turns a three-quarter ring for as long as the widget is enabled: OnEnable starts an endless loop
 * and OnDisable kills it.
 */
using Ambervale.Game.Ui.Kit;

namespace Ambervale.Game.Ui;

/// <summary>The loading mark: a quick clockwise turn, then a rest.</summary>
public sealed class SpinnerElement : Widget
{
    private const float TurnTime = 0.25f;
    private const float RestTime = 0.35f;

    private readonly Ring loadingTransform;
    private Tween? loadingSequence;

    public SpinnerElement() =>
        loadingTransform = Add(new Ring { Side = Theme.SmallButton, Thickness = Theme.Gap, Filled = 0.75f, Color = Theme.Amber });

    protected override void OnEnable()
    {
        // RotateBy is relative and the last loop may have been cut off mid-turn, so the angle is
        // reset first.
        loadingTransform.Rotation = Quaternion.Identity;
        loadingSequence = loadingTransform.RotateBy(new Vector3(0, 0, -360), TurnTime).Then(RestTime).Loop();
    }

    protected override void OnDisable() => loadingSequence?.Kill();
}
