/*
 * Stores a node's place relative to its parent and derives its place in the scene on demand.
 * Setters all end in Move, which marks the cached world matrix stale here and in the descendants;
 * the next read of WorldMatrix rebuilds it, parents included. WorldRotation and WorldAlpha have no
 * cache and climb the parents on each read.
 */
namespace Ambervale.Engine.Scene;

public partial class Node
{
    private Matrix4x4 worldMatrix;
    private bool worldMatrixIsStale = true;

    /// <summary>The place relative to the parent.</summary>
    public Vector3 Position { get; set => Move(ref field, value); }

    public Quaternion Rotation { get; set => Move(ref field, value); } = Quaternion.Identity;

    public Vector3 Scale { get; set => Move(ref field, value); } = Vector3.One;

    /// <summary>The rotation in degrees.</summary>
    public Vector3 EulerAngles
    {
        get => Euler.FromRotation(Rotation);
        set => Rotation = Euler.ToRotation(value);
    }

    public Vector3 WorldPosition
    {
        get => WorldMatrix.Translation;
        set => Position = Parent?.WorldToLocal(value) ?? value;
    }

    public Quaternion WorldRotation
    {
        get => Parent is null ? Rotation : Parent.WorldRotation * Rotation;
        set => Rotation = Parent is null ? value : Quaternion.Inverse(Parent.WorldRotation) * value;
    }

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, WorldRotation);

    public float WorldAlpha => Alpha * (Parent?.WorldAlpha ?? 1);

    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            if (worldMatrixIsStale)
            {
                // Factors apply from left to right: scale, rotation, translation, then the parent.
                // A child at x = 1 under an unrotated parent at x = 10 with scale 2 lands at 12.
                worldMatrix = Matrix4x4.CreateScale(Scale + ScaleWobble) * Matrix4x4.CreateFromQuaternion(Rotation);
                worldMatrix.Translation = Position + PositionWobble;
                if (Parent is not null)
                    worldMatrix *= Parent.WorldMatrix;
                worldMatrixIsStale = false;
            }

            return ref worldMatrix;
        }
    }

    // Punches and shakes lie on top of the real values, so that an interrupted one cannot leave a node bent.
    internal Vector3 PositionWobble { get; set => Move(ref field, value); }

    internal Vector3 ScaleWobble { get; set => Move(ref field, value); }

    /// <summary>
    /// A zero scale here or above leaves no inverse, and the result is then the origin.
    /// </summary>
    public Vector3 WorldToLocal(Vector3 point) =>
        Matrix4x4.Invert(WorldMatrix, out Matrix4x4 inverse) ? Vector3.Transform(point, inverse) : Vector3.Zero;

    private protected virtual void Moved()
    {
    }

    private void Move<T>(ref T stored, T value)
    {
        stored = value;
        InvalidateTransform();
    }

    private void InvalidateTransform()
    {
        // Building a matrix first builds the parent's, so below a stale node all are stale already
        // and the walk can end.
        if (worldMatrixIsStale)
            return;

        worldMatrixIsStale = true;
        Moved();
        foreach (Node child in Children)
            child.InvalidateTransform();
    }
}
