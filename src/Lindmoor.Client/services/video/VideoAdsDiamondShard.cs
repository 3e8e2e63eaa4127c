/*
 * Stacks an empty and a filled picture in one place and shows one of the two; the place counts as
 * empty until Show says otherwise.
 */
namespace Lindmoor.Client;

/// <summary>A place for one shard of a diamond.</summary>
internal sealed class VideoAdsDiamondShard : View
{
    private Sprite filled = null!;
    private Sprite empty = null!;

    public bool IsFilled => filled.Visible;

    public void Show(bool isFilled)
    {
        filled.Visible = isFilled;
        empty.Visible = !isFilled;
    }

    protected override Widget Layout() =>
        Stack(empty = Theme.Icon("Shard_Empty", 30), filled = Theme.Icon("Shard", 30).Hidden()).Sized(30, 36);
}
