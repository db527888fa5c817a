/*
 * Moves the camera over the board between an oblique pose and one looking straight down, and flies
 * it to a house when the game is lost. LateUpdateState hands the board camera its limits before
 * updating it, while SetCameraTopDown, CenterCameraAt and FlyToLostHouse start tweens toward
 * targets that ViewOf, ResetPosition or TopDownPosition work out. The pose flag lives in
 * boardCamera, and the running tweens in two fields, so that panning can stop one kind and a loss
 * both. Orthographic cameras also need a view size, since their height does not change how large
 * things look.
 */
using Ambervale.Game.App;
using Ambervale.Game.Board;
using Ambervale.Game.Play.Cameras;
using Ambervale.Game.Play.Networks;
using Ambervale.Game.Spawning;

namespace Ambervale.Game.Play;

public sealed partial class GameRunningState
{
    private const float PoseTime = 0.5f;
    private const float CenteringTime = 1;
    private const float TopDownHeight = 35;
    private const float ResetHeight = 45;
    private const float TopDownViewSize = 5.5f;
    private const float ObliqueViewSize = 8;
    private const float ResetViewSize = 10;

    private const float LossFlightTime = 1.5f;
    private const float LossPause = 1;
    private const float LossHeight = 15;
    private const float ObliqueLossHeight = 20;
    private const float LossViewSize = 3;
    private const float LossViewSizeTime = 3;

    /// <summary>Where the camera returns to from the top-down pose.</summary>
    private Vector3 previousCameraPosition;
    /// <summary>
    /// Holds the centring move, apart from the flights below, because panning cancels this one and
    /// lets a change of pose run on.
    /// </summary>
    private Tween? cameraTween;
    private Tween? cameraTranstionSeq;

    public BoardCamera boardCamera { get; } = new() { YieldsToControls = true };

    public bool isTopDown => boardCamera.isTopDown;

    private static Camera Camera => Application.gameCamera;

    public override void LateUpdateState()
    {
        if (mapReference is null)
            return;

        boardCamera.BoardSize = gameSpawnManager.CurrentMapSize;
        boardCamera.IsLocked = IsOver;
        // In the other modes a single finger builds or removes, so it must not pan as well.
        boardCamera.OneFingerPans = currentGameState == GameState.Interact;
        boardCamera.Update();
    }

    /// <param name="reset">Whether to go to the view of the whole board, even if the pose stays the same.</param>
    public void SetCameraTopDown(bool topDown, bool animate, bool reset)
    {
        // Going from one piece to another asks for the top-down pose again; leaving here keeps the
        // remembered position from being overwritten by a top-down one.
        if (topDown == isTopDown && !reset)
            return;

        Vector3 target = reset ? ResetPosition(topDown) : topDown ? TopDownPosition() : previousCameraPosition;

        // A camera that is still on its way back has no place yet that is worth returning to.
        if (!topDown)
            previousCameraPosition = target;
        else if (cameraTranstionSeq is not { IsActive: true })
            previousCameraPosition = Camera.Position;

        cameraTranstionSeq = Camera.FlyTo(target, PoseAngles(topDown), PoseTime);
        if (Camera.Orthographic)
            cameraTranstionSeq.ViewSizeTo(reset ? ResetViewSize : topDown ? TopDownViewSize : ObliqueViewSize, PoseTime);
        if (!animate)
            cameraTranstionSeq.Complete();
        // The pose flips as the flight starts, not when it lands, so ViewOf and FlyToLostHouse
        // already work with the pose being flown to.
        boardCamera.isTopDown = topDown;
    }

    /// <summary>Brings a point of the scene to the middle of the view, keeping the camera's height.</summary>
    public void CenterCameraAt(Vector3 position) =>
        cameraTween = Camera.MoveTo(ViewOf(position, Camera.Position.Y), CenteringTime);

    public void CenterCameraAtRevive(Vector3 position) => FlyToLostHouse(position, OnGameRevive);

    public void CenterCameraAtEnd(Vector3 position) => FlyToLostHouse(position, OnGameEnded);

    private void FlyToLostHouse(Vector3 position, Action arrived)
    {
        // An older move left running would pull the camera away from the house.
        StopCameraMoves();
        float height = isTopDown || Camera.Orthographic ? LossHeight : ObliqueLossHeight;

        // The turn is for a change of pose that the loss has cut short.
        cameraTranstionSeq = Camera.FlyTo(ViewOf(position, height), PoseAngles(isTopDown), LossFlightTime);
        if (Camera.Orthographic)
            cameraTranstionSeq.ViewSizeTo(LossViewSize, LossViewSizeTime);
        cameraTranstionSeq.Then(LossPause).OnComplete(arrived);
    }

    private void OnCameraPanning()
    {
        cameraTween?.Kill();
        CancelRotation(fadeOut: true);
        CancelColorsPick(fadeOut: true);
    }

    private void StopCameraMoves()
    {
        cameraTween?.Kill();
        cameraTranstionSeq?.Kill();
        (cameraTween, cameraTranstionSeq) = (null, null);
    }

    private static Vector3 PoseAngles(bool topDown) => topDown ? CameraGeometry.TopDown : CameraGeometry.Oblique;

    private Vector3 ViewOf(Vector3 position, float height) =>
        isTopDown ? position with { Y = height } : ObliqueViewOf(position, height);

    private static Vector3 ObliqueViewOf(Vector3 position, float height) => Camera.Orthographic
        ? (position + CameraGeometry.Behind(CameraGeometry.Oblique.Y)) with { Y = height }
        : GameSpawnManager.CalculateCenterPoint(position, height);

    /// <summary>
    /// Looking down, an orthographic camera keeps its height. In the oblique pose it stands 10 up
    /// and 10 behind the centre, so its 45 degree line of sight meets the ground there.
    /// </summary>
    private static Vector3 ResetPosition(bool topDown) => topDown
        ? Vector3.UnitY * (Camera.Orthographic ? Camera.Position.Y : ResetHeight)
        : ObliqueViewOf(Vector3.Zero, Camera.Orthographic ? CameraGeometry.OrthographicDistance : ResetHeight);

    /// <summary>Over the first unfed house that wants the piece in hand, or else over the centre.</summary>
    private Vector3 TopDownPosition()
    {
        float height = Camera.Orthographic ? Camera.Position.Y : TopDownHeight;
        CityPlacement? house = gameSpawnManager.citiesPlacements.Values
            .FirstOrDefault(house => !house.IsConnected && house.buildingType == DrawType.Carries());
        if (house is null)
            return Vector3.UnitY * height;

        (int x, int y) = house.RowColumn;
        int edge = gameSpawnManager.CurrentMapSize.Y / 2;
        // The column gives X and the row gives Z. On a board 20 high the edge is 10: a house on
        // row 8 has offset (10 - 8) / 2 + 2 = 3 and the view centres on 5, while one on row 0 has
        // offset 1 and centres on -1.
        return new Vector3(x, height, y - CameraGeometry.CalculateOffset(y, edge, -edge));
    }
}
