/*
 * Checks the reward cards dealt after each day: how amounts are worked out, how cards are dealt
 * and masked, and that the stock grows by what a card shows. The first tests call AmountOf on
 * hand-made cards, while the others end days in a running TestGame and read the reward view.
 * Taking a card adds its amounts to the stock and starts the next day. Tests that need a restart
 * or other tuning dispose the current game and put a new one in the shared field, so that has to
 * happen before they start or resume play.
 */
using System.Globalization;
using System.Text.Json;
using Ambervale.Engine.Input;
using Ambervale.Engine.Localization;
using Ambervale.Game.App;
using Ambervale.Game.Board;
using Ambervale.Game.Persistence;
using Ambervale.Game.Play;
using Ambervale.Game.Spawning;
using Ambervale.Game.Ui.Rewards;
using Ambervale.Tests.Support;
using Ambervale.Tests.Support.Hosting;
using static Ambervale.Game.Play.RewardTypes;
using static Ambervale.Game.Services.RemoteServicesManager;

namespace Ambervale.Tests.Game.Screens;

public sealed class RewardScreenTests : IDisposable
{
    /// <summary>
    /// Shared by the tests and passed where a deal should be free of modifiers, so it must stay
    /// empty.
    /// </summary>
    private static readonly Dictionary<ModifierType, ModifierBase> NoModifiers = [];

    private TestGame game = new() { FrameTime = 0.05f };

    private GameRewardView View => game.App.gameReward.view;

    public void Dispose() => game.Dispose();

    // The tuning amounts are 10 for lines and pipes and 1 for tunnels; the table amounts here are 6 and 4.
    [Theory]
    [InlineData(new[] { Grid }, false, new[] { 12 })]
    [InlineData(new[] { Grid }, true, new[] { 18 })]
    [InlineData(new[] { Grid, Tunnel }, false, new[] { 3, 1 })]
    [InlineData(new[] { Grid, Tunnel }, true, new[] { 6, 3 })]
    [InlineData(new[] { Grid, Pipes }, false, new[] { 10, 10 })]
    [InlineData(new[] { Grid, Pipes }, true, new[] { 13, 12 })]
    public void Amounts_follow_the_shape_of_the_card(RewardTypes[] kinds, bool rare, int[] expected)
    {
        // Going by the expected rows, a rare card adds the whole table amount to a lone kind (12 +
        // 6 = 18) and half of it to each kind of a pair: grid and pipes go from 10 and 10 to 10 +
        // 3 and 10 + 2.
        Reward[] entries = [.. kinds.Select(kind => new Reward(kind, 1, kind == Grid ? 6 : 4))];
        var card = new RewardCard { isRare = rare, rewardMappings = entries };

        Assert.Equal(expected,
            card.rewardMappings.Select(entry => card.AmountOf(entry, false, new Dictionary<RewardTypes, float>())));
    }

    [Theory]
    [InlineData(new[] { ModifierType.DoubleRewardGrid }, 6, false, 6)]
    [InlineData(new[] { ModifierType.DoubleRewardPipes }, 6, false, 3)]
    [InlineData(new[] { ModifierType.HalfRewardGrid, ModifierType.DoubleRewardGrid }, 10, false, 2)]
    [InlineData(new[] { ModifierType.HalfRewardGrid }, 2, false, 1)]
    [InlineData(new[] { ModifierType.HalfRewardGrid }, 10, true, 5)]
    public void Modifiers_scale_an_amount_after_the_single_choice_doubles_it(
        ModifierType[] types, int tableAmount, bool single, int expected)
    {
        // The tunnel makes this a pair, which starts the grid at half its table amount: 6 gives 3,
        // doubled to 6. A pipe modifier leaves the 3 alone.
        var card = new RewardCard { rewardMappings = [new(Grid, 1, tableAmount), new(Tunnel, 1, 1)] };
        var modifiers = types.ToDictionary(type => type, type => game.App.modifiersDatabase.GetModifierByType(type)!);

        // A halving beats a doubling of the same kind: 10 gives 5, then 2.5, cut to 2. Table
        // amount 2 gives 1, and halving it still leaves 1. For a single choice, 5 is doubled to 10
        // and then halved to 5; halving first would give 2 and then 4.
        Assert.Equal(expected, card.AmountOf(card.rewardMappings[0], single, GameUtilsFunctions.GetRewardMultipliers(modifiers)));
    }

