/*
 * Checks the scene tree on a headless stage: the order of a behaviour's callbacks, what destroying
 * a node takes with it, the camera's projections and the facing of built meshes. Tests add nodes
 * under Root and step the world, since updates, tweens and routines run only as it steps. Diary
 * writes down the callbacks it receives for comparison as one line of text, and Mayfly destroys
 * itself at an awkward moment.
 */
using Ambervale.Engine.Events;
using Ambervale.Engine.Meshes;
using Ambervale.Engine.Scene;
using Ambervale.Engine.Tweens;
using Ambervale.Tests.Support.Hosting;

namespace Ambervale.Tests.Engine;

public sealed class SceneTests : IDisposable
{
    private readonly HeadlessStage world = new();

    private Node Root => world.Stage.Root;

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_behaviour_hears_of_its_life_in_order_and_runs_only_while_active()
    {
        var diary = new Diary();
        Node parent = Root.Add(new Node { Active = false, Children = { diary } });
        world.Step();
        parent.Active = true;
        world.Step();
        parent.Active = false;
        world.Step();
        parent.Active = true;
        world.Step();
        parent.Destroy();
        world.Step();

        // Start comes once, before the first update, and is not repeated when the parent comes on
        // again. The destroyed parent was active, so disable comes before destroy, and the last
        // step adds nothing.
        Assert.Equal(
            "create enable start update late disable enable update late disable destroy", string.Join(' ', diary.Entries));
    }

    [Fact]
    public void A_behaviour_that_comes_on_in_mid_frame_starts_before_it_runs()
    {
        var diary = new Diary();
        // The delayed call adds the diary while the step is already under way, too late for that
        // frame's update but in time for its late update, before which it must have started.
        Root.Delay().Call(() => Root.Add(diary));
        world.Step();

        Assert.Equal("create enable start late", string.Join(' ', diary.Entries));
    }

    [Fact]
    public void What_is_destroyed_in_the_middle_of_a_round_costs_the_others_no_turn_and_gets_none_itself()
    {
        Node last = new(), doomed = Root.Add(new Node());
        // Mayfly stands before `last`, so it leaves the list of children while the parent is still
        // passing the change down; a walk that lost its place would skip `last`.
        Node parent = Root.Add(new Node { Children = { new Mayfly(), last } });
        parent.Active = false;
        Assert.False(last.IsActiveInScene);

        var signal = new Signal();
        // The first handler destroys the owner of the second while the signal is being raised, so
        // the second must be passed over in that same round.
        signal.Subscribe(doomed.Destroy);
        signal.Subscribe(() => Assert.Fail("A destroyed node was told."), doomed);
        signal.Raise();
    }

    [Fact]
    public void Destroying_a_node_ends_its_tweens_routines_and_subscriptions()
    {
        var signal = new Signal();
        Node node = Root.Add(new Node());
        int calls = 0;
        void Count() => calls++;
        IEnumerable<Wait> Later()
        {
            yield return Wait.Seconds(1);
            Count();
        }

        signal.Subscribe(Count, node);
        // The same handler with the same owner counts once: the raise below makes one call, not
        // two.
        signal.Subscribe(Count, node);
        signal.Raise();
        node.Delay(1).OnComplete(Count);
        node.StartRoutine(Later());
        node.Destroy();
        signal.Raise();
        // Longer than the one-second tween and routine, either of which would raise the count
        // above 1 if it had outlived the node.
        world.Wait(2);

        Assert.Equal(1, calls);
        Assert.Equal(0, world.Stage.Tweens.Count);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Looking_down_puts_ahead_at_the_top_and_rays_return_to_their_point(bool orthographic)
    {
        // From 30 above the origin, looking straight down, +X lies to the right and +Z towards the
        // top, so the spot lands beyond the middle of the screen on both axes.
        Camera camera = world.Stage.Camera;
        (camera.Orthographic, camera.Position, camera.EulerAngles) = (orthographic, new Vector3(0, 30, 0), new Vector3(90, 0, 0));
        var spot = new Vector3(2, 0, 3);

        Vector2 point = camera.WorldToScreenPoint(spot).AsVector2();
        Ray ray = camera.ScreenPointToRay(point);
        Vector4 clip = Vector4.Transform(spot, camera.View * camera.Projection);

        Assert.True(Vector2.GreaterThanAll(point, world.Stage.Viewport / 2));
        Assert.InRange(Vector3.Distance(spot, ray.At(ray.HitLevel(0)!.Value)), 0, 1e-3f);
        // Works the point out by hand from the matrices: dividing by W gives -1 to 1, which is
        // moved to 0 to 1 and scaled to the viewport.
        Assert.InRange(Vector2.Distance(point, (clip.AsVector2() / clip.W + Vector2.One) / 2 * world.Stage.Viewport), 0, 0.01f);
    }

    [Fact]
    public void Every_solid_faces_outwards()
    {
        // Placed so that the origin lies inside each closed solid and below the plate; a normal
        // that faces outwards then has a positive dot product with its vertex's position.
        Action<MeshBuilder>[] solids =
        [
            b => b.Box(Color.White, -Vector3.UnitY, new Vector3(2), underside: true),
            b => b.Taper(Color.White, -Vector3.UnitY, new Vector3(2), new Vector2(2, 0)),
            b => b.Cone(Color.White, -Vector3.UnitY, 1, 2, 5),
            b => b.Ball(Color.White, Vector3.Zero, 1),
            b => b.Rod(Color.White, -Vector3.One, Vector3.One, 0.5f, 4, capped: true),
            b => b.Plate(Color.White, Vector3.UnitY, Vector2.One),
        ];

        Assert.All(solids, solid => Assert.All(
            new MeshBuilder().At(Vector3.Zero, solid, new Vector3(20, 30, 40)).Build().Vertices.ToArray(),
            vertex => Assert.True(Vector3.Dot(vertex.Normal, vertex.Position) > 0)));
    }

    private sealed class Mayfly : Behaviour
    {
        protected override void OnDisable() => Destroy();
    }

    private sealed class Diary : Behaviour, IUpdatable, ILateUpdatable
    {
        public List<string> Entries { get; } = [];

        public void Update() => Entries.Add("update");

        public void LateUpdate() => Entries.Add("late");

        protected override void OnCreate() => Entries.Add("create");

        protected override void OnEnable() => Entries.Add("enable");

        protected override void OnStart() => Entries.Add("start");

        protected override void OnDisable() => Entries.Add("disable");

        protected override void OnDestroy() => Entries.Add("destroy");
    }
}
