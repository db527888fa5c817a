using Ambervale.Game.Input;
using Ambervale.Game.Ui.Kit;

namespace Ambervale.Game.Ui.Hud;

public sealed partial class GameRunningView
{
    private const float TintTime = 0.2f;

    /// <summary>When the time button went down; null while it is up.</summary>
    private float? pausePressed;

    /// <summary>The day speed that the board last reported.</summary>
    private float clockSpeed = 1;

    /// <summary>The time button went down, at this time since the start.</summary>
    public static Signal<float> PauseButtonDown { get; } = new();

    /// <summary>Raised every frame while the time button is down, with the seconds held.</summary>
    public static Signal<float> PauseButtonHold { get; } = new();

    /// <summary>The time button came up, after this many seconds.</summary>
    public static Signal<float> PauseButtonUp { get; } = new();

    /// <summary>The colour of a button under the pointer, and of the clock while it stands still.</summary>
    public Color selectionColor { get; } = Theme.Amber;

    /// <summary>The colour of the back button under the pointer, and of the clock while it is slowed.</summary>
    public Color selectionBackColor { get; } = Theme.LightAmber;

    public void Update()
    {
        if (pausePressed is { } pressed)
            PauseButtonHold.Raise(Time.SinceStart - pressed);
    }

    public void OnPauseButtonDown()
    {
        pausePressed = Time.SinceStart;
        PauseButtonDown.Raise(Time.SinceStart);
    }

    public void OnPauseButtonUp()
    {
        if (pausePressed is not { } pressed)
            return;

        pausePressed = null;
        PauseButtonUp.Raise(Time.SinceStart - pressed);
    }

    // A hold must end, or the clock would stay hurried; what would have been a tap is dropped.
    private void LetGoOfTimeButton()
    {
        if (Time.SinceStart - pausePressed > KeyboardInputManager.ClickTime)
            OnPauseButtonUp();
        pausePressed = null;
    }

    // The badge follows the clock itself: the board also changes its speed, as when a new day ends a hurry.
    private void OnDayTimeSpeedUpdated(float speed)
    {
        clockIcon.ColorTo(speed switch { 0 => selectionColor, < 1 => selectionBackColor, _ => Color.White }, TintTime);
        timeAction.Glyph = speed < 1 ? Glyphs.Play : Glyphs.Pause;
        clockSpeed = speed;
        ShowClockBadge();
    }

    private void ShowClockBadge()
    {
        timerStateElement.Active = clockSpeed != 1;
        if (timerStateElement.Active)
            timerStateElement.Display(clockSpeed);
    }
}
