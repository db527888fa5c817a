using Ambervale.Tests.Support;

namespace Ambervale.Tests.Desktop;

/// <summary>What the painter draws with is kept while it is drawn, and let go once it is not.</summary>
public sealed class InterfaceCacheTests
{
    /// <summary>The renderer looks for what is unused only now and then.</summary>
    private const int FramesBetweenLooks = 300;

    /// <summary>
    /// Skia lets go of a shared mask at one look, and of its texture at a look once it has lain unused long enough.
    /// </summary>
    private const int Looks = 2;

    /// <summary>Longer than the renderer keeps what has not been drawn with.</summary>
    private static readonly TimeSpan LongPause = TimeSpan.FromSeconds(11);

    [Fact]
    public void What_a_finished_game_drew_with_is_let_go_on_the_menu()
    {
        using var game = new TestGame { FrameTime = 1 / 30f };
        game.Stage.Graphics.QualityLevel = 0;
        game.Render();
        long menu = game.Display.InterfaceCacheBytes;

        // Every frame is drawn, so that each step of each drop-in leaves its sizes of shadow and text behind.
        game.AfterFrame = game.Render;
        game.OpenWorldMap();
        game.Click(game.App.gameMapSelect.view.playButton);
        game.WaitUntil(() => game.Board.gameStarted);
        game.EndDay();
        game.TakeReward();
        game.WaitUntil(() => game.App.currentState == game.Running);
        game.LoseAHouse();
        game.Click(game.App.gameRevive.view.backButton);
        game.Wait(3);
        game.Click(game.App.gameEnd.view.menuButton);
        long played = game.Display.InterfaceCacheBytes;

        game.AfterFrame = null;
        game.Wait(3);
        for (int look = 0; look < Looks; look++)
        {
            Thread.Sleep(LongPause);
            for (int i = 0; i < FramesBetweenLooks; i++)
                game.Render();
        }

        long after = game.Display.InterfaceCacheBytes;
        Assert.True(after < (menu + played) / 2, $"The cache held {menu} bytes, then {played}, and {after} long after.");
    }
}
