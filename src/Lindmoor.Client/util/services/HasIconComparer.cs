namespace Lindmoor.Client.Util.Services;

/// <summary>Two things are equal when they show the same icon of the same sheet.</summary>
internal sealed class HasIconComparer : IEqualityComparer<IHasIcon?>
{
    public bool Equals(IHasIcon? x, IHasIcon? y) =>
        x is null || y is null ? x == y : x.IconName == y.IconName && x.SpriteSheetName == y.SpriteSheetName;

    public int GetHashCode(IHasIcon? icon) => icon is null ? 0 : HashCode.Combine(icon.IconName, icon.SpriteSheetName);
}
