namespace Ambervale.Engine.Scene;

/// <summary>What a routine yields to pause itself. Every wait lasts at least until the next round of routines.</summary>
public readonly struct Wait
{
    private readonly double until;
    private readonly Func<bool>? condition;

    private Wait(double until, Func<bool>? condition) => (this.until, this.condition) = (until, condition);

    public static Wait NextFrame => default;

    internal bool IsOver => Stage.Current.ElapsedTime >= until && (condition?.Invoke() ?? true);

    public static Wait Seconds(float seconds) => new(Stage.Current.ElapsedTime + seconds, null);

    public static Wait Until(Func<bool> condition) => new(0, condition);

    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);
}
