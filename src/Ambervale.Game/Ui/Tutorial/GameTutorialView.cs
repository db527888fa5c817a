/*
 * Keeps the tutorial's panels in one column and shows one at a time, while a spotlight points at
 * the controls that the panel names. The public methods each stand for one panel and pass its
 * index to Show, directly or through ShowTutorialWithIndex. Show switches the old panel off, gives
 * the new one to the spotlight and animates it in. The callback runs when the panel is in; for the
 * welcome and the tunnel introduction it brings up the next button. Which panel is current is
 * recorded in spotlight.Panel alone.
 */
using Ambervale.Game.App;
using Ambervale.Game.Play;
using Ambervale.Game.Spawning;
using Ambervale.Game.Ui.Hud;
using Ambervale.Game.Ui.Kit;
using Ambervale.Game.Ui.Pictures;

namespace Ambervale.Game.Ui.Tutorial;

/// <summary>The tutorial's panels, one at a time, at the side of the board where the display leaves room.</summary>
public sealed class GameTutorialView : UIScreen
{
    /// <summary>The seconds from asking for a panel until it is in.</summary>
    public const float PanelTime = 1;

    /// <summary>
    /// With the half second that TutorialElement takes to fade in, this makes up PanelTime: 0.5 +
    /// 0.5 = 1. Change them together.
    /// </summary>
    private const float PanelDelay = 0.5f;
    /// <summary>
    /// A panel with this delay is in after 1.5 + 0.5 = 2 seconds, later than PanelTime says.
    /// </summary>
    private const float SlowPanelDelay = 1.5f;

    /// <summary>Clear of the scores and the warning. The houses come to stand towards the left of the view.</summary>
    private const float UnderScores = Theme.Margin + 2 * Theme.LargeButton;

    private readonly Spotlight spotlight;

    public GameTutorialView(GameRunningView display)
    {
        Layer = ViewLayer.Guide;
        spotlight = new Spotlight([.. display.resourceHolder.Counters.Select(counter => counter.holder)], display.resourceHolder);
        Widget line = display.resourceHolder[DrawType.grid], pipe = display.resourceHolder[DrawType.pipe];
        Widget tunnel = display.resourceHolder[DrawType.tunnel];
        // Passed as a delegate so that a story can ask for the tool in hand when it needs it; a
        // value would be fixed at construction. It gives null while no tool is lit.
        Func<Glyph?> lit = () => display.LitTool?.Icon.Glyph;
        // One story serves both the Delete and the DeleteAll panel.
        Story removal = Stories.RemoveWhatWasLaid(lit, () => PieceLaid(lit()));
        tutorialInformation =
        [
            new("Welcome", Stories.PowerAndWater),
            new("TapResource", Stories.PickTool, line, pipe),
            new("Draw", Stories.Draw(lit)),
            new("Delete", removal),
            new("DeleteAll", removal),
            new("ZoomOut", Stories.PutToolDown(lit)),
            new("ConnectInfo", Stories.Connect, pipe),
            new("ConnectHouse", Stories.EnterByTheArrow, pipe),
            new("ConnectNextHouse", Stories.Branch),
            new("PanGesture", Stories.PanAndZoom),
            new("Points", Stories.Points, display.scoreHolder),
            new("Clock", Stories.Waiting, display.timeButton),
            new("FastForward", Stories.Hurry, display.timeButton),
            new("TunnelIntro", Stories.Tunnel),
            new("TunnelPlacementOne", Stories.FirstEnd, tunnel),
            new("TunnelPlacementTwo", Stories.SecondEnd),
            new("TunnelPlacementThree", Stories.JoinTunnel, pipe),
            new("Finish", Stories.Rewards),
        ];
        // The panels all go into the column at once. Each starts inactive, and Show activates the
        // one that is wanted.
        Children.Add(
        [
            spotlight,
            backButton,
            new Column
            {
                Anchor = Anchor.TopRight,
                Margin = new Insets(Top: UnderScores, Right: Theme.Margin),
                Width = Theme.ChoiceWidth,
                Spacing = 2 * Theme.Gap,
                Children = { tutorialInformation, nextButton },
            },
        ]);
    }

