using Ambervale.Engine.Ui;
using SkiaSharp;

namespace Ambervale.Benchmarks;

/// <summary>
/// Pictures of the screens that a sitting passes through, drawn by a headless twin that goes the same way first. The twin
/// knows where each button lies, so the program needs no hook to be played from outside.
/// </summary>
internal sealed class ScreenGuide : IDisposable
{
    /// <summary>Long enough for a screen's drop-in and the cards' turn to come to rest.</summary>
    private const float SettlingTime = 3;

    private readonly List<Sight> sights = [];

    public ScreenGuide()
    {
        using var twin = new TestGame();
        var app = twin.App;
        Menu = Take(twin, "menu", app.gameMenu.view.playButton);
        twin.Click(app.gameMenu.view.playButton);
        TutorialOffer = Take(twin, "tutorial offer", app.gameTutorialPopup.view.backButton);
        twin.Click(app.gameTutorialPopup.view.backButton);
        twin.Wait(SettlingTime);
        twin.Click(app.gameMenu.view.playButton);
        WorldMap = Take(twin, "world map", app.gameMapSelect.view.playButton);
        twin.Click(app.gameMapSelect.view.playButton);
        twin.WaitUntil(() => twin.Board.gameStarted && !app.fade.Active);
        Game = Take(twin, "game", twin.Running.view.backButton);
        Middle = twin.WindowCentre;

        twin.EndDay();
        // The cards differ from deal to deal, and the button for new ones does not.
        Reward = Take(twin, "reward screen", app.gameReward.view.rerollButton, app.gameReward.view.first);
        twin.Click(app.gameReward.view.first);
        twin.WaitUntil(() => app.currentState == twin.Running);
        twin.LoseAHouse();
        Revive = Take(twin, "revive screen", app.gameRevive.view.reviveButton);
        ReviveDecline = app.gameRevive.view.backButton.ScreenCentre;
        twin.Click(app.gameRevive.view.backButton);
        twin.WaitUntil(() => app.currentState == app.gameEnd);
        End = Take(twin, "end screen", app.gameEnd.view.playAgainButton);
        EndToMenu = app.gameEnd.view.menuButton.ScreenCentre;
    }

    public Sight Menu { get; }

    public Sight TutorialOffer { get; }

    public Sight WorldMap { get; }

    public Sight Game { get; }

    /// <summary>Where the pointer rests over the board, away from every button.</summary>
    public Vector2 Middle { get; }

    public Sight Reward { get; }

    public Sight Revive { get; }

    public Vector2 ReviveDecline { get; }

    /// <summary>Its button plays again.</summary>
    public Sight End { get; }

    public Vector2 EndToMenu { get; }

    public void Dispose()
    {
        foreach (Sight sight in sights)
            sight.Picture.Dispose();
    }

    /// <param name="spot">What the screen is known by.</param>
    /// <param name="button">What a player clicks on it; the spot itself if none.</param>
    private Sight Take(TestGame twin, string name, Widget spot, Widget? button = null)
    {
        button ??= spot;
        twin.Wait(SettlingTime);
        Assert.True(twin.CanReach(button), $"The twin cannot reach the button of the {name}.");
        var sight = new Sight(name, twin.Picture(), spot.WindowRect, button.ScreenCentre);
        sights.Add(sight);
        return sight;
    }

    /// <summary>A screen, known by the look of one of its buttons.</summary>
    public sealed record Sight(string Name, SKBitmap Picture, Rect Spot, Vector2 Button)
    {
        /// <summary>Buttons over a board let a little of it through, and a board of another seed is not the twin's.</summary>
        private const float SpotTolerance = 0.25f;

        public bool IsShownIn(SKBitmap screen) => screen.Difference(Picture, Spot) < SpotTolerance;
    }
}
