namespace Kelmora.Engine;

public partial class SceneObject
{
    bool isTransformStale = true;
    Matrix4x4 worldMatrix;

    public virtual Vector3 LocalPosition
    {
        get;
        set { field = value; InvalidateTransform(); }
    }

    public Quaternion LocalRotation
    {
        get;
        set { field = value; InvalidateTransform(); }
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set { field = value; InvalidateTransform(); }
    } = Vector3.One;

    /// <summary>What an animator adds on top of the local values, so that it never fights a tween or a rule over them.</summary>
    public Pose Pose
    {
        get;
        set { field = value; InvalidateTransform(); }
    } = Pose.Rest;

    /// <summary>In the world; under a screen canvas, in canvas units from the bottom left corner.</summary>
    public Vector3 Position
    {
        get => Parent is null ? LocalPosition : Vector3.Transform(LocalPosition, Parent.WorldMatrix);
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => ParentRotation * LocalRotation;
        set => LocalRotation = Quaternion.Inverse(ParentRotation) * value;
    }

    public Vector3 Forward => Rotation.Rotate(Vector3.UnitZ);

    public Vector3 WorldScale => new(WorldMatrix.X.Length(), WorldMatrix.Y.Length(), WorldMatrix.Z.Length());

    /// <summary>From this object's space to its parent's, pose included.</summary>
    public Matrix4x4 LocalMatrix
    {
        get
        {
            var matrix = Matrix4x4.CreateScale(LocalScale * Pose.Scale) * Matrix4x4.CreateFromQuaternion(PosedRotation);
            matrix.Translation = LocalPosition + Pose.Offset;
            return matrix;
        }
    }

    public Matrix4x4 WorldMatrix
    {
        get
        {
            if (isTransformStale)
            {
                worldMatrix = Parent is null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;
                isTransformStale = false;
            }
            return worldMatrix;
        }
    }

    Quaternion PosedRotation => Pose.Angles == Vector3.Zero ? LocalRotation : LocalRotation * Rotations.Euler(Pose.Angles);

    Quaternion ParentRotation => Parent is null ? Quaternion.Identity : Parent.ParentRotation * Parent.PosedRotation;

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    /// <summary>An object scaled to nothing has only its origin to answer.</summary>
    public Vector3 ToLocal(Vector3 worldPoint) =>
        WorldMatrix.IsIdentity ? worldPoint
        : Matrix4x4.Invert(WorldMatrix, out var inverse) ? Vector3.Transform(worldPoint, inverse)
        : Vector3.Zero;

    public void LookAt(Vector3 point)
    {
        if (point != Position) Rotation = Rotations.Look(point - Position);
    }

    protected void InvalidateTransform()
    {
        // A stale object has only stale children, so the walk can stop here.
        if (isTransformStale) return;
        isTransformStale = true;
        foreach (var child in children) child.InvalidateTransform();
    }
}