    [Theory]
    [InlineData]
    [InlineData(ModifierType.SingleChoice, ModifierType.HalfRewardPipes)]
    [InlineData(ModifierType.DoubleRewardGrid, ModifierType.HalfRewardTunnels)]
    public void A_card_grants_what_it_shows(params ModifierType[] modifiers)
    {
        game.StartGame(mode: GameModeType.Challenge, modifiers: modifiers);
        GameRunningState running = game.Running;
        for (int day = 1; day <= 6; day++)
        {
            game.EndDay();
            RewardCard[] offered = [.. View.buttons.Where(card => card.Active)];
            Assert.Equal(modifiers.Contains(ModifierType.SingleChoice) ? 1 : 3, offered.Length);
            // Serves as the running forecast: the shown amounts are added to it below, and the
            // real stock must match it after the card is taken.
            int[] expected = game.StockCounts;
            Assert.Equal(expected, View.resources.Counters.Select(counter => counter.resourceCount));

            // With three cards the index runs 1, 2, 0 and repeats, so six days take each position
            // twice. With a single card it is always 0.
            RewardCard card = offered[day % offered.Length];
            // The amounts are parsed from the labels rather than computed, so a difference between
            // display and grant fails the test. The enum value is used as the index, which relies
            // on RewardTypes and StockCounts having the same order.
            foreach ((Reward entry, RewardSlot slot) in card.rewardMappings.Zip(card.rewards))
                expected[(int)entry.type] += int.Parse(slot.Count.Label.Shown, CultureInfo.InvariantCulture);
            game.TakeReward(card);

            Assert.Equal(expected, game.StockCounts);
            Assert.Equal(day + 1, running.GetDays());
        }
    }

    [Fact]
    public void Rare_doubled_cards_of_the_largest_tuned_amounts_show_and_grant_no_more_than_a_stock_holds()
    {
        const int brim = StockLimit.Largest;
        // Must come before StartGame, since it replaces the game. The starting amounts are raised
        // too, so each stock is already full and any grant would overflow it without the cap.
        TuneEveryAmountTo(brim);
        game.StartGame(mode: GameModeType.Challenge, modifiers: [ModifierType.SingleChoice, ModifierType.DoubleRewardJunctions]);
        // Set after the game has started, so only the draws from here on are forced to their
        // highest.
        game.Host.Random = new AlwaysTheHighest();

        List<int> shown = [];
        for (int day = 1; day <= 4; day++)
        {
            game.EndDay();
            Assert.True(View.first.isRare);
            // A card can have more slots than kinds, so inactive slots are skipped.
            foreach (RewardSlot slot in View.first.rewards.Where(slot => slot.Active))
            {
                // The badge has room for four figures; the line under it gives the whole amount.
                int amount = int.Parse(slot.Description.Shown.Split(' ')[0], CultureInfo.InvariantCulture);
                shown.Add(amount);
                Assert.Equal(Phrase.Count(amount).ToString(), slot.Count.Label.Shown);
            }

            game.TakeReward();
            Assert.Equal([brim, brim, brim, brim, brim], game.StockCounts);
        }

        Assert.All(shown, amount => Assert.InRange(amount, 1, brim));
        // At least one amount has to reach the limit, or the range check above would not have
        // tested the cap.
        Assert.Contains(brim, shown);
        // The stored game must still be readable with full stocks; the logged warnings are printed
        // if it is not.
        Assert.True(SavedMapState.TryRead(game.StoredGame, out _), string.Join('\n', game.Host.Log.Warnings));
    }

    [Fact]
    public void Cards_cannot_be_taken_in_the_first_second_and_are_dealt_anew_once_a_day()
    {
        game.StartGame();
        GameRandom random = game.Board.randomizer;
        game.EndDay();
        game.Wait(0.6f);
        // Clicks a point on the screen, not the widget, because the card is not expected to
        // respond yet. Escape must not close the screen either.
        game.Click(View.first.ScreenCentre);
        game.Press(InputButton.Escape);
        Assert.Equal(ApplicationState.Reward, game.App.applicationState);

        Assert.True(DealsAnew());
        Assert.False(DealsAnew());
        game.TakeReward();
        game.EndDay();
        Assert.True(DealsAnew());

        bool DealsAnew()
        {
            // The board's random state changes only if cards were drawn, so comparing it before
            // and after the click detects a new deal even if the same cards came up.
            int[] before = random.GetState();
            game.Click(View.rerollButton);
            return !before.SequenceEqual(random.GetState());
        }
    }

    [Fact]
    public void A_window_closed_over_the_cards_reopens_on_the_same_cards_of_the_same_day()
    {
        game.StartGame();
        game.EndDay();
        (string[] dealt, int[] stock) = (Dealt(), game.StockCounts);
        game.Click(View.rerollButton);
        game.Stage.SetPaused(true);

        game.Dispose();
        game.Host.EndRun();
        // FrameTime belongs to the TestGame and not to the host, so it has to be set again.
        game = new TestGame(game.Host) { FrameTime = 0.05f };
        game.Click(game.App.gameMenu.view.resumeButton);
        game.WaitUntil(() => game.App.currentState == game.App.gameReward);

        // The day has not advanced: the reward is still owed, and taking it leads to day 2.
        Assert.Equal(1, game.Board.CurrentTurn);
        Assert.Equal(stock, game.StockCounts);
        Assert.Equal(dealt, Dealt());
        game.TakeReward();
        Assert.Equal(2, game.Running.GetDays());

        string[] Dealt() => [.. View.buttons.Select(card => GameRewardView.GetCombinationHash(card.rewardMappings))];
    }

