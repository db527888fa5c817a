/*
 * Draws one region of the world map and moves a selection among its start locations. ShowNodes
 * fades the markers in and enlarges the selected one, SetLocationLeft and SetLocationRight move
 * the selection, and HideNodes fades the markers out. They share currentLocation, which hiding
 * leaves alone, so a region shown again opens on the location last chosen.
 */
using Ambervale.Game.App;
using Ambervale.Game.Content.Chart;
using Ambervale.Game.Maps;
using Ambervale.Game.Persistence;

namespace Ambervale.Game.Screens.WorldMap;

/// <summary>One region of the world map: its land and the markers of its start locations.</summary>
public sealed class LevelMapNode : Behaviour
{
    public const float SelectedScale = 1.7f;

    private const float MarkerScale = 0.4f;
    private const float MarkerStagger = 0.2f;

    private readonly Node mapOutlineSprite;
    private readonly List<Tween> animationSequences = [];
    private Tween? outlineTween;

    public LevelMapNode(RegionOutline outline)
    {
        Outline = outline;
        // The sprite stands at the land's centre, and OnStart shifts the mesh back by the same
        // amount. The land so keeps its place while a punch scales it about that centre.
        mapOutlineSprite = Add(new Node { Position = IslandModel.OnLand(Vector2.Zero) });
        locationPoints =
            [.. outline.Markers.Select(place => Add(new LevelLocation { Position = IslandModel.OnLand(place) }))];
    }

    public RegionOutline Outline { get; }

    public IReadOnlyList<LevelLocation> locationPoints { get; }

    public int GameMapIndex => Outline.GameMapIndex;

    /// <summary>
    /// Looked up anew at each use, and throws while the region is not loaded, so the constructor
    /// must not read it.
    /// </summary>
    public GameMap Map => GameApplication.Instance.gameMaps.GetMapByIndex(GameMapIndex)
        ?? throw new InvalidDataException($"The world map shows region {GameMapIndex}, which is not loaded.");

    public int currentLocation { get; private set; }

    /// <summary>What a tap must hit.</summary>
    public Bounds Collider => Bounds.Around(mapOutlineSprite.WorldPosition, IslandModel.At(RegionOutline.Frame, 0.1f));

    public LevelLocation GetCurrentLocation() => locationPoints[currentLocation];

    public LevelLocation ShowNodes()
    {
        ProgressionDatabase progression = GameApplication.Instance.progressionDatabase;
        // Locks are read again at each showing, so a location unlocked since the last one opens
        // here. Only the Normal mode's unlocks count.
        foreach ((int index, LevelLocation marker) in locationPoints.Index())
            marker.IsLocked = !progression.IsUnlocked(Map.GetLocationName(index), GameModeType.Normal);

        // Ends a punch still running, so that two never drive the outline's scale at once.
        outlineTween?.Complete();
        outlineTween = mapOutlineSprite.PunchScale(0.05f, 0.25f, vibrations: 1, elasticity: 0.5f);
        AnimateMarkers(punch: 0.2f, alpha: 1, duration: 0.5f);
        // Must follow AnimateMarkers, which sets every marker's node scale back to one and would
        // undo the enlargement.
        GetCurrentLocation().SetNodeScale(new Vector3(SelectedScale), animate: false);
        GetCurrentLocation().StartPulse();
        return GetCurrentLocation();
    }

    public void HideNodes()
    {
        AnimateMarkers(punch: 0.1f, alpha: 0, duration: 0.2f);
        GetCurrentLocation().StopPulse();
    }

    public LevelLocation SetLocationLeft() => StepLocation(-1);

    public LevelLocation SetLocationRight() => StepLocation(1);

    // The land takes its colours from the region's map, which is loaded only after the node is made.
    protected override void OnStart() =>
        mapOutlineSprite.Add(new MeshNode(RegionModel.For(Outline, Map)) { Position = -mapOutlineSprite.Position });

    private LevelLocation StepLocation(int step)
    {
        GetCurrentLocation().StopPulse();
        // Adding the count keeps the remainder from going negative, so the selection wraps both
        // ways: with three markers, a step left from 0 gives (0 - 1 + 3) % 3 = 2.
        currentLocation = (currentLocation + step + locationPoints.Count) % locationPoints.Count;
        LevelLocation location = GetCurrentLocation();
        location.StartPulse();
        location.SetNodeScale(new Vector3(SelectedScale), animate: true);
        return location;
    }

    private void AnimateMarkers(float punch, float alpha, float duration)
    {
        // Stops the sequences of the last call, or a fade-in still waiting its turn would bring
        // back markers that HideNodes is fading out.
        animationSequences.ForEach(sequence => sequence.Kill());
        animationSequences.Clear();
        foreach ((int index, LevelLocation marker) in locationPoints.Index())
        {
            // A killed punch can leave a marker at an odd size, so each starts again from its
            // resting scale.
            marker.Scale = new Vector3(MarkerScale);
            marker.SetNodeScale(Vector3.One, animate: false);
            animationSequences.Add(marker.Delay(index * MarkerStagger).PunchScale(punch, duration, vibrations: 4, elasticity: 1)
                .On(marker.GetNodeSprite()).FadeTo(alpha, duration));
        }
    }
}
