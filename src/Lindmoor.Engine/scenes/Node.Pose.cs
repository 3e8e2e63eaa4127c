namespace Lindmoor.Engine;

partial class Node
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 worldMatrix;
    private bool poseIsStale = true;
    private int poseVersion;

    /// <summary>How many of its mesh views have settled, and so want to hear that its pose has changed.</summary>
    internal int GroupedViews { get; set; }

    public Vector3 LocalPosition
    {
        get => localPosition;
        set => ChangePose(ref localPosition, value);
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set => ChangePose(ref localRotation, value);
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set => ChangePose(ref localScale, value);
    }

    public Vector3 LocalEuler
    {
        get => localRotation.ToEuler();
        set => LocalRotation = Rotations.Euler(value);
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => parent == null ? localRotation : parent.Rotation * localRotation;
        set =>
            LocalRotation = Quaternion.Normalize(
                parent == null ? value : Quaternion.Conjugate(parent.Rotation) * value
            );
    }

    public Vector3 Euler
    {
        get => Rotation.ToEuler();
        set => Rotation = Rotations.Euler(value);
    }

    /// <summary>Its scale times its parents', axis by axis.</summary>
    public Vector3 WorldScale => parent == null ? localScale : parent.WorldScale * localScale;

    public Vector3 Forward => Rotation.Apply(Vector3.UnitZ);
    public Vector3 Right => Rotation.Apply(Vector3.UnitX);
    public Vector3 Up => Rotation.Apply(Vector3.UnitY);

    /// <summary>Takes its own space to the world's, for row vectors as in System.Numerics.</summary>
    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            if (poseIsStale)
                ComputeWorldMatrix();
            return ref worldMatrix;
        }
    }

    /// <summary>Changes whenever its place in the world may have, so that others can keep what they derived from it.</summary>
    public int PoseVersion
    {
        get
        {
            if (poseIsStale)
                ComputeWorldMatrix();
            return poseVersion;
        }
    }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    /// <summary>The world point in its own space. Along an axis scaled to nothing, every point lies at 0.</summary>
    public Vector3 ToLocal(Vector3 worldPoint)
    {
        var inParent = parent?.ToLocal(worldPoint) ?? worldPoint;
        return Unscale(Quaternion.Conjugate(localRotation).Apply(inParent - localPosition), localScale);
    }

    /// <summary>Moves it along its own axes, in world units.</summary>
    public void MoveLocally(Vector3 step) => Position += Rotation.Apply(step);

    /// <summary>Turns it about its own axes.</summary>
    public void Rotate(Vector3 euler) => LocalRotation = Quaternion.Normalize(localRotation * Rotations.Euler(euler));

    public void RotateAround(Vector3 pivot, Vector3 axis, float degrees)
    {
        var turn = Rotations.About(axis, degrees);
        Position = pivot + turn.Apply(Position - pivot);
        Rotation = turn * Rotation;
    }

    /// <summary>Turns its +z towards the point; it stays as it is when it stands on that point.</summary>
    public void LookAt(Vector3 point)
    {
        if ((point - Position).Normalized() != Vector3.Zero)
            Rotation = Rotations.Look(point - Position);
    }

    private static Vector3 Unscale(Vector3 vector, Vector3 scale) =>
        Vector3.ConditionalSelect(Vector3.Equals(scale, Vector3.Zero), Vector3.Zero, vector / scale);

    private void KeepWorldPoseUnder(Node newParent) =>
        (localPosition, localRotation, localScale) = (
            newParent.ToLocal(Position),
            Quaternion.Conjugate(newParent.Rotation) * Rotation,
            Unscale(WorldScale, newParent.WorldScale)
        );

    private void ChangePose<T>(ref T part, T value)
        where T : IEquatable<T>
    {
        if (part.Equals(value))
            return;

        part = value;
        InvalidatePose();
    }

    // A stale node has only stale descendants, so the walk can stop at one.
    private void InvalidatePose()
    {
        if (poseIsStale)
            return;

        poseIsStale = true;
        if (GroupedViews > 0)
            foreach (var component in components)
                (component as MeshView)?.Unsettle();
        foreach (var child in children)
            child.InvalidatePose();
    }

    private void ComputeWorldMatrix()
    {
        worldMatrix = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation);
        worldMatrix.Translation = localPosition;
        if (parent != null)
            worldMatrix *= parent.WorldMatrix;
        poseIsStale = false;
        poseVersion++;
    }
}