    [Fact]
    public void A_mystery_box_masks_all_but_the_first_card()
    {
        game.StartGame(mode: GameModeType.Challenge, modifiers: [ModifierType.MysteryBox]);
        game.EndDay();

        Assert.All(View.first.rewards, slot => Assert.DoesNotContain('?', slot.Count.Label.Shown + slot.Description.Shown));
        foreach (RewardCard card in new[] { View.second, View.third })
        {
            foreach ((Reward entry, RewardSlot slot) in card.rewardMappings.Zip(card.rewards))
            {
                // The mask keeps the number of digits: amounts above 9 show "??" and smaller ones
                // "?". The empty multipliers give the unscaled amount.
                Assert.Equal(card.AmountOf(entry, false, new Dictionary<RewardTypes, float>()) > 9 ? "??" : "?",
                    slot.Count.Label.Shown);
                Assert.Equal("??? ???", slot.Description.Shown);
                Assert.NotEqual(entry.spriteIcon, slot.Icon.Glyph);
            }
        }
    }

    [Fact]
    public void A_deal_follows_its_seed_and_never_repeats_a_combination()
    {
        // Junction has weight 0, so no seed may deal it, while Tunnel with weight 1 stays possible
        // beside the two heavy kinds.
        Reward[] table = [new(Grid, 9, 10), new(Pipes, 9, 10), new(Tunnel, 1, 1), new(Junction, 0, 1)];
        for (int seed = 1; seed <= 30; seed++)
        {
            string[] deal = Deal(table, seed);
            Assert.Equal(deal, Deal(table, seed));
            Assert.Distinct(deal);
            // The hash joins a card's kinds with commas, so counting its parts gives two kinds on
            // the outer cards and one on the middle card.
            Assert.Equal([2, 1, 2], deal.Select(kinds => kinds.Split(',').Length));
            Assert.DoesNotContain(deal, kinds => kinds.Contains("Junction", StringComparison.Ordinal));
        }

        // One kind allows only one combination, so the ban on repeats has to give way and three
        // equal cards are dealt.
        Assert.Equal(["Grid", "Grid", "Grid"], Deal([table[0]], seed: 1));
        // The sequences must match exactly, so the game's own table needs one weighted entry per
        // reward type, in enum order.
        Assert.Equal(Enum.GetValues<RewardTypes>(),
            game.App.gameReward.rewardMapping.Where(entry => entry.weight > 0).Select(entry => entry.type));

        string[] Deal(Reward[] entries, int seed) =>
        [
            .. View.CreatePossibleRewards(entries, new GameRandom(seed), NoModifiers, 0, 0)
                .Select(card => GameRewardView.GetCombinationHash(card.rewardMappings)),
        ];
    }

    [Fact]
    public void The_camera_moves_only_while_the_map_shows_and_the_cards_come_back_whole()
    {
        game.StartGame();
        game.EndDay();
        game.Wait(0.6f);
        Assert.False(Pans());

        game.Click(View.toggleButton);
        Assert.False(game.CanReach(View.first));
        Assert.True(Pans());

        float height = game.App.gameCamera.Position.Y;
        // The fingers sit 50 either side of x = 600 and move to 70, so the gap grows from 100 to
        // 140. The second finger is reported first, so both are known when the other touch is
        // handled.
        foreach ((TouchPhase phase, float apart) in
            new[] { (TouchPhase.Began, 50f), (TouchPhase.Moved, 70f), (TouchPhase.Ended, 70f) })
        {
            game.Input.ReportTouch(1, phase, new Vector2(600 - apart, 400));
            game.Touch(phase, new Vector2(600 + apart, 400));
        }

        Assert.True(game.App.gameCamera.Position.Y < height, "Spreading two fingers zooms in.");

        game.Click(View.toggleButton);
        Assert.All(View.third.rewards, slot => Assert.Equal(Vector3.One, slot.Scale));

        bool Pans()
        {
            Vector3 before = game.App.gameCamera.Position;
            // The A key moves the camera when the map has control, so an unchanged position means
            // the cards are holding it back.
            game.Press(InputButton.A);
            return before != game.App.gameCamera.Position;
        }
    }

    /// <summary>Starts the program afresh with every start and reward amount of its tuning at one number.</summary>
    private void TuneEveryAmountTo(int amount)
    {
        var host = new HeadlessHost();
        string[] keys =
        [
            StartAmountGridKey, StartAmountPipeKey, StartAmountTunnelKey, StartAmountRotatorKey, StartAmountJunctionKey,
            RewardAmountGridKey, RewardAmountPipeKey, RewardAmountTunnelKey, RewardAmountRotatorKey, RewardAmountJunctionKey,
        ];
        // The tuning has to be in the host's files before the new TestGame is built, because that
        // start is what reads it.
        host.Files.Contents[host.Build.TuningAddress] =
            JsonSerializer.SerializeToUtf8Bytes(keys.ToDictionary(key => key, _ => amount));
        game.Dispose();
        game = new TestGame(host) { FrameTime = 0.05f };
    }

    /// <summary>Rolls the highest number every time, so that every card is rare.</summary>
    private sealed class AlwaysTheHighest : Random
    {
        /// <summary>
        /// Only the one-argument overload is replaced, so other draws keep the normal behaviour of
        /// Random. For a limit of 100 it gives 99.
        /// </summary>
        public override int Next(int maxValue) => maxValue - 1;
    }
}
