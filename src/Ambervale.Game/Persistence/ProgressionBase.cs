using Ambervale.Game.App;

namespace Ambervale.Game.Persistence;

/// <summary>A best score to reach at one location in one mode, and what it opens.</summary>
public sealed class ProgressionBase
{
    /// <summary>The name key of the location where the score must be reached.</summary>
    public string level = "";

    public GameModeType mode;
    public int scoreRequirement;
    public List<UnlockBase> unlocks = [];
}
