using System.Collections.Concurrent;

namespace Lindmoor.Art;

partial class Shape
{
    private const float BlobSmoothness = 0.72f;
    private const int PolishFactor = 3;

    private static readonly ConcurrentDictionary<int, Geometry> spheres = [],
        polishedSpheres = [];

    /// <summary>A profile of (radius, y) points, from the bottom up, turned about the y axis. A flat side faces -z.</summary>
    public static Model Lathe(Color color, int sides, params (float Radius, float Y)[] profile) =>
        new(
            new Piece(Revolve(profile, sides), color)
            {
                Coarse = Revolve(profile, Fewer(sides)),
                Polish = () => Revolve(Rounded(Rounded(profile)), sides * PolishFactor).Hollow(),
                CasterScale = new(Inradius(sides), 1, Inradius(sides)),
            }
        );

    /// <param name="top">The radius at the top, where it differs.</param>
    public static Model Cylinder(float radius, float height, Color color, int sides = 8, float? top = null) =>
        Lathe(color, sides, (radius, 0), (top ?? radius, height));

    public static Model Cone(float radius, float height, Color color, int sides = 8) =>
        Cylinder(radius, height, color, sides, top: 0);

    /// <summary>A cylinder centred on the origin with its axis along z: wheels, clock faces, round signs.</summary>
    public static Model Wheel(float radius, float thickness, Color color, int sides = 10) =>
        Cylinder(radius, thickness, color, sides).Moved(0, -thickness / 2, 0).Turned(pitch: 90);

    /// <summary>A round pole between two points.</summary>
    public static Model Rod(
        Vector3 from,
        Vector3 to,
        float radius,
        Color color,
        int sides = 5,
        float? endRadius = null
    ) => Reaching(Cylinder(radius, Vector3.Distance(from, to), color, sides, endRadius), from, to);

    /// <summary>A level round face that looks up.</summary>
    public static Model Disc(float radius, Color color, int sides = 12) =>
        Face(color, [.. Enumerable.Reverse(Circle(radius, 0, sides))]);

    /// <summary>A hoop without lids or thickness, to go around a barrel or a tower.</summary>
    public static Model Band(float radius, float height, Color color, int sides = 8) =>
        Of(Geometry.Loft([Circle(radius, 0, sides), Circle(radius, height, sides)], convex: false, lids: false), color)
            .Trim();

    /// <summary>A level ring centred on the origin: tyres, wreaths, rims.</summary>
    public static Model Ring(float radius, float thickness, Color color, int sides = 10)
    {
        var r = thickness / 2;
        (float Radius, float Y)[] section = [(radius, -r), (radius + r, 0), (radius, r), (radius - r, 0), (radius, -r)];
        return Of(
            Geometry.Loft(
                [.. section.Select(point => Circle(point.Radius, point.Y, sides))],
                convex: false,
                lids: false
            ),
            color
        );
    }

    public static Model Dome(float radius, float height, Color color, int sides = 10) =>
        Lathe(
            color,
            sides,
            (radius, 0),
            (radius * 0.9f, height * 0.45f),
            (radius * 0.55f, height * 0.84f),
            (0, height)
        );

    /// <summary>Smooth, and centred on the origin. Four sides make a bead of 8 triangles, eight a ball of 64.</summary>
    public static Model Ball(float radius, Color color, int sides = 8) =>
        Ellipsoid(radius, radius, radius, color, sides);

    /// <summary>Smooth, and centred on the origin; the sizes are radii.</summary>
    public static Model Ellipsoid(float x, float y, float z, Color color, int sides = 8) =>
        new(
            new Piece(Sphere(sides), color)
            {
                Coarse = Sphere(Fewer(sides)),
                Polish = () => polishedSpheres.GetOrAdd(sides, static sides => Sphere(sides * PolishFactor).Hollow()),
                Placement = Matrix4x4.CreateScale(x, y, z),
                Smoothness = 1,
                CasterScale = new(Inradius(sides)),
            }
        );