    public TextButton nextButton { get; } = new("TutorialNext") { Fill = Axes.X, Style = ButtonStyle.Primary, Active = false };

    public Button backButton { get; } = IconButton.Back();

    /// <summary>
    /// The order matters, since the methods below address panels by position: Welcome is 0,
    /// TunnelIntro 13 and Finish 17. A panel put in between shifts the numbers of those after it.
    /// </summary>
    public IReadOnlyList<TutorialPanel> tutorialInformation { get; }

    /// <summary>
    /// Goes straight to Show and so skips the check for a panel that is already up: a second call
    /// starts the animation again.
    /// </summary>
    public void ShowWelcome() => Show(0, ShowNextButton, SlowPanelDelay);

    public void ShowTapResource(Action? callback = null) => ShowTutorialWithIndex(1, callback);

    public void ShowDraw(Action? callback = null) => ShowTutorialWithIndex(2, callback);

    public void ShowDelete(Action? callback = null) => ShowTutorialWithIndex(3, callback);

    public void ShowDeleteAll(Action? callback = null) => ShowTutorialWithIndex(4, callback);

    public void ZoomOut(Action? callback = null) => ShowTutorialWithIndex(5, callback);

    public void ShowConnectInfo(Action? callback = null) => ShowTutorialWithIndex(6, callback);

    public void ShowConnectHouse(Action? callback = null) => ShowTutorialWithIndex(7, callback);

    public void ShowConnectNextHouse(Action? callback = null) => ShowTutorialWithIndex(8, callback);

    public void ShowPanGesture(Action? callback = null) => ShowTutorialWithIndex(9, callback);

    public void ShowPoints(Action? callback = null) => ShowTutorialWithIndex(10, callback);

    public void ShowClock(Action? callback = null) => ShowTutorialWithIndex(11, callback);

    public void ShowFastForward(Action? callback = null) => ShowTutorialWithIndex(12, callback);

    public void ShowTunnelIntro() => Show(13, ShowNextButton, SlowPanelDelay);

    public void ShowTunnelPlacementOne(Action? callback = null) => ShowTutorialWithIndex(14, callback);

    public void ShowTunnelPlacementTwo(Action? callback = null) => ShowTutorialWithIndex(15, callback);

    public void ShowTunnelPlacementThree(Action? callback = null) => ShowTutorialWithIndex(16, callback);

    public void ShowFinish(Action? callback = null) => ShowTutorialWithIndex(17, callback);

    /// <param name="callback">Runs once the panel is in; never if it was up already or is replaced first.</param>
    public void ShowTutorialWithIndex(int index, Action? callback)
    {
        // The button goes even when the panel is up already and nothing else happens.
        nextButton.Active = false;
        if (!tutorialInformation[index].Active)
            Show(index, callback, PanelDelay);
    }

    public void ShowNextButton() => nextButton.Active = true;

    /// <summary>The piece in hand, or with the bin in hand the kind that lies on the board.</summary>
    private static Glyph PieceLaid(Glyph? inHand)
    {
        if (inHand == Glyphs.Line || inHand == Glyphs.Pipe)
            return inHand;

        // With neither a line nor a pipe in hand the larger number on the board decides. Three
        // pipes against two grid pieces give the pipe; a tie, such as an empty board, gives the
        // line.
        GameSpawnManager board = GameApplication.Instance.gameRunning.gameSpawnManager;
        return board.pipesPlacements.Count > board.gridPlacements.Count ? Glyphs.Pipe : Glyphs.Line;
    }

    private void Show(int index, Action? callback, float delay)
    {
        nextButton.Active = false;
        // Must come before the next assignment, which loses the old panel. Deactivating it also
        // kills its animation, so its callback does not run later. On the first call there is no
        // panel to switch off.
        spotlight.Panel?.Active = false;
        spotlight.Panel = tutorialInformation[index];
        spotlight.Panel.Active = true;
        // Sets the alpha to 0 right after the activation, so the panel stays unseen during the
        // delay. With no display time the callback follows as soon as the fade is over.
        spotlight.Panel.OnAnimateIn(callback, delay, displayTime: 0);
    }
}
