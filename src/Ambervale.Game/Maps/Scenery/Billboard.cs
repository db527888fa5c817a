/*
 * Sets the node's world rotation anew in each LateUpdate, from the stage's current camera. A
 * locked axis takes its angle from the rotation noted in OnCreate, so later turns of the node do
 * not last.
 */
namespace Ambervale.Game.Maps.Scenery;

/// <summary>Turns itself, and all under it, to the camera.</summary>
public class Billboard : Behaviour, ILateUpdatable
{
    private Vector3 originalRotation;

    public enum BillboardType
    {
        LookAtCamera,
        CameraForward,
    }

    public BillboardType billboardType { get; init; }

    public bool lockX { get; init; }

    public bool lockY { get; init; }

    public bool lockZ { get; init; }

    public void LateUpdate()
    {
        Camera camera = Stage.Current.Camera;
        // CameraForward gives the same direction wherever the node stands; the other type depends
        // on its position.
        Vector3 angles = Euler.FromRotation(Euler.LookAlong(
            billboardType == BillboardType.CameraForward ? camera.Forward : camera.WorldPosition - WorldPosition));
        WorldRotation = Euler.ToRotation(
            lockX ? originalRotation.X : angles.X, lockY ? originalRotation.Y : angles.Y, lockZ ? originalRotation.Z : angles.Z);
    }

    protected override void OnCreate() => originalRotation = Euler.FromRotation(WorldRotation);
}
