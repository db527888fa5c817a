namespace Ambervale.Game.Play;

/// <summary>The kinds of stock that a reward adds to.</summary>
public enum RewardTypes
{
    Grid,
    Pipes,
    Tunnel,
    Rotator,
    Junction,
}
