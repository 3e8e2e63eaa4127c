namespace Lindmoor.Engine;

/// <summary>Ray tests against the colliders on the given layers, or on all layers when none is given.</summary>
public static class Rays
{
    /// <summary>Finds the nearest hit.</summary>
    public static bool Cast(Ray ray, out RayHit hit, params ReadOnlySpan<string> layers)
    {
        RayHit? nearest = null;
        foreach (var collider in Scene.World.Colliders)
            if (Test(ray, collider, layers) is { } found && !(nearest?.Distance <= found.Distance))
                nearest = found;

        hit = nearest ?? default;
        return nearest != null;
    }

    /// <summary>All hits, nearest first.</summary>
    public static List<RayHit> CastAll(Ray ray, params ReadOnlySpan<string> layers)
    {
        var hits = new List<RayHit>();
        foreach (var collider in Scene.World.Colliders)
            if (Test(ray, collider, layers) is { } found)
                hits.Add(found);
        return [.. hits.OrderBy(hit => hit.Distance)];
    }

    private static RayHit? Test(Ray ray, Collider collider, ReadOnlySpan<string> layers) =>
        (layers.IsEmpty || layers.Contains(collider.Node.Layer)) && collider.Intersect(ray) is { } distance
            ? new(collider, ray.PointAt(distance), distance)
            : null;
}
