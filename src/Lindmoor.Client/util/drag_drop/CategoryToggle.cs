/*
 * Gives a toggle a settable category and exposes itself as RectArea.
 */
namespace Lindmoor.Client.Util.DragDrop;

internal sealed class CategoryToggle(string? key = null) : Toggle(key)
{
    public string Category { get; set; } = "";
    public Widget RectArea => this;
}
