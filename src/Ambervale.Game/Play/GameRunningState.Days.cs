/*
 * Carries the game from day to day and into its end. EndDay opens the reward screen or marks a
 * win, and StartNextTurn takes the picked card, grants its pieces and advances the turn. Lose
 * flies the camera to the house, whose arrival calls OnGameRevive or OnGameEnded. The scores are
 * held by the view and read back from it.
 */
using Ambervale.Game.App;
using Ambervale.Game.Board;
using Ambervale.Game.Ui.Rewards;

namespace Ambervale.Game.Play;

public sealed partial class GameRunningState
{
    private static readonly int[] ExchangeHintDays = [5, 13];

    public long GetElectricityScore() => view.electricityScore.TotalScore;

    public long GetWaterScore() => view.waterScore.TotalScore;

    public int GetDays() => view.currentDay;

    /// <summary>Grants the card that the player picked and begins the next day.</summary>
    public void StartNextTurn(RewardCard card)
    {
        bool isSingleChoice = gameSpawnManager.modifiers.ContainsKey(ModifierType.SingleChoice);
        Dictionary<RewardTypes, float> multipliers = GameUtilsFunctions.GetRewardMultipliers(gameSpawnManager.modifiers);
        foreach (Reward reward in card.rewardMappings)
            this.Add(reward.type.Piece(), card.AmountOf(reward, isSingleChoice, multipliers));

        gameSpawnManager.NextTurn();
        view.SetScore((int)GetElectricityScore(), (int)GetWaterScore(), gameSpawnManager.CurrentTurn);
        // Comes after the grant, the new turn and the scores; any earlier it would save a day half
        // begun.
        CreateSave();
        if (ExchangeHintDays.Contains(gameSpawnManager.CurrentTurn))
            view.DisplayExchangeMessage();
    }

    /// <param name="penalty">The share of the points that the player keeps.</param>
    public void ReviveGame(double penalty)
    {
        Revives++;
        // The casts drop the fraction: 101 points at a penalty of 0.5 leave 50.
        view.SetScore((int)(GetElectricityScore() * penalty), (int)(GetWaterScore() * penalty), gameSpawnManager.CurrentTurn);
        LostGame = false;
        gameSpawnManager.ReviveHouses();
    }

    public void OnGameRevive() => HandOverTo(ApplicationState.Revive);

    public void OnGameEnded() => HandOverTo(ApplicationState.End);

    private void EndDay()
    {
        // The last day brings no reward: with MaxTurns at 10, day 9 leads to the reward screen and
        // day 10 to the win.
        if (gameSpawnManager.CurrentTurn < gameSpawnManager.MaxTurns)
        {
            Application.ChangeApplicationState(ApplicationState.Reward);
            return;
        }

        WonGame = true;
        view.OnViewHide();
        OnGameEnded();
    }

    private void Lose(CityPlacement house)
    {
        LostGame = true;
        ResetDrawState();
        EndHolds();
        view.OnViewHide();
        // With MaxRevives at 1, the first loss leads to the revive screen; once ReviveGame has
        // raised Revives to 1, the next ends the game.
        if (Revives < MaxRevives)
            CenterCameraAtRevive(house.WorldPosition);
        else
            CenterCameraAtEnd(house.WorldPosition);
    }

    private static void HandOverTo(ApplicationState state)
    {
        Application.ChangeApplicationState(state)?.OnStateStart();
        Application.VibrateMedium();
    }
}
