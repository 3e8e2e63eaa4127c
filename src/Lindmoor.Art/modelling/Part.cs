namespace Lindmoor.Art;

/// <summary>A named child node of a model. It turns about its own origin.</summary>
internal sealed record Part(string Name, Model Model, Vector3 Position, Quaternion Rotation)
{
    public bool Hidden { get; init; }

    /// <summary>Makes the node, where it is not the model's: an effect, say.</summary>
    public Func<Node>? Make { get; init; }

    /// <summary>The scale goes into the part's own pieces, so that every node rests at scale 1.</summary>
    public Part Placed(Vector3 scale, Quaternion turn, Vector3 offset)
    {
        var mirrored = scale.X < 0 ? new Quaternion(Rotation.X, -Rotation.Y, -Rotation.Z, Rotation.W) : Rotation;
        return this with
        {
            Model = scale == Vector3.One ? Model : Model.Scaled(scale.X, scale.Y, scale.Z),
            Position = offset + Vector3.Transform(Position * scale, turn),
            Rotation = turn * mirrored,
        };
    }
}
