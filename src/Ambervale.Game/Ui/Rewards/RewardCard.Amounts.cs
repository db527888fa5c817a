using Ambervale.Game.App;
using Ambervale.Game.Play;
using Ambervale.Game.Services;

namespace Ambervale.Game.Ui.Rewards;

// What the card grants. Showing and granting both ask AmountOf, so the two cannot differ.
public sealed partial class RewardCard
{
    public IReadOnlyList<Reward> rewardMappings { get; set; } = [];

    /// <summary>A card of one entry gives more of it.</summary>
    public bool doubleRewards => rewardMappings.Count == 1;

    public bool isRare { get; set; }

    public static bool IsPowerful(RewardTypes type) => type is RewardTypes.Tunnel or RewardTypes.Rotator or RewardTypes.Junction;

    /// <param name="localAmount">Stands in for a kind that has no tuning value.</param>
    public static int GetRemoteRewardAdmount(RewardTypes type, int localAmount)
    {
        string? key = type switch
        {
            RewardTypes.Grid => RemoteServicesManager.RewardAmountGridKey,
            RewardTypes.Pipes => RemoteServicesManager.RewardAmountPipeKey,
            RewardTypes.Tunnel => RemoteServicesManager.RewardAmountTunnelKey,
            RewardTypes.Rotator => RemoteServicesManager.RewardAmountRotatorKey,
            RewardTypes.Junction => RemoteServicesManager.RewardAmountJunctionKey,
            _ => null,
        };
        return key is null ? localAmount : GameApplication.Instance.remoteServicesManager.GetRemoteIntValue(key);
    }

    public bool ContainsPowerfulReward() => rewardMappings.Any(entry => IsPowerful(entry.type));

    /// <summary>
    /// How many pieces one of the card's entries adds to the stock. It is reckoned in 64 bits and held at the largest stock,
    /// so that the card never shows a wrapped number, and never more than a stock can hold.
    /// </summary>
    public int AmountOf(Reward entry, bool isSingleChoice, IReadOnlyDictionary<RewardTypes, float> multipliers) =>
        GameUtilsFunctions.CalculateRewardAmountWithModifiers(entry.type,
            StockLimit.Hold(BaseAmountOf(entry) * (isSingleChoice ? 2 : 1)), multipliers);

    private long BaseAmountOf(Reward entry)
    {
        if (doubleRewards)
            return entry.amount * (isRare ? 3L : 2L);
        if (!IsPowerful(entry.type) && ContainsPowerfulReward())
            return isRare ? entry.amount : entry.amount / 2;
        return (long)GetRemoteRewardAdmount(entry.type, entry.amount) + (isRare ? entry.amount / 2 : 0);
    }
}
