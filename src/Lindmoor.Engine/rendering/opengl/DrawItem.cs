namespace Lindmoor.Engine;

/// <param name="Repeat">Where to put the slice, when it is an instance; null when it lies merged in its place.</param>
internal readonly record struct DrawItem(
    Material Material,
    GeometryPool Pool,
    Slice Slice,
    bool IsBlended,
    Placement? Repeat = null
)
{
    public bool SharesCallWith(in DrawItem other) =>
        Material == other.Material
        && Pool == other.Pool
        && IsBlended == other.IsBlended
        && (Repeat == null ? other.Repeat == null : other.Repeat != null && Slice == other.Slice);
}
