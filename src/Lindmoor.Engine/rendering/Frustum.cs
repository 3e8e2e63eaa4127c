using System.Runtime.CompilerServices;

namespace Lindmoor.Engine;

/// <summary>The part of the world that a view shows.</summary>
internal readonly struct Frustum
{
    private readonly Planes planes;

    /// <param name="toClip">Takes the world to x, y and z from -w to w.</param>
    public Frustum(in Matrix4x4 toClip)
    {
        var axes = Matrix4x4.Transpose(toClip);
        for (var axis = 0; axis < 3; axis++)
        {
            planes[2 * axis] = axes.W + axes[axis];
            planes[2 * axis + 1] = axes.W - axes[axis];
        }
    }

    public bool Touches(Vector3 center, Vector3 reach)
    {
        var (point, corner) = (new Vector4(center, 1), new Vector4(reach, 0));
        foreach (var plane in planes)
            if (Vector4.Dot(plane, point) + Vector4.Dot(Vector4.Abs(plane), corner) < 0)
                return false;
        return true;
    }

    /// <summary>Whether the box lies wholly inside.</summary>
    public bool Holds(Vector3 center, Vector3 reach)
    {
        var (point, corner) = (new Vector4(center, 1), new Vector4(reach, 0));
        foreach (var plane in planes)
            if (Vector4.Dot(plane, point) - Vector4.Dot(Vector4.Abs(plane), corner) < 0)
                return false;
        return true;
    }

    [InlineArray(6)]
    private struct Planes
    {
        private Vector4 first;
    }
}
