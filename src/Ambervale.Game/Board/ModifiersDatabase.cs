using Ambervale.Game.Content;
using static Ambervale.Game.Board.ModifierType;

namespace Ambervale.Game.Board;

/// <summary>Every modifier that a game can have, which of them may not meet, and the icons of the modes.</summary>
public sealed class ModifiersDatabase
{
    private static readonly (ModifierType, ModifierType)[] Opposites =
    [
        (MysteryBox, SingleChoice),
        (DoubleRewardGrid, HalfRewardGrid),
        (DoubleRewardPipes, HalfRewardPipes),
        (DoubleRewardJunctions, HalfRewardJunctions),
        (DoubleRewardRotators, HalfRewardRotators),
        (DoubleRewardTunnels, HalfRewardTunnels),
        (DoubleHouseTime, HalfHouseTime),
    ];

    public ModifiersDatabase(ContentFolder content)
    {
        ModifierTable table = content.ReadJson("modifiers.json", ContentJson.Default.ModifierTable);
        NormalModeIcon = table.NormalModeIcon.ToGlyph();
        ExpertModeIcon = table.ExpertModeIcon.ToGlyph();
        ChallengeModeIcon = table.ChallengeModeIcon.ToGlyph();
        Modifiers = [.. table.Modifiers.Select(entry => new ModifierBase(entry.Type, entry.Value, entry.Icon.ToGlyph()))];

        var exclusions = new OrderedDictionary<ModifierType, ModifierType[]>();
        foreach ((ModifierType one, ModifierType other) in Opposites)
        {
            exclusions[one] = [other];
            exclusions[other] = [one];
        }

        Exclusions = exclusions;
    }

    public Glyph NormalModeIcon { get; }

    public Glyph ExpertModeIcon { get; }

    public Glyph ChallengeModeIcon { get; }

    /// <summary>The daily and weekly challenges draw from this list by position, so its order matters.</summary>
    public IReadOnlyList<ModifierBase> Modifiers { get; }

    public IReadOnlyDictionary<ModifierType, ModifierType[]> Exclusions { get; }

    public ModifierBase? GetModifierByType(ModifierType type) => Modifiers.FirstOrDefault(modifier => modifier.type == type);

    /// <summary>The modifiers of these types, in their order; a type that the table lacks is left out.</summary>
    public List<ModifierBase> AllOf(params IEnumerable<ModifierType> types) =>
        [.. types.Select(GetModifierByType).OfType<ModifierBase>()];

    public IReadOnlyList<ModifierType> ExcludedBy(ModifierType type) => Exclusions.GetValueOrDefault(type, []);
}
