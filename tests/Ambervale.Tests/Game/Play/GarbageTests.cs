/*
 * Checks that a frame of play allocates nothing on the managed heap while a button is held over a
 * line, a free tile or a house.
 */
using Ambervale.Engine.Input;

namespace Ambervale.Tests.Game.Play;

public sealed class GarbageTests : PlayTest
{
    [Theory]
    [InlineData(InputButton.MouseLeft, 0, 0)]
    [InlineData(InputButton.MouseLeft, 1, 1)]
    [InlineData(InputButton.MouseLeft, 3, 2)]
    [InlineData(InputButton.MouseRight, 0, 0)]
    [InlineData(InputButton.MouseMiddle, 0, 0)]
    [InlineData(InputButton.D, 0, 0)]
    public void A_held_button_makes_no_garbage(InputButton button, int x, int y)
    {
        RedStreet();
        meadow.House(Blue, At(3, 2));
        // The stroke covers x = -2 to 1 and uses up all four lines, so the held left button has
        // none left to lay.
        running.GridCount = 4;
        game.Draw(Grid, At(-3), At(1));
        game.MoveMouse(game.Aim(At(x, y)));
        game.Hold(button);
        game.Wait(3);

        // The registries box their keys until the runtime, in the background, has optimised their look-ups.
        bool settled = SpinWait.SpinUntil(() => GarbageOfASecond() == 0, TimeSpan.FromMinutes(1));
        Assert.True(settled, $"{GarbageOfASecond()} B a second");
    }

    private long GarbageOfASecond()
    {
        // Turning the clock back and reviving the houses keeps a day's end or a loss out of the
        // measurement, however often it is repeated.
        board.CurrentDayTime = 0;
        board.ReviveHouses();
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 60; i++)
            game.Stage.Step(game.FrameTime);
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
