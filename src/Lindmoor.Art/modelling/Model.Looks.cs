namespace Lindmoor.Art;

partial class Model
{
    public Model Moved(float x, float y, float z) => new Model().Add(this, at: new(x, y, z));

    public Model Turned(float yaw = 0, float pitch = 0, float roll = 0) =>
        new Model().Add(this, default, yaw, pitch, roll);

    public Model Scaled(float scale) => Scaled(scale, scale, scale);

    public Model Scaled(float x, float y, float z) =>
        new Model().Add(this, new Vector3(x, y, z), Quaternion.Identity, default);

    public Model Mirrored() => Scaled(-1, 1, 1);

    /// <summary>From 0 for flat faces to 1 for round surfaces, which also need the fewest vertices.</summary>
    public Model Smooth(float smoothness = 1) => With(piece => piece with { Smoothness = smoothness });

    public Model Flat() => Smooth(0);

    /// <summary>Lets each piece's brightness stray by this share, as planks and shingles do. 0 is exact.</summary>
    public Model Varied(float share = 0.07f) => With(piece => piece with { Variation = share });

    /// <summary>Lets each face's brightness stray, as on foliage and rock.</summary>
    public Model Mottled(float share = 0.05f) => With(piece => piece with { Mottle = share });

    /// <summary>Swaps one colour for another, for skins and seasons.</summary>
    public Model Recolored(Color from, Color to) =>
        With(piece => piece.Color == from ? piece with { Color = to } : piece);

    /// <summary>Colours every vertex by where it lies in this model: gradients, meadows, shores.</summary>
    public Model Painted(Func<Vector3, Color> colorAt) =>
        With(piece => piece with { Paint = point => colorAt(Vector3.Transform(point, piece.Placement)) });

    /// <summary>Shines in its own colour by day and night: fire, lava.</summary>
    public Model Glowing(float strength = 0.6f) => With(piece => piece with { Glow = strength });

    /// <summary>A window pane or lantern, which lights up under <see cref="Material.Night"/>.</summary>
    public Model Lamp() => With(piece => piece with { IsLamp = true });

    /// <summary>Moves in the wind, by this share of its height above the ground.</summary>
    public Model Swaying(float share = 0.08f) => With(piece => piece with { Sway = share });

    /// <summary>Gives a material to the pieces that have none yet.</summary>
    public Model Made(Material of) => With(piece => piece with { Material = piece.Material ?? of });

    /// <summary>Stays free of snow: figures, crops, vehicles.</summary>
    public Model Bare() => Made(Material.Bare);

    /// <summary>Casts no shadow, which halves its cost: for whatever lies flat on something larger.</summary>
    public Model Trim() => With(piece => piece with { Detail = piece.Detail & ~Detail.Shadow });

    /// <summary>Casts no shadow and is left out from afar. Very small pieces are treated so by themselves.</summary>
    public Model Fine() => With(piece => piece with { Detail = piece.Detail & Detail.Near });

    /// <summary>Has a cheaper model stand in for this one from afar.</summary>
    public Model FromAfar(Model cheap) =>
        With(piece => piece with { Detail = piece.Detail & ~Detail.Far })
            .Add(cheap.With(piece => piece with { Detail = piece.Detail & Detail.Far }));

    /// <summary>Too small for the farm, and seen only in portraits: freckles, stitches.</summary>
    public Model CloseUp() => With(piece => piece with { Detail = Detail.CloseUp });

    /// <summary>For portraits: what is smooth becomes truly round, and the <see cref="CloseUp"/> details show.</summary>
    public Model Polished() =>
        With(piece =>
            piece with
            {
                Geometry = piece is { Smoothness: >= 1, Polish: { } polish } ? polish() : piece.Geometry,
                Detail = (piece.Detail & (Detail.Near | Detail.CloseUp)) == 0 ? 0 : Detail.Near,
            }
        );

    private Model With(Func<Piece, Piece> change)
    {
        var copy = new Model { machine = machine };
        copy.pieces.AddRange(pieces.Select(change));
        copy.parts.AddRange(parts.Select(part => part with { Model = part.Model.With(change) }));
        return copy;
    }
}
