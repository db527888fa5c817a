using Ambervale.Game.App;
using Ambervale.Game.Board;
using Ambervale.Game.Play;
using Ambervale.Game.Spawning;

namespace Ambervale.Game.Ui.Rewards;

// The deal draws from the game's own generator, so the same seed and the same moves give the same cards.
public sealed partial class GameRewardView
{
    /// <summary>A table too poor to give a new combination gets a repeated one after this many draws.</summary>
    private const int MostDraws = 200;

    private static readonly int[] EntriesPerCard = [2, 1, 2];

    private readonly HashSet<string> previousCombinations = [];

    /// <summary>Draws without putting back, each entry as likely as its weight.</summary>
    public static List<Reward> GetWeightedRandomPowerUp(IEnumerable<Reward> elements, int count, GameRandom randomizer)
    {
        List<Reward> pool = [.. elements], drawn = [];
        for (int draw = 0; draw < count; draw++)
        {
            int ticket = randomizer.NextRange(0, pool.Sum(entry => entry.weight));
            int index = pool.FindIndex(entry => (ticket -= entry.weight) < 0);
            if (index < 0)
                continue;

            drawn.Add(pool[index]);
            pool.RemoveAt(index);
        }

        return drawn;
    }

    /// <summary>The same for any two cards of the same kinds.</summary>
    public static string GetCombinationHash(IEnumerable<Reward> rewards) =>
        string.Join(',', rewards.Select(entry => entry.type).Order());

    /// <summary>Deals and shows the cards; each pops in <paramref name="offset"/> seconds after the one before.</summary>
    public IReadOnlyList<RewardCard> CreatePossibleRewards(IReadOnlyList<Reward> rewardMappings, GameRandom randomizer,
        IReadOnlyDictionary<ModifierType, ModifierBase> modifiers, float delay, float offset)
    {
        bool single = modifiers.ContainsKey(ModifierType.SingleChoice);
        bool mystery = modifiers.ContainsKey(ModifierType.MysteryBox);
        Dictionary<RewardTypes, float> multipliers = GameUtilsFunctions.GetRewardMultipliers(modifiers);

        previousCombinations.Clear();
        firstSeparator.Active = second.Active = secondSeparator.Active = third.Active = !single;
        for (int i = 0; i < (single ? 1 : buttons.Count); i++)
        {
            List<Reward> entries = GetReward(rewardMappings, EntriesPerCard[i], randomizer);
            buttons[i].InitializeReward(entries, single, mystery && i > 0, multipliers);
            buttons[i].AnimateCardElements(delay + (i + 1) * offset);
        }

        return buttons;
    }

    /// <summary>The entries of one card, in a combination that this deal has not had yet.</summary>
    public List<Reward> GetReward(IReadOnlyList<Reward> elements, int count, GameRandom randomizer)
    {
        for (int draws = 1; ; draws++)
        {
            List<Reward> entries = GetWeightedRandomPowerUp(elements, count, randomizer);
            if (previousCombinations.Add(GetCombinationHash(entries)) || draws == MostDraws)
                return entries;
        }
    }
}
