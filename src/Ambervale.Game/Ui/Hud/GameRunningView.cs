/*
 * Connects the display to the running game. OnCreate subscribes to the signals of
 * GameRunningState, CityPlacement and GameSpawnManager, whose handlers pass each update on to the
 * counters, scores, warning and day text. Scores arrive in two ways: SetScore replaces both
 * values, while OnScoreUpdated adds to one of them. Both end in RefreshTotal, which must run last
 * because it reads the two scores.
 */
using Ambervale.Game.Board;
using Ambervale.Game.Play;
using Ambervale.Game.Spawning;
using Ambervale.Game.Ui.Kit;

namespace Ambervale.Game.Ui.Hud;

/// <summary>The display over a running game. It follows the game's signals, and it keeps the scores and the day number.</summary>
public sealed partial class GameRunningView : UIScreen, IUpdatable
{
    private const float StockIconRise = 50;

    private int unfedHouses;

    public int currentDay { get; private set; }

    public override void OnViewShow(float delay)
    {
        base.OnViewShow(delay);
        PlayIntro();

        // Gone at the usual speed, but a clock that the player stopped is still stopped on the way back.
        ShowClockBadge();
    }

    public override void OnViewHide()
    {
        base.OnViewHide();
        LetGoOfTimeButton();
        HideAllMessages();
    }

    public void SetSeed(int seed) => gameSeed.Text = Phrase.Of("GameSeed", seed);

    public void SetLocationName(Phrase name) => locationName.Text = name;

    /// <summary>
    /// Each element kills a count that is still running before it writes zero, so no later step of
    /// that count can overwrite the zero.
    /// </summary>
    public void ClearScore()
    {
        electricityScore.ClearScore();
        waterScore.ClearScore();
        totalScore.ClearScore();
    }

    public void SetScore(int electricity, int water, int days)
    {
        electricityScore.SetScore(electricity);
        waterScore.SetScore(water);
        RefreshTotal(days);
    }

    /// <summary>
    /// Serves as the handler of OnUnconnectedCountUpdated and can also be called directly. A count
    /// of 3 shows the warning with a 3, and a count of 0 hides it.
    /// </summary>
    public void SetUnconnectedCount(int count)
    {
        unfedHouses = count;
        unconnectedCount.Text = Phrase.Number(count);
        warningButton.Active = count > 0;
    }

    /// <summary>
    /// May be called again while the icon is showing: the repeated FadeIn starts no new fade, but
    /// the picture and the position still follow each call. The icon's origin is its centre, which
    /// is placed StockIconRise above the converted pointer position.
    /// </summary>
    public void DisplayUnavailableResource(Vector2 screenPoint, DrawType type)
    {
        unavailableResource.SetIcon(type);
        unavailableResource.FadeIn(1);
        unavailableResource.Position = Stage.Current.Ui.ScreenToCanvas(screenPoint) + Vector3.UnitY * StockIconRise;
    }

    public void HideUnavailableResource() => unavailableResource.FadeOut();

    public void OnHoverEnter(Button button) => Tint(button, selectionColor);

    public void OnHoverEnterBack(Button button) => Tint(button, selectionBackColor);

    public void OnHoverExit(Button button) => Tint(button, button.unselectedColor);

    protected override void OnCreate()
    {
        FollowGame();
        timeButton.OnDownAction.Subscribe(OnPauseButtonDown, this);
        timeButton.OnUpAction.Subscribe(OnPauseButtonUp, this);
    }

    /// <summary>
    /// The three hover methods end here, so the soft feedback comes on leaving a button as well as
    /// on entering it.
    /// </summary>
    private static void Tint(Button button, Color color)
    {
        button.Color = color;
        Feedback.Soft();
    }

    private void FollowGame()
    {
        GameRunningState.OnGridCountUpdated.Subscribe(count => SetStock(DrawType.grid, count), this);
        GameRunningState.OnPipeCountUpdated.Subscribe(count => SetStock(DrawType.pipe, count), this);
        GameRunningState.OnTunnelCountUpdated.Subscribe(count => SetStock(DrawType.tunnel, count), this);
        GameRunningState.OnRotationCountUpdated.Subscribe(count => SetStock(DrawType.rotate, count), this);
        GameRunningState.OnJunctionCountUpdated.Subscribe(count => SetStock(DrawType.junction, count), this);
        GameRunningState.OnUnconnectedCountUpdated.Subscribe(SetUnconnectedCount, this);
        CityPlacement.OnScoreUpdated.Subscribe(OnScoreUpdated, this);
        GameSpawnManager.OnTurnUpdated.Subscribe(OnTurnUpdated, this);
        GameSpawnManager.OnDayTimeSpeedUpdated.Subscribe(OnDayTimeSpeedUpdated, this);
    }

    /// <summary>
    /// The type must be one of StockBar.Kinds; any other gives the index -1, and the lookup throws.
    /// </summary>
    private void SetStock(DrawType type, int count) => resourceHolder[type].SetAmount(count);

    private void OnTurnUpdated(int current, int max)
    {
        currentDay = current;
        // Day 3 of 10 reads 3/10.
        turnCount.Text = Phrase.Literal("{0}/{1}", current, max);
    }

    private void OnScoreUpdated(BuildingType type, int amount, int days)
    {
        // The change is not animated, so TotalScore already holds the new value when RefreshTotal
        // reads it below. An animated count would still be at its old value there, and the total
        // would lag behind.
        if (type == BuildingType.water)
            waterScore.UpdateScore(amount, animated: false);
        else if (type == BuildingType.power)
            electricityScore.UpdateScore(amount, animated: false);
        // Runs for other building types too, as the total also depends on the days. With days at
        // 5, four are counted.
        RefreshTotal(days);
    }

    // The day that is being played has not been survived yet.
    private void RefreshTotal(int days) =>
        totalScore.UpdateScoreTotal(
            Scoring.Total(days - 1, (int)electricityScore.TotalScore, (int)waterScore.TotalScore), animated: true);
}
