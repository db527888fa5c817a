using Ambervale.Game.Board;

namespace Ambervale.Tests.Support.Player;

/// <summary>One of the colours that a house must be fed with.</summary>
internal sealed record Need(CityPlacement House, int Index, int Color)
{
    public bool IsMet => House.IsNeedMet(Index);

    public float TimeLeft => House.loseTime - House.CurrentTime;

    public (Vector2Int Tile, Vector2Int Step) EntryWhenFacing(RotationDirection facing) =>
        CityPlacement.EntryOf(House.RowColumn, House.citySize, facing, Index);
}
