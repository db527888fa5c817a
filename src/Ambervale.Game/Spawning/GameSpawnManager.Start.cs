/*
 * Sets up a board for a new game or for the tutorial. Prepare clears the last game and loads
 * materials and colours, then BeginFirstDay seeds the generator and sets the start location,
 * colour order, grid and calendar. MoveCameraToStartPosition plays the intro, and its callback
 * brings in the first colour and sets gameStarted. A restored game uses the same Prepare, LayGrid,
 * SetCalendar, ActivateWeather and camera steps, but takes its values from the save.
 */
using Ambervale.Game.App;
using Ambervale.Game.Board;
using Ambervale.Game.Maps;
using Ambervale.Game.Play;
using Ambervale.Game.Play.Cameras;

namespace Ambervale.Game.Spawning;

// A new game and the tutorial's board, and the steps that a restored game shares with them.
public sealed partial class GameSpawnManager
{
    private const int SeedsPerWeather = 3;
    private const float IntroDuration = 2;
    private const float IntroStartHeight = 50;
    private const float IntroEndHeight = 30;
    private const float IntroStartViewSize = 10;
    private const float IntroEndViewSize = 6;

    /// <summary>
    /// Kept so that ClearManager can kill a flight still under way; otherwise its callback could
    /// start play on a cleared board.
    /// </summary>
    private Tween? cameraIntroTween;

    /// <summary>Where a camera at the oblique angles stands to look at the target, no higher than the given height.</summary>
    public static Vector3 CalculateCenterPoint(Vector3 target, float maxHeight)
    {
        // The cap matters for a target above the ground: with a maximum of 30, a target at height
        // 5 still gives 30, while one at -5 gives 25.
        float height = MathF.Min(target.Y + maxHeight, maxHeight);
        // Steps back horizontally by as much as the height, turned to the oblique yaw, and then
        // sets the height itself.
        return (target + Euler.Yaw(new Vector3(0, 0, -height), CameraGeometry.Oblique.Y)) with { Y = height };
    }

    /// <param name="location">The start location; below 0 the generator picks one.</param>
    public void Initialize(ResourcesDatabase resources, GameMap map, GameGridCanvas grid, int randomSeed, int location,
        IEnumerable<ModifierBase> gameModifiers, GameModeType mode, string date)
    {
        tutorial = false;
        // Has to precede the assignment of the mode, because the clearing inside it resets the
        // mode to Normal.
        Prepare(resources, map, grid, gameModifiers);
        (gameMode, startDate) = (mode, date);
        BeginFirstDay(randomSeed, location, FirstBoardSide, map.maxTurns);
        ActivateWeather();
        MoveCameraToStartPosition(StartFirstDay);
    }

    public void InitializeTutorial(ResourcesDatabase resources, GameMap map, GameGridCanvas grid, int randomSeed, int location)
    {
        tutorial = true;
        Prepare(resources, map, grid, []);
        BeginFirstDay(randomSeed, location, TutorialBoardSide, lastDay: 1);
        map.ActivateEnvironmentEffects(false, StartPosition);
        MoveCameraToStartPosition(() =>
        {
            // Puts a colour in play but builds nothing; the tutorial's station and houses come
            // from separate calls.
            IntroduceFirstColor();
            gameStarted = true;
        });
    }

    /// <summary>Flies the camera in and then runs the step, unless the board is cleared first.</summary>
    public void MoveCameraToStartPosition(Action onComplete)
    {
        Camera camera = GameApplication.Instance.gameCamera;
        camera.EulerAngles = CameraGeometry.Oblique;
        // Moving an orthographic camera closer would not enlarge the board, so here the view size
        // shrinks from 10 to 6 instead.
        if (camera.Orthographic)
        {
            camera.Position = CalculateCenterPoint(Vector3.Zero, CameraGeometry.OrthographicDistance);
            camera.OrthographicSize = IntroStartViewSize;
            cameraIntroTween = camera.ViewSizeTo(IntroEndViewSize, IntroDuration);
        }
        else
        {
            camera.Position = CalculateCenterPoint(Vector3.Zero, IntroStartHeight);
            cameraIntroTween = camera.MoveTo(CalculateCenterPoint(Vector3.Zero, IntroEndHeight), IntroDuration);
        }

        cameraIntroTween.OnComplete(onComplete);
    }

