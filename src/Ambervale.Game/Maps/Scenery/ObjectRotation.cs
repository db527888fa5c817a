using Ambervale.Game.Spawning;

namespace Ambervale.Game.Maps.Scenery;

/// <summary>Spins a part at the speed of the day, steadily or in bursts between which the part is hidden.</summary>
/// <param name="speed">In degrees per second.</param>
public sealed class ObjectRotation(Node objectToRotate, ObjectRotation.AxisRotation rotationAxis, float speed)
    : Behaviour, IUpdatable
{
    private bool interval;
    private float currentTime;
    private float timeMultiplier = 1;

    public enum AxisRotation
    {
        xRotation,
        yRotation,
        zRotation,
    }

    public bool isActivated { get; set; }

    /// <summary>Spin in bursts.</summary>
    public bool useIntervall { get; init; }

    /// <summary>The seconds that a burst lasts.</summary>
    public float intervalTime { get; init; } = 2;

    /// <summary>The seconds between bursts.</summary>
    public float intervaluePauseTime { get; init; } = 5;

    private Vector3 Axis => rotationAxis switch
    {
        AxisRotation.xRotation => -Vector3.UnitX,
        AxisRotation.yRotation => -Vector3.UnitY,
        _ => -Vector3.UnitZ,
    };

    public void Update()
    {
        if (!isActivated)
            return;

        if (!useIntervall || interval)
            Rotate();
        if (useIntervall)
            AdvanceCycle();
    }

    public void Rotate()
    {
        var turn = Quaternion.CreateFromAxisAngle(Axis, float.DegreesToRadians(speed * Time.Delta * timeMultiplier));
        objectToRotate.Rotation = Quaternion.Normalize(objectToRotate.Rotation * turn);
    }

    protected override void OnCreate() =>
        GameSpawnManager.OnDayTimeSpeedUpdated.Subscribe(daySpeed => timeMultiplier = daySpeed, this);

    private void AdvanceCycle()
    {
        currentTime += Time.Delta * timeMultiplier;
        if (currentTime < (interval ? intervalTime : intervaluePauseTime))
            return;

        currentTime = 0;
        objectToRotate.Active = interval = !interval;
    }
}
