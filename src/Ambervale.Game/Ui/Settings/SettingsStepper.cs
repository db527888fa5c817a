/*
 * Moves one setting through a ring of steps. currentStep is an index into Steps, and ValueToStep
 * and StepToValue translate between it and the stored number: the rate itself for the frame rate,
 * the index for other settings. OnInit goes from stored value to text, and the arrows go through
 * Advance from index to text and on to GameApplication.ChangeSetting.
 */
using Ambervale.Game.App;
using Ambervale.Game.Persistence;
using Ambervale.Game.Ui.Kit;

namespace Ambervale.Game.Ui.Settings;

/// <summary>Two arrows that cycle one setting through a few named steps, storing and applying each at once.</summary>
public sealed class SettingsStepper : Row
{
    private const float TextWidth = 20 * Theme.Gap;

    private static readonly int[] FrameRates = [30, 60, 120];

    public SettingsStepper(SettingsType type)
    {
        this.type = type;
        // The frame rate has no Off, so index 0 means Low there and Off elsewhere.
        Steps = type == SettingsType.fps
            ? [SettingsStepperType.Low, SettingsStepperType.Med, SettingsStepperType.High]
            : Enum.GetValues<SettingsStepperType>();
        Spacing = Theme.Gap;
        Children.Add([leftButton, text, rightButton]);
        leftButton.Bind(OnLeft);
        rightButton.Bind(OnRight);
        SetText(Steps[currentStep]);
    }

    public SettingsType type { get; }

    public IReadOnlyList<SettingsStepperType> Steps { get; }

    public int currentStep { get; private set; }

    public IconButton leftButton { get; } = new(Glyphs.Previous) { Side = Theme.SmallButton };

    public Label text { get; } = new(Phrase.Empty, Theme.ButtonFont, Theme.Ink) { Width = TextWidth };

    public IconButton rightButton { get; } = new(Glyphs.Next) { Side = Theme.SmallButton };

    public string GetKey() => SaveManager.KeyFor(type);

    /// <summary>Shows the stored value, if it is one of the steps.</summary>
    public void OnInit()
    {
        int step = ValueToStep(GameApplication.Instance.saveManager.GetValueForKey(GetKey()));
        if (step >= 0 && step < Steps.Count)
            SetText(Steps[currentStep = step]);
    }

    /// <summary>
    /// A step back is taken as Count - 1 steps forward, which keeps the remainder from going
    /// negative: from 0 of 4, (0 + 3) % 4 = 3.
    /// </summary>
    public void OnLeft() => Advance(Steps.Count - 1);

    public void OnRight() => Advance(1);

    /// <summary>
    /// IndexOf gives -1 for a rate that is not listed, and Max turns that into the first step: 60
    /// becomes 1, 75 becomes 0.
    /// </summary>
    public int ValueToStep(int value) => type == SettingsType.fps ? Math.Max(0, Array.IndexOf(FrameRates, value)) : value;

    /// <summary>
    /// An index other than 1 or 2 yields 30, so the array is not read out of range.
    /// </summary>
    public int StepToValue(int step) => type != SettingsType.fps ? step : FrameRates[step is 1 or 2 ? step : 0];

    /// <summary>
    /// Subtracting Low turns a step into an index of FrameRates: Med gives 1, hence 60. The first
    /// arm must stay first, since Off would give -1.
    /// </summary>
    public void SetText(SettingsStepperType step) => text.Text = step switch
    {
        SettingsStepperType.Off when type == SettingsType.fps => Phrase.Empty,
        _ when type == SettingsType.fps => Phrase.Number(FrameRates[step - SettingsStepperType.Low]),
        SettingsStepperType.Off => "Off",
        SettingsStepperType.Low => "Low",
        SettingsStepperType.Med => "Medium",
        SettingsStepperType.High => "High",
        _ => Phrase.Empty,
    };

    private void Advance(int steps)
    {
        Feedback.Selection();
        currentStep = (currentStep + steps) % Steps.Count;
        SetText(Steps[currentStep]);
        GameApplication.Instance.ChangeSetting(type, StepToValue(currentStep));
    }
}
