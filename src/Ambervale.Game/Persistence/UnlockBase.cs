using Ambervale.Game.App;

namespace Ambervale.Game.Persistence;

/// <summary>Opens some modes of one location.</summary>
public sealed class UnlockBase
{
    public bool normal;
    public bool expert;
    public bool challenge;

    /// <summary>The location's name key.</summary>
    public string Id = "";

    public bool Opens(string id, GameModeType mode) => id == Id && mode switch
    {
        GameModeType.Normal => normal,
        GameModeType.Expert => expert,
        GameModeType.Challenge => challenge,
        _ => false,
    };
}
