/*
 * Runs tweens on a single node of a headless stage and checks the values they leave on it. A test
 * starts tweens, moves time on with Step or Wait, then reads the node. Frames last a quarter of a
 * second, which a float holds exactly, so many results can be compared without a tolerance.
 */
using Ambervale.Engine.Scene;
using Ambervale.Engine.Tweens;
using Ambervale.Tests.Support.Hosting;

namespace Ambervale.Tests.Engine;

public sealed class TweenTests : IDisposable
{
    private readonly HeadlessStage world = new() { FrameTime = 0.25f };
    private readonly Node node;

    public TweenTests() => node = world.Stage.Root.Add(new Node());

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_step_reads_its_start_when_it_begins_and_eases_out()
    {
        // The move begins after 1 s, when Y is already 10, and is halfway at 1.5 s. Easing out has
        // covered 0.75 of the way by then: 10 + 0.75 * 10 = 17.5. A start read at creation would
        // give 15.
        node.Delay(1).MoveYTo(20, 1);
        world.Wait(0.5f);
        node.Position = new Vector3(0, 10, 0);
        world.Wait(1);

        Assert.Equal(17.5f, node.Position.Y);
    }

    [Fact]
    public void Of_two_on_one_value_the_later_wins_even_if_it_ends_first()
    {
        bool finished = false;
        node.FadeTo(0, 2).OnComplete(() => finished = true);
        world.Step();
        // This fade is over after one frame, while the older one runs on to 2 s. The older one
        // must not write alpha again, yet still has to report its end.
        node.FadeTo(0.5f, 0.25f);
        world.Wait(3);

        Assert.Equal(0.5f, node.Alpha);
        Assert.True(finished);
    }

    [Fact]
    public void A_restart_makes_a_tween_the_later_one()
    {
        Tween first = node.FadeTo(0, 1);
        node.FadeTo(0.5f, 3);
        world.Step();
        // Without the restart the 3 s fade would be the later one and leave 0.5.
        first.Restart();
        world.Wait(4);

        Assert.Equal(0, node.Alpha);
    }

    [Fact]
    public void Complete_runs_the_rest_at_once_and_kill_runs_nothing()
    {
        List<string> calls = [];
        node.ScaleTo(2, 1).Then().Call(() => calls.Add("between")).ScaleTo(3, 1).OnComplete(() => calls.Add("end")).Complete();
        node.ScaleTo(9, 1).OnComplete(() => calls.Add("killed")).Kill();
        world.Wait(2);

        Assert.Equal(["between", "end"], calls);
        Assert.Equal(3, node.Scale.X);
    }

    [Fact]
    public void A_loop_starts_over_from_its_first_values_and_waits_while_paused()
    {
        // One round lasts 1.5 s. At 1.75 s the second delay is running and Y is back at 0; at 2.25
        // s the move is a quarter done, so Y is 1.
        Tween loop = node.Delay(0.5f).MoveYTo(4, 1, Ease.Linear).Loop();
        world.Wait(1.75f);
        Assert.Equal(0, node.Position.Y);

        world.Wait(0.5f);
        loop.Pause();
        world.Wait(1);
        Assert.Equal(1, node.Position.Y);
    }

    [Fact]
    public void Interrupted_punches_leave_no_dent()
    {
        node.PunchScale(1, 1, 1, 1);
        world.Step();
        Assert.True(node.WorldMatrix.M11 > 1.5f);

        // Starts while the first punch still enlarges the node. That enlarged scale must not be
        // taken as the one to return to, so the matrix has to end at exactly 1.
        Tween second = node.PunchScale(1, 2, 1, 1);
        world.Step();
        second.Kill();
        world.Step();
        Assert.Equal(1, node.WorldMatrix.M11);
    }

    [Fact]
    public void Every_ease_runs_without_a_jump()
    {
        foreach (Ease ease in Enum.GetValues<Ease>())
        {
            // Steps of 0.001 may change the value by 0.02 either way, which leaves room for steep
            // eases and for those that run backwards.
            for (int i = 0; i < 1000; i++)
                Assert.InRange(ease.At((i + 1) / 1000f) - ease.At(i / 1000f), -0.02f, 0.02f);
        }
    }
}
