using Ambervale.Game.Persistence;

namespace Ambervale.Game.Services;

/// <summary>A fallback that keeps local bests and knows the achievements, but has no service and no periods.</summary>
public sealed class ApplePlatform(SaveManager saves, TimeProvider clock, ILog log) : PlatformBase(saves, clock, log)
{
    protected override void Achieve(string key, float percent)
    {
        FillOnce(achievementsIDs, ServiceKeys.Achievements);
        if (!achievementsIDs.ContainsKey(key))
            Log.Warning($"{UnknownAchievement} {key}");
    }
}
