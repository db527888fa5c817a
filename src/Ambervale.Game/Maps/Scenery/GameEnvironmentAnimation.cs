namespace Ambervale.Game.Maps.Scenery;

/// <summary>Sets off a piece of scenery's rumble at a steady interval.</summary>
public sealed class GameEnvironmentAnimation(Action animator) : Behaviour, IUpdatable
{
    public float interval { get; init; } = 30;

    public float currentTime { get; set; }

    public void Update()
    {
        currentTime += Time.Delta;
        if (currentTime <= interval)
            return;

        currentTime = 0;
        animator();
    }
}
