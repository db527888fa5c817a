using Ambervale.Engine.Input;
using Ambervale.Engine.Scene;
using Ambervale.Game.App;
using Ambervale.Game.Board;
using Ambervale.Game.Maps;
using Ambervale.Game.Persistence;
using Ambervale.Game.Play;
using Ambervale.Game.Spawning;

namespace Ambervale.Tests.Support;

// Playing a game through the mouse, the keys and a finger.
public sealed partial class TestGame
{
    public const string StartDate = "11-03-2026-12-00";

    /// <summary>The mouse and fingers point this far above where they are.</summary>
    public static readonly Vector2 PointerOffset = new(0, 10);

    public GameRunningState Running => App.gameRunning;

    public GameSpawnManager Board => Running.gameSpawnManager;

    /// <summary>The stored game in progress; empty when there is none.</summary>
    public string StoredGame => App.saveManager.GetLastPlayedSave(out string text) ? text : "";

    public IEnumerable<GameMap> Regions => App.gameMaps.LoadedMaps.OfType<GameMap>();

    public Vector2 WindowCentre => Stage.Viewport / 2;

    /// <summary>Starts a game on a shipped map and waits for its first houses.</summary>
    public void StartGame(int seed = 100_000_001, int map = 0, int location = 0, GameModeType mode = GameModeType.Normal,
        params ModifierType[] modifiers) => StartGame(App.gameMaps.GetMapByIndex(map)!, seed, location, mode, modifiers);

    public void StartGame(GameMap map, int seed, int location, GameModeType mode, params ModifierType[] modifiers)
    {
        BeginGame(map, seed, location, mode, App.modifiersDatabase.AllOf(modifiers));
        WaitUntil(() => Board.gameStarted);
    }

    /// <summary>Leaves the menus for a new game, and stops before its camera flight.</summary>
    public void BeginGame(GameMap map, int seed, int location, GameModeType mode, IReadOnlyList<ModifierBase> modifiers)
    {
        Running.randomSeed = seed;
        Running.StartGame(App.LeaveMenusFor(ApplicationState.Game, map), location, modifiers, mode, StartDate);
    }

    /// <summary>The same for a saved game.</summary>
    public void BeginGame(SavedMapState save) =>
        Running.StartGame(App.LeaveMenusFor(ApplicationState.Game, App.gameMaps.GetMapByIndex(save.mapIndex)!), save);

    /// <summary>Takes a piece in hand by its key, unless it is there already, and lets the camera settle.</summary>
    public void Pick(DrawType type)
    {
        if (Holds(type))
            return;

        MoveMouse(WindowCentre);
        Press(InputButton.Digit0 + (int)type);
        WaitForCamera();
    }

    public bool Holds(DrawType type) => Running.currentGameState == GameState.Build && Running.DrawType == type;

    public void WaitForCamera()
    {
        (Vector3, Quaternion) before = default;
        WaitUntil(() => before == (before = (Stage.Camera.Position, Stage.Camera.Rotation)));
    }

    /// <summary>Where the pointer is when it points at a tile.</summary>
    public Vector2 PointAt(Vector2Int tile) =>
        Stage.Camera.WorldToScreenPoint(PlacementBase.ScenePosition(tile)).AsVector2() - PointerOffset;

    /// <summary>Whether a tile is well inside the window and under no control.</summary>
    public bool IsInReach(Vector2Int tile) =>
        !Vector2.GreaterThanAny(Vector2.Abs(PointAt(tile) - WindowCentre), WindowCentre * 0.9f)
            && Stage.Ui.HitTest(PointAt(tile)) is null;

    /// <summary>Where to point for a tile; one out of reach is first brought to the middle of the window.</summary>
    public Vector2 Aim(Vector2Int tile)
    {
        if (IsInReach(tile))
            return PointAt(tile);

        Camera camera = Stage.Camera;
        Vector3 ground = PlacementBase.ScenePosition(tile);
        camera.Position = ground - camera.Forward * ((ground.Y - camera.Position.Y) / camera.Forward.Y);
        return camera.AxisPoint - PointerOffset;
    }

    /// <summary>One stroke of the mouse over every tile from corner to corner, across first and then up or down.</summary>
    public void Draw(DrawType type, params Vector2Int[] corners)
    {
        Pick(type);
        Drag(InputButton.MouseLeft, [.. Path(corners)]);
    }

    /// <summary>Drags the right button over every tile from corner to corner.</summary>
    public void Remove(params Vector2Int[] corners) => Drag(InputButton.MouseRight, [.. Path(corners)]);

    /// <summary>Drags over just these tiles, resting for a frame on each.</summary>
    public void Drag(InputButton button, params Vector2Int[] tiles)
    {
        MoveMouse(Aim(tiles[0]));
        Hold(button);
        foreach (Vector2Int tile in tiles)
        {
            MoveMouse(Aim(tile));
            Step();
        }

        Release(button);
    }

    /// <summary>The same with a finger, in whatever mode the game is.</summary>
    public void Swipe(params Vector2Int[] corners)
    {
        Touch(TouchPhase.Began, Aim(corners[0]));
        foreach (Vector2Int tile in Path(corners))
        {
            Touch(TouchPhase.Moved, Aim(tile));
            Touch(TouchPhase.Moved, Aim(tile) + Vector2.One);
        }

        Touch(TouchPhase.Ended, Aim(corners[^1]));
    }

    public void Click(DrawType type, Vector2Int tile)
    {
        Pick(type);
        Click(Aim(tile));
    }

    public void Dig(Vector2Int first, Vector2Int second)
    {
        Click(DrawType.tunnel, first);
        Click(DrawType.tunnel, second);
    }

    public static IEnumerable<Vector2Int> Path(params Vector2Int[] corners)
    {
        Vector2Int tile = corners[0];
        yield return tile;
        foreach (Vector2Int corner in corners)
        {
            while (tile != corner)
            {
                (int x, int y) = corner - tile;
                yield return tile += x != 0 ? new(Math.Sign(x), 0) : new(0, Math.Sign(y));
            }
        }
    }
}
