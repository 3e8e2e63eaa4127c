namespace Lindmoor.Art;

/// <summary>What build mode draws on the ground.</summary>
public static class BuildMarkers
{
    /// <summary>
    /// Drawn late and over everything, so that crops and buildings never hide the footprint. Only what is drawn later
    /// still, the structure being moved, stands on it.
    /// </summary>
    public const int FootprintQueue = 30;

    /// <summary>The footprint's material: a marker that nothing covers.</summary>
    public static Material FootprintMaterial { get; } =
        new()
        {
            Unlit = true,
            Transparent = true,
            SnowCover = 0,
            DrawnOver = true,
            Queue = FootprintQueue,
        };

    /// <summary>A white square under a structure, for the game to tint, drawn over what stands there.</summary>
    public static Model Footprint() => Shape.Patch(1.24f, 1.24f, Color.White).Varied(0).Made(FootprintMaterial);

    // The arrows are drawn over crops and buildings too, the rim before the face. They lie beside the footprint, so the
    // face may share its queue; the structure being moved still stands on them.
    private static readonly Material arrowRim = OverMaterial(FootprintQueue - 1);
    private static readonly Material arrowFace = OverMaterial(FootprintQueue);

    /// <summary>Points along +z, and lies short of its origin, which is a whole footprint away from the structure.</summary>
    public static Model Arrow() =>
        new Model()
            .Part(
                "Arrow",
                new Model()
                    .Add(ArrowShape(0.05f, Palette.White).Made(arrowRim), scale: 1.3f, at: new(0, 0, -0.02f))
                    .Add(ArrowShape(0.1f, Palette.Gold).Glowing(0.25f).Made(arrowFace))
                    .Trim(),
                at: new(0, 0.04f, -0.08f)
            )
            .Animate(Clip.Loop(0.9f).Swing("Arrow", Channel.Z, 0.05f));

    // Lit like the structures, but free of snow and never hidden; a shadow drawn without depth would fall anywhere.
    private static Material OverMaterial(int queue) =>
        new()
        {
            SnowCover = 0,
            DrawnOver = true,
            Queue = queue,
        };

    /// <summary>The lines between the cells of a square of land.</summary>
    public static Model Grid(int cells)
    {
        var line = Shape.Patch(0.04f, cells, Color.White.WithAlpha(0.45f)).Varied(0).Made(Material.Marker);
        var lines = new Model().AddRow(line, cells + 1, from: new(-cells / 2f, 0, 0), to: new(cells / 2f, 0, 0));
        return new Model().Add(lines).Add(lines, yaw: 90);
    }

    private static Model ArrowShape(float height, Color color) =>
        Shape.Slab(
            height,
            color,
            (0, 0.26f),
            (0.24f, 0),
            (0.1f, 0),
            (0.1f, -0.2f),
            (-0.1f, -0.2f),
            (-0.1f, 0),
            (-0.24f, 0)
        );
}
