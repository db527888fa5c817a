using System.Text.Json.Serialization;
using Ambervale.Game.Ui.Kit;

namespace Ambervale.Game.Play;

/// <summary>One entry of the reward table.</summary>
/// <param name="weight">Its chance in a draw, against the other entries; 0 is never.</param>
/// <param name="amount">The table amount, from which a card works out what it grants.</param>
public sealed record Reward(RewardTypes type, int weight, int amount)
{
    [JsonIgnore]
    public Glyph spriteIcon => Glyphs.Of(Piece);

    [JsonIgnore]
    public DrawType Piece => type switch
    {
        RewardTypes.Grid => DrawType.grid,
        RewardTypes.Pipes => DrawType.pipe,
        RewardTypes.Tunnel => DrawType.tunnel,
        RewardTypes.Rotator => DrawType.rotate,
        _ => DrawType.junction,
    };
}
