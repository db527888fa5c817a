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

    /// <summary>The entry of a key with the score, the location and the mode of a requirement as its arguments.</summary>
    public static Phrase Requirement(string key, ProgressionBase? requirement)
    {
        if (requirement is not null)
            return Phrase.Of(key, requirement.scoreRequirement, Phrase.Of(requirement.level), requirement.mode.Name());

        Log.Warning("No requiredment found");
        return Phrase.Empty;
    }
}