    /// <summary>A lumpy, faceted ellipsoid centred on the origin: foliage, wool, and when flat, rock.</summary>
    public static Model Blob(float x, float y, float z, Color color, int seed = 0, int sides = 8, float lumps = 0.06f)
    {
        var corner = 0;
        var geometry = Sphere(sides).Bent(point => point + Noise.Offset(seed, corner++) * lumps);
        var placement = Matrix4x4.CreateRotationY(Noise.Signed(seed, -1) * MathF.PI) * Matrix4x4.CreateScale(x, y, z);
        return new Model(
            new Piece(geometry, color)
            {
                Coarse = Sphere(Fewer(sides)),
                Placement = placement,
                Smoothness = BlobSmoothness,
                CasterScale = new(Inradius(sides) - lumps * 0.7f),
                Mottle = 0.025f,
            }
        );
    }

    /// <summary>A smooth cord along a path from 0 to 1 that keeps clear of running along <paramref name="across"/>.</summary>
    /// <param name="radius">For each place on the path.</param>
    public static Model Cord(
        Color color,
        int segments,
        Func<float, Vector3> path,
        Func<float, float> radius,
        Vector3 across,
        int sides = 4
    ) =>
        Surface(
            sides,
            segments,
            (u, v) =>
            {
                const float step = 0.01f;
                var along = Geometry.Unit(path(v + step) - path(v - step));
                var side = Geometry.Unit(Vector3.Cross(across, along));
                var (sin, cos) = MathF.SinCos(MathF.Tau * u);
                return path(v) + (Vector3.Cross(side, along) * cos - side * sin) * radius(v);
            },
            color
        );

    /// <summary>A curved spike that bends towards <paramref name="via"/>: horns, tails, locks of hair.</summary>
    public static Model Horn(Vector3 from, Vector3 via, Vector3 to, float radius, Color color) =>
        Cord(
            color,
            3,
            t => Vector3.Lerp(Vector3.Lerp(from, via, t), Vector3.Lerp(via, to, t), t),
            t => radius * (1 - t * t * t),
            across: Geometry.Unit(Vector3.Cross(via - from, to - via))
        );

    private static (float Radius, float Y)[] Rounded((float Radius, float Y)[] profile) =>
        [
            profile[0],
            .. profile
                .Zip(profile[1..])
                .SelectMany(edge => new[] { Near(edge.First, edge.Second), Near(edge.Second, edge.First) }),
            profile[^1],
        ];

    private static (float Radius, float Y) Near((float Radius, float Y) end, (float Radius, float Y) other) =>
        (float.Lerp(end.Radius, other.Radius, 0.25f), float.Lerp(end.Y, other.Y, 0.25f));

    private static int Fewer(int sides) => sides <= 5 ? sides : Math.Max(5, sides * 3 / 4);

    private static float Inradius(int sides) => Fewer(sides) == sides ? 1 : MathF.Cos(MathF.PI / sides);

    private static Geometry Sphere(int sides) => spheres.GetOrAdd(sides, static sides =>
        {
            var levels = Math.Max(2, (sides * 5 + 3) / 8);
            var angles = Enumerable.Range(0, levels + 1).Select(level => MathF.PI * level / levels);
            return Revolve([.. angles.Select(angle => (MathF.Sin(angle), -MathF.Cos(angle)))], sides);
        });

    private static Geometry Revolve((float Radius, float Y)[] profile, int sides)
    {
        (float Radius, float Y)[] closed = [(0, profile[0].Y), .. profile, (0, profile[^1].Y)];
        var convex = closed
            .Zip(closed[1..], closed[2..])
            .All(bend =>
                (bend.Second.Radius - bend.First.Radius) * (bend.Third.Y - bend.Second.Y)
                >= (bend.Second.Y - bend.First.Y) * (bend.Third.Radius - bend.Second.Radius) - 1e-6f
            );
        return Geometry.Loft([.. profile.Select(point => Circle(point.Radius, point.Y, sides))], convex);
    }

    private static Vector3[] Circle(float radius, float y, int sides)
    {
        if (radius < 1e-5f)
            return [new(0, y, 0)];

        var angles = Enumerable.Range(0, sides).Select(side => MathF.Tau * ((side + 0.5f) / sides - 0.25f));
        return [.. angles.Select(angle => new Vector3(radius * MathF.Cos(angle), y, radius * MathF.Sin(angle)))];
    }
}
