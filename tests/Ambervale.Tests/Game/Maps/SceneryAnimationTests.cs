/*
 * Runs moving scenery on a headless stage and compares angles, positions and counts after set
 * times. Nodes are added to the stage's root, and waiting steps them frame by frame. The speed of
 * the day arrives through a static event, which the rotor and gull cases raise themselves. The
 * last case needs no stage: it works through every combination of neighbours a mountain can have.
 */
using Ambervale.Engine.Scene;
using Ambervale.Game.Maps.Scenery;
using Ambervale.Game.Spawning;
using Ambervale.Tests.Support.Hosting;

namespace Ambervale.Tests.Game.Maps;

public sealed class SceneryAnimationTests : IDisposable
{
    /// <summary>
    /// An eighth of a second is exact in binary, so whole seconds end on a frame and adding up
    /// frame times brings no rounding error.
    /// </summary>
    private readonly HeadlessStage stage = new() { FrameTime = 0.125f };

    private Node Root => stage.Stage.Root;

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// The rotor turns backwards by 10 degrees a second times the day's speed: 360 - 10 = 350 at
    /// speed 1 and 360 - 50 = 310 at speed 5. The first second, before activation, must add
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 350)]
    [InlineData(5, 310)]
    public void A_rotor_turns_at_the_speed_of_the_day(float daySpeed, float angleAfterOneSecond)
    {
        Node part = Root.Add(new Node());
        ObjectRotation rotation = Root.Add(new ObjectRotation(part, ObjectRotation.AxisRotation.yRotation, 10));
        GameSpawnManager.OnDayTimeSpeedUpdated.Raise(daySpeed);
        stage.Wait(1);
        rotation.isActivated = true;
        stage.Wait(1);

        Assert.Equal(angleAfterOneSecond, part.EulerAngles.Y, 0.01f);
    }

    [Fact]
    public void A_bursting_rotor_waits_five_seconds_spins_for_two_and_hides_for_five()
    {
        Node part = Root.Add(new Node());
        Root.Add(new ObjectRotation(part, ObjectRotation.AxisRotation.yRotation, 10) { isActivated = true, useIntervall = true });

        // The waits add up to 5, 7, 11 and 13 seconds. Two seconds of spinning give 340, and the
        // rotor is hidden from 7 to 12. At 13 it has turned for one more second, to 330, so no new
        // pause comes before the second burst.
        foreach ((float seconds, bool shown, float angle) in new[] { (5f, true, 0f), (2, false, 340), (4, false, 340),
            (2, true, 330) })
        {
            stage.Wait(seconds);
            Assert.Equal((shown, angle), (part.Active, MathF.Round(part.EulerAngles.Y)));
        }
    }

    [Fact]
    public void Gulls_cross_through_the_centre_behind_their_leader_and_stop_with_the_day()
    {
        GameSeagullGroup flock = Root.Add(new GameSeagullGroup { outerBounds = 5 });
        stage.Wait(3.5f);
        Assert.Equal(5, flock.Seagulls.Count);

        HashSet<int> sizes = [];
        // The size of the flock is drawn anew for each flight; thirty flights are enough to expect
        // every size from one to five.
        for (int flight = 0; flight < 30; flight++)
        {
            Vector3 start = flock.start;
            // Start and end mirror each other through the centre at the same height, so the path
            // passes over the middle.
            Assert.Equal(new Vector3(-start.X, start.Y, -start.Z), flock.end);
            Assert.True(flock.Seagulls[0].Active);
            sizes.Add(flock.Seagulls.Count(gull => gull.Active));
            // A changed start is the sign that the next flight has begun.
            stage.WaitUntil(() => flock.start != start, limit: 6);
        }

        Assert.Equal([1, 2, 3, 4, 5], sizes.Order());

        GameSpawnManager.OnDayTimeSpeedUpdated.Raise(0);
        Vector3 place = flock.seagullGroupHolder.Position;
        stage.Wait(1);
        Assert.Equal(place, flock.seagullGroupHolder.Position);
    }

    [Fact]
    public void Scenery_rumbles_every_thirty_seconds()
    {
        int rumbles = 0;
        Root.Add(new GameEnvironmentAnimation(() => rumbles++));
        // Rumbles fall at 30 and 60 seconds; 89 stops just short of the third.
        stage.Wait(89);

        Assert.Equal(2, rumbles);
    }

    /// <summary>
    /// CameraForward copies the camera's angles, 30 and 60, while a locked X keeps the billboard's
    /// own 10. LookAtCamera faces from the origin towards (8, 8, 0): a yaw of 90 and 45 degrees
    /// upwards, which reads as 315.
    /// </summary>
    [Theory]
    [InlineData(Billboard.BillboardType.CameraForward, false, 30, 60)]
    [InlineData(Billboard.BillboardType.CameraForward, true, 10, 60)]
    [InlineData(Billboard.BillboardType.LookAtCamera, false, 315, 90)]
    public void A_billboard_turns_to_the_camera_but_for_its_locks(
        Billboard.BillboardType type, bool lockX, float pitch, float yaw)
    {
        (stage.Stage.Camera.Position, stage.Stage.Camera.EulerAngles) = (new Vector3(8, 8, 0), new Vector3(30, 60, 0));
        Billboard billboard =
            Root.Add(new Billboard { billboardType = type, lockX = lockX, EulerAngles = new Vector3(10, 0, 0) });
        stage.Step();

        Assert.Equal((pitch, yaw), (MathF.Round(billboard.EulerAngles.X), MathF.Round(billboard.EulerAngles.Y)));
    }

    [Fact]
    public void A_camera_follows_the_zoom_only_of_one_that_projects_alike()
    {
        Camera parent = new() { FieldOfView = 40, OrthographicSize = 9 }, child = new() { Orthographic = true };
        Root.Add(new CameraFollowParent(parent, child));
        stage.Step();
        // The parent is in perspective and the child is not, so the child keeps its own 25 and 5.
        Assert.Equal((25f, 5f), (child.FieldOfView, child.OrthographicSize));

        parent.Orthographic = true;
        stage.Step();
        // Now both are orthographic and the size follows to 9, but the field of view, which does
        // not matter in this projection, stays.
        Assert.Equal((25f, 9f), (child.FieldOfView, child.OrthographicSize));
    }

    [Fact]
    public void A_mountain_piece_is_turned_so_that_its_shoulders_meet_its_neighbours()
    {
        // Each bit stands for one neighbour, in the order -X, +X, -Z, +Z; 5 means -X and -Z. Zero
        // is left out because a lone mountain has no side to meet.
        for (int sides = 1; sides < 16; sides++)
        {
            bool[] has = [.. Enumerable.Range(0, 4).Select(bit => (sides >> bit & 1) == 1)];
            Vector3[] neighbours =
                [.. new[] { -Vector3.UnitX, Vector3.UnitX, -Vector3.UnitZ, Vector3.UnitZ }.Where((_, i) => has[i])];
            (MountainPlacement.MountainType type, float yaw) = MountainPlacement.Fit(has[0], has[1], has[2], has[3]);
            Vector3[] shoulders = MountainPlacement.Shoulders(type);

            // A piece has at most two shoulders, so with three or four neighbours it meets just
            // two of them.
            Assert.Equal(Math.Min(2, neighbours.Length), shoulders.Length);
            Assert.All(shoulders, shoulder => Assert.Contains(Vector3.Round(Euler.Yaw(shoulder, yaw)), neighbours));
        }
    }
}
