namespace Lindmoor.Art;

/// <summary>Every crop as a plot of young plants and a plot of ripe ones. There may be a hundred in view, so each is lean.</summary>
public static partial class Crops
{
    // The camera looks down more steeply than this, and so never sees the underside of a flatter leaf.
    private const float SteepestOneSided = 30;

    /// <summary>A pointed leaf that rises towards -z at that angle, and is lighter at its tip.</summary>
    private static Model Leaf(float length, float width, Color color, float rise)
    {
        Vector3[] outline =
        [
            new(0, 0, 0),
            new(width / 2, 0, -length * 0.55f),
            new(0, 0, -length),
            new(-width / 2, 0, -length * 0.55f),
        ];
        var leaf = rise > SteepestOneSided ? Shape.Sheet(color, outline) : Shape.Face(color, outline);
        return leaf.Painted(point => color.Shaded(0.88f - 0.3f * point.Z / length)).Turned(pitch: rise).Trim();
    }

    private static Model Rosette(int leaves, float length, float width, Color color, float rise = 28, float y = 0) =>
        new Model().AddRing(Leaf(length, width, color, rise), leaves, radius: 0, at: new(0, y, 0));

    private static Model Stalk(float height, float radius, Color color) =>
        Shape.Cone(radius, height, color, sides: 3).Smooth().Trim();

    /// <summary>Pointed at both ends: an ear, a cob, a bud.</summary>
    private static Model Spindle(float length, float radius, Color color, int sides = 4) =>
        Shape.Lathe(color, sides, (0, 0), (radius, length * 0.4f), (0, length)).Smooth().Varied();

    private static Model Seedlings(Model plant, int perRow) =>
        Plot.Furrows().Plant(plant.Moved(0, 0.065f, 0), perRow, 3, sway: 0.1f);
}
