using Ambervale.Game.Spawning;

namespace Ambervale.Tests.Support;

public sealed partial class TestGame
{
    private int luck;

    /// <summary>
    /// Rare cards are rolled with the same numbers as every particle and sound. Starting those afresh as the clock slows
    /// for the evening keeps a new effect from changing how a game goes.
    /// </summary>
    public void FixLuck(int seed)
    {
        luck = seed;
        GameSpawnManager.OnDayTimeSpeedUpdated.Subscribe(Reseed);
    }

    private void Reseed(float daySpeed) => Host.Random = new Random(luck ^ (Board.CurrentTurn << 16));
}