    private void Prepare(ResourcesDatabase resources, GameMap map, GameGridCanvas grid, IEnumerable<ModifierBase> gameModifiers)
    {
        // A restart may hand in a view of the very table that the clear empties.
        ModifierBase[] given = [.. gameModifiers];
        // Runs before the new references are stored, so old pieces are destroyed through the
        // database they were played with. It also empties the modifiers and mapColors, which are
        // filled again below.
        ClearManager();
        clock = false;
        foreach (ModifierBase modifier in given)
            modifiers.TryAdd(modifier.type, modifier);

        (resourcesDatabase, mapReference, gameGridReference) = (resources, map, grid);
        map.ResetTrees();
        SetDayTimeSpeed(NormalSpeed);
        // The light that the board is shown in: a game's follows the night setting, the tutorial's is the menu's daylight.
        ByNight = GameApplication.Instance.nightMode.IsNight;
        materials = resources.CreateGameMaterials(out List<Color> palette, ByNight);
        // Leaves out the palette's last entry, so no saved number can stand for it.
        mapColors = palette[..^1];
    }

    private void BeginFirstDay(int randomSeed, int location, int boardSide, int lastDay)
    {
        spawnTimes = [.. DaySchedule.WaveTimes(1, lastDay)];
        randomizer = new GameRandom(randomSeed);
        if (location < 0)
            location = mapReference.SetRandomStartPoint(randomizer);
        else
            mapReference.SetStartPoint(location);

        StartPosition = location;
        // Shuffles a copy: mapColors must keep the palette's order, since a colour's index there
        // is its saved number.
        remainingColors = [.. mapColors];
        randomizer.Shuffle(remainingColors);
        LayGrid(new Vector2Int(boardSide, boardSide));
        SetCalendar(day: 1, lastDay, dayTime: 0);
    }

    /// <summary>
    /// Depends on the seed alone, so a restored game gets the same weather again. Seed 9 leaves no
    /// remainder and passes true; seed 10 passes false.
    /// </summary>
    private void ActivateWeather() =>
        mapReference.ActivateEnvironmentEffects(randomizer.Seed % SeedsPerWeather == 0, StartPosition);

    /// <summary>
    /// Stores the size before raising the signal, so listeners that read CurrentMapSize see the new
    /// one. A side of 13 gives coordinates from -6 to 6.
    /// </summary>
    private void LayGrid(Vector2Int size)
    {
        gameGridReference.Position = GameGridCanvas.Place;
        CurrentMapSize = size;
        OnGridSizeUpdated.Raise(size);
    }

    private void SetCalendar(int day, int lastDay, float dayTime)
    {
        (CurrentTurn, MaxTurns, CurrentDayTime) = (day, lastDay, dayTime);
        OnTurnUpdated.Raise(day, lastDay);
        // Sends the elapsed share of the day, such as 0.25 for 15 of 60. At time 0 it skips the
        // division. Prepare must have run, as clearing the board is what reads dayLength.
        OnDayTimeUpdated.Raise(dayTime > 0 ? dayTime / dayLength : 0);
    }

    /// <summary>
    /// Needs the shuffled remainingColors from BeginFirstDay and takes the first. The land scan has
    /// to be done before a house can be searched for.
    /// </summary>
    private (Color Color, BuildingType Kind) IntroduceFirstColor()
    {
        BuildingType kind = randomizer.NextInteger(2) == 0 ? BuildingType.power : BuildingType.water;
        ScanLand();
        Color color = remainingColors[0];
        remainingColors.RemoveAt(0);
        currentColors = new() { [color] = kind };
        return (color, kind);
    }

    private void StartFirstDay()
    {
        (Color color, BuildingType kind) = IntroduceFirstColor();
        List<CityPlacement> houses = [];
        if (SpawnStation(GetRandomPosition(), kind, color) is { } station)
        {
            SpawnHouseInto(houses, station.RowColumn, kind, color);
            SpawnHouseInto(houses, station.RowColumn, kind, color);
        }

        // Raised once for both houses, and with an empty list if no station found a tile.
        OnSpawnCity.Raise(houses);
        gameStarted = true;
    }
}
