/*
 * Keeps an object's local pose and derives its world matrix and rotation from it only when they
 * are asked for. The local setters go through Change, which stores the value and has Invalidate
 * mark this transform and its descendants stale. Reading Matrix or Rotation runs Recompute, which
 * pulls in the parent's results, so staleness spreads down the tree and freshness up. World
 * setters convert to the parent's space and end in a local setter.
 */
namespace GameEngine;

/// <summary>An object's place, turn and size in the 3D world, relative to its parent's.</summary>
public sealed class Transform
{
    Matrix4x4 matrix;
    Quaternion rotation;
    bool isStale = true;

    internal Transform(SceneObject owner) => Object = owner;

    public SceneObject Object { get; }
    public Transform? Parent => Object.Parent?.Transform;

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

    public Vector3 Position
    {
        get => Parent is null ? LocalPosition : Matrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            Recompute();
            return rotation;
        }
        // World rotation is parent * local, so the parent's part is undone from the left: under a
        // parent turned 90° about y, a value of 120° about y is stored as 30°.
        set =>
            LocalRotation = Quaternion.Normalize(Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value);
    }

    /// <summary>The scale with the ancestors' multiplied in.</summary>
    public Vector3 Scale
    {
        get => LocalScale * (Parent?.Scale ?? Vector3.One);
        set => LocalScale = value / (Parent?.Scale ?? Vector3.One);
    }

    /// <summary>From local space to the world.</summary>
    public Matrix4x4 Matrix
    {
        get
        {
            Recompute();
            return matrix;
        }
    }

    public Vector3 Forward => Vector3.Forward.Rotated(Rotation);
    public Vector3 Right => Vector3.Right.Rotated(Rotation);
    public Vector3 Up => Vector3.Up.Rotated(Rotation);

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, Matrix);

    /// <summary>
    /// A matrix that cannot be inverted, as with a scale of 0 on some axis, gives zero.
    /// </summary>
    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(Matrix, out var inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;

    public void Face(Vector3 worldPoint)
    {
        // From the point itself there is no direction to face, so the rotation stays.
        if (worldPoint != Position)
            Rotation = Quaternion.Facing(worldPoint - Position);
    }

    /// <summary>Turns by Euler angles about the object's own axes.</summary>
    public void Turn(Vector3 angles) =>
        LocalRotation = Quaternion.Normalize(LocalRotation * Quaternion.FromEuler(angles));

    internal void Invalidate()
    {
        // A stale transform's descendants are all stale already.
        if (isStale)
            return;
        isStale = true;
        for (int i = 0; i < Object.Children.Count; i++)
            Object.Children[i].Transform.Invalidate();
    }

    void Change<T>(ref T stored, T value)
    {
        stored = value;
        Invalidate();
    }

    void Recompute()
    {
        if (!isStale)
            return;
        isStale = false;
        rotation = LocalRotation;
        matrix = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
        matrix.Translation = LocalPosition;
        if (Parent is not { } parent)
            return;
        // Reading the parent's Matrix also refreshes its rotation field, which the next line takes
        // directly, so this order matters.
        matrix *= parent.Matrix;
        rotation = parent.rotation * rotation;
    }
}
