using Ambervale.Game.Play;

namespace Ambervale.Game.Ui.Rewards;

/// <summary>A number of pieces in words.</summary>
public static class PieceNames
{
    public static Phrase Counted(RewardTypes type, int amount)
    {
        (string one, string several) = type switch
        {
            RewardTypes.Grid => ("GridRewardOne", "GridReward"),
            RewardTypes.Pipes => ("PipeRewardOne", "PipeReward"),
            RewardTypes.Tunnel => ("TunnelRewardOne", "TunnelReward"),
            RewardTypes.Rotator => ("RotatorRewardOne", "RotatorReward"),
            _ => ("JunctionRewardOne", "JunctionReward"),
        };
        return Phrase.Of(amount == 1 ? one : several, amount);
    }
}
