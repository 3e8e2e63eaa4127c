namespace Lindmoor.Art;

/// <summary>
/// An ellipsoid around the origin to draw on: a head, a belly. A place on it is a yaw from +z towards +x and a pitch
/// upwards, in degrees. Marks of a higher layer lie over those of a lower one.
/// </summary>
internal sealed record Globe(float X, float Y, float Z)
{
    /// <summary>The lowest layer at which a wide mark stays clear of the solid's corners.</summary>
    public const float Cloth = 4;

    private const float LayerThickness = 0.012f;
    private const float DegreesPerCell = 28;

    public Model Solid(Color color, int sides = 10) => Shape.Ellipsoid(X, Y, Z, color, sides);

    public Vector3 At(float yaw, float pitch, float layer = 0) => Lifted(Direction(yaw, pitch), layer);

    /// <summary>An oval, with its radii in degrees.</summary>
    public Model Spot(Color color, float yaw, float pitch, float width, float height, float layer = 1, float ragged = 0)
    {
        var turn = Rotations.Euler(-pitch, yaw, 0);
        var isLarge = Math.Max(width, height) > 20;
        return Shape.Surface(isLarge ? 9 : 7, isLarge ? 2 : 1, PointAt, color).Trim();

        Vector3 PointAt(float u, float v)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * u);
            var reach = v * (1 + ragged * MathF.Sin(3 * MathF.Tau * u + yaw));
            return Lifted(Vector3.Transform(Direction(cos * width * reach, sin * height * reach), turn), layer);
        }
    }

    /// <summary>A spot that fades into the colour around it.</summary>
    public Model Flush(Color color, Color around, float yaw, float pitch, float radius)
    {
        var centre = At(yaw, pitch, 0.6f);
        var reach = float.DegreesToRadians(radius) * Math.Min(X, Math.Min(Y, Z)) * 0.9f;
        return Spot(color, yaw, pitch, radius, radius * 0.9f, layer: 0.6f)
            .Painted(point =>
                Color.Lerp(color, around, Math.Min(1, Vector3.DistanceSquared(point, centre) / (reach * reach)))
            );
    }

    public Model Panel(Color color, float left, float right, float top, float bottom, float layer = Cloth) =>
        Area(color, Cells(right - left), Cells(top - bottom), (u, v) =>
            (float.Lerp(left, right, u), float.Lerp(top, bottom, v), layer)
        );

    public Model Belt(Color color, float top, float bottom, float layer = Cloth) =>
        Panel(color, -180, 180, top, bottom, layer);

    /// <summary>Any patch, from places for u, which runs towards greater yaw, and v, which runs down.</summary>
    public Model Area(
        Color color,
        int columns,
        int rows,
        Func<float, float, (float Yaw, float Pitch, float Layer)> placeAt
    ) =>
        Shape
            .Surface(
                columns,
                rows,
                (u, v) =>
                {
                    var (yaw, pitch, layer) = placeAt(u, v);
                    return At(yaw, pitch, layer);
                },
                color
            )
            .Trim();

    /// <summary>A brush stroke towards greater yaw, pointed at both ends, whose middle is raised by the arch.</summary>
    public Model Stroke(
        Color color,
        (float Yaw, float Pitch) from,
        (float Yaw, float Pitch) to,
        float arch,
        float thickness,
        float layer = 2
    ) => Area(color, 4, 1, (u, v) =>
        {
            var swell = 4 * u * (1 - u);
            var pitch = float.Lerp(from.Pitch, to.Pitch, u) + arch * swell + (0.5f - v) * thickness * MathF.Sqrt(swell);
            return (float.Lerp(from.Yaw, to.Yaw, u), pitch, layer);
        });

    private Model Eye(Color iris, float yaw, float pitch, float size) =>
        Spot(Palette.White, yaw + size * 0.1f, pitch, size, size * 1.2f, 1.2f)
            .Add(Spot(Palette.Black, yaw, pitch, size * 0.8f, size * 1.08f, 1.9f))
            .Add(Spot(iris, yaw, pitch - size * 0.2f, size * 0.64f, size * 0.76f, 2.2f).CloseUp())
            .Add(Spot(Palette.Black, yaw, pitch + size * 0.08f, size * 0.5f, size * 0.66f, 2.5f).CloseUp());

    /// <summary>Both eyes, with the light in them on the same side.</summary>
    public Model Eyes(Color iris, float yaw, float pitch, float size)
    {
        var eyes = new Model().AddPair(Eye(iris, yaw, pitch, size));
        foreach (var middle in (float[])[-yaw, yaw])
            eyes.Add(
                Spot(Palette.White, middle - size * 0.26f, pitch + size * 0.44f, size * 0.28f, size * 0.3f, 3)
                    .Glowing(0.2f)
            );
        return eyes;
    }

    private static int Cells(float degrees) => (int)MathF.Ceiling(degrees / DegreesPerCell);

    private static Vector3 Direction(float yaw, float pitch)
    {
        var (around, up) = (float.DegreesToRadians(yaw), float.DegreesToRadians(pitch));
        return new(MathF.Sin(around) * MathF.Cos(up), MathF.Sin(up), MathF.Cos(around) * MathF.Cos(up));
    }

    private Vector3 Lifted(Vector3 direction, float layer) =>
        direction * new Vector3(X, Y, Z) * (1 + layer * LayerThickness);
}
