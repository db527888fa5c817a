/*
 * Walks one game from play through exchange, pause, reward and revival to its end, and checks the
 * layout of each screen on the way. AssertFits tries the open screen in each available language
 * and window size, looking for covered buttons, text shrunk too far and cards that stick out or
 * overlap. The screens are reached by real clicks, so their order follows the flow of the game.
 * AssertFits leaves its last language and window in force, and the next click happens in those.
 */
using Ambervale.Engine.Localization;
using Ambervale.Engine.Ui;
using Ambervale.Game.App;
using Ambervale.Game.Board;
using Ambervale.Game.Play;
using Ambervale.Game.Ui;
using Ambervale.Game.Ui.Hud;
using Ambervale.Game.Ui.Kit;
using Ambervale.Tests.Support;

namespace Ambervale.Tests.Game.Ui;

public sealed class GameScreenLayoutTests
{
    /// <summary>
    /// The least scale a label may be drawn at: text may lose up to 15 % of its size to fit.
    /// </summary>
    private const float MostShrinkage = 0.85f;

    private static readonly Vector2[] Windows = [new(1280, 720), new(1280, 800), new(1024, 768), new(2520, 1080)];

    [Fact]
    public void The_screens_of_a_game_fit_every_window_in_every_language()
    {
        using var game = new TestGame { FrameTime = 0.05f };
        game.StartGame(mode: GameModeType.Expert, modifiers: [ModifierType.ClockSlowdown, ModifierType.NoRefund]);
        GameRunningState running = game.Running;
        GameRunningView display = running.view;
        // Stopping the clock, the four-digit scores and the open hints and panel crowd the display
        // before it is measured.
        game.Click(display.timeButton);
        display.SetScore(electricity: 1288, water: 1288, days: 12);
        display.DisplayRotationMessage();
        display.DisplayExchangeMessage();
        // The callbacks can be null because the panel is only looked at here, never confirmed.
        display.rotationSettingsElement.SetPlacementToRotate(running.gameSpawnManager.citiesPlacements.Values.First(), null, null, null);
        AssertFits(game, display);

        game.Click(display.exchangeButton);
        AssertFits(game, game.App.gameExchange.view);
        game.Click(game.App.gameExchange.view.backButton);
        game.Click(display.backButton);
        AssertFits(game, game.App.gameResume.view);
        game.Click(game.App.gameResume.view.resumeButton);
        game.EndDay();
        AssertFits(game, game.App.gameReward.view);
        game.TakeReward();
        game.LoseAHouse();
        AssertFits(game, game.App.gameRevive.view);
        game.Click(game.App.gameRevive.view.backButton);
        AssertFits(game, game.App.gameEnd.view);

        Assert.Empty(game.Host.Log.Errors);
    }

    private static void AssertFits(TestGame game, UIScreen view)
    {
        // Lets the screen finish coming in, since widgets still moving would be measured in the
        // wrong place.
        game.Wait(3);
        foreach (Locale locale in game.Stage.Strings.AvailableLocales)
        {
            foreach (Vector2 size in Windows)
            {
                (game.Stage.Strings.SelectedLocale, game.Stage.Viewport) = (locale, size);
                // A frame has to pass before the new language and size show in the rectangles read
                // below.
                game.Step();
                var window = new Rect(Vector2.Zero, size);
                Widget[] shown = [.. view.SelfAndDescendants().OfType<Widget>().Where(widget => widget.IsActiveInScene)];

                Assert.All(shown.OfType<Button>(), button => Assert.True(game.CanReach(button), $"{button} is covered at {size}."));
                Assert.All(shown.OfType<Label>(), label => Assert.True(label.Shrinkage >= MostShrinkage, $"'{label.Shown}' is too small."));

                Widget[] cards = [.. shown.Where(widget => widget is Panel or Pill { HasShadow: true } or Button { HasShadow: true })];
                foreach (Widget card in cards)
                {
                    Assert.True(window.Contains(card.WindowRect.Position) && window.Contains(card.WindowRect.End), $"{card} sticks out at {size}.");
                    // Nesting is no excuse here: a card inside another card counts as an overlap
                    // too.
                    Assert.DoesNotContain(cards, other => other != card && other.WindowRect.Overlaps(card.WindowRect));
                }
            }
        }
    }
}
