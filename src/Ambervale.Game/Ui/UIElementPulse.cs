namespace Ambervale.Game.Ui;

/// <summary>A disc that swells and fades again and again, to draw the eye to what it lies behind.</summary>
public sealed class UIElementPulse : Box
{
    private const float FadeTime = 1;

    private Tween? pulseSequence;

    public UIElementPulse() => Radius = Round;

    public Vector3 scale { get; init; } = new(2);

    public float elastic { get; init; } = 0.5f;

    public float time { get; init; } = 2;

    public int vibration { get; init; } = 3;

    public float interval { get; init; } = 2;

    protected override void OnEnable()
    {
        Alpha = 1;
        pulseSequence = this.FadeTo(0, FadeTime).PunchScale(scale, time, vibration, elastic).Then(interval).Loop();
    }

    protected override void OnDisable() => pulseSequence?.Kill();
}
