namespace Ambervale.Game.Board;

/// <summary>The rule changes that a game can have. Saved games store the numbers.</summary>
public enum ModifierType
{
    ClockSlowdown,
    MysteryBox,
    SingleChoice,
    BuildCostWater,
    BuildCostTrees,
    BuildCostRocks,
    DoubleHouseTime,
    HalfHouseTime,
    DoubleRewardTunnels,
    DoubleRewardGrid,
    DoubleRewardPipes,
    DoubleRewardJunctions,
    DoubleRewardRotators,
    HalfRewardTunnels,
    HalfRewardGrid,
    HalfRewardPipes,
    HalfRewardJunctions,
    HalfRewardRotators,
    NoRefund,
}
