using Ambervale.Game.Board;
using Ambervale.Game.Play;

namespace Ambervale.Game.App;

public static partial class GameUtilsFunctions
{
    // Of two modifiers on one kind, the later in this list holds.
    private static readonly (ModifierType Modifier, RewardTypes Reward)[] RewardModifiers =
    [
        (ModifierType.DoubleRewardGrid, RewardTypes.Grid),
        (ModifierType.DoubleRewardPipes, RewardTypes.Pipes),
        (ModifierType.DoubleRewardTunnels, RewardTypes.Tunnel),
        (ModifierType.DoubleRewardRotators, RewardTypes.Rotator),
        (ModifierType.DoubleRewardJunctions, RewardTypes.Junction),
        (ModifierType.HalfRewardGrid, RewardTypes.Grid),
        (ModifierType.HalfRewardPipes, RewardTypes.Pipes),
        (ModifierType.HalfRewardTunnels, RewardTypes.Tunnel),
        (ModifierType.HalfRewardRotators, RewardTypes.Rotator),
        (ModifierType.HalfRewardJunctions, RewardTypes.Junction),
    ];

    /// <summary>The factor for each kind of reward that a game's modifiers change.</summary>
    public static Dictionary<RewardTypes, float> GetRewardMultipliers(IReadOnlyDictionary<ModifierType, ModifierBase> modifiers)
    {
        Dictionary<RewardTypes, float> multipliers = [];
        foreach ((ModifierType type, RewardTypes reward) in RewardModifiers)
        {
            if (modifiers.TryGetValue(type, out ModifierBase? modifier))
                multipliers[reward] = modifier.value;
        }

        return multipliers;
    }

    /// <summary>A multiplier never brings an amount below 1, nor above the largest stock.</summary>
    public static int CalculateRewardAmountWithModifiers(RewardTypes rewardType, int amount,
        IReadOnlyDictionary<RewardTypes, float> multipliers) =>
        multipliers.TryGetValue(rewardType, out float multiplier)
            ? Math.Max(1, (int)Math.Min(multiplier * amount, StockLimit.Largest))
            : amount;
}
