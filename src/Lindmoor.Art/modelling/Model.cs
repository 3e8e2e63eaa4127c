namespace Lindmoor.Art;

/// <summary>
/// The description of a thing, put together from <see cref="Shape"/>s, <see cref="Kit"/> pieces and other models. It
/// stands on y = 0 around the origin. Buildings have their front at -z, where the player looks from; figures and
/// vehicles face +z, the way they move. The methods here add to this model; all others give a changed copy.
/// </summary>
public sealed partial class Model
{
    private readonly List<Piece> pieces = [];
    private readonly List<Part> parts = [];
    private StateMachine? machine;

    public Model() { }

    internal Model(Piece piece) => pieces.Add(piece);

    /// <summary>Merges another model into this one. Angles are degrees; its parts become parts of this model.</summary>
    public Model Add(
        Model other,
        Vector3 at = default,
        float yaw = 0,
        float pitch = 0,
        float roll = 0,
        float scale = 1
    ) => Add(other, new Vector3(scale), Rotations.Euler(pitch, yaw, roll), at);

    /// <summary>Adds a model and its mirror image on the other side of x = 0: eyes, shutters, wheels.</summary>
    public Model AddPair(
        Model other,
        Vector3 at = default,
        float yaw = 0,
        float pitch = 0,
        float roll = 0,
        float scale = 1
    )
    {
        var one = new Model().Add(other, at, yaw, pitch, roll, scale);
        return Add(one).Add(one.Mirrored());
    }

    /// <summary>Adds copies at even steps, the first at <paramref name="from"/> and the last at <paramref name="to"/>.</summary>
    public Model AddRow(Model other, int count, Vector3 from, Vector3 to, float yaw = 0)
    {
        for (var i = 0; i < count; i++)
            Add(other, Vector3.Lerp(from, to, count == 1 ? 0.5f : i / (count - 1f)), yaw);
        return this;
    }

    /// <summary>Adds copies on a level circle, each with its -z side outwards.</summary>
    public Model AddRing(Model other, int count, float radius, Vector3 at = default, float yaw = 0)
    {
        var outside = new Model().Add(other, at: new(0, 0, -radius));
        for (var i = 0; i < count; i++)
            Add(outside, at, yaw + 360f * i / count);
        return this;
    }

    /// <summary>Hangs a door, window or sign on the wall that lies at that distance from the origin.</summary>
    /// <param name="across">To the right, for someone who faces the wall.</param>
    public Model AddOn(Side side, float distance, Model other, float across = 0, float y = 0) =>
        Add(other.Moved(across, y, -distance), yaw: (float)side);

    /// <summary>Adds a model as a named child node that clips can move and code can show. It turns about its origin.</summary>
    public Model Part(
        string name,
        Model model,
        Vector3 at = default,
        float yaw = 0,
        float pitch = 0,
        float roll = 0,
        bool hidden = false
    ) => Add(new Part(name, model, at, Rotations.Euler(pitch, yaw, roll)) { Hidden = hidden });

    /// <summary>Adds the parts "Right" + name, as given, and "Left" + name, its mirror image.</summary>
    public Model PartPair(string name, Model right, Vector3 at, float yaw = 0, float pitch = 0, float roll = 0) =>
        Part("Right" + name, right, at, yaw, pitch, roll)
            .Part("Left" + name, right.Mirrored(), at with { X = -at.X }, -yaw, pitch, -roll);

    /// <summary>Adds an empty named node that marks a place.</summary>
    public Model Anchor(string name, Vector3 at, float yaw = 0) => Part(name, new Model(), at, yaw);

    /// <summary>Adds a part that holds nothing but a list of places.</summary>
    public Model Anchors(string name, params (float X, float Z)[] points) =>
        Part(name, points.Aggregate(new Model(), (list, point) => list.Anchor("Point", new(point.X, 0, point.Z))));

    /// <summary>Marks where the tip of a structure's pin goes.</summary>
    public Model PinAt(float height, float x = 0, float z = 0) => Anchor("PINTransform", new(x, height, z));

    /// <summary>Adds a named node that is made elsewhere, such as one of the <see cref="Effects"/>.</summary>
    public Model Attach(string name, Func<Node> make, Vector3 at = default, float yaw = 0, bool hidden = false) =>
        Add(new Part(name, new Model(), at, Rotations.Yaw(yaw)) { Make = make, Hidden = hidden });

    /// <summary>Gives the model's node an <see cref="Animator"/>.</summary>
    public Model Animate(StateMachine states)
    {
        machine = states;
        return this;
    }

    public Model Animate(Clip clip) => Animate(StateMachine.Playing(clip));

    private Model Add(Part part)
    {
        parts.Add(part);
        return this;
    }

    internal Model Add(Model other, Vector3 scale, Quaternion turn, Vector3 offset)
    {
        var placement =
            Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(turn) * Matrix4x4.CreateTranslation(offset);
        pieces.AddRange(other.pieces.ConvertAll(piece => piece with { Placement = piece.Placement * placement }));
        parts.AddRange(other.parts.ConvertAll(part => part.Placed(scale, turn, offset)));
        machine ??= other.machine;
        meshes = null;
        return this;
    }
}
