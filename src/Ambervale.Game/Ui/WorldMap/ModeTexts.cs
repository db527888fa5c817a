using Ambervale.Game.App;
using Ambervale.Game.Persistence;

namespace Ambervale.Game.Ui.WorldMap;

/// <summary>What the screens call the modes, and how they word what opens one.</summary>
public static class ModeTexts
{
    public static Phrase Name(this GameModeType mode) => mode switch
    {
        GameModeType.Normal => "NormalMode",
        GameModeType.Expert => "ExpertMode",
        GameModeType.Challenge => "ChallengeMode",
        GameModeType.Weekly => "WeeklyChallenge",
        GameModeType.Daily => "DailyChallenge",
        _ => Phrase.Empty,
    };

    /// <summary>
    /// What opens a locked mode. Where the mode that it asks for is locked too, the step that opens that one comes first.
    /// </summary>
    public static Phrase LockedModeRequirement(ProgressionBase? requirement, ProgressionBase? earlier)
    {
        if (requirement is null || earlier is null || earlier.level != requirement.level)
            return Requirement("ReachToUnlockMode", requirement);

        return Phrase.Of("ReachToUnlockModeFirst", earlier.scoreRequirement, Phrase.Of(requirement.level),
            earlier.mode.Name(), requirement.mode.Name(), requirement.scoreRequirement);
    }

    /// <summary>The entry of a key with the score, the location and the mode of a requirement as its arguments.</summary>
    public static Phrase Requirement(string key, ProgressionBase? requirement)
    {
        if (requirement is not null)
            return Phrase.Of(key, requirement.scoreRequirement, Phrase.Of(requirement.level), requirement.mode.Name());

        Log.Warning("No requiredment found");
        return Phrase.Empty;
    }
}
