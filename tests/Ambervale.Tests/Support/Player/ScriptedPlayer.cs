using Ambervale.Game.App;
using Ambervale.Game.Board;
using Ambervale.Game.Play;
using Ambervale.Game.Services;
using Ambervale.Game.Ui.Rewards;

namespace Ambervale.Tests.Support.Player;

/// <summary>
/// Plays a game that has been started, as a careful player would. It reads the board freely, but acts through the mouse and
/// the keys alone. It keeps nothing in mind between turns, so it can take over any game at any point.
/// </summary>
public sealed class ScriptedPlayer(TestGame game)
{
    /// <summary>A tile a frame is a hand's pace, and a key pressed for one frame still counts as a tap.</summary>
    private const float FrameTime = 0.2f;

    /// <summary>This counts where a pause only slows the clock.</summary>
    private const float ThinkingTime = 4;

    /// <summary>A house is left to wait for the next card only if it has this long to spare after it.</summary>
    private const float SafetyMargin = 8;

    /// <summary>When the stock does not pay for every unfed house, this many are looked at one by one.</summary>
    private const int PressingHouses = 3;

    /// <summary>What a card is expected to be worth before it is seen, in plain tiles.</summary>
    private const float UnseenCardWorth = 17;

    private readonly Hands hands = new(game);

    private readonly Market market = new([.. game.App.gameExchange.view.exchangeOptions.Select(
        offer => new ExchangeOffer(offer.tradeCostType, offer.tradeCost, offer.tradeRecieveType, offer.tradeRecieve))]);

    public bool IsFinished => game.App.applicationState == ApplicationState.End;

    private double DayLength => game.App.remoteServicesManager.GetRemoteDoubleValue(RemoteServicesManager.DayLengthKey);

    /// <summary>Plays until the end screen shows, and says whether the game was won.</summary>
    public bool PlayToTheEnd()
    {
        while (!IsFinished)
            TakeTurn();
        return game.Running.WonGame;
    }

    /// <summary>Plays into the morning of a day and feeds what has come with it; false if the game ends before.</summary>
    public bool PlayUntilDay(int day)
    {
        while (!IsFinished && (game.Board.CurrentTurn < day || !hands.AreOnTheBoard))
            TakeTurn();
        FeedHouses();
        return !IsFinished;
    }

    /// <summary>Does the next thing: builds, hurries on to the next house or the evening, picks a card or revives.</summary>
    public void TakeTurn() => AtOwnPace(() =>
    {
        switch (game.App.applicationState)
        {
            case ApplicationState.Game when hands.AreOnTheBoard:
                int houses = game.Board.citiesPlacements.Count;
                if (!Work())
                    hands.FastForwardWhile(() => game.Board.citiesPlacements.Count == houses);
                break;
            case ApplicationState.Game:
                game.WaitUntil(() => hands.AreOnTheBoard || game.App.applicationState != ApplicationState.Game);
                break;
            case ApplicationState.Reward:
                PickCard();
                break;
            case ApplicationState.Revive:
                game.Click(game.App.gameRevive.view.reviveButton);
                break;
            case ApplicationState.Resume:
                game.Click(game.App.gameResume.view.resumeButton);
                break;
            default:
                Assert.Fail($"There is nothing to play on the screen {game.App.applicationState}.");
                break;
        }
    });

    /// <summary>Builds all that is worth building now, and leaves the clock running and the hand empty.</summary>
    public void FeedHouses() => AtOwnPace(() =>
    {
        while (hands.AreOnTheBoard && Work())
            game.Step();
        hands.PutDown();
        hands.SetPaused(false);
        game.WaitForCamera();
    });

    private void AtOwnPace(Action action)
    {
        (float before, game.FrameTime) = (game.FrameTime, FrameTime);
        action();
        game.FrameTime = before;
    }

    /// <summary>True if that has met more needs, or if new houses have come meanwhile.</summary>
    private bool Work()
    {
        if (game.Board.GetUnconnectedCount() == 0)
            return false;

        hands.SetPaused(true);
        game.Wait(ThinkingTime);
        var before = new Survey(game.Running);
        int met = before.Needs.Count(need => need.IsMet);
        if (!hands.AreOnTheBoard || ChooseLayout(before) is not { } layout)
            return false;

        new Builder(game, hands, market, layout).Build();
        List<Need> needs = new Survey(game.Running).Needs;
        return needs.Count > before.Needs.Count || needs.Count(need => need.IsMet) > met;
    }

    /// <summary>For all unfed houses if the stock pays for that, or else for the most pressing one within its means.</summary>
    private Layout? ChooseLayout(Survey survey)
    {
        var planner = new Planner(survey, market);
        Need[] unmet = [.. survey.Needs.Where(need => !need.IsMet).OrderBy(need => need.TimeLeft)];
        Need[][] houses = [.. unmet.GroupBy(need => need.House, (_, needs) => needs.ToArray()).Take(PressingHouses)];
        foreach (Need[] needs in houses.Length > 1 ? [unmet, .. houses] : houses)
        {
            // Trading is dear, and tonight's card may bring what is missing.
            bool mayTrade = !CanWait(needs[0]);
            if (planner.Plan(needs) is { } layout && (mayTrade ? planner.CanPayFor(layout) : !layout.StockLeft(survey).IsShort))
                return layout;
        }

        return null;
    }

    private bool CanWait(Need need) =>
        game.Board.CurrentTurn < game.Board.MaxTurns && need.TimeLeft > DayLength - game.Board.CurrentDayTime + SafetyMargin;

    private void PickCard()
    {
        var survey = new Survey(game.Running);
        Layout? wish = new Planner(survey, market).Plan([.. survey.Needs.Where(need => !need.IsMet)]);
        Stock stock = wish?.StockLeft(survey) ?? survey.Stock;
        GameRewardView view = game.App.gameReward.view;
        if (BestCard(stock).Worth < UnseenCardWorth && view.rerollButton.Interactable)
            game.Click(view.rerollButton);
        game.TakeReward(BestCard(stock).Card);
    }

    private (RewardCard Card, float Worth) BestCard(Stock stock)
    {
        var modifiers = game.Board.modifiers;
        bool single = modifiers.ContainsKey(ModifierType.SingleChoice);
        bool mystery = modifiers.ContainsKey(ModifierType.MysteryBox);
        var multipliers = GameUtilsFunctions.GetRewardMultipliers(modifiers);
        return game.App.gameReward.possibleRewards.Take(single ? 1 : int.MaxValue)
            .Select((card, i) => (Card: card, Worth: mystery && i > 0 ? UnseenCardWorth - 1 : WorthOf(card)))
            .MaxBy(choice => choice.Worth);

        float WorthOf(RewardCard card) => market.Worth(card.rewardMappings.Aggregate(
            stock, (sum, reward) => sum.Plus(reward.Piece, card.AmountOf(reward, single, multipliers)))) - market.Worth(stock);
    }
}
