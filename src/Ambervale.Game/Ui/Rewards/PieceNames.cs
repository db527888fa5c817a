/*
 * Picks a phrase by the kind of piece and by whether the amount is exactly 1, then puts the amount
 * into it; 0 takes the plural, and a kind not listed is worded as a junction.
 */
using Ambervale.Game.Play;

namespace Ambervale.Game.Ui.Rewards;

/// <summary>A number of pieces in words.</summary>
public static class PieceNames
{
    public static Phrase Counted(DrawType type, int amount)
    {
        (string one, string several) = type switch
        {
            DrawType.grid => ("GridRewardOne", "GridReward"),
            DrawType.pipe => ("PipeRewardOne", "PipeReward"),
            DrawType.tunnel => ("TunnelRewardOne", "TunnelReward"),
            DrawType.rotate => ("RotatorRewardOne", "RotatorReward"),
            _ => ("JunctionRewardOne", "JunctionReward"),
        };
        return Phrase.Of(amount == 1 ? one : several, amount);
    }
}
