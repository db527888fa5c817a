using Ambervale.Game.App;
using Ambervale.Game.Play;
using Ambervale.Game.Ui.Outcome;

namespace Ambervale.Game.Screens.InGame;

/// <summary>After a lost house: a few seconds in which to play on for a share of the points, or the game ends.</summary>
public sealed class GameReviveState : BaseState
{
    public const float maxTime = 10;

    private const int PenaltyPercent = 10;

    private float currentTime;
    private bool startCountdown;
    private int? shownSeconds;

    public GameReviveView view { get; } = Application.AddView(new GameReviveView());

    public override void OnStateEnter()
    {
        view.OnViewShow(0);
        view.backButton.Bind(OnBack);
        view.reviveButton.Bind(OnRevive);
        (currentTime, startCountdown) = (0, true);
        ShowTimeLeft();
        CalculatePenalty();
        view.SetReviveAvailable(true);
    }

    public override void OnStateLeave() => view.OnViewHide();

    public override void OnAndroidBackButton() => OnBack();

    public override void UpdateState()
    {
        if (!startCountdown)
            return;

        currentTime = MathF.Min(currentTime + Time.Delta, maxTime);
        ShowTimeLeft();
        if (currentTime < maxTime)
            return;

        view.SetReviveAvailable(false);
        OnBack();
    }

    /// <summary>Shows the terms of the offer, and returns the share of the points that is kept.</summary>
    public double CalculatePenalty()
    {
        GameRunningState game = Application.gameRunning;
        view.revivesAmountLabel.Text = Phrase.Number(game.MaxRevives - game.Revives);
        view.penaltyLabelOne.Text = view.penaltyLabelTwo.Text = Phrase.Literal("-{0}%", PenaltyPercent);

        // In single precision 0.9 lies just under nine tenths, and 10 points would be cut to 8.
        return (100 - PenaltyPercent) / 100.0;
    }

    public void OnBack()
    {
        startCountdown = false;
        view.backButton.OnHoverButtonExit();
        Application.ChangeApplicationState(ApplicationState.End)?.OnStateStart();
    }

    public void OnRevive()
    {
        startCountdown = false;
        view.reviveButton.OnHoverButtonExit();
        view.reviveButton.Interactable = false;
        ReviveMap();
    }

    public void ReviveMap()
    {
        Application.gameRunning.ReviveGame(CalculatePenalty());
        Application.ChangeApplicationState(ApplicationState.Game);
    }

    private void ShowTimeLeft()
    {
        view.fillImage.Filled = 1 - currentTime / maxTime;
        int seconds = (int)(maxTime - currentTime);
        if (seconds != shownSeconds)
            (shownSeconds, view.countdownLabel.Text) = (seconds, Phrase.Number(seconds));
    }
}
