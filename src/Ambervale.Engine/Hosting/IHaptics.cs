namespace Ambervale.Engine.Hosting;

/// <summary>The device's vibrator, if it has one.</summary>
public interface IHaptics
{
    bool HasVibrator { get; }

    void Prepare();

    void PlayBrief();

    void PlaySharp();
}
