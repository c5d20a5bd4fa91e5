/*
 * Keeps an object's pose relative to its parent as the stored truth and works out its world pose
 * from that only when it is read. Writes to the local parts go through Change, which marks the
 * object and its descendants stale; reading WorldMatrix or Rotation refreshes the ancestors first,
 * then the object. World setters convert their value into the parent's space and store the result
 * locally.
 */
namespace Haven.Engine.Scenes;

public sealed partial class SceneObject
{
    private Matrix4x4 _worldMatrix;
    private Quaternion _worldRotation;

    // Whenever an object's world pose is stale, so is that of everything under it.
    private bool _isPoseStale = true;

    public Vector3 LocalPosition
    {
        get;
        set => Change(ref field, value);
    }

    public Quaternion LocalRotation
    {
        get;
        set => Change(ref field, value);
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set => Change(ref field, value);
    } = Vector3.One;

    public Vector3 LocalEulerAngles
    {
        get => LocalRotation.EulerAngles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    public Matrix4x4 LocalMatrix =>
        (Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation)) with
        {
            Translation = LocalPosition,
        };

    /// <summary>
    /// Hands out a reference into the cache, so a caller that keeps it sees later refreshes but
    /// does not cause them.
    /// </summary>
    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            RefreshPose();
            return ref _worldMatrix;
        }
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            RefreshPose();
            return _worldRotation;
        }
        // The world rotation is parent * local, so the parent's inverse goes on the left to undo
        // it.
        set => LocalRotation = Quaternion.Normalize(Parent is null ? value : Parent.Rotation.Inverted * value);
    }

    public Vector3 EulerAngles
    {
        get => Rotation.EulerAngles;
        set => Rotation = Quaternion.Euler(value);
    }

    /// <summary>Along the object's own axes; approximate under a parent that is turned and unevenly scaled.</summary>
    public Vector3 WorldScale => Parent is null ? LocalScale : Parent.WorldScale * LocalScale;

    public Vector3 Right => Rotation * Vector3.Right;

    public Vector3 Up => Rotation * Vector3.Up;

    public Vector3 Forward
    {
        get => Rotation * Vector3.Forward;
        set => Rotation = Quaternion.LookRotation(value);
    }

    public void SetPose(Vector3 position, Quaternion rotation)
    {
        Position = position;
        Rotation = rotation;
    }

    /// <summary>Turns about the object's own axes.</summary>
    public void Rotate(Vector3 eulerAngles) =>
        LocalRotation = Quaternion.Normalize(LocalRotation * Quaternion.Euler(eulerAngles));

    /// <summary>Does nothing when the object stands on the point.</summary>
    public void LookAt(Vector3 point)
    {
        if ((point - Position).Normalized != Vector3.Zero)
        {
            Forward = point - Position;
        }
    }

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, WorldMatrix);

    /// <summary>
    /// Undoes each ancestor from the top down, in the reverse order of LocalMatrix: position,
    /// rotation, then scale. With no parent or rotation, position (1,0,0) and scale 2, the world
    /// point (5,0,0) becomes (4,0,0), then (2,0,0).
    /// </summary>
    public Vector3 InverseTransformPoint(Vector3 world) =>
        Unscale(LocalRotation.Inverted * ((Parent?.InverseTransformPoint(world) ?? world) - LocalPosition), LocalScale);

    public Vector3 TransformDirection(Vector3 local) => Rotation * local;

    public Vector3 InverseTransformDirection(Vector3 world) => Rotation.Inverted * world;

    /// <summary>An axis scaled to nothing cannot be undone, and is left as it is.</summary>
    private static Vector3 Unscale(Vector3 value, Vector3 scale) =>
        value / new Vector3(scale.X == 0 ? 1 : scale.X, scale.Y == 0 ? 1 : scale.Y, scale.Z == 0 ? 1 : scale.Z);

    private void Change<T>(ref T part, T value)
        where T : IEquatable<T>
    {
        if (!part.Equals(value))
        {
            part = value;
            InvalidatePose();
        }
    }

    /// <summary>
    /// Stopping at a stale object is sound only because everything under it is stale too. It also
    /// means that repeated changes raise the hook once until something reads the pose again.
    /// </summary>
    private void InvalidatePose()
    {
        if (_isPoseStale)
        {
            return;
        }

        // Set before the children are visited: a child's hook that reads its world pose refreshes
        // through this object, and must not meet the old matrix.
        _isPoseStale = true;
        _children?.ForEach(static child => child.InvalidatePose());
        NotifyLive(Hook.OnPoseChanged);
    }

    private void RefreshPose()
    {
        if (!_isPoseStale)
        {
            return;
        }

        // Reading Parent.WorldMatrix refreshes the parent, which is why the next line can take its
        // _worldRotation directly; the two lines must keep this order.
        _worldMatrix = Parent is null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;
        _worldRotation = Parent is null ? LocalRotation : Parent._worldRotation * LocalRotation;
        _isPoseStale = false;
    }
}
