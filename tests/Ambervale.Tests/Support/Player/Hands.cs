using Ambervale.Engine.Input;
using Ambervale.Engine.Ui;
using Ambervale.Game.App;
using Ambervale.Game.Persistence;
using Ambervale.Game.Play;

namespace Ambervale.Tests.Support.Player;

/// <summary>The mouse and the keys over the board. The day may end under any gesture, which then comes to nothing.</summary>
internal sealed class Hands(TestGame game)
{
    /// <summary>How far towards the window's edge the view is dragged in one go.</summary>
    private const float PanReach = 0.85f;

    private const int MostPans = 6;
    private const float ZoomOutNotches = -10;
    private const float PanelFadeTime = 0.6f;

    public bool AreOnTheBoard => game.App.applicationState == ApplicationState.Game
        && game.Board.gameStarted && !game.Running.LostGame && !game.Running.WonGame;

    public void SetPaused(bool paused)
    {
        if (AreOnTheBoard && paused != game.Board.dayTimeSpeed < 1)
            Key(InputButton.Space);
    }

    public void FastForwardWhile(Func<bool> condition)
    {
        game.MoveMouse(game.WindowCentre);
        game.Hold(InputButton.Space);
        while (AreOnTheBoard && condition())
            game.Step();
        game.Release(InputButton.Space);
    }

    /// <summary>Takes a piece in hand, and looks at the board from high above.</summary>
    public void Pick(DrawType piece)
    {
        if (!AreOnTheBoard || game.Holds(piece))
            return;

        Key(InputButton.Digit0 + (int)piece);
        game.WaitForCamera();
        if (game.Stage.Camera.Position.Y < SettingsDatabase.cameraZoomMax)
        {
            game.Input.ReportWheel(ZoomOutNotches);
            game.Step();
        }
    }

    public void PutDown()
    {
        if (AreOnTheBoard && game.Running.currentGameState == GameState.Build)
            Key(InputButton.Digit0 + (int)game.Running.DrawType);
    }

    /// <summary>Drags over the tiles for as long as they are in view.</summary>
    public void Draw(DrawType piece, IReadOnlyList<Vector2Int> tiles)
    {
        Pick(piece);
        BringIntoView([.. tiles.Take(2)]);
        Drag(InputButton.MouseLeft, [.. tiles.TakeWhile(game.IsInReach)]);
    }

    /// <summary>Removes the top piece of the first tile, and of those of the others that are in view with it.</summary>
    public void Remove(IReadOnlyList<Vector2Int> tiles)
    {
        if (game.Running.currentGameState != GameState.Build)
            Pick(DrawType.grid);
        BringIntoView(tiles[0]);
        Drag(InputButton.MouseRight, [.. tiles.Where(game.IsInReach)]);
    }

    public void Click(DrawType piece, Vector2Int tile) => Draw(piece, [tile]);

    /// <summary>Clicks a piece and waits for its panel, and for the camera that goes with it.</summary>
    public void OpenPanel(DrawType piece, Vector2Int tile)
    {
        Click(piece, tile);
        game.Wait(PanelFadeTime);
        game.WaitForCamera();
    }

    /// <summary>Clicks a control of the board's display, if it is still there.</summary>
    public void Press(Widget control)
    {
        game.WaitUntil(() => !AreOnTheBoard || game.CanReach(control));
        if (AreOnTheBoard)
            game.Click(control.ScreenCentre);
    }

    private void Key(InputButton key)
    {
        // The board takes no keys while the pointer is on a control.
        game.Input.ReportMouse(game.WindowCentre);
        game.Press(key);
    }

    private void Drag(InputButton button, List<Vector2Int> tiles)
    {
        if (tiles.Count == 0 || !AreOnTheBoard)
            return;

        game.MoveMouse(game.PointAt(tiles[0]));
        game.Hold(button);

        // Resting on the first tile lets a stroke that took its colour from a tunnel end pass that colour on.
        foreach (Vector2Int tile in tiles.TakeWhile(_ => AreOnTheBoard))
            game.MoveMouse(game.PointAt(tile));
        game.Release(button);
    }

    private void BringIntoView(params Vector2Int[] tiles)
    {
        Vector2 longestDrag = game.WindowCentre * PanReach;
        for (int pans = 0; pans < MostPans && AreOnTheBoard && !tiles.All(game.IsInReach); pans++)
        {
            Vector2 drag = Vector2.Clamp(game.WindowCentre - game.PointAt(tiles[0]), -longestDrag, longestDrag);
            game.MoveMouse(game.WindowCentre);
            game.Hold(InputButton.MouseMiddle);
            game.MoveMouse(game.WindowCentre + drag);
            game.Release(InputButton.MouseMiddle);
        }
    }
}
