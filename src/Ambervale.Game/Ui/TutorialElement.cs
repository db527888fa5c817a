using Ambervale.Game.Ui.Kit;

namespace Ambervale.Game.Ui;

/// <summary>A card of advice that fades in with a wobble.</summary>
public class TutorialElement : Panel
{
    private const float AppearTime = 0.5f;

    private static readonly Vector3 Wobble = new(0.1f, 0, 0);

    private Tween? animateSequence;

    public TutorialElement() => Active = false;

    /// <param name="completion">Runs once the card has been up for the display time, unless it is hidden first.</param>
    public void OnAnimateIn(Action? completion, float delay, float displayTime)
    {
        animateSequence?.Kill();
        (Alpha, Scale) = (0, Vector3.One);
        animateSequence = this.Delay(delay)
            .FadeTo(1, AppearTime).PunchScale(Wobble, AppearTime, vibrations: 4, elasticity: 1)
            .Then(displayTime)
            .OnComplete(completion);
    }

    protected override void OnDisable() => animateSequence?.Kill();
}
