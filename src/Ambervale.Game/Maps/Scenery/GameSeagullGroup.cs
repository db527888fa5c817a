/*
 * Builds a wedge of gulls row by row, then flies their common holder along straight lines over the
 * map's origin. BuildFlock must finish before Update does anything. From then on Update moves the
 * holder, starts a new flight on arrival and passes time and size on to each gull. The speed of
 * the day scales both the flight and the wing beats.
 */
using Ambervale.Game.Spawning;

namespace Ambervale.Game.Maps.Scenery;

/// <summary>A wedge of gulls that crosses the map again and again, at the speed of the day.</summary>
public sealed class GameSeagullGroup : Behaviour, IUpdatable
{
    private const float RowDelay = 1, Scatter = 0.1f, FlightHeight = 4.5f, ShortestFlight = 1e-5f;

    // The length of the way over which a flock grows into view and shrinks out of it; its ends may well be on screen.
    private const float Approach = 2;

    private readonly List<Seagull> seagulls = [];
    private bool started;
    private float timeMultiplier = 1;

    public GameSeagullGroup() => seagullGroupHolder = Add(new Node());

    public Node seagullGroupHolder { get; }

    public int seagullRows { get; init; } = 3;

    public float speed { get; init; } = 2;

    public float outerBounds { get; init; } = 45;

    public float offsetX { get; init; } = 0.5f;

    public float offsetY { get; init; } = 0.75f;

    public IReadOnlyList<Seagull> Seagulls => seagulls;

    public Vector3 start { get; private set; }

    public Vector3 end { get; private set; }

    private static Random Random => Stage.Current.Host.Random;

    public static Vector2 GetOppositePoint(Vector2 point, Vector2 centre) => 2 * centre - point;

    public void StartFlyingFromStartToEnd()
    {
        // The leader is at index 0 and so always flies. With three rows there are five gulls, and
        // a draw of 2 shows the first three.
        int last = Random.Next(seagulls.Count);
        for (int i = 0; i < seagulls.Count; i++)
            seagulls[i].Active = i <= last;

        Vector2 from = Random.InsideUnitCircle() * outerBounds, to = GetOppositePoint(from, Vector2.Zero);
        (start, end) = (new Vector3(from.X, FlightHeight, from.Y), new Vector3(to.X, FlightHeight, to.Y));
        seagullGroupHolder.Position = start;
        seagullGroupHolder.Rotation = Euler.LookAlong(end - start);
    }

    public void Update()
    {
        if (!started)
            return;

        float step = Time.Delta * speed * timeMultiplier;
        // Normalizing a way of no length would give NaN. Such a flight skips the move and is
        // replaced by the next check.
        if (Vector3.Distance(start, end) > ShortestFlight)
            seagullGroupHolder.Position += Vector3.Normalize(end - start) * step;
        // What is left is at most one step, so another move could overshoot the end.
        if (Vector3.Distance(seagullGroupHolder.Position, end) <= MathF.Max(step, ShortestFlight))
            StartFlyingFromStartToEnd();

        Vector3 place = seagullGroupHolder.Position;
        // Half a unit from either end gives a quarter of full size. A flight shorter than 4 never
        // reaches full size, as its middle is less than Approach from both ends.
        float size = MathF.Min(1, MathF.Min(Vector3.Distance(place, start), Vector3.Distance(place, end)) / Approach);
        foreach (Seagull gull in seagulls)
            gull.Fly(Time.Delta * timeMultiplier, size);
    }

    protected override void OnCreate() =>
        GameSpawnManager.OnDayTimeSpeedUpdated.Subscribe(daySpeed => timeMultiplier = daySpeed, this);

    protected override void OnStart() => StartRoutine(BuildFlock());

    private IEnumerable<Wait> BuildFlock()
    {
        for (int row = 0; row < seagullRows; row++)
        {
            yield return Wait.Seconds(RowDelay);
            if (row == 0)
            {
                AddGull(Vector3.Zero);
                continue;
            }

            AddGull(new Vector3(-offsetX, 0, -offsetY) * row + Random.InsideUnitSphere() * Scatter);
            AddGull(new Vector3(offsetX, 0, -offsetY) * row + Random.InsideUnitSphere() * Scatter);
        }

        StartFlyingFromStartToEnd();
        // Set last, since Update would otherwise find start and end equal and launch a flight with
        // an unfinished flock.
        started = true;
    }

    /// <summary>
    /// The quarter turn brings the beak from -x to +z, away from the rows that trail towards -z.
    /// Gulls stay hidden until a flight picks them.
    /// </summary>
    private void AddGull(Vector3 place) => seagulls.Add(seagullGroupHolder.Add(
        new Seagull(Random.NextSingle()) { Position = place, EulerAngles = new Vector3(0, 90, 0), Active = false }));
}
