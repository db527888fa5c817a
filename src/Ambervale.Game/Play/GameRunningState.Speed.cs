using Ambervale.Game.Audio;
using Ambervale.Game.Input;
using static Ambervale.Game.Audio.GameAudioManager;

namespace Ambervale.Game.Play;

// The time button and the space key: a tap pauses or resumes, a hold hurries the day.
public sealed partial class GameRunningState
{
    public const float FastForwardSpeed = 5;

    private bool IsFastForwarding => gameSpawnManager.dayTimeSpeed >= FastForwardSpeed;

    /// <summary>A press decides nothing: only its length tells a tap from a hold.</summary>
    public static void PauseDown(float time)
    {
    }

    public void PauseHold(float held)
    {
        if (held <= KeyboardInputManager.ClickTime || IsFastForwarding)
            return;

        Application.VibrateMedium();
        gameSpawnManager.SetDayTimeSpeed(FastForwardSpeed);
    }

    public void PauseUp(float held)
    {
        // A tap is let go in the next frame at the earliest, however long that frame takes.
        bool lastedOneFrame = MathF.Round(held / Time.Delta) <= 1 && !IsFastForwarding;
        if (held <= KeyboardInputManager.ClickTime || lastedOneFrame)
            OnPausePlayButton();
        else
            EndFastForward();
    }

    public void OnPausePlayButton()
    {
        if (!gameSpawnManager.gameStarted)
            return;

        bool pause = gameSpawnManager.dayTimeSpeed >= 1;
        gameSpawnManager.PausePlay(pause);
        Play(pause ? AudioClipType.SlowDown : AudioClipType.SpeedUp);
        Application.VibrateMedium();
    }

    private void EndFastForward()
    {
        // Once the day's end has slowed the clock, the speed before is the fast one: there is nothing to go back to.
        if (!IsFastForwarding)
            return;

        float before = gameSpawnManager.prevDayTimeSpeed;
        if (before < 1)
            Play(AudioClipType.SlowDown);
        gameSpawnManager.SetDayTimeSpeed(before);
    }

    private static void Play(AudioClipType sound) => GameAudioManager.Instance.PlaySFX(sound);
}
