using Ambervale.Game.Spawning;

namespace Ambervale.Game.Board;

// Appearing and turning.
public sealed partial class CityPlacement
{
    private const float GrowTime = 0.4f, JumpHeight = 2, JumpTime = 0.8f, SpinTime = 0.7f, TurnTime = 0.2f;

    /// <summary>How far the icon draws back from the entry when the house is seen from above.</summary>
    private const float IconSetback = 0.2f;

    private Tween? animationInSeq;
    private Tween? rotationAnimation;
    private Tween? moveAnimation;

    /// <summary>Where the model stands: a two-colour house turns about its entry corner.</summary>
    private Vector3 RestPosition => citySize == PlacementSize.x2 ? OnGround(CornerOf(rotationDirection)) : Vector3.Zero;

    private Vector3 RestAngles => new(0, rotationDirection.Yaw(), 0);

    public override void AnimateIn()
    {
        CurrentTime = 0;
        cityGO.Scale = Vector3.Zero;
        animationInSeq = cityGO.ScaleTo(1, GrowTime).JumpTo(RestPosition, JumpHeight, JumpTime);
        RestoreFloatingIcon();
        gameSpawnIndicator.AnimateSpawn(ShownColor);
    }

    /// <summary>Takes one of the allowed facings at random, with a spin.</summary>
    public void RotateCity(IReadOnlyList<RotationDirection> allowedRotations, GameRandom randomizer)
    {
        RotateCity(allowedRotations[randomizer.NextRange(0, allowedRotations.Count)], animate: false);
        rotationAnimation = cityGO.RotateBy(new Vector3(0, 360, 0), SpinTime);
    }

    public void RotateCity(RotationDirection rotation, bool animate)
    {
        rotationDirection = rotation;
        Vector3 awayFromEntry = citySize == PlacementSize.x2 ? Centre - RestPosition : OnGround(rotation.Vector());
        floatingIcon.OverheadOffset = Centre + awayFromEntry * IconSetback;
        if (!animate)
        {
            Settle();
            return;
        }

        rotationAnimation = cityGO.RotateTo(RestAngles, TurnTime);
        if (citySize == PlacementSize.x2)
            moveAnimation = cityGO.MoveTo(RestPosition, TurnTime);
    }

    protected override void OnDisable() => Settle();

    private static Vector3 OnGround(Vector2Int step) => new(step.X, 0, step.Y);

    /// <summary>Ends every movement and stands the model where it belongs.</summary>
    private void Settle()
    {
        animationInSeq?.Kill();
        rotationAnimation?.Kill();
        moveAnimation?.Kill();
        animationInSeq = rotationAnimation = moveAnimation = null;
        (cityGO.Position, cityGO.EulerAngles, cityGO.Scale) = (RestPosition, RestAngles, Vector3.One);
    }
}
