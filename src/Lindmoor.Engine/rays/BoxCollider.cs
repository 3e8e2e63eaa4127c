namespace Lindmoor.Engine;

/// <summary>A box in its node's space. It may be flat.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Center { get; set; }
    public Vector3 Size { get; set; } = Vector3.One;

    public Vector3 WorldCenter => Node.ToWorld(Center);

    public override float? Intersect(Ray ray) => Passage(ray)?.Enter;

    /// <summary>How far along the ray it is entered and left, or null when the ray misses it or starts inside.</summary>
    public (float Enter, float Leave)? Passage(Ray ray)
    {
        // Turned but not scaled into the box's space, so that distances stay the world's and a zero scale does no harm.
        var unturn = Quaternion.Conjugate(Node.Rotation);
        var origin = unturn.Apply(ray.Origin - WorldCenter);
        var direction = unturn.Apply(ray.Direction);
        var half = Vector3.Abs(Size * Node.WorldScale) / 2;

        var (enter, leave) = (float.NegativeInfinity, float.PositiveInfinity);
        for (var axis = 0; axis < 3; axis++)
        {
            if (direction[axis] == 0)
            {
                if (MathF.Abs(origin[axis]) > half[axis])
                    return null;
                continue;
            }

            var near = (-half[axis] - origin[axis]) / direction[axis];
            var far = (half[axis] - origin[axis]) / direction[axis];
            enter = MathF.Max(enter, MathF.Min(near, far));
            leave = MathF.Min(leave, MathF.Max(near, far));
        }
        return enter >= 0 && enter <= leave ? (enter, leave) : null;
    }
}
