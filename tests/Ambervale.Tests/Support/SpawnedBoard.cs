using Ambervale.Game.App;
using Ambervale.Game.Board;
using Ambervale.Game.Maps;
using Ambervale.Game.Persistence;
using Ambervale.Game.Spawning;

namespace Ambervale.Tests.Support;

/// <summary>A spawn manager on the real maps with no running game over it, so that no house is ever fed or lost.</summary>
public sealed class SpawnedBoard : IDisposable
{
    private const float IntroTime = 2.5f;
    private const float CoarseTick = 5;

    public TestGame Game { get; } = new();

    public GameSpawnManager Manager { get; } = new();

    public GameMap Map { get; private set; } = null!;

    public ResourcesDatabase Resources => Game.App.resourcesDatabase;

    public SavedMapState Save => SavedMapState.OfBoard(Manager, Map);

    public string SaveText => SavedMapState.ToJSON(Save);

    /// <summary>Sets a game up and stops before its camera flight.</summary>
    public void Begin(int seed = 1, int map = 0, int location = 0, params ModifierType[] modifiers) => Manager.Initialize(
        Resources, Show(map), Game.App.gameGrid, seed, location, Game.App.modifiersDatabase.AllOf(modifiers),
            GameModeType.Normal, TestGame.StartDate);

    public void Start(int seed = 1, int map = 0, int location = 0, params ModifierType[] modifiers)
    {
        Begin(seed, map, location, modifiers);
        Frame(IntroTime);
    }

    /// <summary>A game with large houses, on ground that no change to the shipped grids can move.</summary>
    public void StartOnPlain(int seed, int days)
    {
        Map = Game.Stage.Root.Add(new GameMap(Meadow.CreateAsset("NewZealand")) { Active = true });
        Manager.Initialize(Resources, Map, Game.App.gameGrid, seed, 0, [], GameModeType.Normal, TestGame.StartDate);
        Manager.MaxTurns = days;
        Frame(IntroTime);
    }

    /// <summary>A started board with one colour in play and nothing on it.</summary>
    public void StartEmpty(int map = 0)
    {
        Manager.InitializeTutorial(Resources, Show(map), Game.App.gameGrid, 1, 0);
        Frame(IntroTime);
    }

    public void Restore(SavedMapState save)
    {
        Manager.InitializeRestore(
            Resources, Show(save.mapIndex), Game.App.gameGrid, save,
            Game.App.modifiersDatabase.AllOf(save.mapModifiers.Select(saved => saved.type)));
        Frame(IntroTime);
    }

    /// <summary>One frame of the given length; true when it ended the day.</summary>
    public bool Tick(float seconds)
    {
        Frame(seconds);
        return Manager.Update();
    }

    public void FinishDay()
    {
        Frame(CoarseTick);
        Assert.Contains(true, Enumerable.Range(0, 100).Select(_ => Manager.Update()));
    }

    public void PlayUntilDay(int day)
    {
        while (Manager.CurrentTurn < day)
        {
            FinishDay();
            Manager.NextTurn();
        }
    }

    public void PlayToTheEnd()
    {
        PlayUntilDay(Manager.MaxTurns);
        FinishDay();
    }

    /// <param name="color">A place in the palette.</param>
    public CityPlacement AddHouse(Vector2Int tile, int color, RotationDirection facing, PlacementSize size = PlacementSize.x1)
    {
        Color paint = Manager.mapColors[color];
        var house = new CityPlacement(size) { RowColumn = tile };
        house.SetMaterialAndColor(Manager.materials[paint], paint);
        house.SetBuildingType(BuildingType.power);
        house.RotateCity(facing, animate: false);
        Manager.citiesPlacements.Add(tile, Map.Add(house));
        return house;
    }

    public void Dispose() => Game.Dispose();

    private void Frame(float seconds)
    {
        Game.FrameTime = seconds;
        Game.Step();
    }

    private GameMap Show(int index)
    {
        Map?.Active = false;
        Map = Game.App.gameMaps.InitializeMap(Game.App.gameMaps.GetMapByIndex(index)!);
        Map.Active = true;
        return Map;
    }
}
