/*
 * Deals reward cards between days and hands the chosen one to the running game. `TakeOver` must
 * come first, since it brings the stock, board size, modifiers and random generator that the
 * screen relies on. Entry notes the generator's state, then deals and binds the cards; a pick
 * returns to the game and starts the next turn, and one reroll replaces the deal. While the map is
 * shown, the screen updates a camera of its own.
 */
using Ambervale.Game.App;
using Ambervale.Game.Board;
using Ambervale.Game.Content;
using Ambervale.Game.Play;
using Ambervale.Game.Play.Cameras;
using Ambervale.Game.Spawning;
using Ambervale.Game.Ui.Rewards;

namespace Ambervale.Game.Screens.InGame;

/// <summary>Between two days: the player takes one of three cards, and may have them dealt anew once.</summary>
public sealed class GameRewardState : StockScreen
{
    /// <summary>For this long no card can be taken, so that a click meant for the board picks nothing.</summary>
    public const float minimumWaitTime = 1;

    private const float FirstDealDelay = 1;
    private const float CardStagger = 0.1f;

    private readonly BoardCamera camera = new();
    private float buttonWaitTime;
    private bool hasRerolled;
    private int[] undealt = [];

    public GameRewardView view { get; } = Application.AddView(new GameRewardView());

    public IReadOnlyList<Reward> rewardMapping { get; } =
        Application.Host.Content.ReadJson("rewards.json", ContentJson.Default.ListReward);

    public IReadOnlyList<RewardCard> possibleRewards { get; private set; } = [];

    public Vector2Int CurrentMapSize { get => camera.BoardSize; set => camera.BoardSize = value; }

    /// <summary>The game's own generator, so that the deal goes on with its sequence.</summary>
    public GameRandom randomizer { get; set; } = new(0);

    public IReadOnlyDictionary<ModifierType, ModifierBase> Modifiers { get; set; } = new Dictionary<ModifierType, ModifierBase>();

    public override void TakeOver(GameRunningState game)
    {
        base.TakeOver(game);
        GameSpawnManager board = game.gameSpawnManager;
        (randomizer, CurrentMapSize, Modifiers) = (board.randomizer, board.CurrentMapSize, board.modifiers);
        view.SetDay(game.GetDays());
    }

    public override void OnStateEnter()
    {
        (hasRerolled, buttonWaitTime) = (false, minimumWaitTime);
        view.SetReRollButtonAvailable(true);
        view.OnViewShow(0);
        view.SetCurrentResources(GridCount, PipesCount, TunnelCount, RotationCount, JunctionCount);
        // Taken before `Deal` draws from the generator, so a save made on this screen holds the
        // state from before the cards, even after a reroll.
        undealt = randomizer.GetState();
        Deal(FirstDealDelay);
        view.rerollButton.Bind(ReRollRewards);
    }

    public override void OnStateLeave()
    {
        // This screen's updates stop once it is left, so a drag still going has to be ended here.
        camera.EndDrags();
        view.OnViewHide();
    }

    /// <summary>Saves the day just played, which would otherwise go with the window.</summary>
    public override void OnApplicationPause(bool pause)
    {
        // Saves only if the running game's generator is the one taken over, so a screen that holds
        // another game's data writes nothing.
        if (pause && Application.gameRunning.gameSpawnManager.randomizer == randomizer)
            Application.gameRunning.CreateSaveAtDayEnd(undealt);
    }

    /// <summary>
    /// Counts down from 1 and stops at 0: after 0.9 seconds the remaining 0.1 still blocks a pick,
    /// and a long frame cannot take it below zero.
    /// </summary>
    public override void UpdateState() => buttonWaitTime = MathF.Max(0, buttonWaitTime - Time.Delta);

    public override void LateUpdateState()
    {
        if (view.ShowingMap)
            camera.Update();
        else
            camera.EndDrags();
    }

    public void OnPickedReward(RewardCard card)
    {
        if (buttonWaitTime > 0)
            return;

        // The cards are unbound before the change of screen, so a second click cannot start
        // another turn.
        foreach (RewardCard dealt in possibleRewards)
        {
            dealt.Unbind();
            dealt.OnHoverExit();
        }

        Application.ChangeApplicationState<GameRunningState>(ApplicationState.Game).StartNextTurn(card);
    }

    public void ReRollRewards()
    {
        if (!hasRerolled)
            SetNewRewards();
    }

    public void SetNewRewards()
    {
        // Set here and not in `ReRollRewards`, so a direct call uses up the reroll as well.
        hasRerolled = true;
        Deal(delay: 0);
        view.SetReRollButtonAvailable(false);
        Application.platformManager.platformSystem.AchievementsReroll();
    }

    private void Deal(float delay)
    {
        // The generator is not rewound for a reroll, so the second deal goes on from where the
        // first one stopped.
        possibleRewards = view.CreatePossibleRewards(rewardMapping, randomizer, Modifiers, delay, CardStagger);
        foreach (RewardCard card in possibleRewards)
            card.Bind(() => OnPickedReward(card));
    }
}
