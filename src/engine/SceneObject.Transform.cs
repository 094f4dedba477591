using System.Numerics;

namespace Tavrel.Engine;

// The frame is left-handed: x right, y up, z forward. Matrices multiply row vectors, as System.Numerics does.
public sealed partial class SceneObject
{
    private Matrix4x4 _localToWorld;
    private bool _isMatrixCurrent;

    public Vector3 LocalPosition
    {
        get;
        set
        {
            field = value;
            InvalidateMatrix();
        }
    }

    public Quaternion LocalRotation
    {
        get;
        set
        {
            field = value.NormalizedOrIdentity();
            InvalidateMatrix();
        }
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set
        {
            field = value;
            InvalidateMatrix();
        }
    } = Vector3.One;

    public Pose LocalPose
    {
        get => new(LocalPosition, LocalRotation);
        set => (LocalPosition, LocalRotation) = value;
    }

    /// <summary>In the world.</summary>
    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    /// <summary>In the world.</summary>
    public Quaternion Rotation
    {
        get => Parent is null ? LocalRotation : Parent.Rotation * LocalRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    /// <summary>In the world.</summary>
    public Pose Pose
    {
        get => new(Position, Rotation);
        set => (Position, Rotation) = value;
    }

    /// <summary>Exact unless an ancestor is scaled unevenly and turned against this object.</summary>
    public Vector3 WorldScale => Parent is null ? LocalScale : Parent.WorldScale * LocalScale;

    public Vector3 Right => Rotation.Rotate(Vector3.UnitX);

    public Vector3 Up => Rotation.Rotate(Vector3.UnitY);

    public Vector3 Forward => Rotation.Rotate(Vector3.UnitZ);

    public Matrix4x4 LocalToWorld
    {
        get
        {
            if (!_isMatrixCurrent)
            {
                var local = LocalPose.ToMatrix(LocalScale);
                _localToWorld = Parent is null ? local : local * Parent.LocalToWorld;
                _isMatrixCurrent = true;
            }

            return _localToWorld;
        }
    }

    /// <summary>All zero for an object scaled to nothing.</summary>
    public Matrix4x4 WorldToLocal => Matrix4x4.Invert(LocalToWorld, out var inverse) ? inverse : default;

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    public Vector3 InverseTransformPoint(Vector3 world) => Vector3.Transform(world, WorldToLocal);

    /// <summary>Turns, and does not scale.</summary>
    public Vector3 TransformDirection(Vector3 local) => Rotation.Rotate(local);

    /// <inheritdoc cref="TransformDirection" />
    public Vector3 InverseTransformDirection(Vector3 world) => Quaternion.Conjugate(Rotation).Rotate(world);

    /// <summary>Sets the local placement and returns the object, which keeps templates short.</summary>
    public SceneObject Place(Vector3 position, Quaternion? rotation = null, float scale = 1)
    {
        LocalPose = new Pose(position, rotation ?? Quaternion.Identity);
        LocalScale = new Vector3(scale);
        return this;
    }

    public void RotateAround(Vector3 worldPivot, Quaternion turn) =>
        Pose = new Pose(worldPivot + turn.Rotate(Position - worldPivot), turn * Rotation);

    private void InvalidateMatrix()
    {
        // A stale matrix has only stale ones below it.
        if (!_isMatrixCurrent)
            return;
        _isMatrixCurrent = false;
        foreach (var child in _children)
            child.InvalidateMatrix();
    }
}
